namespace Orvo.App.Services.Configuration;

/// <summary>The kind of phone whose code paths the app takes.</summary>
public enum PhonePlatform
{
    Android,
    IOS,
}
