using Orvo.App.Nursery;
using Orvo.App.Nursery.Scene;
using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;
using Orvo.Engine.Input;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Picker;

namespace Orvo.Tests.Journeys.Nursery;

/// <summary>
/// The way a child goes into the nursery and about it: the carousel's nursery tile, then the keys that walk and
/// turn the camera, and taps on what the camera sees of the room.
/// </summary>
static class NurseryRoad
{
    /// <summary>From launch to the nursery, through the carousel's nursery tile, until its curtain has lifted.</summary>
    public static void Enter(JourneyRun run, ShellRun app)
    {
        PickerJourney.ToCarousel(run, app);
        run.Fixture.Ui.Press(Key.Left);
        run.StepSeconds(0.8f);
        run.Fixture.Ui.Press(Key.Left);
        run.StepSeconds(0.8f);
        run.Fixture.Ui.Press(Key.Enter);
        app.WaitForScreen(OrvoScene.ARRoom, 15f);
        run.StepSeconds(0.5f);
    }

    /// <summary>Holds a key for a while: W A S D walk, the arrows turn and tip the camera.</summary>
    public static void Hold(JourneyRun run, Key key, float seconds)
    {
        run.Fixture.Runtime.Input.KeyDown(key);
        run.StepSeconds(seconds);
        run.Fixture.Runtime.Input.KeyUp(key);
        run.Step();
    }

    public static SceneObject Room(ShellRun app) => app.Run.Runtime.Scenes.FindActive(OrvoScene.ARRoom)!;

    public static T Find<T>(ShellRun app) where T : class => Room(app).GetInChildren<T>(includeInactive: true)
        ?? Room(app).Scene!.Roots.SelectMany(r => r.GetAllInChildren<T>(includeInactive: true)).First();

    public static Camera Camera(ShellRun app) => Find<ARActionController>(app).Camera!;

    /// <summary>Where a point of the room is on the screen, in pixels from the bottom left.</summary>
    public static Vector2 OnScreen(ShellRun app, Vector3 world)
    {
        var seen = Camera(app).WorldToScreen(world);
        return new Vector2(seen.X, seen.Y);
    }

    /// <summary>A finger down and up again at a point of the screen.</summary>
    public static void TapAt(JourneyRun run, Vector2 point, int frames = 1)
    {
        const int Finger = 40;
        run.Fixture.Runtime.Input.TouchDown(Finger, point);
        run.Step(frames);
        run.Fixture.Runtime.Input.TouchUp(Finger, point);
        run.Step();
    }

    public static void TapOn(JourneyRun run, ShellRun app, SceneObject thing, Vector3 offset = default) =>
        TapAt(run, OnScreen(app, thing.Transform.Position + offset));
}
