/*
 * Checks the Likelings board on the real scene: which equipment its tiles show, what it reports,
 * how it ends and what it puts back. Open boots a shell, adds the chosen equipment to the session,
 * loads the scene over the screen already there and hands back the app with the controller. The
 * caller owns that app and disposes it, which the tests do through a discard-like using variable.
 * Calls to the controller stand in for play, and frames are stepped before reading what reaches
 * the cloud or the texts.
 */
using Orvo.App.Games.Likelings;
using Orvo.App.Games.Likelings.Scene;
using Orvo.App.Shell.Data;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using QarvLikelings;

namespace Orvo.Tests.App.Games.Likelings;

/// <summary>The board loop's rules, on the real scene opened over the main screen: the equipment drawn, the reports, the end and the toy.</summary>
public sealed class BoardLoopTests
{
    /// <summary>
    /// The equipment is added before the scene is loaded, because the tiles are filled from the
    /// session as the board starts. With no arguments nothing is chosen, and the board uses its own
    /// default set.
    /// </summary>
    static (ShellRun App, QarvLikelingsGameController Controller) Open(params OrvoEquipmentType[] chosen)
    {
        var app = new ShellRun();
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        app.Root.Bindings.Get<OrvoDeviceSession>().SelectedEquipments.AddRange(chosen.Select(t => new OrvoEquipment(t)));
        // Additive keeps the shell's screen and its services alive beneath the board. The three
        // steps let the controller start before it is looked up.
        app.Run.Runtime.Scenes.LoadNow(LikelingsScene.Name, LoadMode.Additive);
        app.Run.Step(3);
        return (app, app.Run.Runtime.Scenes.FindActive(OrvoScene.Game)!.GetInChildren<QarvLikelingsGameController>()!);
    }

    /// <summary>
    /// With nothing chosen the board falls back to a bridge, a climber and a slide. Variants are
    /// shown as their base type, so a seated swing and a tyre swing both come out as plain swing.
    /// </summary>
    [Theory]
    [InlineData(new OrvoEquipmentType[0], "bridge,climber,slide")]
    [InlineData(new[] { OrvoEquipmentType.swing_seated, OrvoEquipmentType.swing_tire }, "swing")]
    [InlineData(new[] { OrvoEquipmentType.tube_curved, OrvoEquipmentType.ramp, OrvoEquipmentType.slide_roller, OrvoEquipmentType.bridge }, "bridge,ramp,slide,tube")]
    public void The_tiles_show_each_chosen_base_type_before_any_comes_again(OrvoEquipmentType[] chosen, string shown)
    {
        var (app, controller) = Open(chosen);
        using var _ = app;
        var types = controller.characterNodes.SelectMany(n => n.equipmentNodes).Select(n => n.type).ToList();
        // The length of one pass through the types: four for four chosen, and three for the
        // default set when none is.
        var pool = Math.Max(chosen.Length, 3);
        Assert.Equal(shown, string.Join(",", types.Distinct().Select(t => t.ToString()).Order()));
        // Cuts the tiles into passes and wants no repeat within one. A short last chunk is no full
        // pass and is left out. The case with two choices is left out as well, since both are
        // swings and can never be distinct.
        foreach (var pass in types.Chunk(pool).Where(c => c.Length == pool && chosen.Length != 2))
            Assert.Equal(pool, pass.Distinct().Count());
        Assert.All(controller.characterNodes.SelectMany(n => n.equipmentNodes), n => Assert.NotNull(n.spriteRenderer!.Picture));
    }

    [Fact]
    public void The_board_s_sheets_lie_one_behind_another_so_the_meadow_never_fights_the_wood_beneath_it()
    {
        var (app, controller) = Open(OrvoEquipmentType.slide);
        using var _ = app;
        // The camera looks along +z at the board, so each sheet beneath lies further along z.
        var tray = controller.gameCamera.Object.Parent!.Find("Tray")!;
        // World positions are compared, so the order holds however the sheets are nested under the
        // tray.
        var depths = new[] { "Meadow", "Wood", "Edge" }.Select(name => tray.Find(name)!.Transform.Position.Z).ToList();
        Assert.True(controller.gameCamera.Object.Transform.Position.Z < depths[0], "The camera is in front of the board.");
        Assert.True(depths[0] < depths[1] && depths[1] < depths[2], $"The sheets lie at depths {string.Join(", ", depths)}.");
    }

    [Fact]
    public void Each_challenge_reports_as_many_uses_as_the_die_said()
    {
        var (app, controller) = Open(OrvoEquipmentType.slide);
        using var _ = app;
        // A die of 3 must send three uses of the swing in one event. A 0 still sends an event,
        // with an empty list of uses but with the slide named as presented.
        controller.SendLikelingsEquipmentUsedEvent(3, OrvoEquipmentType.swing);
        controller.SendLikelingsEquipmentUsedEvent(0, OrvoEquipmentType.slide);
        // The events do not have to be sent within the call, so some frames pass before the cloud
        // is read.
        app.Run.Step(10);
        var sent = app.Cloud.Events("equip_used");
        Assert.Equal([3, 0], sent.Select(e => e["equipUsed"]!["equipment"]!.AsArray().Count));
        Assert.Equal(["swing", "slide"], sent.Select(e => (string)e["equipUsed"]!["presented"]![0]!));
        Assert.All(sent[0]["equipUsed"]!["equipment"]!.AsArray(), use => Assert.Equal("swing", (string?)use!["used"]));
    }

    [Fact]
    public void The_board_ends_with_its_last_branch_and_the_toy_comes_once_while_the_nursery_has_room()
    {
        var (app, controller) = Open();
        using var _ = app;
        var device = app.Root.Bindings.Get<OrvoDevice>();
        // The end flag is checked before every branch, so an early end fails as clearly as a
        // missing one. After each branch the travelled count reads -1, ready for the next.
        foreach (var node in controller.characterNodes)
        {
            Assert.False(controller.gameStateAnimator.GetBool(QarvLikelingsGameController.GameEnd));
            controller.SelectCharacterNode(node);
            controller.CheckIfGameIsFinished();
            Assert.True(node.isComplete);
            Assert.Equal(-1, controller.GetNodesTraveled());
        }
        Assert.True(controller.gameStateAnimator.GetBool(QarvLikelingsGameController.GameEnd));
        app.Run.Step(10);
        Assert.Single(app.Cloud.Events("round_end"));
        // Finishing the board counts one game but gives no toy yet; that is left to the button
        // check below.
        Assert.Equal(1, device.firstTimeCompleteWtDLC.likelings);
        // Called twice on purpose. The first call raises the games from 1 to 2 and the toys from 0
        // to 1, and the second must change neither.
        controller.CheckUpdateButtonStatus();
        controller.CheckUpdateButtonStatus();
        Assert.Equal((2, 1), (device.firstTimeCompleteWtDLC.likelings, device.firstTimeCompleteWtDLC.toysUnlocked));
        Assert.True(controller.NewToyUnlock!.ActiveSelf);

        // A reset has to clear both the branches and the end flag, or the next board would count
        // as finished at once.
        controller.ResetGame();
        Assert.All(controller.characterNodes, n => Assert.False(n.isComplete));
        Assert.False(controller.gameStateAnimator.GetBool(QarvLikelingsGameController.GameEnd));
        (device.firstTimeCompleteWtDLC.likelings, device.firstTimeCompleteWtDLC.toysUnlocked) = (1, 5);
        // With five toys the nursery is full, so the same check that gave a toy before now leaves
        // both counts as they are.
        controller.CheckUpdateButtonStatus();
        Assert.Equal((1, 5), (device.firstTimeCompleteWtDLC.likelings, device.firstTimeCompleteWtDLC.toysUnlocked));
    }

    [Fact]
    public void The_challenge_names_the_piece_and_the_times_in_colour()
    {
        var (app, _) = Open();
        using var __ = app;
        var texts = app.Root.Bindings.Get<OrvoCore.Localization>();
        Assert.Equal("USE THE SWING <color=#C9372F>TWICE</color> TO GO ON!", EquipmentChallengeGroup.Header(texts, OrvoEquipmentType.swing, 2));
        Assert.Contains("<color=#C9372F>THREE TIMES</color>", EquipmentChallengeGroup.Header(texts, OrvoEquipmentType.slide, 3));
        // A count with no wording of its own, such as 5, falls back to once.
        Assert.Contains("<color=#C9372F>ONCE</color>", EquipmentChallengeGroup.Header(texts, OrvoEquipmentType.slide, 5));
    }

    [Theory]
    [InlineData(LanguageCode.en, "Space")]
    [InlineData(LanguageCode.de, "Leertaste")]
    [InlineData(LanguageCode.he, "רווח")]
    public void The_shake_key_s_cap_says_its_name_in_the_app_s_language(LanguageCode language, string name)
    {
        var (app, _) = Open();
        using var __ = app;
        // The board is already open here, so changing the language is not enough; the signal below
        // makes the texts that are alive write themselves again.
        app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(language);
        app.Root.Bindings.Get<Orvo.App.Shell.Root.DeviceUpdatedSignal>().Dispatch();
        app.Run.Step(2);
        var game = app.Run.Runtime.Scenes.FindActive(OrvoScene.Game)!;
        // The caps that have come to life so far (the how-to's waits until its page shows).
        var caps = game.GetAllInChildren<Orvo.App.Shell.MenuWidgets.OrvoLocalizedTextView>(includeInactive: true)
            .Where(v => v.Mediator is not null && v.Object.Parent?.Name == "Cap").Select(v => v.Object.Require<Orvo.Engine.UI.Text>()).ToList();
        // Assert.All passes on an empty list, so without this line a renamed cap would make the
        // test check nothing.
        Assert.NotEmpty(caps);
        Assert.All(caps, cap => Assert.Equal(name, cap.Value));
    }

    [Fact]
    public void Gravity_and_the_frame_rate_go_back_when_the_scene_simply_goes()
    {
        var (app, controller) = Open();
        using var _ = app;
        var world = app.Run.Runtime.Service<PhysicsWorld3D>();
        Assert.Equal(QarvLikelingsGameController.BoardGravity, world.Gravity);
        // Read before the bubble form changes it, so the test compares with the rate really in use
        // and not with a fixed number.
        var frameRate = app.Run.Runtime.Time.TargetFrameRate;
        controller.pawnObject.BubbleForm();
        app.Run.Step(2);
        Assert.Equal(BubbleDie.FramesPerSecond, app.Run.Runtime.Time.TargetFrameRate);
        // The scene is taken away while the die is still in its bubble form, with no normal exit.
        // Gravity and frame rate belong to the whole app, so left unrestored they would carry over
        // into the shell.
        app.Run.Runtime.Scenes.Unload(LikelingsScene.Name);
        app.Run.Step(3);
        Assert.Equal(PhysicsWorld3D.DefaultGravity, world.Gravity);
        Assert.Equal(frameRate, app.Run.Runtime.Time.TargetFrameRate);
    }
}
