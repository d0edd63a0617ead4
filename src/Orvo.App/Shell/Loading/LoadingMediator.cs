/*
 * Drives the LoadingView that LoadingOverlay builds, from the signals of content pack loading. A
 * start names the pack and shows the card, a completion hides it, and a failure raises the
 * separate problem note, which stays until its close button is clicked. Progress is listened to
 * only between a start and a completion, and goes to the log, not to the screen.
 */
using Orvo.App.Services.Content;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Loading;

/// <summary>Shows the loading overlay from a pack's loading-started signal to its completed one, naming the pack by its title.</summary>
public sealed class LoadingMediator : Mediator
{
    [Inject]
    public LoadingView View { get; set; } = null!;

    [Inject]
    public AssetBundleLoadingStartedSignal Started { get; set; } = null!;

    [Inject]
    public AssetBundleLoadingCompletedSignal Completed { get; set; } = null!;

    [Inject]
    public AssetBundleLoadingProgressUpdatedSignal Progress { get; set; } = null!;

    [Inject]
    public AssetBundleLoadingFailedSignal LoadFailed { get; set; } = null!;

    [Inject]
    public DLCService Catalogue { get; set; } = null!;

    [Inject]
    public Localization Texts { get; set; } = null!;

    protected override void OnRegister()
    {
        // Both cards are hidden before any signal is heard, so nothing shows until a load starts.
        // HideLoading doesn't use its argument, so an empty text will do.
        HideLoading("");
        View.ShowProblem(false);
        View.Close.Clicked += HideProblem;
        Started.AddListener(ShowLoading);
        Completed.AddListener(HideLoading);
        LoadFailed.AddListener(ShowProblem);
    }

    protected override void OnRemove()
    {
        View.Close.Clicked -= HideProblem;
        Started.RemoveListener(ShowLoading);
        Completed.RemoveListener(HideLoading);
        LoadFailed.RemoveListener(ShowProblem);
        // The view may go away in the middle of a load, when the progress listener is still
        // attached.
        Progress.RemoveListener(LoadingProgressUpdated);
    }

    public void ShowLoading(string text)
    {
        // The signal carries a content file's name, not a title, so the pack is found by comparing
        // that name with each catalogue entry's file. With no match the file name itself is shown.
        var pack = Catalogue.GetAllDLCScenes().FirstOrDefault(entry => Catalogue.ContentFile(entry) == text);
        View.Show(pack is null ? text : Texts.GetText(pack.Key));
        // Removing first keeps a single subscription when a second start comes before the first
        // completion; otherwise each progress step would be logged twice.
        Progress.RemoveListener(LoadingProgressUpdated);
        Progress.AddListener(LoadingProgressUpdated);
    }

    public void HideLoading(string text)
    {
        View.Hide();
        Progress.RemoveListener(LoadingProgressUpdated);
    }

    public void LoadingProgressUpdated(string text, double progress) =>
        Runtime.Log.Info(nameof(LoadingMediator), "Progress", $"Progress: {progress} for file: {text}");

    void ShowProblem(string file, string reason) => View.ShowProblem(true);

    void HideProblem() => View.ShowProblem(false);
}
