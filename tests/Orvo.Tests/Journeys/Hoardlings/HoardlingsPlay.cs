using Orvo.App.Games.Hoardlings;
using Orvo.App.Games.Hoardlings.Scene;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.Journeys.Hoardlings;

/// <summary>
/// A child's hands on the care game: each of the twelve care events played to its end by real input (taps,
/// holds, drags, the microphone's and the tilt's keys), and the screens of a round around it.
/// </summary>
static class HoardlingsPlay
{
    /// <summary>
    /// Each Hold and Drag takes the next number, so no two of these touches share a finger. The
    /// count is static and runs on from one journey to the next.
    /// </summary>
    static int nextFinger = 500;

    /// <summary>
    /// Searches the scene's roots on every call, so it finds the current view after the game is
    /// opened again. It throws if the scene is not loaded.
    /// </summary>
    public static QarvHoardlingsGameView View(JourneyRun run) =>
        run.Runtime.Scenes.Get(HoardlingsScene.Name)!.Roots.Select(r => r.GetInChildren<QarvHoardlingsGameView>()).First(v => v is not null)!;

    public static bool IsOpen(JourneyRun run) => run.Runtime.Scenes.Get(HoardlingsScene.Name) is not null;

    public static HoardlingsGameController Controller(JourneyRun run) => View(run).controller;

    public static string State(JourneyRun run) => View(run).currentGameState;

    public static void WaitFor(JourneyRun run, QarvHoardlingsStates state, float seconds = 20f)
    {
        // Seconds become frames at 60 a second, so the usual 20 give 1200 tries before the wait
        // fails.
        run.Fixture.Ui.WaitUntil(() => State(run) == state.ToString(), (int)(seconds * 60), $"the care game's {state}");
        // The state's name changes at once, and this pause lets its screen settle before a shot or
        // a tap.
        run.StepSeconds(1.1f);
    }

    /// <summary>The stand-in devices a computer gives: the keys' microphone and tilt.</summary>
    public static StandIns Devices(JourneyRun run)
    {
        var standIns = run.Runtime.Service<StandIns>();
        run.Fixture.Platform.Provide<IMicrophone>(standIns.Microphone);
        run.Fixture.Platform.Provide<IMotionSensors>(standIns.Motion);
        return standIns;
    }

    public static Vector2 Centre(JourneyRun run, string name) => UiDriver.CentreOf(run.Fixture.Ui.Find(name));

    /// <summary>A finger held at a point while the time passes, moving by the offsets given in turn.</summary>
    public static void Hold(JourneyRun run, Vector2 at, float seconds, params Vector2[] path)
    {
        var finger = nextFinger++;
        var input = run.Runtime.Input;
        input.TouchDown(finger, at);
        run.Step();
        var frames = (int)(seconds * 60);
        var position = at;
        for (var i = 0; i < frames; i++)
        {
            if (path.Length > 0)
            {
                // Shares the frames evenly among the offsets, each measured from the starting
                // point and not from the last position. With 1.6 seconds and two offsets there are
                // 96 frames: 0 to 47 use the first and 48 to 95 the second. The finger jumps
                // between them.
                position = at + path[i * path.Length / frames];
                input.TouchMove(finger, position);
            }
            run.Step();
        }
        input.TouchUp(finger, position);
        run.Step();
    }

    public static void Drag(JourneyRun run, Vector2 from, Vector2 by, int frames = 12)
    {
        var finger = nextFinger++;
        var input = run.Runtime.Input;
        input.TouchDown(finger, from);
        run.Step();
        for (var i = 1; i <= frames; i++)
        {
            // Moves in equal steps and lands exactly on the end point: 220 across in 20 frames is
            // 11 a frame.
            input.TouchMove(finger, from + (by * i / frames));
            run.Step();
        }
        input.TouchUp(finger, from + by);
        run.Step(2);
    }

    static void Press(JourneyRun run, Key key, float seconds)
    {
        var standIns = run.Runtime.Service<StandIns>();
        standIns.KeyDown(key);
        run.StepSeconds(seconds);
        standIns.KeyUp(key);
        run.Step();
    }

    /// <summary>Plays the event that is showing to its end, as a child would.</summary>
    public static void Finish(JourneyRun run, MiniGameEventTypes type)
    {
        var ui = run.Fixture.Ui;
        // The panel is found by the event's state, so that state must already be showing.
        var panel = $"Panel-{HoardlingsFlow.EventStates[type]}";
        var middle = Centre(run, panel);
        switch (type)
        {
            case MiniGameEventTypes.tickle:
                for (var i = 0; i < 5; i++)
                {
                    ui.Tap($"{panel}/{EventPanels.TapArea}");
                    run.StepSeconds(0.2f);
                    // A tickle can come up again in the same run, so the sparkles are shot once,
                    // after the third tap.
                    if (i == 2 && !run.Shots.Contains("event-tickle-sparkles"))
                        run.Shot("event-tickle-sparkles");
                }
                break;
            case MiniGameEventTypes.rattle:
                Hold(run, middle + new Vector2(200f, 0f), 1.6f, new Vector2(-40f, 0f), new Vector2(40f, 0f));
                Hold(run, middle + new Vector2(200f, 0f), 1.6f, new Vector2(40f, 20f), new Vector2(-40f, 0f));
                break;
            case MiniGameEventTypes.xylophone:
                // Runs over the eight keys in turn: 26 taps are three full passes and then keys 0
                // and 1.
                for (var i = 0; i < 26; i++)
                    ui.Tap($"{panel}/Keys/Key-{i % 8}");
                break;
            case MiniGameEventTypes.blowleaves:
                run.StepSeconds(3.2f);
                Press(run, Key.B, 7f);
                break;
            case MiniGameEventTypes.popBubbles:
                ui.Tap($"{panel}/Bubbles/Bubble-0");
                ui.Tap($"{panel}/Bubbles/Bubble-1");
                run.StepSeconds(1.2f);
                break;
            case MiniGameEventTypes.revWhirra:
                // With no path the finger stays still, off the centre, for 630 frames.
                Hold(run, Centre(run, $"{panel}/RevCentre") + new Vector2(60f, 60f), 10.5f);
                break;
            case MiniGameEventTypes.swingBall:
                for (var i = 0; i < 3; i++)
                {
                    // The ball's centre is looked up before each drag because the ball has moved
                    // since the last one.
                    Drag(run, Centre(run, $"{panel}/Ball"), new Vector2(i % 2 == 0 ? 220f : -220f, -40f), 20);
                    run.StepSeconds(0.6f);
                }
                run.StepSeconds(2.7f);
                break;
            case MiniGameEventTypes.clap:
                run.StepSeconds(3.2f);
                for (var i = 0; i < 5; i++)
                {
                    Press(run, Key.C, 0.05f);
                    // The gap keeps the five short presses apart, so that each can count as a clap
                    // of its own.
                    run.StepSeconds(0.7f);
                }
                break;
            case MiniGameEventTypes.bounceBall:
                for (var i = 0; i < 3; i++)
                    Drag(run, middle + new Vector2(-200f, -100f), new Vector2(i % 2 == 0 ? 260f : -260f, 120f));
                run.StepSeconds(2.2f);
                break;
            case MiniGameEventTypes.rockToSleep:
                for (var i = 0; i < 4; i++)
                    Press(run, i % 2 == 0 ? Key.Left : Key.Right, 0.8f);
                run.StepSeconds(3.4f);
                break;
            case MiniGameEventTypes.swingBounce:
                for (var i = 0; i < 3; i++)
                {
                    Drag(run, middle, new Vector2(0f, -220f));
                    run.StepSeconds(1.9f);
                }
                break;
            case MiniGameEventTypes.moveWhirra:
                // The 324 frames split into four stays of 81: left, middle, right and middle
                // again.
                Hold(run, middle, 5.4f, new Vector2(-200f, 0f), new Vector2(0f, 0f), new Vector2(200f, 0f), new Vector2(0f, 0f));
                break;
        }
    }
}
