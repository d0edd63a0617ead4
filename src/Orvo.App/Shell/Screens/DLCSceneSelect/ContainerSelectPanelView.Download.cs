/*
 * Runs a tile's download through the Container: a press takes Busy, hooks the bar to the reported
 * progress and starts the fetch, and finishing or confirming a cancel gives both back. The cancel
 * button by itself only pauses and asks; yes raises cancelDownload, no lets the download go on.
 * InitializeButtons then chooses between Play and Download again.
 */
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>A tile's download of its container: start, pause while asked whether to stop, stop, and the end.</summary>
public partial class ContainerSelectPanelView
{
    public void DownloadButtonPressed()
    {
        if (Busy)
            return;
        Busy = true;
        downloadContainerPanel.Show();
        // Taking the handler off before adding it keeps a single subscription however often the
        // panel opens, so one click cancels once.
        downloadContainerPanel.cancelDownloadButton.Clicked -= CancelDownloadButtonPressed;
        downloadContainerPanel.cancelDownloadButton.Clicked += CancelDownloadButtonPressed;
        downloadContainerPanel.StartProgressBar();
        Container.onDownloadProgressUpdated.Add(downloadContainerPanel.UpdateProgressBarImage);
        // Started last, so that a callback made before this returns finds the bar and the hook in
        // place to undo.
        Container.DownloadNextBundleScene(Scene, DownloadFinished);
    }

    public void CancelDownloadButtonPressed()
    {
        Container.pauseDownload = true;
        cancelContainerPanel.Show();
        cancelContainerPanel.yesButton.Clicked -= ConfirmCancelDownload;
        cancelContainerPanel.yesButton.Clicked += ConfirmCancelDownload;
        cancelContainerPanel.noButton.Clicked -= CancelCancelDownload;
        cancelContainerPanel.noButton.Clicked += CancelCancelDownload;
    }

    public void ConfirmCancelDownload()
    {
        downloadContainerPanel.StopProgressBar();
        Container.onDownloadProgressUpdated.Remove(downloadContainerPanel.UpdateProgressBarImage);
        Container.pauseDownload = false;
        Container.cancelDownload = true;
        cancelContainerPanel.Hide();
        cancelContainerPanel.yesButton.Clicked -= ConfirmCancelDownload;
        downloadContainerPanel.Hide();
        Busy = false;
        InitializeButtons();
    }

    public void CancelCancelDownload()
    {
        Container.pauseDownload = false;
        cancelContainerPanel.Hide();
        cancelContainerPanel.noButton.Clicked -= CancelCancelDownload;
    }

    public void DownloadFinished(bool success)
    {
        if (!this.Exists())
            return;
        downloadContainerPanel.StopProgressBar();
        Container.onDownloadProgressUpdated.Remove(downloadContainerPanel.UpdateProgressBarImage);
        Busy = false;
        if (!success)
        {
            DownloadOrLoadErrorOcurred();
            return;
        }
        downloadContainerPanel.Hide();
        completeContainerPanel.Show();
        completeContainerPanel.playButton.Clicked -= PlayButtonPressed;
        completeContainerPanel.playButton.Clicked += PlayButtonPressed;
        // Needed for the complete panel's play button too: PlayButtonPressed does nothing unless
        // PlayButton is active and Busy is down.
        InitializeButtons();
    }

    /// <summary>
    /// Also the end of a failed load. With the base message "Failed: {0}" and the error "disk
    /// full", the panel reads "Failed: disk full" and then "disk full" on the next line.
    /// </summary>
    public void DownloadOrLoadErrorOcurred()
    {
        errorContainerPanel.SetErrorDescription(Text("error_base_message"), Container.mostRecentError);
        errorContainerPanel.Show();
        downloadContainerPanel.Hide();
        completeContainerPanel.Hide();
        cancelContainerPanel.Hide();
        InitializeButtons();
    }
}
