/*
 * Runs the app's core services against a local cloud, from sign-in to the events the server has
 * stored. The transport, device info and location sensor are provided to the platform before the
 * services are built on it. One event is cached before Start and one sent after it, with frames
 * stepped in between because the work moves on only as the run does.
 */
using Orvo.App.Services;
using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Data;
using Orvo.Desktop.Devices;
using Orvo.Engine.Platform;
using Orvo.LocalCloud;
using Orvo.Tests.Host;
using Orvo.Tests.LocalCloud;
using OrvoFramework.OrvoNetwork;

namespace Orvo.Tests.App.Services;

public sealed class CoreServicesTests
{
    [Fact]
    public void Started_services_sign_in_flush_what_an_earlier_run_kept_and_stamp_the_position()
    {
        using var cloudFolder = new TempFolder();
        using var cloud = new TestCloud(new CloudOptions(cloudFolder.Path));
        using var run = new EngineFixture();
        using var http = new HttpClientTransport(TimeSpan.FromSeconds(2));
        var settings = new AppSettings { Services = new ServiceSettings().WithLocalServices(cloud.Server.Address, cloud.Server.ApiKey) };
        var location = new SettingsLocation(settings.Location, run.Clock);
        location.Start();
        run.Platform.Provide<IHttp>(http).Provide<IDeviceInfo>(new DesktopDeviceInfo(run.Platform.Files)).Provide<ILocationSensor>(location);
        var data = new JSONDataService(run.Platform.Files, run.Clock, run.Runtime.Log, "Android");
        using var core = new CoreServices(run.Runtime, settings, data, new OrvoDeviceSession(run.Clock));
        // Goes straight into the cache, as an event left by an earlier run would, so it can reach
        // the server only if the started services flush the cache.
        core.Cache.AddEventToEventCache(new OrvoCore.TagScanEvent(core.Events.Context, "kept"));

        core.Start();
        // These frames let sign-in and the flush finish before the next event is sent; the
        // assertion on the stored names depends on that order.
        run.Step(6);
        core.Events.SendTagScanEvent("new");
        run.Step(6);
        var stored = cloud.Events("tag_scan");
        Assert.Equal(["kept", "new"], stored.Select(e => (string?)e["tagScan"]!["name"]));
        Assert.Equal(core.Identity.nimbrelUserID, (string?)stored[1]["attributes"]!["userId"]);
        // The last argument is a number of decimals: both latitudes are compared after rounding to
        // 53.273.
        Assert.Equal(53.2734, (double)stored[1]["attributes"]!["location"]!["latitude"]!, 3);
    }
}
