using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta;

/// <summary>A player's place: it lights while its half is held, and its hand, asking for a finger, goes while it is.</summary>
public sealed class PositionsLabel : Component
{
    public const string EnabledBool = "Enabled";

    Animator? animator;

    public Animator? handAnimator { get; set; }

    public Countdown? countdown { get; set; }

    protected override void OnCreated() => animator = Object.Get<Animator>();

    protected override void OnActivated() => animator?.SetBool(EnabledBool, false);

    public void LabelEnabled(bool value)
    {
        if (animator is { HasStarted: true })
            animator.SetBool(EnabledBool, value);
        if (handAnimator is { HasStarted: true })
            handAnimator.SetBool(EnabledBool, !value);
    }
}
