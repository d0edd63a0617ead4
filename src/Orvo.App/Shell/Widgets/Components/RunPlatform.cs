using Orvo.App.Services.Configuration;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>The kind of phone this run takes the paths of, for the scene switches that keep objects on one kind only.</summary>
public sealed class RunPlatform
{
    public PhonePlatform Platform { get; set; } = PhonePlatform.Android;

    public bool IsAndroid => Platform == PhonePlatform.Android;
}
