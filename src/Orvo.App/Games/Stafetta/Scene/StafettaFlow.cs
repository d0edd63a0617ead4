using Orvo.Engine.Animation;
using OrvoFramework.OrvoGame;
using static Orvo.Engine.Animation.Animations;
using S = Orvo.App.Games.Stafetta.StafettaGameStates;

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>
/// The baton race's way from screen to screen: the title, the daily scan, how to play, places please, then
/// legs of turns for player A and player B in turn with the train after each, and the end with play again.
/// </summary>
public static class StafettaFlow
{
    public static AnimatorGraph Build()
    {
        var graph = Graph(S.Introduction)
            .Bool(GameTriggers.HowToEnabled, true).Bool(GameTriggers.TagsEnabled).Bool(StafettaGameView.InPlaygroundBool, true)
            .Bool(Intermission.TagScanBool).Bool(PlayersTakeTurnsShown)
            .Trigger(GameTriggers.Next).Trigger(TurnHandler.IntermissionTrigger).Trigger(TurnHandler.DoubleDashTrigger).Trigger(Intermission.GameWonTrigger);
        foreach (var state in Enum.GetValues<S>())
            graph.State(state).With(() => new StafettaGameState(state));
        return graph
            .From(S.Introduction).On(GameTriggers.Next).To(S.ScanningTag)
            .From(S.ScanningTag).On(GameTriggers.Next).To(S.Instructions)
            .From(S.Instructions).On(GameTriggers.Next).To(S.PositionsPlease)
            .From(S.PositionsPlease).On(GameTriggers.Next).To(S.PlayerATurn)
            .From(S.PlayerATurn).On(GameTriggers.Next).To(S.PlayerBTurn)
            .From(S.PlayerBTurn).On(GameTriggers.Next).To(S.PlayerATurn)
            .From(S.PlayerATurn).On(TurnHandler.IntermissionTrigger).To(S.Intermission)
            .From(S.PlayerBTurn).On(TurnHandler.IntermissionTrigger).To(S.Intermission)
            .From(S.Intermission).On(GameTriggers.Next).To(S.PositionsPlease)
            .From(S.Intermission).On(Intermission.GameWonTrigger).To(S.GameEnd)
            .From(S.GameEnd).On(GameTriggers.Next).To(S.Instructions);
    }

    public const string PlayersTakeTurnsShown = "PlayersTakeTurnsShown";
}
