using Newtonsoft.Json.Linq;
using Orvo.App.Nursery;
using Orvo.App.Nursery.Babies;
using Orvo.App.Nursery.Scene;
using Orvo.App.Nursery.Toys;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Input;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using static Orvo.Tests.Journeys.Nursery.NurseryRoad;

namespace Orvo.Tests.Journeys.Nursery;

/// <summary>
/// A visit to the toy nursery on a computer: the carousel's tile, the marker floating and then settling on the
/// drawn playground's ground, a tap that sets the room down, its doors opening, a walk inside that reveals the
/// visit's new toy, each toy lifted and played with, the ball hit and dragged, the lever's night with its
/// popups, a wall bumped into, and home; what the device record keeps, and the visit's event.
/// </summary>
public static class NurseryJourney
{
    public const string Area = "nursery";

    /// <summary>Four toys were revealed on earlier visits, so this one reveals the last.</summary>
    const int SeenBefore = 4;

    public static void Visit(JourneyRun run)
    {
        var fixture = run.Fixture;
        using var app = new ShellRun(fixture);
        ToMain(app, run.Options.Language);
        app.Root.Bindings.Get<OrvoDevice>().firstTimeCompleteWtDLC.toysSeenInAR = SeenBefore;
        Enter(fixture, app);
        run.StepSeconds(1f);
        run.Shot("looking");
        Place(fixture, app, run.Shot);
        run.Shot("placed");
        run.StepSeconds(2f);
        Hold(run.Fixture, Key.Up, 0.2f);
        run.StepSeconds(0.3f);
        run.Shot("door-open");

        var nursery = Find<ARNurseryController>(app);
        Assert.True(app.Run.Ui.Find(NurseryPanels.WalkBubble).ActiveInHierarchy);
        Assert.All(nursery.NurseryToys.Take(SeenBefore), toy => Assert.True(toy.ActiveSelf));
        Assert.False(nursery.NurseryToys[SeenBefore].ActiveSelf);
        WalkUntil(run.Fixture, () => nursery.HasUnlockedToyThisVisit);
        Assert.True(nursery.NurseryToys[SeenBefore].ActiveSelf);
        // Once inside, the ask to walk in is gone, leaving the cheer for the new toy on its own.
        Assert.Null(app.Run.Runtime.Scenes.FindActive(NurseryPanels.WalkBubble));
        run.StepSeconds(1.2f);
        run.Shot("new-toy");

        var controller = Find<ARRoomGameController>(app);
        // A wall met while the cheer stands takes the middle of the screen alone, and the cheer comes back after.
        var cheer = app.Run.Ui.Find(NurseryOverlays.NewToy);
        controller.HitWall();
        run.Step();
        Assert.False(cheer.ActiveSelf);
        Assert.True(app.Run.Ui.Find("Wall/WallWords").ActiveInHierarchy);
        controller.LeftWall();
        run.Step();
        Assert.True(cheer.ActiveSelf);
        PlayWith(run, app, controller, nursery.NurseryToys[0], "rings", toy => toy.FindDeep("MediumRing")!);
        PlayWith(run, app, controller, nursery.NurseryToys[2], "whirrlet", toy => toy.FindDeep("Whirrlet")!);
        PlayWith(run, app, controller, nursery.NurseryToys[3], "xylophone", toy => toy.FindDeep("Pad3")!);
        PlayWith(run, app, controller, nursery.NurseryToys[1], "symbols", toy => toy.FindDeep("Square")!);
        Ball(run, app, controller, nursery.NurseryToys[4]);
        Night(run, app, controller);
        Wall(run, app);

        run.Fixture.Ui.Tap(ARRoomScene.HomeButton);
        app.WaitForScreen(OrvoScene.DLCSceneSelect, 15f);
        run.StepSeconds(1.5f);
        run.Shot("home");
        var saved = JObject.Parse(File.ReadAllText(app.DeviceFile));
        Assert.Equal(SeenBefore + 1, (int)saved["firstTimeCompleteWtDLC"]!["toysSeenInAR"]!);
        Assert.Contains(saved["GameModels"]!, r => ((string?)r["$type"])?.Contains("QarvFossikaGameModel") == true);
        Assert.Contains(app.Cloud.Events("ar_moment"), e => (string?)e["arMoment"]!["name"] == ARRoomMediator.MomentName);
    }

    /// <summary>A tap lifts the toy to the camera; taps on it play; the put-back button takes it home.</summary>
    static void PlayWith(JourneyRun run, ShellRun app, ARRoomGameController controller, SceneObject toy, string name, Func<SceneObject, SceneObject> part)
    {
        var home = toy.Transform.Position;
        Face(run.Fixture, app, part(toy).Transform.Position);
        TapOn(run.Fixture, app, part(toy));
        Assert.True(controller.IsHolding, $"The {name} wasn't lifted.");
        run.StepSeconds(1.4f);
        Assert.True(toy.Transform.IsBelow(Find<ARActionController>(app).InteractableObjectMoveToPosition!.Transform));
        Assert.All(toy.GetAllInChildren<Body3D>(), body => Assert.Equal(Orvo.Engine.Physics.BodyKind.Dynamic, body.Kind));
        TapOn(run.Fixture, app, part(toy));
        run.StepSeconds(0.4f);
        run.Shot($"held-{name}");
        run.StepSeconds(0.6f);
        run.Fixture.Ui.Tap(NurseryPanels.PutBackButton);
        run.StepSeconds(1.4f);
        Assert.False(controller.IsHolding);
        Assert.True(Vector3.Distance(home, toy.Transform.Position) < 0.05f, $"The {name} didn't go home.");
    }

    /// <summary>The ball on its rope: lifted whole, hit with a tap, then held and dragged, starting from where it hangs.</summary>
    static void Ball(JourneyRun run, ShellRun app, ARRoomGameController controller, SceneObject toy)
    {
        var ball = toy.FindDeep("Ball")!;
        Face(run.Fixture, app, ball.Transform.Position);
        TapOn(run.Fixture, app, ball);
        run.StepSeconds(1.4f);
        Assert.True(controller.IsHolding);
        TapOn(run.Fixture, app, ball);
        run.StepSeconds(0.3f);
        run.Shot("ball-hit");
        run.StepSeconds(2f);
        // The held toy turns slowly; the ball is taken where no control lies over it.
        var size = run.Runtime.Screen.Size;
        app.Run.Ui.WaitUntil(() => OnScreen(app, ball.Transform.Position) is var at && at.X < size.X * 0.7f && at.Y > size.Y * 0.3f, 900, "the ball clear of the controls");
        var input = run.Fixture.Runtime.Input;
        var start = OnScreen(app, ball.Transform.Position);
        input.TouchDown(41, start);
        app.Run.Ui.WaitUntil(() => controller.BallHeld, 120, "the ball taken in hand");
        var taken = ball.Transform.Position;
        run.Step(10);
        Assert.True(Vector3.Distance(taken, ball.Transform.Position) < 0.05f, "The held ball jumped away from where it was taken.");
        for (var i = 1; i <= 20; i++)
        {
            input.TouchMove(41, start + new Vector2(6f * i, 4f * i));
            run.Step();
        }
        run.StepSeconds(0.5f);
        run.Shot("ball-dragged");
        Assert.True(Vector3.Distance(taken, ball.Transform.Position) > 0.05f, "The dragged ball didn't follow the finger.");
        input.TouchUp(41, start + new Vector2(120f, 80f));
        run.Step();
        Assert.False(controller.BallHeld);
        run.StepSeconds(0.8f);
        run.Fixture.Ui.Tap(NurseryPanels.PutBackButton);
        run.StepSeconds(1.4f);
    }

    /// <summary>The lever turns the room to night: the babies fall asleep, the night notice comes, then a game is suggested.</summary>
    static void Night(JourneyRun run, ShellRun app, ARRoomGameController controller)
    {
        var lever = Find<DayNightLever>(app);
        Face(run.Fixture, app, lever.Transform.Position + new Vector3(0f, 0.3f, 0f));
        TapOn(run.Fixture, app, lever.Object, new Vector3(0f, 0.3f, 0f));
        run.StepSeconds(2.2f);
        run.Shot("night");
        Assert.True(lever.isSwitchToNight());
        Assert.True(Find<Orvo.App.Nursery.Rendering.ARAmbientLightController>(app).Object.Require<Animator>().GetBool(DayNightLever.DayNight));
        var baby = Find<NibbetkinAnimationController>(app);
        Face(run.Fixture, app, baby.Transform.Position, 0.4f);
        Assert.Equal(NibbetkinAnimationController.CharacterBehaviour.sleeping, baby.activeBehaviour);
        app.Run.Ui.WaitUntil(() => app.Run.Ui.Find(NurseryOverlays.NightOk).ActiveInHierarchy, 300, "the night notice");
        run.StepSeconds(0.5f);
        run.Shot("night-notice");
        run.Fixture.Ui.Tap(NurseryOverlays.NightOk);
        run.StepSeconds(2.6f);
        run.Shot("suggestion");
        run.Fixture.Ui.Tap(NurseryOverlays.GameOk);
        run.StepSeconds(0.5f);
        Assert.False(controller.IsHolding);
    }

    /// <summary>Walking into a side wall: the view is pushed back and the arrow turns to the wall.</summary>
    static void Wall(JourneyRun run, ShellRun app)
    {
        var right = Find<ARNurseryController>(app).Transform.TransformPoint(new Vector3(RoomModel.Half, 0.5f, 0.2f));
        Face(run.Fixture, app, right);
        var controller = Find<ARRoomGameController>(app);
        var hit = controller.Object.Require<Animator>();
        WalkUntil(run.Fixture, () => hit.GetBool(ARRoomGameController.BorderHit), most: 900);
        Hold(run.Fixture, Key.W, 0.8f);
        run.Fixture.Runtime.Input.KeyDown(Key.W);
        run.StepSeconds(0.3f);
        run.Shot("wall");
        run.Fixture.Runtime.Input.KeyUp(Key.W);
        Assert.True(controller.directionArrow!.ActiveInHierarchy);
        var inRoom = Find<ARNurseryController>(app).Transform.InverseTransformPoint(Camera(app).Transform.Position);
        Assert.True(inRoom.X < RoomModel.Half - 0.15f, $"The camera went through the wall, to {inRoom} in the room.");
        Hold(run.Fixture, Key.S, 1f);
        run.StepSeconds(0.3f);
        Assert.False(hit.GetBool(ARRoomGameController.BorderHit));
    }

    /// <summary>A device that can't track a floor: its carousel has no nursery tile, and the nursery, asked for all the same, shows its fallback.</summary>
    public static void NoFloor(JourneyRun run)
    {
        var fixture = run.Fixture;
        using var scene = new Orvo.Desktop.Devices.Playground.PlaygroundScene(Path.Combine(Host.Assets.Folder, "art"));
        using var feed = new Orvo.Desktop.Devices.Playground.PlaygroundFeed(fixture.Runtime, scene);
        fixture.Platform.Provide<Orvo.Engine.Tracking.Planes.IPlaneTracking>(new Orvo.Desktop.Devices.Playground.PlaygroundTracking(feed) { IsSupported = false });
        using var app = new ShellRun(fixture);
        ToMain(app, run.Options.Language);
        fixture.StepSeconds(1.5f);
        fixture.Ui.Tap("Play");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        Assert.Null(app.Run.Runtime.Scenes.FindActive(OrvoScene.DLCSceneSelect)!.FindDeep(OrvoCore.ContainerModel.Nursery));
        // What the tile would ask for, had it been shown.
        app.Menu.SetTrigger(Orvo.App.Shell.Screens.DLCSceneSelect.DLCNusurySelectButtonView.NurseryTrigger);
        app.WaitForScreen(OrvoScene.ARRoom, 15f);
        run.StepSeconds(0.8f);
        run.Shot("no-floor");
        Assert.True(fixture.Ui.Find(NurseryOverlays.NoAR).ActiveInHierarchy);
        fixture.Ui.Tap(NurseryOverlays.NoARHome);
        app.WaitForScreen(OrvoScene.DLCSceneSelect, 15f);
    }
}
