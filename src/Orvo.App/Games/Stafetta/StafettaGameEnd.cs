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
        // The Wobblekins who boarded cheer, splodged with paint. A lost dash ends the game with the second leg
        // run but its Wobblekin left on the platform, so only the first has a cart to cheer from.
        var legs = view.i_stafettaRounds;
        var boarded = legs == TurnHandler.ROUNDS_BEFORE_DOUBLEDASH ? legs - 1 : legs;
        for (var i = 0; i < view.trainWobboUnlockables.Length; i++)
        {
            view.trainWobboUnlockables[i].SetActive(i < boarded);
            view.trainWobboUnlockablesClean[i].SetActive(false);
        }
    }
}
