using Orvo.Engine.Animation;
using OrvoFramework.OrvoGame;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Nursery.Scene;

/// <summary>
/// The nursery's way from panel to panel: looking for the floor, on the floor, the room placed and its door
/// opening, free play, and a toy held before the camera until it is put back.
/// </summary>
public static class NurseryFlow
{
    public const string Next = "Next", Held = ARRoomGameController.HeldTrigger, PutBack = "Back";

    public static AnimatorGraph Build()
    {
        var graph = Graph(ARStates.Idle)
            .Bool(ARSpawnObjectsBaseView.FoundPlane).Trigger(Next).Trigger(Held).Trigger(PutBack);
        foreach (var state in (ARStates[])[ARStates.Idle, ARStates.FoundPlane, ARStates.PlacingObject, ARStates.YouDidIt, ARStates.Modal])
            graph.State(state).With(() => new ARRoomGameState(state));
        return graph
            .From(ARStates.Idle).When(ARSpawnObjectsBaseView.FoundPlane).To(ARStates.FoundPlane)
            .From(ARStates.FoundPlane).Unless(ARSpawnObjectsBaseView.FoundPlane).To(ARStates.Idle)
            .From(ARStates.Idle).On(Next).To(ARStates.PlacingObject)
            .From(ARStates.FoundPlane).On(Next).To(ARStates.PlacingObject)
            .From(ARStates.PlacingObject).On(Next).To(ARStates.YouDidIt)
            .From(ARStates.PlacingObject).On(Held).To(ARStates.Modal)
            .From(ARStates.YouDidIt).On(Held).To(ARStates.Modal)
            .From(ARStates.Modal).On(PutBack).To(ARStates.YouDidIt);
    }
}
