using Orvo.App.Games.Framework.Scene;
using Orvo.App.Games.Stafetta;
using Orvo.App.Games.Stafetta.Scene;
using Orvo.App.Shell.Data;
using Orvo.Engine.Input;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.Journeys.Stafetta;

/// <summary>
/// The baton race's moves as two players make them at one keyboard and one mouse: hold Z or M, tap done,
/// step through the bubbles, tap the dash's sides, leave fingers on tiles with right clicks, and wait for a panel.
/// </summary>
static class StafettaPlay
{
    public static StafettaGameView View(JourneyRun run) =>
        run.Runtime.Scenes.FindActive(StafettaScene.Name)!.GetInChildren<StafettaGameView>()!;

    /// <summary>Steps until the game is in the state, and with <paramref name="shown"/> until its panel has faded fully in.</summary>
    public static void WaitFor(EngineFixture run, StafettaGameView view, StafettaGameStates state, bool shown = false, float seconds = 12f) =>
        run.Ui.WaitUntil(() => view.currentGameState == state.ToString()
            && (!shown || view.statesToOrvoCanvasGroups[state.ToString()].canvasGroup?.Alpha == 1f), (int)(60 * seconds), $"the {state} panel");

    public static void WaitFor(JourneyRun run, StafettaGameView view, StafettaGameStates state, bool shown = false) => WaitFor(run.Fixture, view, state, shown);

    /// <summary>The how-to's overlay: watch the pages through, or skip them.</summary>
    public static void HowTo(EngineFixture run, StafettaGameView view, bool watch, Action<string>? shot = null)
    {
        WaitFor(run, view, StafettaGameStates.HowToPlay);
        run.StepSeconds(8f);
        shot?.Invoke("howto");
        // The choices say their words at the buttons' size, in whichever language, within the screen's margin.
        foreach (var choice in new[] { HowToOverlay.Watch, HowToOverlay.Skip })
        {
            UiDriver.AssertWordsWhole(run.Ui.Find(choice).Find("Label")!);
            run.Ui.AssertOnScreen(run.Ui.Find(choice), Orvo.App.Kit.Theme.Sizes.EdgeMargin);
        }
        if (!watch)
        {
            run.Ui.Tap(HowToOverlay.Skip);
            return;
        }
        run.Ui.Tap(HowToOverlay.Watch);
        run.StepSeconds(1.5f);
        for (var page = 1; page <= OrvoStafetta.HowToPlay.PageCount; page++)
        {
            if (page is 1 or 3 or 5)
                shot?.Invoke($"howto-page-{page}");
            if (page == 1)
                UiDriver.AssertWordsWhole(run.Ui.Find(HowToPanels.SkipButton).Find("Label")!);
            run.Ui.Tap(HowToPanel.NextButton);
            run.StepSeconds(1f);
        }
    }

    /// <summary>Through a story, bubble by bubble, with its green button.</summary>
    public static void Story(EngineFixture run, string next, int bubbles, Action<string>? shot = null)
    {
        for (var bubble = 1; bubble <= bubbles; bubble++)
        {
            run.StepSeconds(0.6f);
            if (bubble == 1)
                shot?.Invoke("story");
            run.Ui.Tap(next);
        }
    }

    /// <summary>Both players hold their half, Z and M, until the first turn starts.</summary>
    public static void TakePlaces(EngineFixture run, StafettaGameView view, Action<string>? shot = null)
    {
        WaitFor(run, view, StafettaGameStates.PositionsPlease, shown: true);
        var keys = run.Runtime.Service<StandIns>();
        keys.KeyDown(Key.Z);
        run.StepSeconds(0.1f);
        shot?.Invoke("places-one");
        keys.KeyDown(Key.M);
        run.Ui.WaitUntil(() => view.currentGameState != nameof(StafettaGameStates.PositionsPlease), 600, "the places to be taken");
        keys.KeyUp(Key.Z);
        keys.KeyUp(Key.M);
    }

    /// <summary>A turn: the waiting player holds the turn's half while the runner runs (or lets go for a while), then the runner taps done.</summary>
    public static void PlayTurn(EngineFixture run, StafettaGameView view, StafettaGameStates state, float letGo = 0f, Action<string>? shot = null)
    {
        // The holder's finger goes down as the turn comes, before its panel has faded in.
        WaitFor(run, view, state);
        var keys = run.Runtime.Service<StandIns>();
        var key = state == StafettaGameStates.PlayerATurn ? Key.M : Key.Z;
        if (letGo == 0f)
            keys.KeyDown(key);
        WaitFor(run, view, state, shown: true);
        var before = view.f_timeLimitCount;
        run.StepSeconds(letGo > 0f ? letGo : shot is not null ? 3f : 1f);
        shot?.Invoke($"turn-{state}");
        if (letGo > 0f)
            Assert.True(view.f_timeLimitCount > before + letGo - 0.5f, "The penalty clock runs while the half is let go.");
        else
            Assert.Equal(before, view.f_timeLimitCount);
        keys.KeyUp(key);
        run.Ui.Tap(TurnPanel.DoneButton);
    }

    /// <summary>A leg of six turns, A and B in turn; returns the pieces player A's turns drew.</summary>
    public static List<OrvoEquipmentType> PlayLeg(EngineFixture run, StafettaGameView view, float letGoSecond = 0f, Action<string>? shot = null)
    {
        var drawn = new List<OrvoEquipmentType>();
        for (var turn = 0; turn < 6; turn++)
        {
            var state = turn % 2 == 0 ? StafettaGameStates.PlayerATurn : StafettaGameStates.PlayerBTurn;
            WaitFor(run, view, state);
            if (state == StafettaGameStates.PlayerATurn)
                drawn.Add(view.CurrentEquipment!.EquipmentType);
            PlayTurn(run, view, state, turn == 1 ? letGoSecond : 0f, turn < 2 ? shot : null);
        }
        return drawn;
    }

    /// <summary>
    /// The tile game with one mouse: for each round, a right click on every tile that shows the picture leaves a
    /// finger there (or, to miss, on one wrong tile), and the stopwatch decides. Returns the rounds played.
    /// </summary>
    public static int PlayTiles(EngineFixture run, StafettaGameView view, bool win, Action<string>? shot = null)
    {
        WaitFor(run, view, StafettaGameStates.ScanMiniGame, shown: true);
        var game = (TileGame)view.statesToOrvoCanvasGroups[nameof(StafettaGameStates.ScanMiniGame)];
        var keys = run.Runtime.Service<StandIns>();
        run.StepSeconds(1f);
        shot?.Invoke("tiles-setup");
        var rounds = 0;
        while (view.currentGameState == nameof(StafettaGameStates.ScanMiniGame))
        {
            run.Ui.WaitUntil(() => game.GameScreen!.ActiveSelf || view.currentGameState != nameof(StafettaGameStates.ScanMiniGame), 60 * 8, "the tiles");
            if (!game.GameScreen!.ActiveSelf)
                break;
            var watch = game.StopWatches[0];
            var picked = win ? game.Tiles.Where(t => t.TileSprite == game.Target) : game.Tiles.Where(t => t.TileSprite != game.Target).Take(1);
            foreach (var tile in picked)
            {
                keys.PointerDown(MouseButton.Right, UiDriver.CentreOf(tile.Object));
                run.Step(3);
            }
            Assert.True(watch.timeLeft > 0f, "The right clicks came in time.");
            run.Step(2);
            if (rounds == game.timeRemainingPerRound.Length - 1 || !win)
                shot?.Invoke($"tiles-held-{rounds + 1}");
            var played = game.NumberOfRoundsPlayed;
            run.Ui.WaitUntil(() => game.NumberOfRoundsPlayed > played, 60 * 8, "the stopwatch");
            rounds++;
        }
        return rounds;
    }

    /// <summary>The double dash: both players come back in each dash and touch their sides, or only the left one does.</summary>
    public static void PlayDash(EngineFixture run, StafettaGameView view, bool win, Action<string>? shot = null)
    {
        WaitFor(run, view, StafettaGameStates.DoubleDash, shown: true);
        var dash = view.DoubleDash;
        shot?.Invoke("dash-how");
        for (var done = 0; done < dash.NumOfDash; done++)
        {
            run.Ui.WaitUntil(() => dash.StartCountDown, 60 * 12, "a dash");
            Assert.Equal("10", run.Ui.TextOf(DashPanels.Seconds));
            run.StepSeconds(2f);
            if (done == 0)
                shot?.Invoke("dash");
            run.Ui.Tap(DashPanels.LeftSide);
            if (!win && done == 2)
            {
                run.Ui.WaitUntil(() => !dash.StartCountDown, 60 * 10, "the time to run out");
                run.StepSeconds(0.5f);
                shot?.Invoke("dash-lost");
                return;
            }
            run.Ui.Tap(DashPanels.RightSide);
            Assert.False(dash.StartCountDown);
        }
        run.StepSeconds(1.2f);
        shot?.Invoke("dash-won");
    }
}
