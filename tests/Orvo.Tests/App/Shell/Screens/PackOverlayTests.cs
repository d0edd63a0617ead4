using Orvo.App.Kit.Controls;
using Orvo.App.Services.Content;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Loading;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens.DLCSceneSelect;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Picker;

namespace Orvo.Tests.App.Shell.Screens;

/// <summary>The pack's update overlay, the tiles' progress bars and the root's loading overlay, in the running app.</summary>
public sealed class PackOverlayTests
{
    [Fact]
    public void Showing_and_hiding_the_update_overlay_often_then_saying_yes_fetches_the_pack_once()
    {
        using var app = new ShellRun();
        PickerScreen.AddStandIns(app);
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        var bundle = PickerScreen.BundlePath(app);
        Directory.CreateDirectory(Path.GetDirectoryName(bundle)!);
        // The bundle on disk has the server's own content but a very old date, so it is the date
        // that makes the pack look out of date and brings up the update overlay.
        File.WriteAllBytes(bundle, app.Cloud.Server.Packs.Bundle("autumn")!);
        File.SetLastWriteTimeUtc(bundle, new DateTime(2000, 1, 1));
        app.Menu.Play(OrvoScene.DLCSceneSelect);
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        app.Run.Ui.Press(Orvo.Engine.Input.Key.Left);
        app.Run.StepSeconds(1f);

        // The overlay opens three times and is declined twice; the third time it is left open for
        // the Yes below.
        for (var time = 0; time < 3; time++)
        {
            app.Run.Ui.Tap("AutumnPack");
            app.WaitForOverlay(PackOverlay.Update);
            if (time < 2)
            {
                app.Run.Ui.Tap("DLCUpdate/Panel/Content/No");
                app.WaitForScreen(OrvoScene.DLCSceneSelect);
            }
        }
        app.Run.Ui.Tap("DLCUpdate/Panel/Content/Yes");
        app.WaitForOverlay(PackOverlay.Complete);

        // If each opening left another handler behind on the Yes button, one press would send
        // several requests.
        Assert.Single(app.Cloud.Requests("/storage/wobblekins-outdoors/Android/" + PickerScreen.Bundle));
        // The file was dated 2000, so any date after the start of 2001 proves that it was written
        // anew.
        Assert.True(File.GetLastWriteTimeUtc(bundle) > new DateTime(2001, 1, 1));
    }

    [Fact]
    public void A_progress_bar_with_no_word_eases_to_a_share_of_the_way_and_then_follows_the_reports_a_little_ahead()
    {
        using var run = new Orvo.Tests.Host.EngineFixture();
        var bar = Progress.Bar("Bar", 0f, Orvo.App.Kit.Theme.Palette.Teal);
        // The panel sits on the bar's own object and drives that object's fill.
        var panel = bar.Add(new LoadContainerPanel { progressBarImage = bar.Require<ProgressFill>() });
        run.Scene.Add(bar);
        panel.StartProgressBar();

        // Nothing moves in the first half second. By 2.5 seconds the bar has eased to 0.4 although
        // no progress was reported.
        run.StepSeconds(0.5f);
        Assert.Equal(0f, panel.progressBarImage.Fraction);
        run.StepSeconds(2f);
        Assert.Equal(0.4f, panel.progressBarImage.Fraction, 2);
        // A report is shown a tenth ahead: 0.5 settles at 0.6, and 0.9 below at a full bar. Each
        // needs time to ease there, hence the two seconds.
        panel.UpdateProgressBarImage(0.5f);
        run.StepSeconds(2f);
        Assert.Equal(0.6f, panel.progressBarImage.Fraction, 2);
        panel.UpdateProgressBarImage(0.9f);
        run.StepSeconds(2f);
        Assert.Equal(1f, panel.progressBarImage.Fraction, 2);
    }

    [Fact]
    public void The_loading_overlay_shows_the_second_of_two_starts_and_one_completion_hides_it()
    {
        using var app = new ShellRun();
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        // The overlay lives in a scene of its own that is active beside the current screen.
        var view = app.Run.Runtime.Scenes.FindActive(LoadingOverlay.Name)!.Require<LoadingView>();
        var started = app.Root.Bindings.Get<AssetBundleLoadingStartedSignal>();

        // The second start comes with the first still open, and its pack's title must replace
        // whatever the first one showed.
        started.Dispatch("first.motra3d");
        started.Dispatch(PickerScreen.Bundle);
        Assert.True(view.Shown);
        Assert.Equal(app.Root.Bindings.Get<OrvoCore.Localization>().GetText("dlc_autumn_title"), view.Text.Value);
        // Only the second bundle completes. The overlay hides all the same, so starts are not
        // counted against completions.
        app.Root.Bindings.Get<AssetBundleLoadingCompletedSignal>().Dispatch(PickerScreen.Bundle);
        Assert.False(view.Shown);
    }
}
