using Orvo.Engine.Platform;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;
using Orvo.Tests.Journeys.Scanning;

namespace Orvo.Tests.App.Scanning;

public sealed class ScanCameraPermissionTests
{
    /// <summary>Answers at once, noting each question and how often the camera had been opened when it came.</summary>
    sealed class AskedPermissions(DrawnCamera camera) : IPermissionPlugin
    {
        public List<(DevicePermission Asked, int OpenedBefore)> Questions { get; } = [];

        public void GrantPermission(DevicePermission permission, Action<string> answer)
        {
            // Noted before answering, because the answer may open the camera within the same call
            // and raise the count.
            Questions.Add((permission, camera.Opened));
            answer("TRUE");
        }
    }

    public static TheoryData<string> Scans => ["jack-in-box", "reward box", "tag sight"];

    [Theory]
    [MemberData(nameof(Scans))]
    public void Each_scan_asks_for_the_camera_once_before_it_opens_it(string scan)
    {
        using var camera = new DrawnCamera();
        var fixture = new EngineFixture();
        var permissions = new AskedPermissions(camera);
        // Provided before the scan opens, so that its first question already reaches this plugin.
        fixture.Platform.Provide<IPermissionPlugin>(permissions);
        using ShellRun app = scan switch
        {
            "jack-in-box" => JackInBoxJourney.Open(fixture, camera),
            "reward box" => ARScanJourney.Open(fixture, camera),
            _ => TagsightJourney.Open(fixture, camera),
        };
        app.Run.StepSeconds(1f);
        Assert.Equal(1, camera.Opened);
        // Other permissions are filtered out; the single pair (Camera, 0) proves both one question
        // and its order.
        Assert.Equal([(DevicePermission.Camera, 0)], permissions.Questions.Where(q => q.Asked == DevicePermission.Camera));
    }
}
