namespace Orvo.App.Services.Configuration;

/// <summary>The settings of the build: which services the app talks to, and what kind of phone the computer plays.</summary>
public sealed record AppSettings
{
    /// <summary>Names the app in analytics events and in the content storage.</summary>
    public string AppId { get; init; } = "wobblekins-outdoors";

    public PhonePlatform Platform { get; init; } = PhonePlatform.Android;

    /// <summary>Whether the device can run the nursery and the other augmented-reality scenes.</summary>
    public bool ARSupported { get; init; } = true;

    public LocationSettings Location { get; init; } = new();

    public ServiceSettings Services { get; init; } = new();

    public LinkSettings Links { get; init; } = new();

    /// <summary>The secret that the game records share with the parents' companion app.</summary>
    public string CompanionSecret { get; init; } = "";

    /// <summary>The folder that stands for the phone's photo album; empty for the app's own folder in the user's pictures.</summary>
    public string AlbumFolder { get; init; } = "";
}
