using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>Hides a control that Android doesn't offer, before its first frame.</summary>
public sealed class DisableButtonOnAndroid : Component
{
    protected override void OnFirstFrame()
    {
        if (Runtime.Service<RunPlatform>().IsAndroid)
            Object.SetActive(false);
    }
}
