using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.Tracking.Planes;

/// <summary>
/// The tracked world's origin in the scene. Each frame of a running session it places <see cref="Camera"/>,
/// a child of its object, where the device's camera is, and gives it the field of view that the picture
/// shows on this screen. Moving the origin moves the whole tracked world against the scene.
/// </summary>
public sealed class ArSessionOrigin : Component
{
    public Camera? Camera { get; set; }

    ArSession Session => Runtime.Service<ArSession>();

    /// <summary>How many frames the camera has been placed from tracking.</summary>
    public int TrackedFrames { get; private set; }

    protected internal override void OnFrame()
    {
        if (Session.State is not (ArSessionState.SessionInitializing or ArSessionState.SessionTracking)
            || Session.Tracking is not { } tracking || Camera is null)
            return;
        tracking.Update();
        var pose = tracking.CameraPose;
        Camera.Transform.LocalPosition = pose.Position;
        Camera.Transform.LocalRotation = pose.Rotation;
        Camera.FieldOfView = ShownFieldOfView(tracking.VerticalFieldOfView, FrameAspect(tracking.Frame), ScreenAspect(Camera));
        Session.Tracked();
        TrackedFrames++;
    }

    /// <summary>
    /// The vertical angle the screen shows of a picture that covers it: all of it on a screen narrower than
    /// the picture, less of it on a wider one, whose top and bottom are cut off.
    /// </summary>
    public static float ShownFieldOfView(float pictureDegrees, float pictureAspect, float screenAspect)
    {
        if (screenAspect <= pictureAspect)
            return pictureDegrees;
        var half = MathF.Tan(pictureDegrees * MathF.PI / 360f) * pictureAspect / screenAspect;
        return MathF.Atan(half) * 360f / MathF.PI;
    }

    internal static float FrameAspect(PixelImage? frame) => frame is { Height: > 0 } ? (float)frame.Width / frame.Height : 4f / 3f;

    internal static float ScreenAspect(Camera camera) => camera.PixelSize.Y > 0 ? camera.PixelSize.X / camera.PixelSize.Y : 1f;
}
