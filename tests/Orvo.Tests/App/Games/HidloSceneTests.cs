/*
 * Runs the hide-and-seek game inside the whole app and checks its panels: the theme choice,
 * equipment, the hiding timer, the camera and the stickers. InGame brings the app to the theme
 * choice, Go jumps the view's animator to the panel a test is about, and WaitFor holds until that
 * panel has fully faded in. From there the tests tap, drag or press keys, and read the view, its
 * controller and the events sent to the cloud. Cameras and permissions can be swapped only before
 * the app is built.
 */
using Orvo.App.Games.Hidlo;
using Orvo.App.Games.Hidlo.Panels;
using Orvo.App.Games.Hidlo.Photo;
using Orvo.App.Games.Hidlo.Scene;
using Orvo.App.Services;
using Orvo.App.Shell.Data;
using Orvo.Desktop.Plugins;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Gestra;
using Orvo.Tests.Journeys.Scanning;
using OrvoFramework.OrvoGame;
using S = Orvo.App.Games.Hidlo.QarvHidloGameStates;

namespace Orvo.Tests.App.Games;

public sealed class HidloSceneTests
{
    /// <summary>Into hide-and-seek as the carousel's container opens it, with no how-to and no tags.</summary>
    static (ShellRun App, QarvHidloGameView View) InGame(Action<Host.EngineFixture>? devices = null, params OrvoEquipmentType[] equipment)
    {
        var fixture = new Host.EngineFixture();
        // Devices are provided before ShellRun is built on the fixture, so the app starts with
        // them in place.
        devices?.Invoke(fixture);
        var app = new ShellRun(fixture);
        GameRoad.ToMain(app);
        app.Root.Bindings.Get<OrvoDevice>().GameModels.Add(new QarvHidloGameModel { howToEnabled = false });
        // The equipment goes straight into the session, without the selection screen. Given none,
        // the list is empty and the game has to find its own.
        app.Root.Bindings.Get<OrvoDeviceSession>().SelectedEquipments = [.. equipment.Select(type => new OrvoEquipment(type))];
        // This must be set before Play, since it names the game scene that the Game screen is to
        // load.
        app.Root.Bindings.Get<OrvoCore.Container>().NextGameSceneToLoad = HidloScene.Name;
        app.Menu.Play(OrvoScene.Game);
        app.Run.Ui.WaitUntil(() => app.Run.Runtime.Scenes.FindActive(OrvoScene.Game)?.GetInChildren<QarvHidloGameView>() is not null, 600, "hide-and-seek");
        var view = app.Run.Runtime.Scenes.FindActive(OrvoScene.Game)!.GetInChildren<QarvHidloGameView>()!;
        WaitFor(app, view, S.ThemeSelection);
        return (app, view);
    }

    /// <summary>
    /// The state's name changes before its panel has faded in, so the alpha must reach 1 as well. A
    /// missing canvas group compares as false and keeps the wait going.
    /// </summary>
    static void WaitFor(ShellRun app, QarvHidloGameView view, S state) =>
        app.Run.Ui.WaitUntil(() => view.currentGameState == state.ToString() && view.statesToOrvoCanvasGroups[state.ToString()].canvasGroup?.Alpha == 1f, 600, state.ToString());

    /// <summary>
    /// Playing the state directly spares a test the panels before it, so whatever those would have
    /// chosen stays at its starting value.
    /// </summary>
    static void Go(ShellRun app, QarvHidloGameView view, S state)
    {
        view.animator.Play(state.ToString());
        WaitFor(app, view, state);
    }

    [Fact]
    public void The_dial_reads_a_clockwise_turn_from_twelve_and_plus_and_minus_keep_to_its_limits()
    {
        // Up is 0 and right is a quarter. The last point lies about 0.6 degrees short of a full
        // turn and must read 0.998, not a small negative number.
        foreach (var (point, fill) in new[] { (new Vector2(0, 1), 0f), (new Vector2(1, 0), 0.25f), (new Vector2(0, -1), 0.5f), (new Vector2(-1, 0), 0.75f), (new Vector2(-0.01f, 1), 0.998f) })
            Assert.Equal(fill, HidingTimer.DialFill(point), 0.002f);

        var (app, view) = InGame(null, OrvoEquipmentType.slide);
        using var _ = app;
        Go(app, view, S.HidingTimer);
        var timer = app.Run.Ui.Find("Panel-HidingTimer").Require<HidingTimer>();
        // Twelve presses are more than the range needs, so the value must stop at its maximum;
        // thirteen the other way must stop at the minimum.
        for (var i = 0; i < 12; i++)
            app.Run.Ui.Tap(TimerPanel.Plus);
        Assert.Equal(timer.maxSeconds, timer.secondsToHide);
        for (var i = 0; i < 13; i++)
            app.Run.Ui.Tap(TimerPanel.Minus);
        Assert.Equal(timer.minSeconds, timer.secondsToHide);
        Assert.Equal("5", timer.timerText.Value);

        // Started, the five seconds run down and the camera comes half a second after nought.
        app.Run.Ui.Tap(TimerPanel.Ready);
        // At 4.9 seconds the count has not run out. The next 0.7 brings it to 5.6, just past the
        // 5.5 at which the camera comes.
        app.Run.StepSeconds(4.9f);
        Assert.Equal(nameof(S.HidingTimer), view.currentGameState);
        app.Run.StepSeconds(0.7f);
        Assert.Equal(nameof(S.TakePicture), view.currentGameState);
        Assert.Contains(app.Cloud.Events("round_start"), e => (string?)e["attributes"]!["game"] == QarvHidloGameView.Id);
    }

    [Fact]
    public void The_back_key_steps_back_as_the_arrow_on_the_screen_does_and_leaves_only_where_home_is_the_way_back()
    {
        var (app, view) = InGame(null, OrvoEquipmentType.slide);
        using var _ = app;
        Go(app, view, S.ModeSelection);

        // From the mode choice the key goes back one panel and the menu stays on Game. From the
        // theme choice, the first panel, the same key leaves the game.
        app.Run.Ui.Press(Orvo.Engine.Input.Key.Escape);
        WaitFor(app, view, S.ThemeSelection);
        Assert.Equal(OrvoScene.Game, app.MenuState);

        app.Run.StepSeconds(1f);
        app.Run.Ui.Press(Orvo.Engine.Input.Key.Escape);
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
    }

    [Fact]
    public void Themes_go_round_a_locked_one_says_so_and_unlocking_with_none_locked_changes_nothing()
    {
        var (app, view) = InGame(null, OrvoEquipmentType.slide);
        using var _ = app;
        var controller = view.controller;
        // The index is set to the last theme directly, so one step forward must wrap to 0 and one
        // step back must return to the end.
        controller.themeSelectedIndex = Themes.Count - 1;
        controller.NextTheme();
        Assert.Equal(0, controller.themeSelectedIndex);
        controller.PreviousTheme();
        Assert.Equal(Themes.Count - 1, controller.themeSelectedIndex);
        Assert.True(controller.themeObjects[^1].ActiveSelf);

        var record = controller.GameModel;
        Assert.Empty(record.themesLocked!);
        // With nothing locked the call must leave i_BonusUnlocked at 0 and not fail on the empty
        // list.
        controller.UnlockNextTheme();
        Assert.Equal(0, record.i_BonusUnlocked);
        record.themesLocked = [2, 3];
        controller.UnlockNextTheme();
        // The first locked theme, 2, is freed and leaves the list. i_BonusUnlocked takes that
        // theme's number, not a count, which would be 1.
        Assert.Equal(2, record.i_BonusUnlocked);
        Assert.Equal([3], record.themesLocked);
        Assert.False(controller.IsUnlocked(3));

        // The locks were changed while the theme panel was open, so the test goes away and comes
        // back to enter it afresh.
        Go(app, view, S.ModeSelection);
        app.Run.Ui.Tap("Back");
        WaitFor(app, view, S.ThemeSelection);
        app.Run.Ui.Tap(ChoosingPanels.ThemeButtonPrefix + "3");
        // A few frames give a wrongly accepted tap the chance to change the state before it is
        // checked.
        app.Run.Step(5);
        Assert.Equal(nameof(S.ThemeSelection), view.currentGameState);
        Assert.Contains("four rounds", app.Run.Ui.TextOf("Locked"), StringComparison.Ordinal);
        app.Run.Ui.Tap("LockedOk");
        controller.UnlockTheme(3);
        app.Run.Ui.Tap(ChoosingPanels.ThemeButtonPrefix + "3");
        WaitFor(app, view, S.ModeSelection);
        Assert.Equal(3, controller.themeSelectedIndex);
    }

    [Fact]
    public void With_no_equipment_chosen_five_pieces_stand_in_and_the_choice_is_reported_among_none()
    {
        var (app, view) = InGame();
        using var _ = app;
        Go(app, view, S.EquipmentSelection);
        // Destroyed children can still be listed under the row, so they are left out before the
        // names are compared.
        var row = app.Run.Ui.Find("Equipment/Row").Children.Where(c => !c.IsDestroyed).Select(c => c.Name);
        Assert.Equal(["bridge", "slide", "climber", "swing", "tube"], row);
        app.Run.Ui.Tap("slide");
        WaitFor(app, view, S.HidingTimer);
        app.Run.Step(10);
        var used = Assert.Single(app.Cloud.Events("equip_used"));
        Assert.Empty(used["equipUsed"]!["presented"]!.AsArray());
    }

    /// <summary>
    /// Each name picks one obstacle: a permitted camera that fails to open, or a working camera
    /// without the desktop permissions provided.
    /// </summary>
    public static TheoryData<string> NoPicture => new() { "camera that won't open", "camera refused" };

    [Theory]
    [MemberData(nameof(NoPicture))]
    public void Without_a_picture_the_shutter_only_says_so_and_the_way_back_lets_the_camera_go(string trouble)
    {
        var camera = new DrawnCamera(opens: trouble != "camera that won't open");
        var (app, view) = InGame(f =>
        {
            f.Platform.Provide<ICamera>(camera);
            if (trouble != "camera refused")
                f.Platform.Provide<IPermissionPlugin>(new DesktopPermissions(f.Runtime));
        }, OrvoEquipmentType.slide);
        using var _ = app;
        using var __ = camera;
        Go(app, view, S.TakePicture);
        app.Run.StepSeconds(1f);
        var panel = app.Run.Ui.Find("Panel-TakePicture").Require<TakePicture>();
        var notice = app.Run.Ui.Find("Panel-TakePicture").FindDeep(CameraPanels.NoCamera, includeInactive: true)!;
        // The notice belongs to a refusal; a camera that is allowed but won't open does not bring
        // it up.
        Assert.Equal(trouble == "camera refused", notice.ActiveSelf);
        app.Run.Ui.Tap(CameraPanels.Shutter);
        app.Run.StepSeconds(1.5f);
        Assert.Equal(nameof(S.TakePicture), view.currentGameState);
        // The index and the file are both checked, so a press without a picture neither uses up a
        // number nor leaves a file behind.
        Assert.Equal(0, view.controller.GameModel.i_photoIndex);
        Assert.False(File.Exists(view.controller.GetPhotoDataPath()));

        app.Run.Ui.Tap("Back");
        WaitFor(app, view, S.HidingTimer);
        // Leaving the panel must release the camera: Current is -1 here, against 0 while a camera
        // is in use.
        Assert.Equal(-1, camera.Current);
        // The panel no longer hears the permission's answers once it is left.
        var before = panel.IsCameraAvailable;
        // The answer sent is the opposite of the present state, so a panel that was still
        // listening would flip its flag and be caught.
        app.Root.Bindings.Get<CoreServices>().Permissions.permissionRequestCallback(before ? "FALSE" : "TRUE");
        Assert.Equal(before, panel.IsCameraAvailable);
    }

    [Fact]
    public void A_held_right_click_finger_pinches_a_sticker_and_lifting_it_mid_pinch_makes_no_jump()
    {
        var (app, view) = InGame(null, OrvoEquipmentType.slide);
        using var _ = app;
        Go(app, view, S.CustomizePicture);
        // Dragging a cell onto the picture is what creates the sticker, and Single confirms that
        // one drag makes one.
        app.Run.Ui.Drag(CustomizePanel.CellPrefix + "glasses", new Vector2(300f, 260f));
        var sticker = Assert.Single(view.controller.stickersParent!.GetAllInChildren<OrvoHidlo.HidloDraggable>());
        var at = new Vector2(sticker.Object.Transform.Position.X, sticker.Object.Transform.Position.Y);
        var hands = app.Run.Runtime.Service<Orvo.Engine.Input.StandIns>();
        var held = at + new Vector2(-150f, 0f);
        // A right press sets down a finger that stays where it is, 150 to the left of the sticker,
        // until another right press lifts it. The left button is the moving finger.
        hands.PointerDown(Orvo.Engine.Input.MouseButton.Right, held);
        app.Run.Step();
        hands.PointerDown(Orvo.Engine.Input.MouseButton.Left, at);
        app.Run.Step();
        // The finger moves 160 in ten steps, each followed by a frame. The spread grows from 150
        // to 310, about 2.07 times, so a scale above 1.5 leaves ample margin.
        for (var i = 1; i <= 10; i++)
        {
            hands.PointerMove(at + new Vector2(i * 16f, 0f));
            app.Run.Step();
        }
        var pinched = sticker.Object.Transform.LocalScale.X;
        Assert.True(pinched > 1.5f, $"Spreading the fingers left the sticker at {pinched}.");

        // The held finger lifts; the other moves on and the sticker follows it from where it was, by as much.
        hands.PointerDown(Orvo.Engine.Input.MouseButton.Right, held);
        app.Run.Step();
        var before = sticker.Object.Transform.Position;
        // The finger goes from (160, 0) to (190, 30) relative to the start, so the sticker must
        // move 30 each way and keep the scale the pinch gave it.
        hands.PointerMove(at + new Vector2(190f, 30f));
        app.Run.Step();
        var moved = sticker.Object.Transform.Position - before;
        Assert.Equal(30f, moved.X, 1f);
        Assert.Equal(30f, moved.Y, 1f);
        Assert.Equal(pinched, sticker.Object.Transform.LocalScale.X, 0.001f);
        hands.PointerUp(Orvo.Engine.Input.MouseButton.Left, at + new Vector2(190f, 30f));
        app.Run.Step();
    }

    [Fact]
    public void A_photo_that_cannot_be_written_is_logged_and_shown_and_the_shutter_can_be_pressed_again()
    {
        var camera = new DrawnCamera();
        var (app, view) = InGame(f =>
        {
            f.Platform.Provide<ICamera>(camera);
            f.Platform.Provide<IPermissionPlugin>(new DesktopPermissions(f.Runtime));
        }, OrvoEquipmentType.slide);
        using var _ = app;
        using var __ = camera;
        // A file where the photos' folder should be: no photo can be written.
        File.WriteAllText(Path.Combine(app.Run.Platform.Files.DataFolder, "Photos"), "in the way");
        Go(app, view, S.TakePicture);
        app.Run.StepSeconds(1f);
        app.Run.Ui.Tap(CameraPanels.Shutter);
        // The failed write logs an error on purpose, so the frames are stepped in the way that
        // lets errors through.
        app.StepThroughErrors(60);
        Assert.Contains(app.Run.Runtime.Log.Errors, e => e.Contains("can't be written", StringComparison.Ordinal));
        Assert.Equal(nameof(S.TakePicture), view.currentGameState);
        Assert.True(app.Run.Ui.Find(CameraPanels.NoPicture).ActiveInHierarchy);
        // After the failure the shutter is live again and the camera below is still open, so the
        // child can try once more without leaving the panel.
        Assert.True(app.Run.Ui.Find(CameraPanels.Shutter).Require<Orvo.Engine.UI.Button>().Interactable);
        Assert.Equal(0, camera.Current);
    }
}
