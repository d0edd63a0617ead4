using Orvo.Engine.Drawing;

namespace Orvo.Engine.Tracking.Planes;

/// <summary>
/// The device's floor tracking: whether it has any, where its camera is and what it sees, and the level
/// surfaces around it. <see cref="Update"/> is called once a frame while a session runs; the pose and the
/// picture are that frame's.
/// </summary>
public interface IPlaneTracking
{
    bool IsSupported { get; }

    /// <summary>The camera's place and facing, in the tracked world.</summary>
    Pose CameraPose { get; }

    /// <summary>The camera picture's vertical field of view, in degrees.</summary>
    float VerticalFieldOfView { get; }

    /// <summary>The camera's newest picture, or null until one has come.</summary>
    PixelImage? Frame { get; }

    IReadOnlyList<FloorSurface> Surfaces { get; }

    void Start();

    void Update();

    void Stop();
}
