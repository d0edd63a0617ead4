using Orvo.App.Kit.Controls;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>Plays a named sound on each click of the button on its object, and warns when it has no name.</summary>
public sealed class ButtonPlaySFX : Component
{
    public string? SfxName { get; set; }

    protected override void OnFirstFrame()
    {
        if (Object.Get<Button>() is { } button)
            button.Clicked += Click;
    }

    void Click()
    {
        if (string.IsNullOrEmpty(SfxName))
        {
            Runtime.Log.Warning("Widgets", "button sound", "Null SFX Name");
            return;
        }
        Runtime.Service<UiSounds>().Play(SfxName);
    }
}
