using Orvo.Engine.Platform;

namespace Orvo.App.Services.Device;

/// <summary>
/// Asks the user for the camera, the microphone or the position through the device's permission plugin. The
/// answer comes later: "TRUE" is granted, any other text refused. Without a plugin nothing is granted.
/// </summary>
public sealed class OrvoAndroidPermissionGranter(IPermissionPlugin? plugin)
{
    public const string Granted = "TRUE";

    /// <summary>Called with whether the permission asked for last was granted.</summary>
    public event Action<bool>? permissionResponseCallback;

    public void GrantPermission(DevicePermission permission)
    {
        if (plugin is null)
            permissionRequestCallback("FALSE");
        else
            plugin.GrantPermission(permission, permissionRequestCallback);
    }

    /// <summary>The plugin's answer; only the upper-case "TRUE" counts as granted.</summary>
    public void permissionRequestCallback(string status) => permissionResponseCallback?.Invoke(status == Granted);
}
