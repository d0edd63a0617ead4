using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Likelings;

/// <summary>Plays a sound of the board game's own each time the button on its object is clicked.</summary>
public sealed class QarvLikelingsPlaySFXOnClick(QarvLikelingsAudioService audioService, string sfxString) : Component
{
    protected override void OnCreated() => Object.Require<Button>().Clicked += Play;

    void Play() => audioService.PlaySFX(sfxString, 1f, 1f);
}
