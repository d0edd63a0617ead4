using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta;

/// <summary>The game is over: the round is reported and counted, and the whole train cheers.</summary>
public sealed class StafettaGameEnd(StafettaCanvasGroup panel) : Component
{
    public StafettaGameView view { get; set; } = null!;
    public Orvo.Engine.UI.Text? legs { get; set; }
    public Orvo.Engine.UI.Text? penalty { get; set; }

    protected override void OnCreated() => panel.onCanvasGroupEnterSuscribers += Entered;

    void Entered()
    {
        if (legs is not null)
            legs.Value = view.i_stafettaRounds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (penalty is not null)
            penalty.Value = MathF.Floor(view.LastPenalty).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        view.controller.RoundCompletedSignal.Dispatch();
        // The Wobblekins who boarded cheer, splodged with paint; after a lost dash the others never came aboard.
        for (var i = 0; i < view.trainWobboUnlockables.Length; i++)
        {
            view.trainWobboUnlockables[i].SetActive(i < view.i_stafettaRounds);
            view.trainWobboUnlockablesClean[i].SetActive(false);
        }
    }
}
