using Orvo.App.Nursery;
using Orvo.App.Nursery.Scene;
using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;
using Orvo.Engine.Input;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;
using Orvo.Tests.Journeys.Gestra;

namespace Orvo.Tests.Journeys.Nursery;

/// <summary>
/// The way a child goes into the nursery and about it: the carousel's nursery tile, then the keys that walk and
/// turn the camera, and taps on what the camera sees of the room.
/// </summary>
static class NurseryRoad
{
    /// <summary>From launch to the main screen, in the language asked for, if any.</summary>
    public static void ToMain(ShellRun app, string? language)
    {
        GameRoad.ToMain(app);
        if (Enum.TryParse<LanguageCode>(language, out var code))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(code);
    }

    /// <summary>From the main screen to the nursery, through the carousel's nursery tile, until its curtain has lifted.</summary>
    public static void Enter(EngineFixture run, ShellRun app)
    {
        run.StepSeconds(1.5f);
        run.Ui.Tap("Play");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        run.StepSeconds(1.2f);
        run.Ui.Press(Key.Left);
        run.StepSeconds(0.8f);
        run.Ui.Press(Key.Left);
        run.StepSeconds(0.8f);
        run.Ui.Press(Key.Enter);
        app.WaitForScreen(OrvoScene.ARRoom, 15f);
        run.StepSeconds(0.5f);
    }

    /// <summary>Looks down until the marker lies on the ground, waits for it to be ready, and taps the middle of the screen.</summary>
    public static void Place(EngineFixture run, ShellRun app, Action<string>? shot = null)
    {
        var spawner = Find<ARRoomSpawnerView>(app);
        Hold(run, Key.Down, 0.35f);
        run.StepSeconds(1.5f);
        shot?.Invoke("on-floor");
        run.Ui.WaitUntil(() => spawner.RemainingDelay <= 0f, 600, "the marker ready to place");
        run.Step(5);
        shot?.Invoke("ready");
        TapAt(run, run.Runtime.Screen.Size / 2f);
        Assert.True(spawner.HasPlaced);
        run.StepSeconds(0.6f);
    }

    /// <summary>Holds a key for a while: W A S D walk, the arrows turn and tip the camera.</summary>
    public static void Hold(EngineFixture run, Key key, float seconds)
    {
        run.Runtime.Input.KeyDown(key);
        run.StepSeconds(seconds);
        run.Runtime.Input.KeyUp(key);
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
    public static void TapAt(EngineFixture run, Vector2 point, int frames = 1)
    {
        const int Finger = 40;
        run.Runtime.Input.TouchDown(Finger, point);
        run.Step(frames);
        run.Runtime.Input.TouchUp(Finger, point);
        run.Step();
    }

    public static void TapOn(EngineFixture run, ShellRun app, SceneObject thing, Vector3 offset = default) =>
        TapAt(run, OnScreen(app, thing.Transform.Position + offset));

    /// <summary>
    /// Turns the camera with the arrow keys, a frame at a time, until the point stands near the middle of the
    /// screen: left and right first, then up and down.
    /// </summary>
    public static void Face(EngineFixture run, ShellRun app, Vector3 world, float height = 0.5f, int most = 600)
    {
        Steer(run, () => Offset(app, world).X, Key.Right, Key.Left, 0.06f, most);
        Steer(run, () => Offset(app, world).Y - (height - 0.5f), Key.Up, Key.Down, 0.06f, most);
    }

    /// <summary>How far a point is from the middle of the screen, as a share of it; behind the camera counts as far off.</summary>
    static Vector2 Offset(ShellRun app, Vector3 world)
    {
        var seen = Camera(app).WorldToScreen(world);
        var size = app.Run.Runtime.Screen.Size;
        return seen.Z <= 0f ? new Vector2(1f, 0f) : (new Vector2(seen.X, seen.Y) / size) - new Vector2(0.5f);
    }

    static void Steer(EngineFixture run, Func<float> off, Key more, Key less, float close, int most)
    {
        var input = run.Runtime.Input;
        for (var frame = 0; frame < most && MathF.Abs(off()) > close; frame++)
        {
            var key = off() > 0f ? more : less;
            input.KeyDown(key);
            run.Step();
            input.KeyUp(key);
            run.Step();
        }
        Assert.True(MathF.Abs(off()) <= close, $"The camera couldn't be turned to face the point ({off()} off).");
    }

    /// <summary>Walks ahead until the condition holds.</summary>
    public static void WalkUntil(EngineFixture run, Func<bool> arrived, Key key = Key.W, int most = 600)
    {
        var input = run.Runtime.Input;
        input.KeyDown(key);
        for (var frame = 0; frame < most && !arrived(); frame++)
            run.Step();
        input.KeyUp(key);
        run.Step();
        Assert.True(arrived(), "Walking didn't get there.");
    }
}
