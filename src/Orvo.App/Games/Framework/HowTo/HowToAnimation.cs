using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Framework.HowTo;

/// <summary>The target of the overlay pictures' ripple event, which has nothing to do.</summary>
public sealed class HowToAnimation : Component
{
    public void AnimEvent_DoRipple()
    {
    }
}
