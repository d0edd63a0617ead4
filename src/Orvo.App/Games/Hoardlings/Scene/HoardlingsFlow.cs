using Orvo.Engine.Animation;
using OrvoFramework.OrvoGame;
using static Orvo.Engine.Animation.Animations;
using C = Orvo.App.Games.Hoardlings.HoardlingsGameController;
using S = Orvo.App.Games.Hoardlings.QarvHoardlingsStates;

namespace Orvo.App.Games.Hoardlings.Scene;

/// <summary>
/// The care game's way from screen to screen: the hatchery's start, the intro, the how-to while it is on, then
/// rounds of get ready, equipment, the belt, a care event, the scan step, the catch and the drag to the room;
/// a fact after the third, the end after the sixth. The room is reached from the start's tray and the end.
/// </summary>
public static class HoardlingsFlow
{
    /// <summary>The care events' states, by the value of "EventType".</summary>
    public static readonly IReadOnlyDictionary<MiniGameEventTypes, S> EventStates = new Dictionary<MiniGameEventTypes, S>
    {
        [MiniGameEventTypes.tickle] = S.Event_Tickle,
        [MiniGameEventTypes.rattle] = S.Event_Rattle,
        [MiniGameEventTypes.xylophone] = S.Event_Xylophone,
        [MiniGameEventTypes.blowleaves] = S.Event_BlowLeaves,
        [MiniGameEventTypes.popBubbles] = S.Event_PopBubbles,
        [MiniGameEventTypes.revWhirra] = S.Event_RevWhirra,
        [MiniGameEventTypes.swingBall] = S.Event_SwingBall,
        [MiniGameEventTypes.clap] = S.Event_Clap,
        [MiniGameEventTypes.bounceBall] = S.Event_BounceBall,
        [MiniGameEventTypes.rockToSleep] = S.Event_RockToSleep,
        [MiniGameEventTypes.swingBounce] = S.Event_SwingBounce,
        [MiniGameEventTypes.moveWhirra] = S.Event_MoveWhirra,
    };

    const float Pause = 0.4f;

    public static AnimatorGraph Build()
    {
        var graph = Graph(S.Start)
            .Bool(C.ShowHowTo, true).Bool(GameTriggers.TagsEnabled).Bool(C.InGame).Bool(C.Finished).Bool(C.GotSpecial).Bool(C.ScanSuccess).Bool(C.InRoom)
            .Int(C.EventType).Trigger(GameTriggers.Next).Trigger(GameTriggers.Back).Trigger(GameTriggers.Previous).Trigger(C.ShowFact).Trigger(C.NibbetRoom);
        foreach (var state in Enum.GetValues<S>())
            graph.State(state, state is S.Reset or S.Events ? Clip(Pause, name: state.ToString()) : null).With(() => new QarvHoardlingsGameState(state));
        graph = graph
            .From(S.Start).On(GameTriggers.Next).To(S.Introduction)
            .From(S.Start).On(C.NibbetRoom).To(S.NibbetRoom)
            .From(S.Introduction).On(GameTriggers.Back).To(S.Start)
            .From(S.Introduction).On(GameTriggers.Next).When(C.ShowHowTo).To(S.HowTo)
            .From(S.Introduction).On(GameTriggers.Next).To(S.GetReady)
            .From(S.HowTo).On(GameTriggers.Next).To(S.GetReady)
            .From(S.GetReady).On(GameTriggers.Next).To(S.SelectEquipment)
            .From(S.SelectEquipment).On(GameTriggers.Next).To(S.DropOrvlet)
            .From(S.DropOrvlet).On(GameTriggers.Next).To(S.DropAnimation)
            .From(S.DropAnimation).On(GameTriggers.Next).To(S.Events);
        foreach (var (type, state) in EventStates)
            graph = graph.From(S.Events).Is(C.EventType, (int)type).To(state)
                .From(state).On(GameTriggers.Next).When(C.InRoom).To(S.NibbetRoom)
                .From(state).On(GameTriggers.Next).To(S.Scanner);
        return graph
            .From(S.Scanner).On(GameTriggers.Next).To(S.CollectOrvlet)
            .From(S.CollectOrvlet).On(GameTriggers.Next).To(S.MoveNibbetToRoom)
            .From(S.MoveNibbetToRoom).On(GameTriggers.Next).To(S.Reset)
            .From(S.Reset).When(C.Finished).To(S.GameEnd)
            .From(S.Reset).On(C.ShowFact).To(S.OrvletFacts)
            .From(S.Reset).AtEnd().To(S.GetReady)
            .From(S.OrvletFacts).On(GameTriggers.Next).To(S.GetReady)
            .From(S.GameEnd).On(GameTriggers.Next).To(S.GetReady)
            .From(S.GameEnd).On(C.NibbetRoom).To(S.NibbetRoom)
            .From(S.NibbetRoom).On(GameTriggers.Next).To(S.Events)
            .From(S.NibbetRoom).On(GameTriggers.Previous).To(S.Start);
    }
}
