/*
 * Checks the iOS and Android map handles through their whole life, and the two things they lean
 * on: typed callback handles and the tile store. A map is made from its options, shown over a
 * scene area, which gives it a Widget, then changed, and at last removed or dismissed. After that
 * its calls must be harmless and its readings fall back to defaults. The tile test runs a local
 * cloud server and counts the requests that reach it.
 */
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
        // Setting the click listener a second time adds a handle and doesn't free the first, so
        // three calls make three handles. They are let go together when the map is removed.
        Assert.Equal(3, map.HandleCount);

        map.Remove();
        run.Step();

        Assert.Equal(0, map.HandleCount);
        Assert.True(map.IsInvalid);
        // The pin is made after the map has gone, so adding it must do nothing, and its pointer
        // stays zero to show that no map took it.
        var pin = new ImageAnnotation(LocationCoordinate2D.Zero, "t", "s", "p", MainIOSMapView.PIN_GENERAL);
        map.AddAnnotation(pin);
        Assert.True(pin.HasZeroPtr);
    }

    [Fact]
    public void The_ios_map_keeps_live_settings_from_its_options_and_reads_as_defaults_once_removed()
    {
        using var run = new EngineFixture();
        var area = new SceneObject("Area", ui: true);
        run.Scene.Add(area);
        var region = new CoordinateRegion(new LocationCoordinate2D(53.27, -7.78), new CoordinateSpan(0.01, 0.01));
        var map = new AppleMapsView(new AppleMapOptions().Region(region).ScrollEnabled(false).ShowTraffic(false).MapType(MapViewType.Hybrid), run.Runtime.Log);
        // Before Show there is no live map to ask, so the reading is false even though zoom was
        // never switched off; after Show the same property gives true.
        Assert.False(map.IsZoomEnabled);
        map.Show(area, full: false);
        run.Step();

        Assert.Equal((MapViewType.Hybrid, false, true, false), (map.MapType, map.IsScrollEnabled, map.IsZoomEnabled, map.ShowsTraffic));
        Assert.False(map.Widget!.Surface.Pannable);
        map.IsScrollEnabled = true;
        map.IsZoomEnabled = false;
        Assert.Equal((true, false), (map.Widget.Surface.Pannable, map.Widget.Surface.Zoomable));

        // The region read back is the one set, to the camera's precision.
        Assert.Equal(0.01, map.CoordinateRegion.CoordinateSpan.LatitudeDelta, 4);
        // The region asked for is 0.04 high and 0.02 wide, and the longitude span expected back is
        // 0.04, the larger of the two.
        map.CoordinateRegion = new CoordinateRegion(new LocationCoordinate2D(53.30, -7.70), new CoordinateSpan(0.04, 0.02));
        Assert.Equal((53.30, -7.70), (map.CenterCoordinate.Latitude, map.CenterCoordinate.Longitude));
        Assert.Equal(0.04, map.CoordinateRegion.CoordinateSpan.LongitudeDelta, 4);
        // Moving the centre alone must also move the location inside the region, as both describe
        // the same camera.
        map.CenterCoordinate = new LocationCoordinate2D(53.31, -7.71);
        Assert.Equal(53.31, map.CoordinateRegion.Location.Latitude, 6);
        Assert.StartsWith("[AppleMapsView: MapType=Hybrid, IsZoomEnabled=False, IsScrollEnabled=True,", map.ToString(), StringComparison.Ordinal);

        map.Remove();
        run.Step();
        // A setting made after removal is dropped: the type reads back as Standard, neither the
        // Satellite just set nor the Hybrid held before.
        map.MapType = MapViewType.Satellite;
        Assert.Equal((MapViewType.Standard, false), (map.MapType, map.IsScrollEnabled));
        Assert.Equal(LocationCoordinate2D.Zero, map.CenterCoordinate);
        Assert.Equal(CoordinateRegion.Default.CoordinateSpan, map.CoordinateRegion.CoordinateSpan);
    }

    [Fact]
    public void The_android_map_returns_its_pins_reports_through_its_proxy_and_goes_quiet_when_dismissed()
    {
        using var run = new EngineFixture();
        var lines = new List<string>();
        run.Runtime.Log.LineWritten += (_, line) => lines.Add(line);
        var area = Orvo.Tests.Engine.UI.UiScene.Box(Orvo.Tests.Engine.UI.UiScene.Canvas(run), "Area", Orvo.Tests.Engine.UI.UiScene.Centre, Vector2.Zero, new Vector2(600, 400));
        var map = new GoogleMapView(null, GoogleMapView.Kind.normal, run.Runtime.Log);
        var clicks = new List<MapPoint>();
        map.MapClickedSignal.AddListener(clicks.Add);
        map.Show(area, new LatLng(53.27, -7.78));
        run.Step();

        var options = new MarkerOptions().Position(new LatLng(53.27, -7.78)).Snippet("pg-1");
        // These are the values of options nobody has set: fully opaque, visible, and anchored at
        // the middle of one edge.
        Assert.Equal((1f, true, (0.5f, 1f), (0.5f, 0f)), (options.AlphaValue, options.VisibleValue, options.AnchorValue, options.InfoWindowAnchorValue));
        var marker = map.AddMarker(options);
        // The marker's id is the snippet from its options, so the snippet is what ties a pin to
        // the thing it stands for.
        Assert.Equal(("pg-1", 1), (marker.Id, map.Widget!.Pins.Count));
        marker.Remove();
        Assert.Equal(0, map.Widget.Pins.Count);

        // Settings are reached by method name with an array of arguments, and read back through
        // the matching getter's name with the type expected.
        map.SetValueIfAndroid("setScrollGesturesEnabled", [false]);
        Assert.False(map.GetValueIfAndroid<bool>("isScrollGesturesEnabled"));
        Assert.Equal((float)MapCamera.MaxZoom, map.GetValueIfAndroid<float>("getMaxZoomLevel"));
        Assert.Equal(0f, map.GetValueIfAndroid<float>("getTilt"));

        // The tap lands in the middle of the area, where the map was centred, so the click must
        // report the latitude the map was shown at, to three places.
        run.Ui.Tap("Area");
        run.Step();
        Assert.Equal(53.27, Assert.Single(clicks).Latitude, 3);
        Assert.Contains(lines, line => line.Contains("OnMapClickedDelegate: 53.2", StringComparison.Ordinal));

        map.Dismiss();
        Assert.True(map.AddMarker(options).IsEmpty);
        Assert.False(map.GetValueIfAndroid<bool>("isZoomGesturesEnabled"));
        // A marker without a position is refused with an exception even on a dismissed map, while
        // a complete one just gets an empty marker back.
        Assert.Throws<ArgumentNullException>(() => map.AddMarker(new MarkerOptions()));
    }

    [Fact]
    public void A_handle_of_the_wrong_kind_is_refused()
    {
        // The handle wraps a string, so asking for it as a callback must throw and not return
        // null; null is kept for the zero pointer. It is released in the finally block so that a
        // failed assertion doesn't leave it allocated.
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
        // Disposal runs in reverse order, so the folder goes last, after the server and the run
        // that use it.
        using var folder = new TempFolder();
        using var cloud = new TestCloud(new CloudOptions(folder["cloud"]) { TownCentre = (53.2734, -7.7783) });
        using var http = new HttpClientTransport(TimeSpan.FromSeconds(5));
        using var run = new EngineFixture();
        var pattern = cloud.Server.Address + "/tiles/{z}/{x}/{y}.png";
        var key = new TileKey(15, 15561, 10700);

        // The second round builds a new store over the same folder, so it can have nothing in
        // memory and must find the tile on disk.
        for (var round = 0; round < 2; round++)
        {
            var store = new TileStore(http, new SkiaImageDecoder(), run.Clock, pattern, folder["tiles"]);
            // Get doesn't wait: in both rounds it returns null and hands out a routine, which has
            // to be started and given a few frames before the picture is there.
            Assert.Null(store.Get(key, out var fetch));
            run.Runtime.Routines.Start(fetch!);
            run.Step(3);
            Assert.Equal(256, store.Get(key, out _)!.Width);
        }
        // One request for two rounds is the proof that the second tile didn't come from the
        // service.
        Assert.Single(cloud.Requests("/tiles/"));
    }
}
