/*
 * Checks floor tracking from the device up to ray hits, and how the camera picture is fitted to
 * the screen. Floor plays the device: a test provides it to the platform, runs Check so the
 * ArSession service learns what is supported, and then builds the scene with Rig. Stepping the
 * fixture carries the device's camera pose to the scene camera and lets planes be found. The last
 * two tests call the fitting calculations directly, without a scene.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.Tracking.Planes;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Tracking.Planes;

public sealed class PlaneTrackingTests
{
    /// <summary>A device that tracks a floor at height 0 and whose camera stands where the test puts it.</summary>
    sealed class Floor(bool supported = true) : IPlaneTracking
    {
        public bool IsSupported => supported;

        public Pose CameraPose { get; set; } = new(new Vector3(0f, 1f, 0f), Quaternion.Identity);

        public float VerticalFieldOfView => 60f;

        public PixelImage? Frame { get; } = new(4, 3);

        public IReadOnlyList<FloorSurface> Surfaces { get; } = [new(0f, Vector2.Zero, new Vector2(5f))];

        /// <summary>
        /// Lets a test tell that the session started the device once and not on each step.
        /// </summary>
        public int Starts { get; private set; }

        public void Start() => Starts++;

        public void Update()
        {
        }

        public void Stop()
        {
        }
    }

    /// <summary>
    /// Links rays to planes, planes to the origin and the origin to the camera. The root joins the
    /// scene last, when the links are already in place.
    /// </summary>
    static (ArSessionOrigin Origin, ArPlaneManager Planes, ArRaycastManager Rays, ArSessionBehaviour Session) Rig(EngineFixture run)
    {
        var root = new SceneObject("Rig");
        var camera = new SceneObject("Camera");
        var lens = camera.Add(new Camera { Projection = CameraProjection.Perspective });
        root.AddChild(camera);
        var origin = root.Add(new ArSessionOrigin { Camera = lens });
        var planes = root.Add(new ArPlaneManager { Origin = origin });
        var rays = root.Add(new ArRaycastManager { Planes = planes });
        var session = root.Add(new ArSessionBehaviour());
        run.Scene.Add(root);
        return (origin, planes, rays, session);
    }

    /// <summary>
    /// Runs the availability check to its end. Call it after providing the device, since the answer
    /// depends on what the platform offers at that time.
    /// </summary>
    static void Check(EngineFixture run)
    {
        var session = run.Runtime.Service<ArSession>();
        var routine = run.Runtime.Routines.Start(session.CheckAvailability());
        // Steps a tenth of a second beyond the check's own length, by which time the routine must
        // have ended.
        run.StepSeconds(ArSession.CheckSeconds + 0.1f);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void The_check_answers_from_the_device_and_a_session_follows_the_camera_only_on_a_device_that_tracks()
    {
        // No tracking device is provided here, so the check must end in Unsupported.
        using var none = new EngineFixture();
        Check(none);
        Assert.Equal(ArSessionState.Unsupported, none.Runtime.Service<ArSession>().State);

        using var run = new EngineFixture();
        var floor = new Floor();
        run.Platform.Provide<IPlaneTracking>(floor);
        Check(run);
        Assert.Equal(ArSessionState.Ready, run.Runtime.Service<ArSession>().State);
        var (origin, _, _, session) = Rig(run);
        // The pose is changed before the first step with the rig, so the scene camera can match it
        // only by following the device.
        floor.CameraPose = new Pose(new Vector3(1f, 1.2f, -2f), Quaternion.Identity);
        run.Step(2);
        Assert.Equal(ArSessionState.SessionTracking, run.Runtime.Service<ArSession>().State);
        Assert.Equal(new Vector3(1f, 1.2f, -2f), origin.Camera!.Transform.Position);
        Assert.Equal(1, floor.Starts);

        // Disabling the component takes the shared session back to Ready, not to its state before
        // the check.
        session.Enabled = false;
        run.Step();
        Assert.Equal(ArSessionState.Ready, run.Runtime.Service<ArSession>().State);
    }

    [Fact]
    public void A_plane_is_found_only_after_the_camera_has_looked_at_it_and_rays_then_meet_it_where_the_origin_has_moved_it()
    {
        using var run = new EngineFixture();
        // The camera stands 1 above the floor, pitched 45 degrees down towards positive Z, so its
        // line of sight meets the floor 1 unit ahead, at (0, 0, 1).
        var floor = new Floor { CameraPose = new Pose(new Vector3(0f, 1f, 0f), Quaternion.CreateFromYawPitchRoll(0f, MathF.PI / 4f, 0f)) };
        run.Platform.Provide<IPlaneTracking>(floor);
        Check(run);
        var (origin, planes, rays, _) = Rig(run);
        var hits = new List<ArRaycastHit>();
        // A ray through the middle of the screen runs along the camera's line of sight, which
        // makes the hit easy to work out.
        var middle = run.Runtime.Screen.Size / 2f;

        run.StepSeconds(ArPlaneManager.SecondsToFind / 2f);
        Assert.False(rays.Raycast(middle, hits));
        // Brings the total to one and a half times SecondsToFind, past the point where the plane
        // must appear.
        run.StepSeconds(ArPlaneManager.SecondsToFind);
        Assert.Single(planes.Trackables);
        Assert.True(rays.Raycast(middle, hits));
        Assert.Equal(new Vector3(0f, 0f, 1f), hits[0].Pose.Position, new Vector3Comparer(1e-3f));
        // The same ray finds nothing when hits are limited to the plane's polygon, so the kind of
        // hit asked for matters.
        Assert.False(rays.Raycast(middle, hits, TrackableType.PlaneWithinPolygon));

        // Raising the origin lifts the camera and the plane together, so the ray still meets the
        // floor, now at height 0.5.
        origin.Transform.Position = new Vector3(0f, 0.5f, 0f);
        run.Step();
        Assert.True(rays.Raycast(middle, hits));
        Assert.Equal(0.5f, hits[0].Pose.Position.Y, 3);
    }

    /// <summary>
    /// A screen no wider than the picture keeps the full 60 degrees. A 2:1 screen over a square
    /// picture shows half its height: 2 * atan(tan(30°) / 2) is about 32.2 degrees.
    /// </summary>
    [Theory]
    [InlineData(60f, 4f / 3f, 4f / 3f, 60f)]
    [InlineData(60f, 4f / 3f, 1f, 60f)]
    [InlineData(60f, 1f, 2f, 32.2f)]
    public void A_wider_screen_shows_less_of_the_picture_from_top_to_bottom(float picture, float pictureAspect, float screenAspect, float shown) =>
        Assert.Equal(shown, ArSessionOrigin.ShownFieldOfView(picture, pictureAspect, screenAspect), 1);

    [Fact]
    public void The_picture_is_cut_to_its_middle_band_the_way_the_screen_needs()
    {
        // A square picture on a 2:1 screen keeps its full width and the middle half of its height,
        // 0.25 to 0.75. The next case swaps the axes.
        Assert.Equal((new Vector2(0f, 0.25f), new Vector2(1f, 0.75f)), ArCameraBackground.Crop(1f, 2f));
        Assert.Equal((new Vector2(0.25f, 0f), new Vector2(0.75f, 1f)), ArCameraBackground.Crop(2f, 1f));
    }

    sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and equal values must share a hash, so one
        /// constant serves for all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
