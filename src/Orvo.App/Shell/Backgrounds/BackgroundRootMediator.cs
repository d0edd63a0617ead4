/*
 * Passes each screen name sent through SetOrvoBackgroundCanvas to the view, which picks the
 * picture and layer.
 */
using Orvo.App.Shell.Root;
using Orvo.Injection;

namespace Orvo.App.Shell.Backgrounds;

/// <summary>Hands every screen's request for its background to the background root.</summary>
public sealed class BackgroundRootMediator : Mediator
{
    [Inject]
    public BackgroundRootView View { get; set; } = null!;

    [Inject]
    public SetOrvoBackgroundCanvas SetOrvoBackgroundCanvas { get; set; } = null!;

    protected override void OnRegister() => SetOrvoBackgroundCanvas.AddListener(SetBackground);

    /// <summary>
    /// Takes off the listener added in OnRegister, so later requests no longer reach this view.
    /// </summary>
    protected override void OnRemove() => SetOrvoBackgroundCanvas.RemoveListener(SetBackground);

    void SetBackground(string name) => View.SetBackground(name);
}
