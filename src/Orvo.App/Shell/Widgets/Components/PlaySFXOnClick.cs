using Orvo.App.Kit.Controls;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>Plays a named sound on each click of the button on its object.</summary>
public sealed class PlaySFXOnClick : Component
{
    public string SfxString { get; set; } = "";

    protected override void OnCreated()
    {
        if (Object.Get<Button>() is { } button)
            button.Clicked += () => Runtime.Service<UiSounds>().Play(SfxString);
    }
}
