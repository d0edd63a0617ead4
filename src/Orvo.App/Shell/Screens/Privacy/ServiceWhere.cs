using Orvo.App.Services.Configuration;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.Privacy;

/// <summary>
/// Makes the privacy words say where the data really goes: to the app's own services on this computer when
/// the backend is on the loopback address, else to the service the app is set up with.
/// </summary>
public sealed class ServiceWhere : Component
{
    public const string LocalKey = "privacy_where_local";
    public const string ServiceKey = "privacy_where_service";

    protected override void OnCreated()
    {
        var address = Runtime.Platform.Find<AppSettings>()?.Services.Backend.Address ?? "";
        if (Object.Get<OrvoLocalizedTextView>() is { } words)
            words.Key = IsThisComputer(address) ? LocalKey : ServiceKey;
    }

    /// <summary>No address (the built-in services start on demand) or a loopback one.</summary>
    public static bool IsThisComputer(string address) =>
        address.Length == 0 || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsLoopback);
}
