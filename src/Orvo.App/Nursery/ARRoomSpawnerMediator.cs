/*
 * Passes the injected room view to the base mediator, whose OnRegister calls SetView to store it.
 */
using Orvo.Injection;

namespace Orvo.App.Nursery;

/// <summary>The nursery placement's mediator.</summary>
public sealed class ARRoomSpawnerMediator : ARSpawnObjectsBaseMediator
{
    [Inject]
    public ARRoomSpawnerView view { get; set; } = null!;

    protected override void SetView() => ARSpawnObjectsBase = view;
}
