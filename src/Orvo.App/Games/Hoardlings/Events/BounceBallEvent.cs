using Orvo.Engine.Routines;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>
/// Flick the ball: a flick across the screen pushes a real ball about a walled box; the Nibbetkin jumps at each.
/// The set number of flicks finishes two seconds later; flicks meanwhile still push the ball.
/// </summary>
public sealed class BounceBallEvent() : EventGroup(QarvHoardlingsStates.Event_BounceBall), IDragStart, IDragMove, IDragEnd
{
    public const string Bounce = "SFX_WK_Bouncer_01", Done = "SFX_WK_ZeffZeff_03";
    public const float magnitude = 2.6f;

    /// <summary>Scene units a second that one flick of <see cref="magnitude"/> gives the ball.</summary>
    public const float FlickSpeed = 300f;

    const float FinishWait = 2f;

    int tapCount;
    bool playedSFX;
    Vector2 startDragPos, endDragPos;

    public PhysicsPuppet? ball { get; set; }

    public Vector2 ballStartPosition { get; set; }

    public int timesToTapForEventToFinish { get; set; }

    public int Flicks => tapCount;

    protected override string Title => "hoardlings_title_flick";

    public override void OnEventEnter()
    {
        base.OnEventEnter();
        playedSFX = false;
        tapCount = 0;
        if (ball is null)
            return;
        ball.Body.Object.SetActive(true);
        ball.Body.Position = ballStartPosition;
        ball.Body.Velocity = Vector2.Zero;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        ball?.Body.Object.SetActive(false);
    }

    public void OnDragStart(FingerEvent e) => startDragPos = e.PressPosition;

    public void OnDragMove(FingerEvent e)
    {
    }

    public void OnDragEnd(FingerEvent e)
    {
        endDragPos = e.Position;
        var flick = endDragPos - startDragPos;
        var direction = flick == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(flick);
        if (ball is not null)
            ball.Body.AddVelocity(direction * magnitude * FlickSpeed);
        CloseTutorial();
        tapCount++;
        Nibbet?.SetTrigger(NibbetGraph.Reaction);
        Sound(Bounce);
        if (tapCount >= timesToTapForEventToFinish && !playedSFX)
        {
            playedSFX = true;
            Sound(Done);
            StartRoutine(FinishSoon());
        }
    }

    IEnumerator<Wait?> FinishSoon()
    {
        yield return Wait.Seconds(FinishWait);
        FinishEvent();
    }
}
