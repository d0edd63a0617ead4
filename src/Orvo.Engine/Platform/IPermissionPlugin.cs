namespace Orvo.Engine.Platform;

/// <summary>Asks the user for a permission; the answer comes later, on the main thread, as "TRUE" for granted.</summary>
public interface IPermissionPlugin
{
    void GrantPermission(DevicePermission permission, Action<string> answer);
}

/// <summary>The permissions the app asks for.</summary>
public enum DevicePermission
{
    Camera = 0,
    RecordAudio = 1,
    FineLocation = 2,
}
