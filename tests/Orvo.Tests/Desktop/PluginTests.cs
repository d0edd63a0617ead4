/*
 * Checks two desktop versions of device features: permission requests, answered through a
 * callback, and the photo album, kept as a folder. Each test builds the plugin over a fresh engine
 * and reads the answers or the files it leaves.
 */
using Orvo.App.Services.Configuration;
using Orvo.App.Services.Device;
using Orvo.Desktop.Plugins;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Tests.Host;
using OrvoFramework.OrvoNetwork;

namespace Orvo.Tests.Desktop;

public sealed class PluginTests
{
    [Fact]
    public void A_permission_is_granted_on_the_next_frame_where_the_device_or_its_stand_in_is_there()
    {
        using var run = new EngineFixture();
        run.Platform.Provide<IMicrophone>(new StandInMicrophone(run.Runtime.Random));
        // The three requests meet three situations: a microphone that is provided, a camera that
        // is not, and a location sensor that is provided but switched off. Hence one grant and two
        // refusals, in the order asked.
        run.Platform.Provide<ILocationSensor>(new SettingsLocation(new LocationSettings { Enabled = false }, run.Clock));
        var granter = new OrvoAndroidPermissionGranter(new DesktopPermissions(run.Runtime));
        var answers = new List<bool>();
        granter.permissionResponseCallback += answers.Add;
        granter.GrantPermission(DevicePermission.RecordAudio);
        granter.GrantPermission(DevicePermission.Camera);
        granter.GrantPermission(DevicePermission.FineLocation);
        // Nothing is answered inside GrantPermission itself; callers must wait for a later frame.
        Assert.Empty(answers);
        run.Step(2);
        Assert.Equal([true, false, false], answers);
    }

    [Fact]
    public void The_album_is_a_folder_that_takes_a_copy_and_asks_again_when_it_cannot()
    {
        using var run = new EngineFixture();
        using var pictures = new TempFolder();
        var album = new DesktopAlbum(pictures["Wobblekins Outdoors"], run.Runtime.Log);
        var photo = Path.Combine(run.Platform.Files.DataFolder, "hidlo-1.png");
        // Creating a folder that already exists does nothing, so this works whether or not the
        // fixture made it.
        Directory.CreateDirectory(run.Platform.Files.DataFolder);
        File.WriteAllBytes(photo, [1, 2, 3]);
        Assert.Equal(DesktopAlbum.Saved, album.AddImageToGallery(photo));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(album.Folder, "hidlo-1.png")));
        // A missing source gives NotYet as a result, not an exception.
        Assert.Equal(DesktopAlbum.NotYet, album.AddImageToGallery(Path.Combine(run.Platform.Files.DataFolder, "missing.png")));
    }
}
