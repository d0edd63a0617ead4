/*
 * Plays the tag scan screen from start to exit, with a drawn scene in place of a real camera.
 * Turning the scene's camera decides whether the tag is in sight, panel alpha shows which result
 * is up, and the device session records the find.
 */
using Orvo.App.Shell.Data;
using Orvo.Tests.Host;
using Orvo.Tests.Journeys.Scanning;
using OrvoFramework.OrvoGame;

namespace Orvo.Tests.App.Scanning;

public sealed class TagScanTests
{
    [Fact]
    public void After_skip_the_right_tag_is_ignored_and_next_leads_back_to_the_tag_choice()
    {
        using var camera = new DrawnCamera();
        // Half a turn away from the tag, so nothing is found before Skip is tapped.
        camera.Scene.Camera.Yaw = 180f;
        using var app = TagScanJourney.Open(new EngineFixture(), camera);
        app.Run.StepSeconds(1f);
        app.Run.Ui.Tap(TagScanView.SkipButton);
        // The tag is now in full view for two seconds, yet the skipped result must stand.
        camera.Scene.Camera.Yaw = 0f;
        app.Run.StepSeconds(2f);
        Assert.Equal(1f, TagScanJourney.Group(app, "Skipped").Alpha);
        Assert.Equal(0f, TagScanJourney.Group(app, "Found").Alpha);
        Assert.False(app.Root.Bindings.Get<OrvoDeviceSession>().TagScanned);
        app.Run.Ui.Tap(TagScanView.SkippedDoneButton);
        app.WaitForScreen(OrvoScene.TagSelect);
        // An index of -1 means the camera was closed on leaving.
        Assert.Equal(-1, camera.Current);
    }

    [Fact]
    public void Once_the_tag_was_found_the_back_key_leaves_for_the_tag_choice_and_the_find_is_kept()
    {
        var fixture = new EngineFixture();
        using var camera = new DrawnCamera().Walked(fixture.Runtime);
        using var app = TagScanJourney.Open(fixture, camera);
        app.Run.StepSeconds(1f);
        // Turned towards the slide, the camera sees its tag.
        DrawnCamera.Hold(app.Run, Orvo.Engine.Input.Key.Left, 0.6f);
        app.Run.Ui.WaitUntil(() => TagScanJourney.Group(app, "Found").Alpha >= 1f, 300, "the found panel");

        app.Run.Ui.Press(Orvo.Engine.Input.Key.Escape);
        app.WaitForScreen(OrvoScene.TagSelect);
        Assert.Equal(-1, camera.Current);
        Assert.True(app.Root.Bindings.Get<OrvoDeviceSession>().TagScanned);
    }
}
