/*
 * Follows the current pack's download for as long as the overlay is shown: showing resets the
 * flags, hooks the signals and checks for a download that has already ended, and hiding unhooks
 * them. In between, OnProgress and OnContentUpdated drive the bar towards Next, while OnFailed,
 * OnConnectionChange and Retry change what Say shows. The done and failed flags carry the outcome
 * between these handlers.
 */
using Orvo.App.Services.Content;
using Orvo.App.Shell.Menu;
using Orvo.Engine.UI;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>
/// Fills the download overlay's bar from the progress of the pack shown, and moves on to the complete overlay
/// once it is full. Offline it hides the bar and says so; a failed download says what happened and offers to
/// try again. Leaving the overlay before the pack is here stops its download.
/// </summary>
public sealed class DLCDownloadMediator : BaseObjectMenuStateMediator
{
    const string Tag = nameof(DLCDownloadMediator);

    /// <summary>
    /// done is set once the bar is full and keeps later reports, and the cancel on hiding, from
    /// acting; failed lets a connection change restore the right words. Both start afresh with each
    /// showing.
    /// </summary>
    bool done, failed;

    [Inject]
    public DLCDownloadView View { get; set; } = null!;

    [Inject]
    public ContentDownloadProgressUpdatedSignal ProgressUpdated { get; set; } = null!;

    [Inject]
    public ContentUpdatedSignal ContentUpdated { get; set; } = null!;

    [Inject]
    public ContentDownloadFailedSignal DownloadFailed { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal SetTrigger { get; set; } = null!;

    [Inject]
    public DLCSceneModel Model { get; set; } = null!;

    [Inject]
    public DLCService DLCService { get; set; } = null!;

    [Inject]
    public DownloadDLCSceneSignal Download { get; set; } = null!;

    [Inject]
    public CancelDownloadCurrentDLCSceneSignal Cancel { get; set; } = null!;

    [Inject]
    public Localization Texts { get; set; } = null!;

    public override BaseObjectMenuStateView BaseObjectMenuStateView => View;

    /// <summary>
    /// Null when no pack is chosen, so a report that names a file then matches nothing and is
    /// ignored.
    /// </summary>
    string? CurrentFile => Model.CurrentDLCScene is { } pack ? DLCService.ContentFile(pack) : null;

    protected override void MenuStateObjectEnabled()
    {
        Runtime.Log.Warning(Tag, "Shown", "[DLBUG] downloadmediator enabled");
        done = false;
        failed = false;
        View.NoInternetConnection.AddListener(OnConnectionChange);
        View.progressBarImage.Fraction = 0f;
        Say(online: true, failed: false);
        ProgressUpdated.AddListener(OnProgress);
        ContentUpdated.AddListener(OnContentUpdated);
        DownloadFailed.AddListener(OnFailed);
        View.RetryButton.Require<Button>().Clicked += Retry;
        // A download that ended before the overlay came (offline, say) has nothing more to tell it.
        if (Model.CurrentDLCScene is { } pack && !DLCService.IsDownloading(pack.Id) && !DLCService.DLCPlayable(pack.Id))
        {
            failed = true;
            // Either sign of a lost connection, the view's last noted state or the platform's
            // answer now, picks the offline words; a platform without IHttp counts as reachable.
            Say(online: View.IsDownloading && (Runtime.Platform.Find<Orvo.Engine.Platform.IHttp>()?.InternetReachable ?? true), failed: true);
        }
    }

    protected override void MenuStateObjectDisabled()
    {
        Runtime.Log.Warning(Tag, "Hidden", "[DLBUG] downloadmediator disabled");
        StopListening();
        // After a failure done is still false, so leaving then sends the cancel as well.
        if (!done)
            Cancel.Dispatch();
    }

    protected override void UnRegisterMenuStateDependentSignals() => StopListening();

    void StopListening()
    {
        View.NoInternetConnection.RemoveListener(OnConnectionChange);
        ProgressUpdated.RemoveListener(OnProgress);
        ContentUpdated.RemoveListener(OnContentUpdated);
        DownloadFailed.RemoveListener(OnFailed);
        View.RetryButton.Require<Button>().Clicked -= Retry;
    }

    void OnProgress(string file, double progress)
    {
        Runtime.Log.Warning(Tag, "Progress", $"[DLBUG] download file: {file} progress: {progress} currentDLCSCene: {CurrentFile}");
        // Reports for other files are dropped, and done lets Next fire only once even when a full
        // bar is followed by the content update.
        if (file != CurrentFile || done)
            return;
        View.progressBarImage.Fraction = (float)Math.Clamp(progress, 0.0, 1.0);
        if (View.progressBarImage.Fraction >= 1f)
        {
            // Set before the dispatch, so that if the move hides this overlay at once, the
            // finished download isn't cancelled.
            done = true;
            SetTrigger.Dispatch(MenuStateTrigger.Next);
        }
    }

    /// <summary>
    /// Counts as a full bar, so the overlay moves on even if the last progress report stopped
    /// short, say at 0.97.
    /// </summary>
    void OnContentUpdated(string file) => OnProgress(file, 1.0);

    void OnFailed(string file, bool offline)
    {
        if (file != CurrentFile || done)
            return;
        failed = true;
        Say(online: !offline, failed: true);
    }

    /// <summary>
    /// Going offline shows the retry button without setting the failed field. When the connection
    /// returns, an unfailed download gets its bar back, while a failed one keeps the retry button
    /// and the failure words.
    /// </summary>
    void OnConnectionChange(bool online) => Say(online, failed || !online);

    void Retry()
    {
        if (Model.CurrentDLCScene is not { } pack)
            return;
        View.progressBarImage.Fraction = 0f;
        failed = false;
        Say(online: true, failed: false);
        // Dispatched after the reset, so a failure reported during the call isn't wiped out by it.
        Download.Dispatch(pack.Id);
    }

    /// <summary>
    /// Being offline outranks a failure in the choice of words; the bar needs both online and not
    /// failed, and the retry button follows failed alone.
    /// </summary>
    void Say(bool online, bool failed)
    {
        View.ProgressBarObject.SetActive(online && !failed);
        View.RetryButton.SetActive(failed);
        var (title, desc) = !online ? ("dlc_no_internet_downloading_title", "dlc_no_internet_downloading_desc")
            : failed ? ("dlc_failed_title", "dlc_failed_desc")
            : ("dlc_downloading_title", "dlc_downloading_desc");
        View.Title.Value = Texts.GetText(title);
        View.Desc.Value = Texts.GetText(desc);
    }
}
