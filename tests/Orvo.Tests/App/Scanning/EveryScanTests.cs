using Orvo.App.Shell.Data;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;
using Orvo.Tests.Journeys.Scanning;

namespace Orvo.Tests.App.Scanning;

/// <summary>What every scan does alike as it opens and as it is left, whichever road leads into it.</summary>
public sealed class EveryScanTests
{
    /// <summary>Each scan, the screen it opens as, the screen the back key leads to, and when it is pressed (the jack-in-box lets its intro play first).</summary>
    public static TheoryData<string, string, string, float> Scans => new()
    {
        { "jack-in-box", OrvoScene.ARJackInBox, OrvoScene.Game, 5f },
        { "reward box", OrvoScene.ARScan, OrvoScene.Game, 1f },
        { "tag sight", OrvoScene.OrvoTagsightScan, OrvoScene.Game, 1f },
        { "try a tag", OrvoScene.TagScan, OrvoScene.TagSelect, 1f },
    };

    static ShellRun Open(string scan, EngineFixture fixture, DrawnCamera camera) => scan switch
    {
        "jack-in-box" => JackInBoxJourney.Open(fixture, camera),
        "reward box" => ARScanJourney.Open(fixture, camera),
        "tag sight" => TagsightJourney.Open(fixture, camera),
        _ => TagScanJourney.Open(fixture, camera),
    };

    /// <summary>Answers at once, noting each question and how often the camera had been opened when it came.</summary>
    sealed class AskedPermissions(DrawnCamera camera) : IPermissionPlugin
    {
        public List<(DevicePermission Asked, int OpenedBefore)> Questions { get; } = [];

        public void GrantPermission(DevicePermission permission, Action<string> answer)
        {
            Questions.Add((permission, camera.Opened));
            answer("TRUE");
        }
    }

    [Theory]
    [InlineData("jack-in-box")]
    [InlineData("reward box")]
    [InlineData("tag sight")]
    public void A_scan_over_a_game_asks_for_the_camera_once_before_it_opens_it(string scan)
    {
        using var camera = new DrawnCamera();
        var fixture = new EngineFixture();
        var permissions = new AskedPermissions(camera);
        fixture.Platform.Provide<IPermissionPlugin>(permissions);
        using var app = Open(scan, fixture, camera);
        app.Run.StepSeconds(1f);
        Assert.Equal(1, camera.Opened);
        Assert.Equal([(DevicePermission.Camera, 0)], permissions.Questions.Where(q => q.Asked == DevicePermission.Camera));
    }

    [Theory]
    [MemberData(nameof(Scans))]
    public void The_back_key_leaves_a_scan_as_its_skip_does_and_the_game_hears_it_once(string scan, string scene, string to, float after)
    {
        using var camera = new DrawnCamera();
        using var app = Open(scan, new EngineFixture(), camera);
        var completed = JackInBoxJourney.Count(app);
        app.Run.StepSeconds(after);
        app.Run.Ui.Press(Key.Escape);
        app.Run.Ui.WaitUntil(() => app.MenuState == to && app.Run.Runtime.Scenes.FindActive(scene) is null, 720, $"{to} again");
        app.Run.StepSeconds(8f);
        Assert.Equal(to == OrvoScene.Game ? 1 : 0, completed());
        Assert.Equal(-1, camera.Current);
    }
}
