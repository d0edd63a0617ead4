using Orvo.Engine;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;

namespace Orvo.Desktop.Plugins;

/// <summary>
/// A computer asks no one: a permission is granted when the device, or its stand-in, is there (the position
/// only while the settings switch it on). The answer comes on the next frame, as a phone's would come later.
/// </summary>
public sealed class DesktopPermissions(Runtime run) : IPermissionPlugin
{
    public const string Granted = "TRUE";
    public const string Refused = "FALSE";

    public void GrantPermission(DevicePermission permission, Action<string> answer) =>
        run.Routines.Start(Answer(Has(permission) ? Granted : Refused, answer));

    bool Has(DevicePermission permission) => permission switch
    {
        DevicePermission.Camera => run.Platform.Find<ICamera>() is not null,
        DevicePermission.RecordAudio => run.Platform.Find<IMicrophone>() is not null,
        DevicePermission.FineLocation => run.Platform.Find<ILocationSensor>() is { IsEnabledByUser: true },
        _ => false,
    };

    static IEnumerator<Wait?> Answer(string status, Action<string> answer)
    {
        yield return Wait.Frame;
        answer(status);
    }
}
