using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.ParentalGate;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.RateMe;

/// <summary>
/// The title screen's invitation to rate the app: it counts one start a visit, and shows on the third and the
/// fifth counted start, unless the grown-up has rated the app already. The store page waits behind the shape gate.
/// </summary>
public sealed class RateMePanelView : View
{
    public const int FirstShowing = 3;
    public const int SecondShowing = 5;
    public const float ShowDelay = 2f;
    public const float FadeSeconds = 0.3f;

    public CanvasGroup? canvasGroup { get; set; }

    public ShapesParentalGate? parentalGate { get; set; }

    public OrvoDevice? OrvoDevice { get; set; }

    public IDataService? DataService { get; set; }

    public OrvoDeviceSession? OrvoDeviceSession { get; set; }

    public void Initialize()
    {
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = 0f;
            canvasGroup.Interactable = false;
            canvasGroup.BlocksRaycasts = false;
        }
        if (OrvoDevice is not { } device || OrvoDeviceSession is not { } session)
            return;
        if (!session.hasIncreasedRateMePanelTimer)
        {
            session.hasIncreasedRateMePanelTimer = true;
            device.TimesAppHasStarted++;
            DataService?.Save();
        }
        var due = device.HasSeenRateMePanel ? SecondShowing : FirstShowing;
        if (!device.HasRatedApp && !device.HasRatedAppFromRateMePanel && device.TimesAppHasStarted == due)
            ShowRateMePanel();
    }

    public void ShowRateMePanel()
    {
        if (canvasGroup is not null)
            canvasGroup.BlocksRaycasts = true;
        OrvoDevice!.HasSeenRateMePanel = true;
        DataService?.Save();
        ReadPicturesAhead();
        StartRoutine(FadeInLater());
    }

    /// <summary>The panel's art is read on a worker while it waits to fade in, not on the frame it first shows.</summary>
    void ReadPicturesAhead()
    {
        if (Runtime.Pictures is not { } pictures)
            return;
        foreach (var image in Object.GetAllInChildren<Image>(includeInactive: true))
            if (image.Picture is { } picture)
                pictures.ReadAhead(picture);
    }

    IEnumerator<Wait?> FadeInLater()
    {
        yield return Wait.Seconds(ShowDelay);
        canvasGroup.FadeAlphaTo(1f, FadeSeconds, done: () => canvasGroup.EnableInteraction(true));
    }

    public void CloseRateMePanel()
    {
        canvasGroup.EnableInteraction(false);
        canvasGroup.FadeAlphaTo(0f, FadeSeconds);
    }

    /// <summary>The rate button: the store page opens once a grown-up has passed the gate.</summary>
    public void AskToRate()
    {
        if (parentalGate is null)
            RateApp();
        else
            parentalGate.Guard(RateApp);
    }

    public void RateApp()
    {
        OrvoDevice!.HasRatedAppFromRateMePanel = true;
        DataService?.Save();
        CloseRateMePanel();
        var settings = Runtime.Platform.Find<AppSettings>() ?? new AppSettings();
        var address = settings.Platform == PhonePlatform.IOS
            ? $"https://apps.apple.com/app/id{settings.Links.IOSStoreId}?action=write-review"
            : $"{settings.Links.AndroidStore}/store/apps/details?id={Uri.EscapeDataString(settings.Links.AndroidPackage)}";
        if (Runtime.Platform.Find<ILinkOpener>() is not { } links || !links.Open(address))
            Runtime.Log.Warning(nameof(RateMePanelView), "RateApp", "The store page was not opened.");
    }
}
