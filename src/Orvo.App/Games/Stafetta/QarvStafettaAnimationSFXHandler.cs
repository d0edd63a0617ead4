using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta;

/// <summary>The race's sounds, for animation events to call by name.</summary>
public sealed class QarvStafettaAnimationSFXHandler : Component
{
    public QarvSRAudioService audioService { get; set; } = null!;

    public void PlaySFX(string id) => audioService.PlaySFX(id, 1f, 1f);
}
