namespace Orvo.App.Services.Configuration;

/// <summary>The links that lead out of the app, and the names by which the stores and the phone know it and its companion.</summary>
public sealed record LinkSettings
{
    public string Website { get; init; } = "https://wobblekins.example";

    public string NewsPage { get; init; } = "https://wobblekins.example/news";

    public string CommunityPage { get; init; } = "https://wobblekins.example/community";

    public string SupportMail { get; init; } = "mailto:help@wobblekins.example";

    /// <summary>The base address of the Android store's web pages.</summary>
    public string AndroidStore { get; init; } = "https://store.example";

    public string AndroidPackage { get; init; } = "com.orvoworks.wobblekins";

    /// <summary>The activity that a tapped notification opens.</summary>
    public string AndroidMainActivity { get; init; } = "com.orvoworks.wobblekins.MainActivity";

    public string IOSStoreId { get; init; } = "000000000";

    /// <summary>The store page of the parents' companion app.</summary>
    public string CompanionPage { get; init; } = "https://wobblekins.example/parents";

    /// <summary>The store page of the app that books rides.</summary>
    public string RideAppPage { get; init; } = "https://rides.example/app";

    /// <summary>The phone's name for the app that books rides, to tell whether it is installed.</summary>
    public string RideAppPackage { get; init; } = "com.example.rides";

    /// <summary>The start of the links that open a trip in the ride app.</summary>
    public string RideAppLink { get; init; } = "rides://";
}
