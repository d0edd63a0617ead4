using Orvo.Engine.Text;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>The panel shown while a container's bundle downloads, with its cancel button.</summary>
public sealed class DownloadContainerPanel : ContainerProgressPanel
{
    public Button cancelDownloadButton { get; set; } = null!;
}

/// <summary>The panel shown while a container loads.</summary>
public sealed class LoadContainerPanel : ContainerProgressPanel;

/// <summary>The question whether to stop a download, with its yes and no.</summary>
public sealed class CancelContainerPanel : ContainerPanel
{
    public Button yesButton { get; set; } = null!;

    public Button noButton { get; set; } = null!;
}

/// <summary>The panel that says what went wrong, with a button to put it away.</summary>
public sealed class ErrorContainerPanel : ContainerPanel
{
    public Text errorDescriptionText { get; set; } = null!;

    public Button closeButton { get; set; } = null!;

    /// <summary>The base message, a line break and the description; a "{0}" in the base message takes the description too.</summary>
    public void SetErrorDescription(string baseMessage, string description) =>
        errorDescriptionText.Value = baseMessage.Replace("{0}", description, StringComparison.Ordinal) + "\n" + description;
}

/// <summary>The panel shown once a download is done, with its play button.</summary>
public sealed class CompleteContainerPanel : ContainerPanel
{
    public Button playButton { get; set; } = null!;
}
