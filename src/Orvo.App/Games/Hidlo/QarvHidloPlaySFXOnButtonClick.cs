using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hidlo;

/// <summary>Plays one of the game's sounds each time the button on its object is clicked.</summary>
public sealed class QarvHidloPlaySFXOnButtonClick : Component
{
    public QarvHidloAudioService AudioServices { get; set; } = null!;

    public string sfxString { get; set; } = QarvHidloAudioService.Button;

    protected override void OnCreated() => Object.Require<Button>().Clicked += () => AudioServices.PlaySFX(sfxString, 1f, 1f);
}
