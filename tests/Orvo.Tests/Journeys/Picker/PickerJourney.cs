using Orvo.App.Kit.Theme;
using Orvo.App.Services.Content;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens;
using Orvo.App.Shell.Widgets.Carousel;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;

namespace Orvo.Tests.Journeys.Picker;

/// <summary>
/// The game carousel from launch, by real input: the main screen's play button, turning the ring by arrows,
/// keys and a swipe, the autumn pack fetched over HTTP from the local storage with its bar moving, the main
/// screen dressed in it, and a game's tile handing over to the equipment choice.
/// </summary>
public static class PickerJourney
{
    public const string Area = "picker";

    /// <summary>Slow, in small pieces, so the pack is still coming when the download overlay has come in.</summary>
    public const int TestPace = 1024;
    public const int TestChunk = 8;

    public static void Carousel(JourneyRun run)
    {
        using var app = Open(run);
        ToCarousel(run, app);
        run.Shot("carousel");

        run.Fixture.Ui.Press(Key.Right);
        run.StepSeconds(0.8f);
        Assert.Equal("Stafetta", Front(app));
        run.Shot("turned");
        run.Fixture.Ui.Tap("Previous");
        run.Fixture.Ui.Drag(PickerScreen.Ring, new Vector2(140f, 0f), frames: 3);
        run.StepSeconds(0.8f);
        Assert.Equal("AutumnPack", Front(app));
        run.Shot("pack");

        run.Fixture.Ui.Tap("AutumnPack");
        app.WaitForOverlay(PackOverlay.About);
        run.StepSeconds(0.6f);
        run.Shot("about");
        var reported = new List<double>();
        app.Root.Bindings.Get<ContentDownloadProgressUpdatedSignal>().AddListener((_, progress) => reported.Add(progress));
        run.Fixture.Ui.Tap("Get");
        run.Fixture.Ui.WaitUntil(() => app.MenuState == PackOverlay.Download, 60, "the download overlay");
        run.StepSeconds(0.3f);
        run.Shot("downloading");
        // The bar fills from where the words start: the left, or the right in Hebrew.
        var bar = run.Fixture.Ui.Find(PackOverlay.Download).GetInChildren<Orvo.App.Shell.Screens.DLCSceneSelect.DLCDownloadView>()!.ProgressBarObject;
        var fillFromRight = Orvo.Tests.Host.UiDriver.CentreOf(bar.Find("Fill")!).X > Orvo.Tests.Host.UiDriver.CentreOf(bar).X;
        Assert.Equal(run.Options.Language == nameof(LanguageCode.he), fillFromRight);
        app.WaitForOverlay(PackOverlay.Complete);
        // The bar was told how far the pack had come, piece by piece, on the main thread, and only full once it was in place.
        Assert.True(reported.Count(p => p is > 0 and < 1) >= 3, $"progress came as {string.Join(", ", reported)}");
        Assert.Equal(reported.Order(), reported);
        Assert.Equal(1.0, reported[^1]);
        run.StepSeconds(0.8f);
        run.Shot("arrived");

        run.Fixture.Ui.Tap("See");
        app.WaitForScreen(OrvoScene.Main);
        run.StepSeconds(0.5f);
        run.Shot("autumn");
        PickerScreen.CheckDressed(app);

        run.Fixture.Ui.Tap("Play");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        run.Fixture.Ui.Press(Key.Enter);
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        run.Shot("handover");
        PickerScreen.CheckRoad(app);
    }

    /// <summary>
    /// The pack asked for with the internet gone: the overlay says so and offers to try again; back online the
    /// download starts, and the stop button ends it and takes the child back with nothing half-kept.
    /// </summary>
    public static void Offline(JourneyRun run)
    {
        using var app = Open(run);
        ToCarousel(run, app);
        run.Fixture.Ui.Press(Key.Left);
        run.StepSeconds(0.8f);
        app.Transport.InternetReachable = false;
        run.Fixture.Ui.Tap("AutumnPack");
        app.WaitForOverlay(PackOverlay.About);
        run.Fixture.Ui.Tap("Get");
        app.WaitForOverlay(PackOverlay.Download);
        run.Shot("offline");
        Assert.False(run.Fixture.Ui.Find("DLCDownload").FindDeep("Bar", includeInactive: true)!.ActiveSelf);

        app.Transport.InternetReachable = true;
        run.Step(2);
        run.Fixture.Ui.Tap("Retry");
        run.Step(4);
        run.Shot("retrying");
        run.Fixture.Ui.Tap("Stop");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        run.StepSeconds(0.5f);
        run.Shot("stopped");
        Assert.False(File.Exists(PickerScreen.BundlePath(app)));
        Assert.Empty(Directory.GetFiles(app.Run.Platform.Files.DataFolder, "*.part", SearchOption.AllDirectories));
        Assert.Single(app.Cloud.Requests("/storage/wobblekins-outdoors/Android/" + PickerScreen.Bundle));
    }

    /// <summary>With an older copy of the pack on the device, its tile offers the update, which replaces the copy.</summary>
    public static void Update(JourneyRun run)
    {
        using var app = Open(run);
        var bundle = PickerScreen.BundlePath(app);
        Directory.CreateDirectory(Path.GetDirectoryName(bundle)!);
        File.WriteAllBytes(bundle, app.Cloud.Server.Packs.Bundle("autumn")!);
        File.SetLastWriteTimeUtc(bundle, new DateTime(2000, 1, 1));
        // Two pieces of equipment chosen already: the badge counts them.
        app.Root.Bindings.Get<OrvoDeviceSession>().SelectedEquipments.AddRange([new OrvoEquipment(), new OrvoEquipment()]);
        ToCarousel(run, app);
        Assert.Equal("2", run.Fixture.Ui.TextOf("Badge"));
        run.Shot("autumn-main-before");
        run.Fixture.Ui.Press(Key.Left);
        run.StepSeconds(0.8f);
        run.Shot("update-tile");
        run.Fixture.Ui.Tap("AutumnPack");
        app.WaitForOverlay(PackOverlay.Update);
        run.Shot("update");
        // The picture of the update stands clear below the card's title.
        var title = Host.UiDriver.BoundsOf(run.Fixture.Ui.Find("DLCUpdate/Panel/Title"));
        var icon = Host.UiDriver.BoundsOf(run.Fixture.Ui.Find("DLCUpdate/Panel/Content/Icon-update"));
        Assert.False(title.Overlaps(icon), $"The update's picture {icon} runs into the title {title}.");
        run.Fixture.Ui.Tap("DLCUpdate/Panel/Content/Yes");
        app.WaitForOverlay(PackOverlay.Complete);
        run.Fixture.Ui.Tap("DLCComplete/Panel/Close");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        run.StepSeconds(0.5f);
        run.Shot("updated-tile");
        Assert.True(File.GetLastWriteTimeUtc(bundle) > new DateTime(2001, 1, 1));
    }

    static ShellRun Open(JourneyRun run)
    {
        run.Runtime.Screen.RequestOrientation(ScreenOrientation.Portrait);
        var app = new ShellRun(run.Fixture, cloud: options => options with { DownloadPace = TestPace, DownloadChunk = TestChunk });
        PickerScreen.AddStandIns(app);
        app.Boot();
        if (Enum.TryParse<LanguageCode>(run.Options.Language, out var language))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(language);
        return app;
    }

    /// <summary>From launch to the carousel, as a child goes: the title's play, the cast's card skipped, then the main screen's play.</summary>
    internal static void ToCarousel(JourneyRun run, ShellRun app)
    {
        app.WaitForScreen(OrvoScene.Intro);
        run.Fixture.Ui.Tap("Play");
        app.WaitForScreen(OrvoScene.QarvPresentMenuState, 20f);
        run.Fixture.Ui.Tap("Skip");
        app.WaitForScreen(OrvoScene.Main);
        run.StepSeconds(1.5f);
        run.Fixture.Ui.Tap("Play");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        run.StepSeconds(1.2f);
    }

    static string Front(ShellRun app) =>
        app.Run.Runtime.Scenes.FindActive(PickerScreen.Ring)!.Require<Carousel>().Front!.Object.Name;
}
