using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>Starts the blink at a random point of its loop, so characters side by side don't blink together.</summary>
public sealed class BlinkAnimationRandomizer : Component
{
    public const string BlinkState = "ANIM_eyeBlinkIdle";

    protected override void OnFirstFrame() => Object.Get<Animator>()?.Play(BlinkState, 0, Runtime.Random.NextSingle());
}
