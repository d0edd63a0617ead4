using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Stafetta;

/// <summary>A button that answers with one of two sounds, either as likely, so a press heard often stays lively.</summary>
public sealed class ButtonTurnSFX : Component
{
    public StafettaGameView view { get; set; } = null!;
    public string? sfxName1 { get; set; }
    public string? sfxName2 { get; set; }

    protected override void OnFirstFrame() => Object.Require<Button>().Clicked += Clicked;

    void Clicked()
    {
        if (string.IsNullOrEmpty(sfxName1) || string.IsNullOrEmpty(sfxName2))
        {
            Runtime.Log.Warning(nameof(ButtonTurnSFX), nameof(Clicked), "Null SFX Name");
            return;
        }
        view.PlaySFX(Runtime.Random.Next(2) == 0 ? sfxName1 : sfxName2);
    }
}
