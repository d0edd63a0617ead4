using Orvo.App.Services;
using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Privacy;

/// <summary>
/// Sets the agreement screen up: marks the agreement as seen and saves, hands the view what it needs to
/// record the answer, and picks the words for the platform (Android asks the grown-up, as a child may hold it).
/// </summary>
public sealed class PermissionsAgreementMediator : SceneMenuStateMediator
{
    [Inject]
    public PermissionsAgreementView AgreementView { get; set; } = null!;

    [Inject]
    public PermissionSeenSignal PermissionSeenSignal { get; set; } = null!;

    [Inject]
    public SetupTrackingServicesSignal trackingServicesSignal { get; set; } = null!;

    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public IDataService Data { get; set; } = null!;

    [Inject]
    public CoreServices Core { get; set; } = null!;

    [Inject(OrvoMenuConstants.ORVO_STATE_MACHINE)]
    public OrvoAnimator MenuStateAnimator { get; set; } = null!;

    public override SceneMenuStateView View => AgreementView;

    public override string SceneName => OrvoScene.PermissionsAgreement;

    protected override void SetupSceneDependentMenu()
    {
        Device.PermissionsAgreementViewed = true;
        AgreementView.trackingServicesSignal = trackingServicesSignal;
        AgreementView.OrvoDevice = Device;
        AgreementView.PermissionSeenSignal = PermissionSeenSignal;
        AgreementView.Permissions = Core.Permissions;
        Data.Save();
        var android = (Runtime.Platform.Find<AppSettings>()?.Platform ?? PhonePlatform.Android) == PhonePlatform.Android;
        AgreementView.UnderAgeText?.SetActive(android);
        AgreementView.ProperAgeText?.SetActive(!android);
    }
}
