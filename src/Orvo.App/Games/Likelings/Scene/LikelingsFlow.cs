/*
 * Describes the game's flow as an animator graph: states are registered first, then joined by
 * transitions that fire on triggers and, in two places, also depend on a bool. MoveToNode is the
 * hub, which a throw, a find and a finished branch all leave from. Panels and game code move the
 * flow by setting triggers on the animator that runs this graph.
 */
using Orvo.Engine.Animation;
using OrvoFramework.OrvoGame;
using static Orvo.Engine.Animation.Animations;
using C = Orvo.App.Games.Likelings.QarvLikelingsGameController;
using S = Orvo.App.Games.Likelings.QarvLikelingsGameStates;

namespace Orvo.App.Games.Likelings.Scene;

/// <summary>
/// The board game's way from panel to panel: the board's title, the how-to while it is on, the daily scan,
/// then round the branches (choose, walk, throw, the number, the challenge) until every Wobblekin is home,
/// the game's end and play again.
/// </summary>
public static class LikelingsFlow
{
    /// <summary>
    /// Holds every state the transitions below name; a new state belongs here too, or it gets no
    /// game state object.
    /// </summary>
    static readonly S[] Played =
    [
        S.IntroductionPano, S.HowTo, S.TagScan, S.ChooseDirection, S.MoveToNode, S.EventPanel, S.EquipmentChallenge,
        S.FindLikeling, S.WobblekinReward, S.GameEnd, S.PlayAgain,
    ];

    public static AnimatorGraph Build()
    {
        // ShowHowTo starts true, so the title leads to the how-to unless something clears it
        // first.
        var graph = Graph(S.IntroductionPano)
            .Bool(C.ShowHowTo, true).Bool(GameTriggers.TagsEnabled).Bool(C.GameEnd)
            .Trigger(GameTriggers.Next).Trigger(GameTriggers.Back).Trigger(C.FoundLikelingTrigger).Trigger(C.WobblekinCompleteTrigger);
        // The loop variable is new on each pass, so each factory makes the object for its own
        // state.
        foreach (var state in Played)
            graph.State(state).With(() => new QarvLikelingsGameState(state));
        // The When and Unless pairs on one bool leave exactly one way open for Next. Playing again
        // returns to the branch choice, without title or scan.
        return graph
            .From(S.IntroductionPano).On(GameTriggers.Next).When(C.ShowHowTo).To(S.HowTo)
            .From(S.IntroductionPano).On(GameTriggers.Next).Unless(C.ShowHowTo).To(S.TagScan)
            .From(S.HowTo).On(GameTriggers.Next).To(S.TagScan)
            .From(S.TagScan).On(GameTriggers.Next).To(S.ChooseDirection)
            .From(S.ChooseDirection).On(GameTriggers.Next).To(S.MoveToNode)
            .From(S.MoveToNode).On(GameTriggers.Back).To(S.ChooseDirection)
            .From(S.MoveToNode).On(GameTriggers.Next).To(S.EventPanel)
            .From(S.EventPanel).On(GameTriggers.Next).To(S.EquipmentChallenge)
            .From(S.EquipmentChallenge).On(GameTriggers.Next).To(S.MoveToNode)
            .From(S.MoveToNode).On(C.FoundLikelingTrigger).To(S.FindLikeling)
            .From(S.FindLikeling).On(GameTriggers.Next).To(S.MoveToNode)
            .From(S.MoveToNode).On(C.WobblekinCompleteTrigger).To(S.WobblekinReward)
            .From(S.WobblekinReward).On(GameTriggers.Next).When(C.GameEnd).To(S.GameEnd)
            .From(S.WobblekinReward).On(GameTriggers.Next).Unless(C.GameEnd).To(S.ChooseDirection)
            .From(S.GameEnd).On(GameTriggers.Next).To(S.PlayAgain)
            .From(S.PlayAgain).On(GameTriggers.Next).To(S.ChooseDirection);
    }
}
