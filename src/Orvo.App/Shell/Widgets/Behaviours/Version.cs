using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>The version label of a developer's build; the app as shipped switches it off before its first frame.</summary>
public sealed class Version : Component
{
    protected override void OnFirstFrame() => Object.SetActive(false);
}
