using Orvo.Engine;
using Orvo.Engine.Platform;

namespace OrvoFramework.Utility;

/// <summary>
/// The device's own pop-ups and store pages. The app draws its own dialogs, so only the two ways out to a web
/// page do anything: the store's rating page and any other page, handed to the system's opener.
/// </summary>
public sealed class OrvoPopupPlugin(ILinkOpener? links, Log log)
{
    const string Tag = nameof(OrvoPopupPlugin);

    public void RedirectToAppStoreRatingPage(string appLink) => Open(appLink);

    public void RedirectToWebPage(string urlString) => Open(urlString);

    void Open(string address)
    {
        if (links is null || !links.Open(address))
            log.Warning(Tag, "Open", "The page can't be opened on this device.");
    }
}
