using Orvo.App.Kit.Controls;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>Plays a named sound each time the toggle on its object changes, on or off.</summary>
public sealed class PlaySFXOnToggle : Component
{
    public string SfxString { get; set; } = "";

    protected override void OnCreated()
    {
        if (Object.Get<Toggle>() is { } toggle)
            toggle.Changed += _ => Runtime.Service<UiSounds>().Play(SfxString);
    }
}
