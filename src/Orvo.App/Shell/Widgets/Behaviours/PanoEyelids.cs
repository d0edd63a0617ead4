using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>Blinks the panorama's eyelids at a random pace, between 0.4 and 1.4 times their own.</summary>
public sealed class PanoEyelids : Component
{
    public const float MinSpeed = 0.4f;
    public const float MaxSpeed = 1.4f;

    protected override void OnFirstFrame()
    {
        if (Object.Get<Animator>() is { } animator)
            animator.Speed = MinSpeed + ((MaxSpeed - MinSpeed) * Runtime.Random.NextSingle());
    }
}
