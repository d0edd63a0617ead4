/*
 * Reads the phone's tilt as an angle, eases the cradle toward it and counts leans that alternate
 * between sides. OnFrame does the scoring until the target count is reached or Skip is called;
 * both start the Sleep routine and set hasFinished. From then on OnFrame levels the cradle while
 * Sleep waits, and Sleep finally calls FinishEvent.
 */
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using OrvoFramework.Utility;

namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>
/// Rock to sleep: the cradle leans as the phone does; each lean beyond 12 degrees to the other side than the
/// last scores, with a buzz. Four put the Nibbetkin to sleep, and three seconds later the event finishes.
/// </summary>
public sealed class RockToSleepEvent() : EventGroup(QarvHoardlingsStates.Event_RockToSleep)
{
    public const string Done = "SFX_WK_Qo_01";
    public const int rockingPointTarget = 4;
    public const float ScoringLean = 12f;
    const float Follow = 5f, Settle = 10f, SleepSeconds = 3f, DegreesPerRadian = 180f / MathF.PI;

    int rockingPoints;
    /// <summary>
    /// The starting marks match neither 'L' nor 'R', so the first big enough lean scores whichever
    /// side it is on.
    /// </summary>
    char rockedSide = '-', lastSide = '.';
    bool hasFinished;
    VibrationFeedBackTypes? vibration;

    public SceneObject? targetTransform { get; set; }

    public int RockingPoints => rockingPoints;

    protected override string Title => "hoardlings_title_rock";

    public override void OnEventEnter()
    {
        base.OnEventEnter();
        (hasFinished, rockingPoints, rockedSide, lastSide) = (false, 0, '-', '.');
        StageAnimator.SetBool(StageGraph.Teddybear, true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (targetTransform is null)
            return;
        var turn = targetTransform.Transform.LocalEuler.Z;
        if (hasFinished)
        {
            // Shrinks the remaining turn, by half in a 0.05 s frame. This may only come near zero,
            // so Sleep sets it level at the end.
            targetTransform.Transform.LocalEuler = new Vector3(0f, 0f, turn * (1f - Math.Clamp(Settle * Runtime.Time.Delta, 0f, 1f)));
            return;
        }
        var a = Lean();
        targetTransform.Transform.LocalEuler = new Vector3(0f, 0f, turn + ((a - turn) * Math.Clamp(Follow * Runtime.Time.Delta, 0f, 1f)));
        var side = a > 0f ? 'L' : 'R';
        rockedSide = side;
        // Leans of 15, 20 and -13 degrees score twice: the second is on the same side as the
        // first. Passing through level doesn't reset lastSide, so rocking back to the same side
        // scores nothing.
        if (MathF.Abs(a) > ScoringLean && side != lastSide)
        {
            CloseTutorial();
            Nibbet?.SetBool(NibbetGraph.IsReacting, true);
            lastSide = side;
            (vibration ??= new VibrationFeedBackTypes(Runtime.Screen)).VibrateMed();
            rockingPoints++;
            if (rockingPoints == rockingPointTarget)
            {
                Sound(Done);
                StartRoutine(Sleep());
                hasFinished = true;
            }
        }
        else
            Nibbet?.SetBool(NibbetGraph.IsReacting, false);
    }

    /// <summary>
    /// Ends the rocking without points or the closing sound; hasFinished keeps Sleep from being
    /// started twice.
    /// </summary>
    public void Skip()
    {
        if (hasFinished)
            return;
        StartRoutine(Sleep());
        hasFinished = true;
    }

    /// <summary>How far the phone leans, in degrees as the screen is held: positive with its left edge down.</summary>
    float Lean()
    {
        // Without motion sensors the lean is 0, so the cradle stays level and nothing scores; Skip
        // still leads to the end.
        if (Runtime.Platform.Find<IMotionSensors>() is not { } motion)
            return 0f;
        var g = motion.Acceleration;
        // The direction gravity reads in device axes when the screen is held level in each
        // orientation.
        var upright = Runtime.Screen.Orientation switch
        {
            ScreenOrientation.LandscapeLeft => new Vector2(-1f, 0f),
            ScreenOrientation.LandscapeRight => new Vector2(1f, 0f),
            ScreenOrientation.PortraitUpsideDown => new Vector2(0f, 1f),
            _ => new Vector2(0f, -1f),
        };
        var across = (g.X * -upright.Y) + (g.Y * upright.X);
        var down = (g.X * upright.X) + (g.Y * upright.Y);
        // In LandscapeLeft a reading of (-0.97, 0.26) gives across -0.26 and down 0.97, so the
        // result is about 15 degrees; level gives 0.
        return -MathF.Atan2(across, down) * DegreesPerRadian;
    }

    IEnumerator<Wait?> Sleep()
    {
        Nibbet?.SetBool(NibbetGraph.IsReacting, false);
        Nibbet?.SetBool(NibbetGraph.Sleep, true);
        Nibbet?.SetBool(NibbetGraph.EyesClosed, true);
        yield return Wait.Seconds(SleepSeconds);
        targetTransform?.Transform.LocalEuler = Vector3.Zero;
        FinishEvent();
    }
}
