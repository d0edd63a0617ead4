using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.MenuWidgets;

/// <summary>One bubble of a group: it bobs at a speed of its own, so a group never moves in step.</summary>
public sealed class HelpBubble : Component
{
    const float SlowestSpeed = 0.5f;

    protected override void OnFirstFrame()
    {
        if (Object.Get<Animator>() is { } animator)
            animator.Speed = SlowestSpeed + ((1f - SlowestSpeed) * Runtime.Random.NextSingle());
    }
}
