using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hidlo.Photo;

/// <summary>
/// The live camera behind the theme: the back camera is the first of the device's list and the front the
/// last (on a computer, the drawn playground). Each frame shows the newest picture covering the screen; the
/// camera is let go when its panel goes.
/// </summary>
public sealed class DeviceCameraController : Component
{
    /// <summary>A narrower picture means the camera hasn't delivered frames yet.</summary>
    public const int MinWidth = 100;

    ICamera? camera;
    int back = -1, front = -1;

    public RawImage image { get; set; } = null!;

    public bool isEnabled { get; private set; }

    /// <summary>The camera now showing: its place in the device's list, or -1.</summary>
    public int activeCameraDevice { get; private set; } = -1;

    /// <summary>The newest frame, once it is wide enough to be a picture.</summary>
    public PixelImage? CurrentFrame => isEnabled && camera?.LatestFrame is { Width: >= MinWidth } frame ? frame : null;

    public void StartCamera()
    {
        camera = Runtime.Platform.Find<ICamera>();
        if (camera is not { Cameras.Count: > 0 })
        {
            Runtime.Log.Warning(nameof(DeviceCameraController), nameof(StartCamera), "No devices cameras found");
            return;
        }
        (back, front) = (0, camera.Cameras.Count - 1);
        SetActiveCamera(back);
    }

    /// <summary>Opens one camera, closing the one before; false (with no picture) when it can't be had.</summary>
    public bool SetActiveCamera(int index)
    {
        if (camera is null)
            return false;
        StopCamera();
        isEnabled = camera.Open(index);
        activeCameraDevice = isEnabled ? index : -1;
        return isEnabled;
    }

    public void SwitchCamera() => SetActiveCamera(activeCameraDevice == front ? back : front);

    public void StopCamera()
    {
        if (isEnabled)
            camera?.Close();
        isEnabled = false;
        activeCameraDevice = -1;
        image.Pixels = null;
    }

    /// <summary>A copy of the frame on show, to keep as the photo; null while there is none.</summary>
    public PixelImage? SavePicture()
    {
        if (CurrentFrame is not { } frame)
            return null;
        var copy = new PixelImage(frame.Width, frame.Height);
        frame.Pixels.CopyTo(copy.Pixels, 0);
        copy.Changed();
        return copy;
    }

    protected override void OnFrame()
    {
        if (CurrentFrame is not { } frame)
            return;
        image.Pixels = frame;
        QarvHidloGameController.Cover(image, frame);
    }

    protected override void OnDeactivated() => StopCamera();
}
