using Orvo.Engine.Physics.TwoD;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>
/// Swing the ball: a ball on a rope hangs over the Nibbetkin; while the finger holds it, a spring pulls it to
/// the finger, and letting go swings it. Each release counts; the third knocks the Nibbetkin over, gently.
/// </summary>
public sealed class SwingBallEvent() : EventGroup(QarvHoardlingsStates.Event_SwingBall)
{
    public const string Done = "SFX_WK_ZeffZeff_01";
    const float KnockedSeconds = 2.5f;

    int timesSwinged;
    bool playedSFX, finished, holding;

    public int timesToSwingToFinish { get; set; } = 3;

    public DragJoint2D? swingBallJoint { get; set; }

    public SceneObject? space { get; set; }

    /// <summary>The ball's rest, where each entry hangs it again.</summary>
    public Vector2 BallRest { get; set; }

    public PhysicsPuppet? ball { get; set; }

    public int Swings => timesSwinged;

    protected override string Title => "hoardlings_title_swing_ball";

    public override void OnEventEnter()
    {
        base.OnEventEnter();
        (finished, timesSwinged, playedSFX, holding) = (false, 0, false, false);
        StageAnimator.SetBool(StageGraph.SwingBall, true);
        if (ball is not null)
        {
            ball.Body.Object.SetActive(true);
            ball.Body.Position = BallRest;
            ball.Body.Velocity = Vector2.Zero;
        }
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        ball?.Body.Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (finished || swingBallJoint is null || space is null || ball is null)
            return;
        swingBallJoint.Enabled = Held;
        if (Held)
        {
            holding = true;
            CloseTutorial();
            swingBallJoint.Target = PointerIn(space) + ball.Origin;
        }
        else if (holding && Released)
        {
            holding = false;
            timesSwinged++;
            if (timesSwinged >= timesToSwingToFinish)
                KnockOver();
        }
    }

    void KnockOver()
    {
        if (!playedSFX)
            Sound(Done);
        playedSFX = true;
        finished = true;
        swingBallJoint!.Enabled = false;
        Nibbet?.SetBool(NibbetGraph.IsReacting, true);
        StageAnimator.SetTrigger(StageGraph.KnockOver);
        StageAnimator.SetBool(StageGraph.SwingBall, false);
        StartRoutine(Rest());
    }

    IEnumerator<Wait?> Rest()
    {
        yield return Wait.Seconds(KnockedSeconds);
        Nibbet?.SetBool(NibbetGraph.IsReacting, false);
        FinishEvent();
    }
}
