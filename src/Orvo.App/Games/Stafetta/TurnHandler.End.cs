/*
 * Ends a turn. TurnFinished stops the timers, fills the gauge and triggers the next state or,
 * after player B's last turn of a leg, starts the ProcessIntermission routine. That routine waits,
 * resets the turn count, updates the characters aboard and triggers either the double dash or the
 * intermission. The counters live on the view, not here.
 */
using Orvo.Engine.Routines;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Stafetta;

/// <summary>The end of a turn and of a leg.</summary>
public sealed partial class TurnHandler
{
    public const float IntermissionWaitSeconds = 2.1f;
    public const string IntermissionTrigger = "Intermission";
    public const float GameCompleteFade = 0.5f;

    /// <summary>The legs run before the double dash: it ends the second leg.</summary>
    public const int ROUNDS_BEFORE_DOUBLEDASH = 2;

    /// <summary>The end-of-turn button: ignored while the panel fades or the train is coming, so a double press counts once.</summary>
    public void TurnFinished()
    {
        // A panel without a canvas group yields null here, which is not 1, so that press is
        // ignored too.
        if (!allowInput || panel.canvasGroup?.Alpha != 1f)
            return;
        view.updateTimers = false;
        var turns = view.i_numberOfTurnsBeforeIntermission;
        // The counter still belongs to the ending turn, hence the added 1. The cast keeps the
        // division fractional: counter 2 of 6 gives 0.5, not 0.
        splodgeFill.FillAndAnimateWave((float)(view.i_turnsCounter + 1) / turns, panel.currentStateEnum == StafettaGameStates.PlayerATurn ? 'L' : 'R');
        // With 6 turns, counters 0 to 4 move on and count up. At 5 only player B's turn ends the
        // leg; another state moves on with the counter unchanged.
        if (view.i_turnsCounter < turns - 1)
        {
            ProcessNext();
            view.i_turnsCounter++;
        }
        else if (view.currentGameState == nameof(StafettaGameStates.PlayerBTurn))
        {
            // Counted before the routine starts, because the routine compares this number to
            // choose the double dash.
            view.i_stafettaRounds++;
            StartRoutine(ProcessIntermission());
        }
        else
            ProcessNext();
    }

    public void ProcessDoubleDash()
    {
        panel.exitFadeDuration = 0f;
        panel.gameStateAnimator?.SetTrigger(DoubleDashTrigger);
    }

    void ProcessNext()
    {
        panel.exitFadeDuration = 0f;
        panel.gameStateAnimator?.SetTrigger(GameTriggers.Next);
    }

    IEnumerator<Wait?> ProcessIntermission()
    {
        allowInput = false;
        splodgeFill.CompleteFillBox();
        if (panel.canvasGroup is { } group)
            group.Alpha = 0f;
        yield return Wait.Seconds(IntermissionWaitSeconds);
        view.i_turnsCounter = 0;
        view.i_intermissionCount++;
        foreach (var character in view.trainWobboUnlockables)
            character.SetActive(false);
        if (view.i_intermissionCount < view.i_intermissionMax)
        {
            // The second leg's Wobblekin only boards once both players have dashed for it together.
            var dash = view.i_stafettaRounds == ROUNDS_BEFORE_DOUBLEDASH;
            // With a count of 2, a dash gives 1 and shows only index 0; without a dash, indexes 0
            // and 1 are shown.
            var boarded = dash ? view.i_intermissionCount - 1 : view.i_intermissionCount;
            for (var i = 0; i < view.trainWobboUnlockablesClean.Length; i++)
                view.trainWobboUnlockablesClean[i].SetActive(i < boarded);
            if (dash)
                ProcessDoubleDash();
            else
                panel.gameStateAnimator?.SetTrigger(IntermissionTrigger);
            view.controller.UpdateTrackingForEachPlayer(OrvoCore.LMVTrackingType.Moderate);
        }
        else
        {
            panel.exitFadeDuration = GameCompleteFade;
            for (var i = 0; i < view.trainWobboUnlockables.Length; i++)
                view.trainWobboUnlockablesClean[i].SetActive(true);
            panel.gameStateAnimator?.SetTrigger(IntermissionTrigger);
        }
        allowInput = true;
    }
}
