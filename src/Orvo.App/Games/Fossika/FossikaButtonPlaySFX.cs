using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>A button of the garden that plays a sound of its own through the app's shared player when pressed.</summary>
public sealed class FossikaButtonPlaySFX : Component
{
    public QarvFossikaGameView? view { get; set; }

    public string sfxName { get; set; } = "";

    protected override void OnFirstFrame() => Object.Require<Button>().Clicked += Play;

    void Play()
    {
        if (string.IsNullOrEmpty(sfxName))
        {
            Runtime.Log.Warning(nameof(FossikaButtonPlaySFX), nameof(Play), "Null SFX Name");
            return;
        }
        view?.controller.AudioServices?.PlaySFX(sfxName, 1f, 1f);
    }
}
