using Orvo.App.Shell.Transitions;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>Hands the nursery's tile what it needs, with the curtain it draws on the way in, and sets it going.</summary>
public sealed class DLCNusurySelectButtonMediator : ContainerPanelMediator<DLCNusurySelectButtonView>
{
    [Inject]
    public TransitionStartSignal TransitionStart { get; set; } = null!;

    protected override void HandOver() => View.transitionStartSignal = TransitionStart;
}
