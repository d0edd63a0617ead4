using Orvo.Injection;

namespace Orvo.App.Shell.Screens;

/// <summary>The mediator of an overlay that needs no code of its own: it only shows and hides.</summary>
public sealed class ObjectMenuStateMediator : BaseObjectMenuStateMediator
{
    [Inject]
    public ObjectMenuStateView ObjectMenuStateView { get; set; } = null!;

    public override BaseObjectMenuStateView BaseObjectMenuStateView => ObjectMenuStateView;

    protected override void MenuStateObjectEnabled()
    {
    }

    protected override void MenuStateObjectDisabled()
    {
    }
}
