using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hidlo;

/// <summary>Plays a sound of the game's when an animation asks for one.</summary>
public sealed class QarvSKAnimAudioHandler : Component
{
    public QarvHidloAudioService audioService { get; set; } = null!;

    public void PlaySFX(string name) => audioService.PlaySFX(name, 1f, 1f);
}
