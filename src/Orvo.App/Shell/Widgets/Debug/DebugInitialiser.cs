using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Debug;

/// <summary>A switch for developer objects: it turns its own object off as soon as it is made.</summary>
public sealed class DebugInitialiser : Component
{
    protected override void OnCreated() => Object.SetActive(false);
}
