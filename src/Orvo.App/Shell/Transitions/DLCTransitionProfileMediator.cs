using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Transitions;

/// <summary>Hands its view the curtain of the game container being opened, as the screen comes.</summary>
public sealed class DLCTransitionProfileMediator : Mediator
{
    [Inject]
    public DLCTransitionProfileView DLCTransitionProfileView { get; set; } = null!;

    [Inject]
    public Container Container { get; set; } = null!;

    protected override void OnRegister() => DLCTransitionProfileView.SetTransition(Container.GameCurtain);
}
