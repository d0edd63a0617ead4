using Orvo.Engine.Animation;
using OrvoFramework.OrvoGame;
using static Orvo.Engine.Animation.Animations;
using S = Orvo.App.Games.Gestra.QarvMBStates;

namespace Orvo.App.Games.Gestra.Scene;

/// <summary>
/// The mime game's way from screen to screen: a moment on the stage, the how-to while it is on, the daily
/// scan, the rounds, the complete screen, and round again from there.
/// </summary>
public static class GestraFlow
{
    public const string Complete = "Complete";

    public static AnimatorGraph Build()
    {
        var graph = Graph(S.Introduction)
            .Bool(GameTriggers.HowToEnabled, true).Bool(GameTriggers.TagsEnabled).Trigger(GameTriggers.Next).Trigger(Complete);
        foreach (var state in Enum.GetValues<S>())
            graph.State(state).With(() => new QarvMBGameState(state));
        return graph
            .From(S.Introduction).On(GameTriggers.Next).When(GameTriggers.HowToEnabled).To(S.HowTo)
            .From(S.Introduction).On(GameTriggers.Next).Unless(GameTriggers.HowToEnabled).To(S.TagScan)
            .From(S.HowTo).On(GameTriggers.Next).To(S.TagScan)
            .From(S.TagScan).On(GameTriggers.Next).To(S.Game)
            .From(S.Game).On(Complete).To(S.CompleteScreen)
            .From(S.CompleteScreen).On(GameTriggers.Next).To(S.Game);
    }
}
