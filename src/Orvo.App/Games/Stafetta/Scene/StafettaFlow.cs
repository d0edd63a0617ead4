using Orvo.Engine.Animation;
using OrvoFramework.OrvoGame;
using static Orvo.Engine.Animation.Animations;
using S = Orvo.App.Games.Stafetta.StafettaGameStates;

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>
/// The baton race's way from screen to screen: the title, how to play while it is on, the daily scan, the
/// story, places please, then legs of turns for player A and player B in turn with the train after each. The
/// first leg is followed by the tile game and its reward; the second ends in the double dash, whose miss ends
/// the game. Then the train's cheer, the score with its trophy, and play again.
/// </summary>
public static class StafettaFlow
{
    public const string PlayersTakeTurnsShown = "PlayersTakeTurnsShown";

    public static AnimatorGraph Build()
    {
        var graph = Graph(S.Introduction)
            .Bool(GameTriggers.HowToEnabled, true).Bool(GameTriggers.TagsEnabled).Bool(StafettaGameView.InPlaygroundBool, true)
            .Bool(Intermission.TagScanBool).Bool(PlayersTakeTurnsShown).Bool(ScoreTimeView.MilestoneUnlockedBool)
            .Trigger(GameTriggers.Next).Trigger(GameTriggers.Previous).Trigger(TurnHandler.IntermissionTrigger).Trigger(TurnHandler.DoubleDashTrigger)
            .Trigger(Intermission.GameWonTrigger).Trigger(DoubleDashMode.TimeIsOverTrigger);
        foreach (var state in Enum.GetValues<S>())
            graph.State(state).With(() => new StafettaGameState(state));
        return graph
            .From(S.Introduction).On(GameTriggers.Next).When(GameTriggers.HowToEnabled).To(S.HowToPlay)
            .From(S.Introduction).On(GameTriggers.Next).Unless(GameTriggers.HowToEnabled).To(S.ScanningTag)
            .From(S.HowToPlay).On(GameTriggers.Next).To(S.ScanningTag)
            .From(S.ScanningTag).On(GameTriggers.Next).To(S.Instructions)
            .From(S.Instructions).On(GameTriggers.Next).To(S.PositionsPlease)
            .From(S.PositionsPlease).On(GameTriggers.Next).When(PlayersTakeTurnsShown).To(S.PlayerATurn)
            .From(S.PositionsPlease).On(GameTriggers.Next).Unless(PlayersTakeTurnsShown).To(S.PlayersTakeTurns)
            .From(S.PlayersTakeTurns).On(GameTriggers.Next).To(S.PlayerATurn)
            .From(S.PlayerATurn).On(GameTriggers.Next).To(S.PlayerBTurn)
            .From(S.PlayerBTurn).On(GameTriggers.Next).To(S.PlayerATurn)
            .From(S.PlayerATurn).On(TurnHandler.IntermissionTrigger).To(S.Intermission)
            .From(S.PlayerBTurn).On(TurnHandler.IntermissionTrigger).To(S.Intermission)
            .From(S.PlayerATurn).On(TurnHandler.DoubleDashTrigger).To(S.DoubleDash)
            .From(S.PlayerBTurn).On(TurnHandler.DoubleDashTrigger).To(S.DoubleDash)
            .From(S.DoubleDash).On(TurnHandler.IntermissionTrigger).To(S.Intermission)
            .From(S.DoubleDash).On(DoubleDashMode.TimeIsOverTrigger).To(S.TimeIsOver)
            .From(S.TimeIsOver).On(GameTriggers.Next).To(S.GameEnd)
            .From(S.Intermission).On(GameTriggers.Next).When(Intermission.TagScanBool).To(S.ScanMiniGameIntro)
            .From(S.Intermission).On(GameTriggers.Next).Unless(Intermission.TagScanBool).To(S.PositionsPlease)
            .From(S.Intermission).On(Intermission.GameWonTrigger).To(S.GameEnd)
            .From(S.ScanMiniGameIntro).On(GameTriggers.Next).To(S.ScanMiniGame)
            .From(S.ScanMiniGame).On(GameTriggers.Next).To(S.Reward)
            .From(S.ScanMiniGame).On(GameTriggers.Previous).To(S.ScanningFail)
            .From(S.Reward).On(GameTriggers.Next).To(S.PositionsPlease)
            .From(S.ScanningFail).On(GameTriggers.Next).To(S.PositionsPlease)
            .From(S.GameEnd).On(GameTriggers.Next).To(S.Score)
            .From(S.Score).On(GameTriggers.Next).When(ScoreTimeView.MilestoneUnlockedBool).To(S.Milestones)
            .From(S.Score).On(GameTriggers.Next).Unless(ScoreTimeView.MilestoneUnlockedBool).To(S.Instructions)
            .From(S.Milestones).On(GameTriggers.Next).To(S.Instructions);
    }
}
