using Orvo.App.Kit.Controls;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>Sounds that an animation's events ask for: its own, or one named by the event.</summary>
public sealed class PlaySFXAnimationEvent : Component
{
    public string SfxString { get; set; } = "";

    public void PlaySFX() => Runtime.Service<UiSounds>().Play(SfxString);

    public void PlayStringSFX(string name) => Runtime.Service<UiSounds>().Play(name);
}
