/*
 * Builds the state graph that decides which screen follows which. Panels mostly just fire Next;
 * the bools and the event type held in the graph choose among the edges leaving the current state.
 * Where several edges could match, the guarded ones are declared before the plain one, and that
 * order must be kept.
 */
using Orvo.Engine.Animation;
using OrvoFramework.OrvoGame;
using static Orvo.Engine.Animation.Animations;
using C = Orvo.App.Games.Fossika.FossikaGameController;
using S = Orvo.App.Games.Fossika.QarvFossikaGameStates;

namespace Orvo.App.Games.Fossika.Scene;

/// <summary>
/// The garden's way from screen to screen: the title and how-to, the plant choice, the map, the daily scan at
/// the site, a dig, what it found, and when a plant is whole the puzzle and the celebration; then the next
/// site, or a new plant.
/// </summary>
public static class FossikaFlow
{
    /// <summary>
    /// Pairs each dig state with the event type that leads to it. Both loops below read this table,
    /// so a new kind of dig gets its ways in and out from one entry here.
    /// </summary>
    static readonly (S State, FossikaEventType Kind)[] Events =
        [(S.DustEvent, FossikaEventType.DustEvent), (S.GravelEvent, FossikaEventType.GravelEvent), (S.RockEvent, FossikaEventType.RockEvent)];

    public static AnimatorGraph Build()
    {
        // The event type starts as NULL, which matches no entry in Events, so a dig can be entered
        // only after a real type has been set.
        var graph = Graph(S.Introduction)
            .Trigger(GameTriggers.Next).Bool(GameTriggers.TagsEnabled).Bool(C.ShowHowTo, true).Bool(QarvFossikaScanView.TagFoundBool)
            .Bool(C.FossilFound).Bool(Dinosaur.FINISHED_DINOSAUR).Bool(C.Finished).Bool(C.MilestoneFound).Bool(C.ExtraDinoUnlocked)
            .Int(C.EventsCompleted).Int(C.EventType, (int)FossikaEventType.NULL);
        // Each enum value becomes a state with its own behaviour, but a newly added value stays
        // unreachable until it is given an edge.
        foreach (var state in Enum.GetValues<S>())
            graph.State(state).With(() => new QarvFossikaGameState(state));
        // With ShowHowTo true, both edges out of the introduction match, so the how-to edge has to
        // come first.
        graph
            .From(S.Introduction).On(GameTriggers.Next).When(C.ShowHowTo).To(S.HowTo)
            .From(S.Introduction).On(GameTriggers.Next).To(S.ChooseDinosaur)
            .From(S.HowTo).On(GameTriggers.Next).To(S.ChooseDinosaur)
            .From(S.ChooseDinosaur).On(GameTriggers.Next).To(S.LetsFossika)
            .From(S.LetsFossika).On(GameTriggers.Next).To(S.Instructions)
            .From(S.Instructions).On(GameTriggers.Next).To(S.Traveling)
            .From(S.Traveling).On(GameTriggers.Next).When(GameTriggers.TagsEnabled).To(S.Scanner)
            .From(S.Scanner).On(GameTriggers.Next).When(QarvFossikaScanView.TagFoundBool).To(S.ScanOK);
        // These edges follow the scan edges above, so with tags enabled Traveling goes to the
        // scanner even if a dig is already chosen. A scan that finds no tag goes on to the dig
        // directly.
        foreach (var from in new[] { S.Traveling, S.Scanner, S.ScanOK })
        {
            foreach (var (state, kind) in Events)
                graph.From(from).On(GameTriggers.Next).Is(C.EventType, (int)kind).To(state);
        }
        foreach (var (state, _) in Events)
        {
            graph.From(state).On(GameTriggers.Next).When(C.FossilFound).To(S.EventSuccess)
                .From(state).On(GameTriggers.Next).To(S.EventFail);
        }
        // FINISHED_DINOSAUR is read twice, after the fact and again at Reset. It has to stay true
        // through the puzzle and the celebration, or Reset would lead back to the map instead of a
        // new choice.
        return graph
            .From(S.EventSuccess).On(GameTriggers.Next).To(S.Factoid)
            .From(S.EventFail).On(GameTriggers.Next).To(S.LetsTryAgain)
            .From(S.Factoid).On(GameTriggers.Next).When(Dinosaur.FINISHED_DINOSAUR).To(S.AssembleDino)
            .From(S.Factoid).On(GameTriggers.Next).To(S.LetsTryAgain)
            .From(S.AssembleDino).On(GameTriggers.Next).To(S.DinosaurComplete)
            .From(S.DinosaurComplete).On(GameTriggers.Next).When(C.ExtraDinoUnlocked).To(S.UnlockedExtraDinosaur)
            .From(S.DinosaurComplete).On(GameTriggers.Next).To(S.LetsTryAgain)
            .From(S.UnlockedExtraDinosaur).On(GameTriggers.Next).To(S.LetsTryAgain)
            .From(S.LetsTryAgain).On(GameTriggers.Next).To(S.Reset)
            .From(S.Reset).On(GameTriggers.Next).When(Dinosaur.FINISHED_DINOSAUR).To(S.ChooseDinosaur)
            .From(S.Reset).On(GameTriggers.Next).To(S.Traveling);
    }
}
