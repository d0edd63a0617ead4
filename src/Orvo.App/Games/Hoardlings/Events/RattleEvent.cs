/*
 * Ties the rattle's place and tilt to the held finger and adds up the held time until it reaches
 * timeToFinish. A press switches the particles and the reaction on through Rattling, and a release
 * or the finish switches them off. The hasFinished flag then makes OnFrame ignore the finger until
 * OnEventEnter clears it.
 */
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>Rattle: the child holds and waves the rattle; three seconds of holding, over any number of presses, finish.</summary>
public sealed class RattleEvent() : EventGroup(QarvHoardlingsStates.Event_Rattle)
{
    public const string Shake = "SFX_WK_Rattle_01", Done = "SFX_WK_Quodge_01";
    const float HalfWidth = 320f, Turn = -180f;

    float totalTime;
    bool hasFinished, playedSFX;

    public SceneObject? rattle { get; set; }

    public SceneObject? space { get; set; }

    public ParticleSystem? rattleParticle { get; set; }

    public float timeToFinish { get; set; } = 3f;

    protected override string Title => "hoardlings_title_rattle";

    public override void OnEventEnter()
    {
        base.OnEventEnter();
        (totalTime, hasFinished, playedSFX) = (0f, false, false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (hasFinished || rattle is null || space is null)
            return;
        if (Pressed)
        {
            // Cleared on entry and not on release, so the sound starts with the first press of a
            // play and later presses stay silent.
            if (!playedSFX)
                Sound(Shake);
            playedSFX = true;
            Rattling(true);
            CloseTutorial();
        }
        if (Held)
        {
            var at = PointerIn(space);
            rattle.Rect.AnchoredPosition = at;
            // Tilt grows with distance from the middle: X of 320 gives 320 / 640 * -180 = -90
            // degrees, and X of -160 gives 45.
            rattle.Transform.LocalEuler = new Vector3(0f, 0f, at.X / (2 * HalfWidth) * Turn);
            totalTime += Runtime.Time.Delta;
            if (totalTime >= timeToFinish)
            {
                Sound(Done);
                Rattling(false);
                hasFinished = true;
                FinishEvent();
            }
        }
        else if (Released)
            Rattling(false);
    }

    void Rattling(bool on)
    {
        if (rattleParticle is not null)
            rattleParticle.EmissionEnabled = on;
        Nibbet?.SetBool(NibbetGraph.IsReacting, on);
    }
}
