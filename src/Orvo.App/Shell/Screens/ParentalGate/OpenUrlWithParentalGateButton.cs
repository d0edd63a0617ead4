using Orvo.App.Services.Configuration;
using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.Utility;

namespace Orvo.App.Shell.Screens.ParentalGate;

/// <summary>
/// A button that leaves the app, behind the shape gate: it opens the companion app when that is installed,
/// else its store or web page, or any other address it is given, such as a mail to the makers.
/// </summary>
public sealed class OpenUrlWithParentalGateButton : Component
{
    Button? button;
    string bundle = "";

    public ShapesParentalGate? parentalGate { get; set; }

    public Image? image { get; set; }

    public Picture? downloadSprite { get; set; }

    public Picture? playSprite { get; set; }

    public string iOSUrl { get; set; } = "";

    public string androidUrl { get; set; } = "";

    public string iOSBundle { get; set; } = "";

    public string androidBundle { get; set; } = "";

    /// <summary>Where the address comes from when it is one of the build's links rather than fixed on the button.</summary>
    public Func<LinkSettings, string>? LinkSetting { get; set; }

    /// <summary>The device bridge that knows which apps are installed, handed over by the screen's mediator.</summary>
    public OrvoUtility? Utility { get; set; }

    public bool isGameInstalled { get; private set; }

    protected override void OnCreated()
    {
        button = Object.Get<Button>();
        if (button is not null)
            button.Clicked += OnClick;
    }

    protected override void OnDestroyed()
    {
        if (button is not null)
            button.Clicked -= OnClick;
    }

    protected override void OnFirstFrame()
    {
        if (LinkSetting is not null)
            iOSUrl = androidUrl = LinkSetting(Runtime.Platform.Find<AppSettings>()?.Links ?? new LinkSettings());
        bundle = IsIOS ? iOSBundle : androidBundle;
        isGameInstalled = bundle.Length > 0 && Utility?.IsGameInstalled(bundle) == true;
        if (image is not null && (isGameInstalled ? playSprite : downloadSprite) is { } picture)
            image.Picture = picture;
    }

    public void OnClick() => parentalGate?.Guard(OpenLink);

    void OpenLink()
    {
        if (isGameInstalled)
        {
            Utility?.OpenApplication(bundle);
            return;
        }
        var address = IsIOS ? iOSUrl : androidUrl;
        if (Runtime.Platform.Find<ILinkOpener>() is not { } links || !links.Open(address))
            Runtime.Log.Warning(nameof(OpenUrlWithParentalGateButton), "OpenLink", "The link was not opened.");
    }

    bool IsIOS => Runtime.Platform.Find<AppSettings>()?.Platform == PhonePlatform.IOS;
}
