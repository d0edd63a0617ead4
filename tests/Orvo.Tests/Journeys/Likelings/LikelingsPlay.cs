using Orvo.App.Games.Likelings;
using Orvo.App.Games.Likelings.Scene;
using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using QarvLikelings;
using S = Orvo.App.Games.Likelings.QarvLikelingsGameStates;

namespace Orvo.Tests.Journeys.Likelings;

/// <summary>The moves of a child on the board: choosing a branch, walking a node, throwing the die three ways, doing the challenge.</summary>
static class LikelingsPlay
{
    public static QarvLikelingsGameView View(JourneyRun run) =>
        run.Runtime.Scenes.FindActive(OrvoScene.Game)!.GetInChildren<QarvLikelingsGameView>()!;

    public static string State(JourneyRun run) => View(run).currentGameState;

    public static void WaitFor(JourneyRun run, S state, float seconds = 12f)
    {
        run.Fixture.Ui.WaitUntil(() => State(run) == state.ToString(), (int)(seconds * 60), $"the {state} panel");
        run.StepSeconds(1.1f);
    }

    /// <summary>Walks one node; at an equipment node the die is thrown (by the space key, a held finger, or both), read and done.</summary>
    public static int Walk(JourneyRun run, WobblekinType who, int throwWay, string? shot = null)
    {
        run.Fixture.Ui.Tap(BoardPanels.LetsGo);
        var controller = View(run).controller;
        run.StepSeconds(controller.pawnMoveDuration + 0.2f);
        if (State(run) != nameof(S.MoveToNode) || !controller.bubbleDie.Object.ActiveInHierarchy)
            return 0;
        run.StepSeconds(1.6f);
        if (shot is not null)
            run.Shot(shot);
        // The hint's card and its hand, holding a finger down, are whole on the screen, the hand's wrist too.
        foreach (var part in new[] { "Card", "HoldHand/Hand" })
            run.Fixture.Ui.AssertOnScreen(run.Fixture.Ui.Find($"{BoardPanels.ThrowHint}/{part}"), Orvo.App.Kit.Theme.Sizes.EdgeMargin);
        Throw(run, throwWay);
        Assert.True(controller.bubbleDie.IsRolling, $"The die wasn't thrown ({controller.bubbleDie.IsActiveAndEnabled}, {run.Runtime.Input.KeyboardTaken}, {controller.bubbleDie.lastResult}, {State(run)}).");
        run.StepSeconds(0.8f);
        if (shot is not null)
            run.Shot($"{shot}-rolling");
        run.Fixture.Ui.WaitUntil(() => !controller.bubbleDie.IsRolling, 60 * 8, $"the die to rest ({controller.bubbleDie.dieBody.Transform.LocalPosition}, {controller.bubbleDie.dieBody.IsSleeping}, {controller.bubbleDie.dieBody.Velocity})");
        WaitFor(run, S.EventPanel, 10f);
        var thrown = controller.lastRollResult;
        Assert.Equal(thrown.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Fixture.Ui.TextOf(BoardPanels.RollNumber));
        if (shot is not null)
            run.Shot($"{shot}-number");
        WaitFor(run, S.EquipmentChallenge);
        // By the card stands the Wobblekin whose path this is, and none of the others.
        var cheering = run.Runtime.Scenes.FindActive(OrvoScene.Game)!.FindDeep("Cheering")!;
        Assert.Equal([who.ToString()], cheering.Children.Where(c => c.ActiveSelf).Select(c => c.Name));
        if (shot is not null)
            run.Shot($"{shot}-challenge");
        run.Fixture.Ui.Tap(BoardPanels.ChallengeDone);
        WaitFor(run, S.MoveToNode);
        return thrown;
    }

    static void Throw(JourneyRun run, int way)
    {
        var input = run.Runtime.Input;
        if (way % 2 == 0)
        {
            input.KeyDown(Orvo.Engine.Input.Key.Space);
            run.Fixture.Step();
            input.KeyUp(Orvo.Engine.Input.Key.Space);
            return;
        }
        // A finger held on the screen for a second throws once, however long it stays.
        var at = run.Runtime.Screen.Size / 2f;
        input.TouchDown(900 + way, at);
        run.StepSeconds(1.6f);
        input.TouchUp(900 + way, at);
        run.Fixture.Step();
    }

    static Orvo.Engine.UI.CanvasGroup BackButton(JourneyRun run) => run.Fixture.Ui.Find(BoardPanels.BackToChoose).Require<Orvo.Engine.UI.CanvasGroup>();

    /// <summary>A whole branch: out to the Wobblekin, its thing found, and home again to its thank-you.</summary>
    public static List<int> Branch(JourneyRun run, WobblekinType who, bool shots)
    {
        WaitFor(run, S.ChooseDirection);
        var controller = View(run).controller;
        var started = controller.characterNodes.Any(n => n.isComplete);
        var words = controller.LocalizationService.GetText(started ? ChooseDirectionGroup.NextKey : ChooseDirectionGroup.BeginKey).ToUpperInvariant();
        Assert.Equal(words, run.Fixture.Ui.TextOf(BoardPanels.Where));
        if (shots)
            run.Shot("choose");
        run.Fixture.Ui.Tap(BoardPanels.BranchButton(who));
        WaitFor(run, S.MoveToNode);
        if (shots)
            run.Shot("branch");
        // The way back to the choice is there only while the pawn is home.
        Assert.True(BackButton(run).Interactable);
        var thrown = new List<int>();
        for (var stop = 0; stop < BoardLayout.NodesPerBranch; stop++)
        {
            thrown.Add(Walk(run, who, stop, shots && stop == 0 ? "bubble" : null));
            Assert.False(BackButton(run).Interactable);
        }
        Walk(run, who, 0);
        WaitFor(run, S.FindLikeling);
        if (shots)
            run.Shot("found");
        run.Fixture.Ui.Tap(StoryPanels.FoundNext);
        WaitFor(run, S.MoveToNode);
        for (var stop = 0; stop < BoardLayout.NodesPerBranch; stop++)
            thrown.Add(Walk(run, who, stop + 1));
        Walk(run, who, 0);
        WaitFor(run, S.WobblekinReward);
        if (shots)
            run.Shot("thanks");
        run.Fixture.Ui.Tap(StoryPanels.ThanksNext);
        return thrown;
    }
}
