using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>Marks an object whose light is baked by hand; it does nothing at run time.</summary>
public sealed class ManualLightmapping : Component
{
}
