using Orvo.App.Map.Surface;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.LocalCloud;
using Orvo.Rendering;
using Orvo.Tests.Host;
using Orvo.Tests.LocalCloud;
using OrvoFramework.Map;
using OrvoFramework.Map.Internal;

namespace Orvo.Tests.App.Map;

public sealed class MapHandleTests
{
    [Fact]
    public void The_ios_map_frees_its_callback_handles_when_removed_and_refuses_everything_after()
    {
        using var run = new EngineFixture();
        var area = new SceneObject("Area", ui: true);
        run.Scene.Add(area);
        var map = new AppleMapsView(new AppleMapOptions(), run.Runtime.Log);
        map.Show(area, full: false);
        map.SetOnClickListener(_ => { });
        map.SetOnRegionChangedListener((_, _) => { });
        map.SetOnClickListener(_ => { });
        Assert.Equal(3, map.HandleCount);

        map.Remove();
        run.Step();

        Assert.Equal(0, map.HandleCount);
        Assert.True(map.IsInvalid);
        var pin = new ImageAnnotation(LocationCoordinate2D.Zero, "t", "s", "p", MainIOSMapView.PIN_GENERAL);
        map.AddAnnotation(pin);
        Assert.True(pin.HasZeroPtr);
    }

    [Fact]
    public void A_handle_of_the_wrong_kind_is_refused()
    {
        var handle = IosUtils.GetPointer("words");
        try
        {
            Assert.Throws<InvalidCastException>(() => IosUtils.Cast<Action<LocationCoordinate2D>>(handle));
            Assert.Null(IosUtils.Cast<string>(0));
        }
        finally
        {
            IosUtils.Release(handle);
        }
    }

    [Fact]
    public void Tiles_come_once_from_the_service_and_after_that_from_the_disk()
    {
        using var folder = new TempFolder();
        using var cloud = new TestCloud(new CloudOptions(folder["cloud"]) { TownCentre = (53.2734, -7.7783) });
        using var http = new HttpClientTransport(TimeSpan.FromSeconds(5));
        using var run = new EngineFixture();
        var pattern = cloud.Server.Address + "/tiles/{z}/{x}/{y}.png";
        var key = new TileKey(15, 15561, 10700);

        for (var round = 0; round < 2; round++)
        {
            var store = new TileStore(http, new SkiaImageDecoder(), run.Clock, pattern, folder["tiles"]);
            Assert.Null(store.Get(key, out var fetch));
            run.Runtime.Routines.Start(fetch!);
            run.Step(3);
            Assert.Equal(256, store.Get(key, out _)!.Width);
        }
        Assert.Single(cloud.Requests("/tiles/"));
    }
}
