using Orvo.App.Kit.Controls;
using Orvo.App.Services.Configuration;
using Orvo.App.Services.Content;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens.DLCSceneSelect;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Rendering;
using Orvo.Rendering.Pictures;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;
using Orvo.Tests.Journeys.Picker;

namespace Orvo.Tests.App.Shell.Screens;

/// <summary>The carousel's pieces in the running app: the equipment badge, the pack overlays' signals, and a broken pack on the device.</summary>
public sealed class CarouselTests
{
    static ShellRun Open(Func<AppSettings, AppSettings>? settings = null, Action<ShellRun>? before = null)
    {
        var app = new ShellRun(settings: settings);
        PickerScreen.AddStandIns(app);
        before?.Invoke(app);
        app.Boot();
        app.Menu.Play(OrvoScene.DLCSceneSelect);
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        app.Run.Step(30);
        return app;
    }

    [Fact]
    public void Opening_a_game_and_leaving_it_leaves_no_tile_listening_to_the_loads_that_follow()
    {
        using var app = new ShellRun();
        Journeys.Gestra.GameRoad.ToMain(app);
        Journeys.Gestra.GameRoad.Enter(app, tags: false, OrvoEquipmentType.slide_spiral, OrvoEquipmentType.swing_tire, OrvoEquipmentType.climber_rope);
        // Two rounds, because a hook left by the first would still be there in the second: the
        // first uses the game just entered, the second goes in again from the carousel.
        for (var time = 0; time < 2; time++)
        {
            if (time > 0)
                Journeys.Gestra.GameRoad.Again(app);
            app.WaitForScreen(OrvoScene.Game, 20f);
            // Past the how-to's coming in, while which the back key rests.
            app.Run.StepSeconds(3f);
            app.Run.Ui.Press(Orvo.Engine.Input.Key.Escape);
            app.WaitForScreen(OrvoScene.DLCSceneSelect, 20f);
        }

        // Each tile's progress hook went when its game had loaded: one left behind holds a whole carousel that has gone.
        Assert.Empty(app.Root.Bindings.Get<OrvoCore.Container>().onLoadProgressUpdated);
    }

    [Fact]
    public void The_carousel_painted_every_frame_stands_after_a_turn_without_allocating()
    {
        // The usings are disposed in reverse order, so the app goes before the graphics and
        // pictures it draws with.
        using var pictures = new PictureLibrary(Path.Combine(Assets.Folder, "art"));
        using var graphics = new RasterGraphics(pictures);
        using var app = Open(before: app =>
        {
            app.Run.Screen.Size = new Vector2(1136, 640);
            app.Run.Runtime.Pictures = pictures;
            app.Run.Runtime.Graphics = graphics;
        });
        app.Run.Ui.Press(Orvo.Engine.Input.Key.Right);
        // The ring lands, and the pictures of the tiles that moved are made sharp at their new sizes.
        app.Run.StepSeconds(3f);

        // Four seconds of update and paint, the cast blinking as they stand: no words, lists, closures or images are made.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the runtime directly, which keeps the fixture's own work between frames out of the
        // count.
        for (var frame = 0; frame < 240; frame++)
            app.Run.Runtime.Step(EngineFixture.FrameSeconds);
        // The counter covers this thread only, and the expected value is exactly zero: a single
        // small object in any of the 240 frames fails the test.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_equipment_badge_counts_the_chosen_pieces_and_shows_again_once_there_are_some()
    {
        using var app = Open();
        // The badge starts hidden, so the lookup has to include inactive objects.
        var badge = app.Run.Runtime.Scenes.FindActive(OrvoScene.DLCSceneSelect)!.GetInChildren<EquipmentSelectCountBadge>(includeInactive: true)!;
        Assert.False(badge.Object.ActiveSelf);

        // Zero first, so that the 3 has to bring the badge up from the empty state.
        badge.SetCount(0);
        badge.SetCount(3);

        Assert.True(badge.Object.ActiveSelf);
        Assert.Equal("3", badge.text.Value);
        // The parent must be at its plain scale, with nothing left over from being shown again.
        Assert.Equal(Vector3.One, badge.Object.Parent!.Transform.LocalScale);
    }

    [Fact]
    public void The_download_bar_follows_only_its_own_pack_and_a_full_bar_moves_on()
    {
        using var app = Open();
        // The storage refuses the real request, so only the reports below move the bar.
        app.Cloud.Answer("/storage/wobblekins-outdoors/Android/" + PickerScreen.Bundle, 503);
        app.Run.Ui.Press(Orvo.Engine.Input.Key.Left);
        app.Run.StepSeconds(1f);
        app.Run.Ui.Tap("AutumnPack");
        app.WaitForOverlay(PackOverlay.About);
        app.Run.Ui.Tap("Get");
        // Waits on the menu state alone, as the bar has to be caught before the flow moves on.
        app.Run.Ui.WaitUntil(() => app.MenuState == PackOverlay.Download, 60, "the download overlay");
        var progress = app.Root.Bindings.Get<ContentDownloadProgressUpdatedSignal>();
        var bar = app.Run.Runtime.Scenes.FindActive(PackOverlay.Download)!.GetInChildren<ProgressFill>()!;
        app.Run.Step(20);

        // Reports carry the bundle's file name. Another pack's 0.7 leaves the bar at 0, this
        // pack's 0.4 moves it to 0.4, and 1.3 is held at 1.
        progress.Dispatch("someone_else_1.0.0.motra3d", 0.7);
        Assert.Equal(0f, bar.Fraction);
        progress.Dispatch(PickerScreen.Bundle, 0.4);
        Assert.Equal(0.4f, bar.Fraction, 3);
        progress.Dispatch(PickerScreen.Bundle, 1.3);
        Assert.Equal(1f, bar.Fraction);
        // The storage answered 503, so it is the full bar that leads to the complete overlay.
        app.WaitForOverlay(PackOverlay.Complete);
    }

    [Fact]
    public void A_failed_download_says_so_and_lets_the_child_try_again_or_leave()
    {
        using var app = Open();
        // The bad body arrives with a success status, so the failure must be found in the content.
        // It is served once only, which leaves the retry to get the real bundle.
        app.Cloud.Answer("/storage/wobblekins-outdoors/Android/" + PickerScreen.Bundle, 200, "not a bundle", times: 1);
        app.Run.Ui.Press(Orvo.Engine.Input.Key.Left);
        app.Run.StepSeconds(1f);
        app.Run.Ui.Tap("AutumnPack");
        app.WaitForOverlay(PackOverlay.About);
        app.Run.Ui.Tap("Get");
        app.Run.Step(20);

        var overlay = app.Run.Runtime.Scenes.FindActive(PackOverlay.Download)!;
        var texts = app.Root.Bindings.Get<OrvoCore.Localization>();
        Assert.Equal(texts.GetText("dlc_failed_title"), overlay.FindDeep("Title")!.Require<Text>().Value);
        // A rejected download must leave no file at the bundle's place, where it would pass for an
        // installed pack.
        Assert.False(File.Exists(PickerScreen.BundlePath(app)));
        app.Run.Ui.Tap("Retry");
        app.WaitForOverlay(PackOverlay.Complete);
        Assert.True(File.Exists(PickerScreen.BundlePath(app)));
    }

    [Fact]
    public void A_broken_pack_on_the_device_shows_the_usual_screen_with_a_note_and_the_app_goes_on()
    {
        using var app = new ShellRun();
        var bundle = PickerScreen.BundlePath(app);
        // Nothing has made the pack's folder yet, as the app hasn't booted.
        Directory.CreateDirectory(Path.GetDirectoryName(bundle)!);
        // Put in place before Boot, so the app meets the broken pack while starting, as it would
        // on a device.
        File.WriteAllText(bundle, "PK not really a bundle");
        app.Boot();
        app.Menu.Play(OrvoScene.Main);
        app.WaitForScreen(OrvoScene.Main);

        app.Run.StepSeconds(1f);
        var problem = app.Run.Runtime.Scenes.FindActive(Orvo.App.Shell.Loading.LoadingOverlay.Name)!.FindDeep("Problem")!;
        Assert.True(problem.ActiveSelf);
        Assert.NotEqual(Orvo.Engine.Drawing.Colour.Hex("#FFD9A3"), app.Run.Runtime.Scenes.FindActive(OrvoScene.Main)!.FindDeep("Sky")!.Require<Panel>().Colour);
        app.Run.Ui.Tap("Close");
        Assert.False(problem.ActiveSelf);
        // With the note closed, Play must still lead on to the carousel: the broken pack costs
        // only its own look.
        app.Run.Ui.Tap("Play");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
    }

    [Fact]
    public void Without_augmented_reality_the_nursery_has_no_tile_and_every_game_is_in_the_app()
    {
        // Switched off in the settings before the app is built, so the carousel is laid out
        // without the feature from the start.
        using var app = Open(settings => settings with { ARSupported = false });
        var screen = app.Run.Runtime.Scenes.FindActive(OrvoScene.DLCSceneSelect)!;

        Assert.Null(screen.FindDeep("ARRoom"));
        // The ribbon exists on each tile but is hidden, so it is looked up among inactive objects
        // too; the game's name is the message if one shows.
        foreach (var game in new[] { "Gestra", "Stafetta", "Hidlo", "Hoardlings", "Fossika", "Likelings" })
            Assert.False(screen.FindDeep(game)!.FindDeep("Ribbon", includeInactive: true)!.ActiveSelf, game);
    }

    [Fact]
    public void With_equipment_chosen_a_game_tile_goes_straight_into_its_game_which_the_game_state_opens_by_the_container()
    {
        using var app = Open();
        // One chosen piece in the session is enough for the tile to pass over the equipment step.
        app.Root.Bindings.Get<OrvoDeviceSession>().SelectedEquipments.Add(new OrvoEquipment());

        app.Run.Ui.Tap("PlayFront");
        app.WaitForScreen("Game", 15f);

        Assert.Equal(OrvoScene.Game, app.MenuState);
        // The menu state is called Game, while the scene loaded for it carries the game's own
        // name.
        Assert.True(app.Run.Runtime.Scenes.IsLoaded("Gestra"));
        // The tile's game is opened once: only another tile leads into a game again.
        Assert.Equal("", app.Root.Bindings.Get<OrvoCore.Container>().NextGameSceneToLoad);
        // Going straight in because equipment is chosen must not be recorded as having skipped the
        // choice.
        Assert.False(app.Root.Bindings.Get<OrvoDeviceSession>().skippedEquipmentSelect);
        // The screen view travels to the local cloud as a web request, so a few frames pass before
        // the events are read.
        app.Run.Step(10);
        Assert.Contains(app.Cloud.Events("screen_view"), e => (string?)e["screenView"]!["screenName"] == "Gestra");
    }
}
