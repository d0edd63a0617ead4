using Orvo.App.Games.Stafetta;
using Orvo.App.Games.Stafetta.Scene;
using Orvo.Engine.Input;
using Orvo.Engine.Scenes;

namespace Orvo.Tests.Journeys.Stafetta;

/// <summary>The baton race's moves as two players make them: hold Z or M, tap done, and wait for a panel.</summary>
static class StafettaPlay
{
    public static StafettaGameView View(JourneyRun run) =>
        run.Runtime.Scenes.FindActive(StafettaScene.Name)!.GetInChildren<StafettaGameView>()!;

    /// <summary>Steps until the game is in the state, and with <paramref name="shown"/> until its panel has faded fully in.</summary>
    public static void WaitFor(JourneyRun run, StafettaGameView view, StafettaGameStates state, bool shown = false) =>
        run.Fixture.Ui.WaitUntil(() => view.currentGameState == state.ToString()
            && (!shown || view.statesToOrvoCanvasGroups[state.ToString()].canvasGroup?.Alpha == 1f), 60 * 12, $"the {state} panel");

    /// <summary>Both players hold their half, Z and M, until the first turn starts.</summary>
    public static void TakePlaces(JourneyRun run, StafettaGameView view, bool shot)
    {
        WaitFor(run, view, StafettaGameStates.PositionsPlease, shown: true);
        var keys = run.Runtime.Service<StandIns>();
        keys.KeyDown(Key.Z);
        run.StepSeconds(0.1f);
        if (shot)
            run.Shot("places-one");
        keys.KeyDown(Key.M);
        WaitFor(run, view, StafettaGameStates.PlayerATurn);
        keys.KeyUp(Key.Z);
        keys.KeyUp(Key.M);
    }

    /// <summary>A turn: the waiting player holds the turn's half while the runner runs, then the runner taps done.</summary>
    public static void PlayTurn(JourneyRun run, StafettaGameView view, StafettaGameStates state, bool letGo, string? shot)
    {
        var keys = run.Runtime.Service<StandIns>();
        var key = state == StafettaGameStates.PlayerATurn ? Key.M : Key.Z;
        var before = view.f_timeLimitCount;
        if (!letGo)
            keys.KeyDown(key);
        run.StepSeconds(letGo || shot is not null ? 3f : 1f);
        if (shot is not null)
            run.Shot(shot);
        if (letGo)
            Assert.True(view.f_timeLimitCount > before + 2.5f, "The penalty clock runs while the half is let go.");
        else
            Assert.Equal(before, view.f_timeLimitCount);
        keys.KeyUp(key);
        run.Fixture.Ui.Tap(TurnPanel.DoneButton);
    }
}
