using Orvo.App.Shell.Data;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace OrvoFramework.Utility;

/// <summary>
/// The other phone's camera permission, as a scene piece: that phone answers through <see cref="CameraCallback"/>
/// with "true" or "false". On this platform the camera is asked for through the permission plugin, so asking
/// here does nothing and the answer stays whatever last came.
/// </summary>
public sealed class OrvoCameraPermissionComponent : Component
{
    public const string GrantedAnswer = "true";

    public OrvoDevice? OrvoDevice { get; set; }

    public bool PermissionGranted { get; private set; }

    public void OnClick()
    {
    }

    public void VerifyCameraPermission()
    {
    }

    /// <summary>Waits a frame for the other phone's answer, which never comes on this one.</summary>
    public IEnumerator<Wait?> VerifyIOSCameraPermission()
    {
        yield return Wait.Frame;
    }

    public void CameraCallback(string permissionWasGranted) => PermissionGranted = permissionWasGranted == GrantedAnswer;
}
