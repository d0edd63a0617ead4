/*
 * Checks device-side helpers that don't depend on one another: distances on the globe, the device
 * id file, vibration, permission answers and the back key. Tests that need a platform build their
 * own EngineFixture and look for the effect in its files, screen or runtime. Named supplies device
 * info with a chosen id, while its other values stay fixed.
 */
using Orvo.App.Services.Device;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;
using OrvoFramework.Utility;

namespace Orvo.Tests.App.Services.Device;

public sealed class DeviceBridgeTests
{
    /// <summary>
    /// The first three rows measure one degree along the equator: 60 nautical miles, which is 60 ×
    /// 1.1515 = 69.09 miles, or 69.09 × 1.609344 = 111.19 kilometres.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 'K', 111.19)]
    [InlineData(0, 0, 0, 1, 'N', 60.00)]
    [InlineData(0, 0, 0, 1, 'M', 69.09)]
    // At 37.1 degrees the cosine sum rounds to just above 1.
    [InlineData(37.1, 0, 37.1, 0, 'K', 0)]
    public void Distances_follow_the_great_circle_and_equal_positions_are_0_apart(double lat1, double lon1, double lat2, double lon2, char unit, double expected)
    {
        var distance = OrvoUtility.DistanceTo(lat1, lon1, lat2, lon2, unit);
        // Math.Acos gives NaN for anything above 1, which is how a rounding error in the row of
        // equal positions would show.
        Assert.False(double.IsNaN(distance));
        // The third argument is a double and so a tolerance, not a number of decimals.
        Assert.Equal(expected, distance, 0.01);
    }

    [Fact]
    public void The_device_id_file_lies_in_the_apps_own_folder_and_outlives_a_new_device_id()
    {
        using var run = new EngineFixture();
        // Two instances over the same data folder act as two runs on a device whose id has
        // changed. The first writes its id to the file, and the second returns what it finds there
        // instead of its own.
        var first = new OrvoUtility(run.Platform.Files, new Named("first"), run.Runtime.Log).GetAndroidDeviceIdentifier();
        var later = new OrvoUtility(run.Platform.Files, new Named("second"), run.Runtime.Log).GetAndroidDeviceIdentifier();
        Assert.Equal(("first", "first"), (first, later));
        Assert.Equal("first", File.ReadAllText(Path.Combine(run.Platform.Files.DataFolder, ".orvo", "device_id.txt")));
    }

    [Fact]
    public void Buzzes_nudge_the_picture_and_only_an_upper_case_TRUE_grants_a_permission()
    {
        using var run = new EngineFixture();
        var buzz = new VibrationFeedBackTypes(run.Screen);
        buzz.VibrateLight();
        buzz.VibrateHeavy();
        // One nudge per buzz, light or heavy alike.
        Assert.Equal(2, run.Screen.Nudges);

        var answers = new List<bool>();
        var granter = new OrvoAndroidPermissionGranter(null);
        granter.permissionResponseCallback += answers.Add;
        granter.GrantPermission(DevicePermission.Camera);
        granter.permissionRequestCallback("true");
        granter.permissionRequestCallback("TRUE");
        // One answer per call, in order: the request itself is answered with false on this
        // granter, built with null; "true" is refused because case matters; "TRUE" is granted.
        Assert.Equal([false, false, true], answers);
    }

    [Fact]
    public void The_back_key_closes_the_app_outside_the_intro()
    {
        using var run = new EngineFixture();
        var holder = run.Scene.Add(new SceneObject("Back"));
        holder.Add(new AndroidBack());
        run.Runtime.Scenes.ActiveScene = run.Scene;
        // Gives the new component a frame of its own before the key goes down, so the press is new
        // in the frame that follows.
        run.Step();
        run.Runtime.Input.KeyDown(Orvo.Engine.Input.Key.Escape);
        run.Step();
        Assert.True(run.Runtime.QuitRequested);
    }

    sealed class Named(string id) : IDeviceInfo
    {
        public string UniqueId => id;

        public string Model => "Test";

        public string OperatingSystem => "Linux";

        public System.Globalization.CultureInfo SystemLanguage => System.Globalization.CultureInfo.InvariantCulture;

        public string AppVersion => "1.0.0";
    }
}
