using Orvo.Engine.Drawing;
using Orvo.Engine.Tracking;
using Orvo.Engine.Tracking.Planes;

namespace Orvo.Desktop.Devices.Playground;

/// <summary>
/// Floor tracking where a computer has none: the drawn playground's ground is the floor, and the camera is
/// the one walked with W A S D and turned with the arrows. Everything above it (planes found by looking,
/// ray casts, the room) is the app's own.
/// </summary>
public sealed class PlaygroundTracking(PlaygroundFeed feed) : IPlaneTracking
{
    const float Degrees = MathF.PI / 180f;

    /// <summary>The playground's grass, with room round the six pieces.</summary>
    static readonly FloorSurface Ground = new(0f, new Vector2(0f, 2f), new Vector2(9f, 9f));

    PixelImage? frame;

    public bool IsSupported { get; init; } = true;

    public PlaygroundScene Scene => feed.Scene;

    public Pose CameraPose => PoseOf(feed.Scene.Camera);

    public float VerticalFieldOfView => TagTracker.FieldOfView;

    public PixelImage? Frame => frame;

    public IReadOnlyList<FloorSurface> Surfaces { get; } = [Ground];

    /// <summary>The walked camera as a pose: its turn left is a turn about the up axis the other way round, its look up a tilt back.</summary>
    public static Pose PoseOf(PlaygroundCamera camera) => new(
        new Vector3(camera.Position.X, PlaygroundCamera.EyeHeight, camera.Position.Y),
        Quaternion.CreateFromYawPitchRoll(-camera.Yaw * Degrees, -camera.Pitch * Degrees, 0f));

    public void Start() => frame = null;

    public void Update() => frame = feed.Frame();

    public void Stop() => frame = null;
}
