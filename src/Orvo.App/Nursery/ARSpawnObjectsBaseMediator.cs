using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Nursery;

/// <summary>The mediator of a placement view; the subclass names its view.</summary>
public abstract class ARSpawnObjectsBaseMediator : Mediator
{
    [Inject]
    public OrvoDeviceSession deviceSession { get; set; } = null!;

    public ARSpawnObjectsBaseView? ARSpawnObjectsBase { get; protected set; }

    protected abstract void SetView();

    protected override void OnRegister() => SetView();
}
