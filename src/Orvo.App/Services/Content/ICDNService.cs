namespace Orvo.App.Services.Content;

/// <summary>
/// The content-delivery service: the start-up manifest check, file downloads into the data folder (tracked ones
/// can be cancelled and report how far they are), and the time stamps of the content files.
/// </summary>
public interface ICDNService
{
    void DownloadFileFromCDN(string fileName);

    void DownloadFileFromCDNWithProgress(string fileName);

    void CancelDownloadFile(string fileName);

    void DownloadManifestFromCDN();

    bool ShouldDownloadOptionalFile(string fileName);

    DateTime GetContentTimeStamp(string fileName);

    /// <summary>Whether a tracked download of the file is under way.</summary>
    bool IsDownloading(string fileName);
}
