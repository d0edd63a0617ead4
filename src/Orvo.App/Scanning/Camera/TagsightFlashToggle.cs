using Orvo.App.Scanning.Tagsight;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace OrvoFramework.OrvoGame;

/// <summary>The torch switch of a scan screen: it always comes up off, and lights or puts out the camera's torch.</summary>
public sealed class TagsightFlashToggle : Component
{
    Toggle? _toggle;

    Toggle? Switch => _toggle ??= Object.Get<Toggle>();

    protected override void OnActivated() => SwitchOff();

    protected override void OnDeactivated() => SwitchOff();

    public void ToggleFlash(bool status) => Runtime.Service<TagsightRuntime>().SetTorch(status);

    void SwitchOff()
    {
        Switch?.SetWithoutNotify(false);
        Runtime.Service<TagsightRuntime>().SetTorch(false);
    }
}
