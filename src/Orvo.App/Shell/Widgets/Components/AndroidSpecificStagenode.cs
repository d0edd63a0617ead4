using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>Keeps its object only where the app takes the Android paths; elsewhere it is switched off when made.</summary>
public sealed class AndroidSpecificStagenode : Component
{
    protected override void OnCreated()
    {
        if (!Runtime.Service<RunPlatform>().IsAndroid)
            Object.SetActive(false);
    }
}
