using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>
/// Tickle: each tap on the Nibbetkin makes it giggle, and a fresh burst of sparkles, a copy of the event's own,
/// bursts where the finger touched; five taps finish.
/// </summary>
public sealed class TickleEvent() : EventGroup(QarvHoardlingsStates.Event_Tickle)
{
    public const string Laugh = "queasies_ticklelaugh", CopyName = "TickleSparkles";
    const int SparklesPerTap = 12;

    int tapCount;

    public int timesToTapForEventToFinish { get; set; } = 5;

    /// <summary>The sparkles each tap copies; the copy is placed under the finger, unturned.</summary>
    public ParticleSystem? tickleParticle { get; set; }

    /// <summary>Where the copies are placed: the panel, so they go when it goes.</summary>
    public SceneObject? space { get; set; }

    protected override string Title => "hoardlings_title_tickle";

    public void TapAreaTapped()
    {
        CloseTutorial();
        if (tapCount == 0)
            controller.AudioServices?.PlaySFX(Laugh, 1f, 1f);
        tapCount++;
        Nibbet?.SetTrigger(NibbetGraph.Reaction);
        if (tickleParticle is { } template && space is not null)
            Sparkle(template.Settings, space);
        if (tapCount < timesToTapForEventToFinish)
            return;
        tapCount = 0;
        FinishEvent();
    }

    void Sparkle(ParticleSettings settings, SceneObject where)
    {
        var at = PointerIn(where);
        var copy = Runtime.Scenes.Instantiate(() => new SceneObject(CopyName, ui: true), where.Transform);
        copy.Rect.AnchoredPosition = at;
        copy.Rect.SizeDelta = Vector2.Zero;
        var particles = new ParticleSystem(settings with { PlayOnStart = false, Looping = false });
        copy.Add(particles);
        particles.Emit(SparklesPerTap);
        copy.Add(new GoneWhenPlayed());
    }
}
