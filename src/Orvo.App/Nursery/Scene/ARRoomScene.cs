/*
 * Builds the scene graph of the AR nursery and ties its components together by direct reference.
 * Build makes the game view and controller first, then the rig, marker and lights, and only then
 * the nursery, which needs the day/night animator, the camera and the projector; the panels and
 * the screen that holds them come last. DayAndNight supplies an animator whose clips, made by
 * Change, drive the percentage on the ambient light controller. That one number blends the fill
 * light and, through NightTint, dims the camera's picture, so room and surroundings darken
 * together.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Nursery.Rendering;
using Orvo.App.Nursery.Toys;
using Orvo.App.Shell.Backgrounds;
using Orvo.App.Shell.Context;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Engine.Tracking.Planes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Nursery.Scene;

/// <summary>
/// The "ARRoom" scene, the toy nursery: the screen with its panels over the camera, the AR root that looks
/// at the floor, the place the nursery is set down, and the room's day and night light.
/// </summary>
public static class ARRoomScene
{
    public const string Name = OrvoScene.ARRoom, Game = "Game", TouchArea = "TouchArea", HomeButton = "Home", Lights = "Lights", Placed = "Placed";

    /// <summary>How far past the marker the room's middle stands, so its doorway is where the marker was.</summary>
    const float DoorwayAhead = RoomModel.Half + 0.15f;

    /// <summary>The push of a tap on the ball, in newton-seconds: enough to set a toy ball of a kilogram swinging.</summary>
    const float BallPush = 1.6f;

    /// <summary>
    /// Returns a root with four children: the screen, the rig, the pivot and the lights. The marker
    /// comes along under the rig and the nursery under the pivot, so neither is added to the root
    /// itself.
    /// </summary>
    public static SceneObject Build()
    {
        var view = new ARRoomView();
        var gameView = new ARRoomGameView { transitionSettings = Curtain.Park };
        var controller = new ARRoomGameController { rotationDegreesPerSecond = 24f, force = BallPush, TouchLayers = NurseryPhysics.TouchLayers };
        gameView.controller = controller;
        var rig = ArRig.Build(out var action, out var projection);
        var marker = ArRig.Marker(out var markerComponent);
        rig.AddChild(marker);
        var lights = DayAndNight(out var dayNight, out var ambient);
        // Found by name, so the camera must keep ArRig.CameraName; if it were renamed there the
        // lookup would give null and the first use below would fail.
        var camera = rig.FindDeep(ArRig.CameraName)!;
        var nursery = NurseryModel.Build(dayNight, camera, projection.UserPerspectiveRenderProjecter, out _, out _);
        // The nursery hangs from a pivot outside the rig, so it is no child of the camera's tree
        // and does not ride along as the device moves. The spawner gets this pivot's transform.
        var pivot = new SceneObject(Placed).Holding(nursery);
        var spawner = new ARRoomSpawnerView
        {
            ARRoomGameView = gameView,
            ARRoomGameController = controller,
            ARTargetSpawnObjectInstance = markerComponent,
            ARObjectsToPlace = [nursery],
            objectPivot = pivot.Transform,
            objectPositionOffset = new Vector3(0f, 0f, DoorwayAhead),
            InvalidPositionCameraOffset = 1.4f,
            InvalidARTargetTargetRotationOffset = new Vector3(-60f, 0f, 0f),
        };
        // The spawner takes the controller in its initialiser, so the link back can only be tied
        // once both exist.
        controller.spawnerView = spawner;
        action.SpawnObjectsBaseView = spawner;
        var popups = new InGamePopupController { ARRoomView = view };
        controller.popupController = popups;
        var tint = new NightTint { Light = ambient };
        // Both materials that show the camera's picture must be listed, the one behind the room
        // and the one in its windows; with one left out, a window would differ in brightness from
        // the view around it at night.
        tint.Pictures.Add(camera.Require<ArCameraBackground>().Material);
        tint.Pictures.Add(projection.ProjectedMAT);
        camera.Add(tint);

        var game = Ui(Game,
            NurseryOverlays.TouchArea(controller),
            NurseryPanels.Searching(out var tip),
            NurseryPanels.OnTheFloor(spawner),
            NurseryPanels.Placed(controller),
            NurseryPanels.Playing(),
            NurseryPanels.Holding(controller)).Filling().With(gameView).With(new Animator(NurseryFlow.Build()));
        gameView.canvas = game;
        // This is the animator put on the game object just above, so the spawner drives the same
        // flow that the panels follow. It has to be fetched after that object is built.
        spawner.arSceneGameState = game.Get<Animator>();
        gameView.firstCanvasBubbleText = tip;
        var fallback = NurseryOverlays.Fallback(() => gameView.ExitARScene(false));
        var screen = new SceneObject(ScreenObject.ScreenName, ui: true);
        screen.Add(new OrvoMenuContextView { ContextTypeString = typeof(ARRoomContext).FullName! });
        var canvas = screen.Add(new Canvas());
        screen.Add(view);
        // Added switched off, and nothing in this method turns it on.
        screen.Add(new ArSessionBehaviour { Enabled = false });
        screen.Add(popups);
        screen.Add(new NurseryPhysics());
        screen.Add(new ShowsTheWorld());
        screen.Holding(game, Ui("Spawner").With(spawner), NurseryOverlays.NewToyCheer(),
            Buttons.Home(() => gameView.ExitARScene(false)), NurseryOverlays.Popups(popups), fallback);
        (view.ar_Object, view.noARView, view.arCanvas) = (rig.Hidden(), fallback, canvas);
        var root = new SceneObject(Name);
        return root.Holding(screen, rig, pivot, lights);
    }

    /// <summary>The sun and the room's fill light, and the animator that turns them to night and back (bool "DayNight").</summary>
    static SceneObject DayAndNight(out Animator dayNight, out ARAmbientLightController ambient)
    {
        // The day colour is read from the light itself, so the blend at 0 gives exactly the colour
        // the light is built with. Change the fill's colour and the day end follows.
        var fill = new Light { Kind = LightKind.Ambient, Colour = Colour.Hex("#9AA6C2") };
        ambient = new ARAmbientLightController { Ambient = fill, Daytime = fill.Colour, Nighttime = Colour.Hex("#3A4275") };
        // The clips in Change find this light by the path "Sun", so the name must match there.
        var sun = new SceneObject("Sun");
        sun.Transform.LocalEuler = new Vector3(52f, -35f, 0f);
        sun.Add(new Light { Colour = Colour.Hex("#FFF3DF"), ShadowStrength = 0.32f });
        var lights = new SceneObject(Lights).Holding(sun, new SceneObject("Fill").With(fill));
        // Sits on the same object as the animator: the clips address it with an empty path, and
        // their events look it up on the animator's own object.
        lights.Add(ambient);
        // ToNight and ToDay can only be left at their end, so flipping the bool halfway never cuts
        // a change short. If it is cleared one second into ToNight, the clip still runs to Night,
        // and ToDay follows from there; the percentage therefore never jumps.
        dayNight = lights.Add(new Animator(Graph("Day").Bool(DayNightLever.DayNight)
            .State("Day")
            .State("ToNight", Change(0f, 1f))
            .State("Night")
            .State("ToDay", Change(1f, 0f))
            .From("Day").When(DayNightLever.DayNight).To("ToNight")
            .From("ToNight").AtEnd().To("Night")
            .From("Night").Unless(DayNightLever.DayNight).To("ToDay")
            .From("ToDay").AtEnd().To("Day")));
        return lights;
    }

    const float ChangeSeconds = 2f, NightSun = 0.22f;

    /// <summary>
    /// One clip serves both directions. The sun goes from 1 - 0.78 × from to 1 - 0.78 × to: for (0,
    /// 1) that is 1 down to 0.22, for (1, 0) the reverse. The events at either end raise and lower
    /// Changing, without which the ambient controller ignores the moving percentage.
    /// </summary>
    static AnimationClip Change(float from, float to) => Clip(ChangeSeconds, name: from < to ? "ToNight" : "ToDay")
        .Float<ARAmbientLightController>("", c => c.dayToNightPercent, (c, v) => c.dayToNightPercent = v, from, to, Ease.InOutSine)
        .Float<Light>("Sun", l => l.Intensity, (l, v) => l.Intensity = v, 1f - ((1f - NightSun) * from), 1f - ((1f - NightSun) * to), Ease.InOutSine)
        .Event(0f, ARAmbientLightController.ChangeStart, a => a.Object.Get<ARAmbientLightController>()?.DayNightChangeStart())
        .Event(ChangeSeconds, ARAmbientLightController.ChangeEnd, a => a.Object.Get<ARAmbientLightController>()?.DayNightChangeEnd());
}
