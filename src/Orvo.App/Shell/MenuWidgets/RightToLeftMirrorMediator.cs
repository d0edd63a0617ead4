/*
 * Applies the current language's direction to a RightToLeftMirror on registering and again on each
 * device update. Updates that leave the direction alone cost nothing, because Apply returns early
 * when the flag is unchanged.
 */
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Root;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.MenuWidgets;

/// <summary>Turns a mirrored row whenever the language changes between left-to-right and right-to-left.</summary>
public sealed class RightToLeftMirrorMediator : Mediator
{
    [Inject]
    public RightToLeftMirror View { get; set; } = null!;

    [Inject]
    public Localization Texts { get; set; } = null!;

    [Inject]
    public DeviceUpdatedSignal DeviceUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // Run once directly, since the signal reports only later updates.
        Follow();
        DeviceUpdatedSignal.AddListener(Follow);
    }

    protected override void OnRemove() => DeviceUpdatedSignal.RemoveListener(Follow);

    void Follow()
    {
        // Hebrew is the one language treated as right-to-left here; another would have to be added
        // to this test.
        if (View.Exists())
            View.Apply(Texts.GetLanguage() == LanguageCode.he);
    }
}
