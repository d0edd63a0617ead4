using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>Tickle: each tap on the Nibbetkin makes it giggle and sparkle; five taps finish.</summary>
public sealed class TickleEvent() : EventGroup(QarvHoardlingsStates.Event_Tickle)
{
    public const string Laugh = "queasies_ticklelaugh";
    const int SparklesPerTap = 12;

    int tapCount;

    public int timesToTapForEventToFinish { get; set; } = 5;

    public SceneObject? tickleParticle { get; set; }

    public SceneObject? space { get; set; }

    protected override string Title => "hoardlings_title_tickle";

    public void TapAreaTapped()
    {
        CloseTutorial();
        if (tapCount == 0)
            controller.AudioServices?.PlaySFX(Laugh, 1f, 1f);
        tapCount++;
        Nibbet?.SetTrigger(NibbetGraph.Reaction);
        if (tickleParticle is { } sparkles && space is not null)
        {
            sparkles.Rect.AnchoredPosition = PointerIn(space);
            sparkles.Require<ParticleSystem>().Emit(SparklesPerTap);
        }
        if (tapCount < timesToTapForEventToFinish)
            return;
        tapCount = 0;
        FinishEvent();
    }
}
