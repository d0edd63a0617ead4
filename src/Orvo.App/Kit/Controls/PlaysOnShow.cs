using Orvo.Engine.Scenes;

namespace Orvo.App.Kit.Controls;

/// <summary>Plays a named sound each time its object is shown.</summary>
public sealed class PlaysOnShow(string sound) : Component
{
    protected override void OnActivated() => Runtime.Service<UiSounds>().Play(sound);
}
