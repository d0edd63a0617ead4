using Orvo.Engine.Scenes;

namespace OrvoFramework.Utility;

/// <summary>
/// A scene piece that hears the device's background-fetch message. It only notes it: the unsent analytics are
/// flushed on that message by the lifecycle forwarder, which every run has.
/// </summary>
public sealed class BackgroundFetch : Component
{
    public void OnBackgroundProcessFetch(string message) => Runtime.Log.Info(nameof(BackgroundFetch), nameof(OnBackgroundProcessFetch), "Background Process Fetch Happened.");
}
