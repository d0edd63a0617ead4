using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Screens;

/// <summary>Plays one of the game's sounds each time the button on its object is clicked.</summary>
public sealed class QarvHoardlingsPlaySFXOnClick(QarvHoardlingsAudioServices audioService, string sfxString) : Component
{
    protected override void OnCreated() => Object.Require<Button>().Clicked += () => audioService.PlaySFX(sfxString, 1f, 1f);
}
