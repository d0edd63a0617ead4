using Orvo.App.Kit.Controls;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>
/// The download overlay: a bar that fills as the pack arrives, its title and words, and a try-again button for
/// when it couldn't come. Every frame it watches whether the device can reach the internet, and says when that changes.
/// </summary>
public sealed class DLCDownloadView : PackOverlayView
{
    public ProgressFill progressBarImage { get; set; } = null!;

    public SceneObject ProgressBarObject { get; set; } = null!;

    public Text Title { get; set; } = null!;

    public Text Desc { get; set; } = null!;

    public SceneObject RetryButton { get; set; } = null!;

    /// <summary>Raised with true when the internet comes back, false when it goes.</summary>
    public Signal<bool> NoInternetConnection { get; } = new();

    public bool IsDownloading { get; set; } = true;

    protected override void OnFrame()
    {
        var reachable = Runtime.Platform.Find<IHttp>()?.InternetReachable ?? true;
        if (!reachable && IsDownloading)
        {
            IsDownloading = false;
            NoInternetConnection.Dispatch(false);
        }
        else if (reachable && !IsDownloading)
        {
            IsDownloading = true;
            NoInternetConnection.Dispatch(true);
        }
    }
}
