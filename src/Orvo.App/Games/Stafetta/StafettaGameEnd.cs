using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta;

/// <summary>The game is over: the round is reported and counted, and the Wobblekins who boarded cheer on the train.</summary>
public sealed class StafettaGameEnd(StafettaCanvasGroup panel) : Component
{
    public StafettaGameView view { get; set; } = null!;

    protected override void OnCreated() => panel.onCanvasGroupEnterSuscribers += Entered;

    void Entered()
    {
        view.controller.RoundCompletedSignal.Dispatch();
        // The Wobblekins who boarded cheer, splodged with paint; after a lost dash the others never came aboard.
        for (var i = 0; i < view.trainWobboUnlockables.Length; i++)
        {
            view.trainWobboUnlockables[i].SetActive(i < view.i_stafettaRounds);
            view.trainWobboUnlockablesClean[i].SetActive(false);
        }
    }
}
