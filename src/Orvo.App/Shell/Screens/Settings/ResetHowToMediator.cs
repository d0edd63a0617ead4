/*
 * Passes a confirmed answer from ResetHowToView on to the injected ResetHowToSignal, whose
 * commands SettingsContext binds; the view's signal of the same name is a separate, plain Signal.
 */
using Orvo.App.Shell.Settings;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Settings;

/// <summary>Turns a confirmed how-to reset into the context's signal.</summary>
public sealed class ResetHowToMediator : Mediator
{
    [Inject]
    public ResetHowToView View { get; set; } = null!;

    [Inject]
    public ResetHowToSignal ResetHowToSignal { get; set; } = null!;

    protected override void OnRegister() => View.ResetHowToSignal.AddListener(ResetHowTo);

    protected override void OnRemove() => View.ResetHowToSignal.RemoveListener(ResetHowTo);

    public void ResetHowTo() => ResetHowToSignal.Dispatch();
}
