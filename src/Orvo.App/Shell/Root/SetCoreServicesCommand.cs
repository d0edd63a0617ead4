using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace Orvo.App.Shell.Root;

/// <summary>
/// Makes the menu animator's handle (under its name) and the audio player injectable everywhere. It comes first in the start sequence,
/// because the steps after it set menu conditions through that handle.
/// </summary>
public sealed class SetCoreServicesCommand : Command
{
    [Inject(OrvoMenuConstants.ORVO_ROOT_CONTEXT_VIEW)]
    public OrvoRootContextView RootView { get; set; } = null!;

    public override void Execute()
    {
        var animator = RootView.Object.GetInChildren<OrvoAnimator>(includeInactive: true)
            ?? throw new InvalidOperationException($"{RootView.Object} has no {nameof(OrvoAnimator)}, so the screens can't move.");
        Context.Bindings.Value(animator, OrvoMenuConstants.ORVO_STATE_MACHINE, crossContext: true);
        var audio = RootView.Object.GetInChildren<AudioServices>(includeInactive: true)
            ?? throw new InvalidOperationException($"{RootView.Object} has no {nameof(AudioServices)}, so nothing can play.");
        Context.Bindings.Value(audio, crossContext: true);
    }
}
