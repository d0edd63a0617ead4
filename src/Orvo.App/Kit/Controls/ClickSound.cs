using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Kit.Controls;

/// <summary>Plays a named sound the moment a finger lands on a control, so every press answers at once.</summary>
public sealed class ClickSound(string name) : Component, IFingerDown
{
    public string Name { get; set; } = name;

    public void OnFingerDown(FingerEvent e)
    {
        if (Object.Get<Control>() is { } control && !control.IsInteractable())
        {
            Runtime.Service<UiSounds>().Play(UiSounds.Locked);
            return;
        }
        Runtime.Service<UiSounds>().Play(Name);
    }
}
