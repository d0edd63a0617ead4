using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>A marker that an animated object's sounds belong to its screen; it does nothing itself.</summary>
public sealed class AnimationPlaySFX : Component
{
}
