/*
 * Opens each of four scans in turn, presses Escape and checks that the scan's screen goes, the
 * expected screen returns and the camera is released. The table row supplies the scan's name,
 * which picks the journey that opens it, along with its screens and the moment of the key press.
 */
using Orvo.App.Shell.Data;
using Orvo.Engine.Input;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;
using Orvo.Tests.Journeys.Scanning;

namespace Orvo.Tests.App.Scanning;

public sealed class ScanBackKeyTests
{
    /// <summary>Each scan, the screen the back key leads to, and when it is pressed (the jack-in-box lets its intro play first).</summary>
    public static TheoryData<string, string, string, float> Scans => new()
    {
        { "jack-in-box", OrvoScene.ARJackInBox, OrvoScene.Game, 5f },
        { "reward box", OrvoScene.ARScan, OrvoScene.Game, 1f },
        { "tag sight", OrvoScene.OrvoTagsightScan, OrvoScene.Game, 1f },
        { "try a tag", OrvoScene.TagScan, OrvoScene.TagSelect, 1f },
    };

    [Theory]
    [MemberData(nameof(Scans))]
    public void The_back_key_leaves_a_scan_as_its_skip_does_and_the_game_hears_it_once(string scan, string scene, string to, float after)
    {
        using var camera = new DrawnCamera();
        var fixture = new EngineFixture();
        using ShellRun app = scan switch
        {
            "jack-in-box" => JackInBoxJourney.Open(fixture, camera),
            "reward box" => ARScanJourney.Open(fixture, camera),
            "tag sight" => TagsightJourney.Open(fixture, camera),
            _ => TagScanJourney.Open(fixture, camera),
        };
        var completed = JackInBoxJourney.Count(app);
        app.Run.StepSeconds(after);
        app.Run.Ui.Press(Key.Escape);
        // Both must hold: the menu state has changed and the scan's own object is no longer
        // active.
        app.Run.Ui.WaitUntil(() => app.MenuState == to && app.Run.Runtime.Scenes.FindActive(scene) is null, 720, $"{to} again");
        app.Run.StepSeconds(8f);
        // Only scans opened over a game report a completion; "try a tag" returns to the tag
        // choice, so its count stays 0.
        Assert.Equal(to == OrvoScene.Game ? 1 : 0, completed());
        Assert.Equal(-1, camera.Current);
    }
}
