using Orvo.App.Games.Framework;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hoardlings;

/// <summary>The ends of a round and of a game, play-again, the way to the room and the way out.</summary>
public sealed partial class HoardlingsGameController
{
    public const int FactRound = 3;

    public void OnSpecialCaught()
    {
        view.animator.SetBool(GotSpecial, true);
        view.animator.SetBool(ScanSuccess, true);
    }

    /// <summary>A round ends: it is counted and lit on the bar, or, as the last, it finishes the game.</summary>
    public void OnResetEnter()
    {
        if (orvletsCollected < orvletsCollectedToWin - 1)
        {
            orvletsCollected++;
            orvletBar?.IncreaseCounter();
            if (orvletsCollected == FactRound)
                view.animator.SetTrigger(ShowFact);
            view.animator.SetBool(GameTriggers.TagsEnabled, OrvoDeviceSession.TagEnabled);
        }
        else
        {
            if (OrvoDevice.firstTimeCompleteWtDLC.nibbetkinsPlaytime <= 0)
                UnlockToy();
            view.animator.SetBool(InGame, false);
            view.animator.SetBool(Finished, true);
            hoardlingsGameModel.ResetOrvletResources();
        }
        ChooseRandomEvent();
        StartRoutine(HideStageSoon());
        ResetAllResources();
    }

    public void OnGameEnd()
    {
        orvletsCollected = 0;
        orvletBar?.ResetCounter();
        view.animator.SetBool(Finished, false);
        view.animator.SetBool(GotSpecial, false);
    }

    public void PlayGameAgain()
    {
        OnGameEnd();
        StartGame();
    }

    public void GoToNibbetRoomFromGame()
    {
        view.animator.SetBool(InGame, true);
        view.animator.SetTrigger(NibbetRoom);
        Stage?.DisableDecorativeElements();
        Stage?.ShowMat(true);
    }

    public void ExitGame()
    {
        Leave();
        if (Object.Get<Orvo.Engine.Animation.Animator>() is { } own)
            own.Speed = 1f;
    }

    /// <summary>The toy of a first finished game; the toy's own reward marks the game as finished once.</summary>
    void UnlockToy()
    {
        if (ToyUnlock?.Get<Framework.Rewards.FirstTimeToy>() is not { } toy || !toy.Offer(OrvoDevice))
            OrvoDevice.firstTimeCompleteWtDLC.nibbetkinsPlaytime = 1;
    }

    void ResetAllResources()
    {
        foreach (var model in hoardlingsGameModel.nibbetkinModels ?? [])
            model.resources = NibbetkinModel.MaxResources;
        DataService.Save();
    }
}
