using Orvo.App.Games.Framework;
using Orvo.App.Scanning.Tagsight;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// Starts its view's tag camera as it comes, reports a camera that can't start, switches it on and off as the
/// game asks, and shuts the tag camera down as it goes.
/// </summary>
public sealed class TagsightMediator : Mediator
{
    [Inject]
    public TagsightView View { get; set; } = null!;

    [Inject]
    public TagInitFailedSignal TagInitFailedSignal { get; set; } = null!;

    [Inject]
    public ToggleARCameraSignal ToggleARCameraSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        ToggleARCameraSignal.AddListener(Toggle);
        View.StartRoutine(TagsightSetup.Run(Runtime, View.Camera, nameof(TagsightMediator), () => { }, TagInitFailedSignal.Dispatch));
    }

    protected override void OnRemove()
    {
        ToggleARCameraSignal.RemoveListener(Toggle);
        Runtime.Service<TagsightRuntime>().Deinitialise();
    }

    void Toggle(bool on)
    {
        if (!on)
            View.Camera?.End();
        else if (View.Camera?.Begin() == false)
            TagInitFailedSignal.Dispatch();
    }
}
