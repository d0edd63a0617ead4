using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>Gives its animator a random speed once, so a crowd of the same animation doesn't move in step.</summary>
public sealed class RandomAnimatorSpeed : Component
{
    public float MinValue { get; set; } = 0.5f;

    public float MaxValue { get; set; } = 1f;

    protected override void OnFirstFrame()
    {
        if (Object.Get<Animator>() is { } animator)
            animator.Speed = MinValue + ((MaxValue - MinValue) * Runtime.Random.NextSingle());
    }
}
