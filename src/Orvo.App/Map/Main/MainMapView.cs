using Orvo.App.Shell.Screens;

namespace OrvoFramework.Map;

/// <summary>The full map screen's view: the map widget of each phone, and the retry of the popup that asks for the position.</summary>
public sealed class MainMapView : TapScreenView
{
    public const string HomeButton = "Home";

    public MainAndroidMapView? KLAndroidMapView { get; set; }

    public MainIOSMapView? KLIOSMapView { get; set; }


    /// <summary>The popup's retry: tries to start the map again, now that the position may be known.</summary>
    public void RetryShowMap()
    {
        if (KLAndroidMapView is { IsDestroyed: false } android)
            android.InitMap();
        if (KLIOSMapView is { IsDestroyed: false } ios)
            ios.InitMap();
    }
}
