using Orvo.App.Services.Device;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.Privacy;

/// <summary>
/// The first start's agreement: the words for the grown-up, and the agree button, which asks the phone for the
/// app's permissions one after another, records the agreement and goes on to the title, whatever the answers.
/// </summary>
public sealed class PermissionsAgreementView : SceneMenuStateView
{
    /// <summary>How long the agreement waits between two permission requests.</summary>
    public const float RequestGap = 0.1f;

    /// <summary>At this width to height or wider, the screen has no room for the flowers.</summary>
    const float FourByThree = 0.75f;

    /// <summary>The permissions asked for, in order, by the names the phone knows them by.</summary>
    public static readonly IReadOnlyList<(string Name, DevicePermission? Permission)> Requests =
    [
        ("android.permission.CAMERA", DevicePermission.Camera),
        ("android.permission.WRITE_EXTERNAL_STORAGE", null),
        ("android.permission.ACCESS_NETWORK_STATE", null),
        ("android.permission.RECORD_AUDIO", DevicePermission.RecordAudio),
    ];

    public OrvoButtonView? orvoButton { get; set; }

    public SceneObject? ProperAgeText { get; set; }

    public SceneObject? UnderAgeText { get; set; }

    public SceneObject? flowers { get; set; }

    public PermissionSeenSignal? PermissionSeenSignal { get; set; }

    public SetupTrackingServicesSignal? trackingServicesSignal { get; set; }

    public OrvoDevice? OrvoDevice { get; set; }

    /// <summary>The phone's permission requests, handed over by the mediator.</summary>
    public OrvoAndroidPermissionGranter? Permissions { get; set; }

    public bool waitUntilpermission { get; set; } = true;

    /// <summary>The names asked for so far, for whoever checks the order.</summary>
    public List<string> Asked { get; } = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        var screen = Runtime.Screen.Size;
        if (flowers is not null && screen.Y > 0 && FourByThree <= screen.X / screen.Y)
            flowers.SetActive(false);
    }

    /// <summary>Called by the agree button.</summary>
    public void CallPerrmissions() => StartRoutine(AskAll());

    public void ContinueIOSRequest(string text) => waitUntilpermission = false;

    IEnumerator<Wait?> AskAll()
    {
        foreach (var (name, permission) in Requests)
        {
            Asked.Add(name);
            if (permission is { } asked)
                Permissions?.GrantPermission(asked);
            yield return Wait.Seconds(RequestGap);
        }
        Runtime.Log.Warning(nameof(PermissionsAgreementView), "CallPerrmissions", "Dispatching button clicked signal with next trigger");
        if (orvoButton is { transitionSettings: { } curtain })
            orvoButton.StartTransitionSignal.Dispatch(curtain);
        PermissionSeenSignal?.Dispatch();
        orvoButton?.ButtonClickedSignal.Dispatch(Menu.MenuStateTrigger.Next);
        Runtime.Log.Info(nameof(PermissionsAgreementView), "CallPerrmissions", "***** Requesting Microphone permission");
    }
}
