using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Debug;

/// <summary>Holds the fast and slow time scales a developer's build may switch between; it acts on nothing.</summary>
public sealed class VardoDebugObject : Component
{
    public float FastTimeScaleSpeed { get; set; } = 10f;

    public float SlowTimeScaleSpeed { get; set; } = 0.1f;
}
