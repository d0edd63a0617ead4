using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Stafetta;

/// <summary>Plays one of the race's own sounds each time the button on its object is clicked.</summary>
public sealed class QarvSRPlaySFXOnClick(QarvSRAudioService audioService, string sfxString) : Component
{
    protected override void OnCreated() => Object.Require<Button>().Clicked += () => audioService.PlaySFX(sfxString, 1f, 1f);
}
