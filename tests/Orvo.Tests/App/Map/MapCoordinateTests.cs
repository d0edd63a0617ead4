/*
 * Checks the arithmetic under the map: how coordinates, spans and regions are held and read from
 * JSON, how the camera zooms and flies, and how a screen area becomes whole pixels. The tests work
 * on plain values and a MapCamera, with no scene or fixture. WebMercator turns the camera's place
 * into world pixels and back, which is how the zoom test finds the ground under a pointer.
 */
using Orvo.App.Map.Surface;
using OrvoFramework.Map;

namespace Orvo.Tests.App.Map;

public sealed class MapCoordinateTests
{
    /// <summary>
    /// Latitude is clamped to -90 to 90, while longitude wraps into a range that holds -180 but not
    /// 180. So 180 becomes -180, 540 loses two full turns to give -180, and -181 gains one to give
    /// 179.
    /// </summary>
    [Theory]
    [InlineData(95, 10, 90, 10)]
    [InlineData(10, 180, 10, -180)]
    [InlineData(10, 540, 10, -180)]
    [InlineData(10, -190, 10, 170)]
    [InlineData(10, -180, 10, -180)]
    [InlineData(-100, -181, -90, 179)]
    public void Positions_hold_the_latitude_and_wrap_the_longitude_on_both_phones(double lat, double lng, double heldLat, double heldLng)
    {
        var android = new LatLng(lat, lng);
        var ios = new LocationCoordinate2D(lat, lng);
        Assert.Equal((heldLat, heldLng), (android.Latitude, android.Longitude));
        Assert.Equal((heldLat, heldLng), (ios.Latitude, ios.Longitude));
    }

    [Fact]
    public void Spans_stay_within_the_world()
    {
        var wide = new CoordinateSpan(200, 400);
        var none = new CoordinateSpan(-1, -1);
        Assert.Equal((180d, 360d), (wide.LatitudeDelta, wide.LongitudeDelta));
        Assert.Equal((0d, 0d), (none.LatitudeDelta, none.LongitudeDelta));
    }

    [Fact]
    public void Coordinate_readers_take_whole_numbers_and_refuse_what_is_not_a_number()
    {
        var region = CoordinateRegion.FromJson("""{"lat":1,"lng":2.5,"latDelta":0.1,"lngDelta":3}""");
        Assert.Equal((1d, 2.5, 0.1, 3d), (region.Location.Latitude, region.Location.Longitude, region.CoordinateSpan.LatitudeDelta, region.CoordinateSpan.LongitudeDelta));
        Assert.Equal(48d, LocationCoordinate2D.FromJson("""{"lat":48,"lng":2}""").Latitude);
        // Whole numbers are read as doubles, but a number in quotes is refused, and a missing
        // field fails with the same exception.
        Assert.Throws<InvalidCastException>(() => LocationCoordinate2D.FromJson("""{"lat":"48","lng":2}"""));
        Assert.Throws<InvalidCastException>(() => LocationCoordinate2D.FromJson("""{"lng":2}"""));
    }

    [Fact]
    public void New_ios_options_write_the_region_first_and_every_switch_on()
    {
        var json = new AppleMapOptions().ToJson();
        Assert.StartsWith("""{"region":{"location":{"lat":0.0,"lng":0.0},"coordSpan":{"latDelta":0.0,"lngDelta":0.0}},"mapType":0,"zoomEnabled":true,""", json, StringComparison.Ordinal);
        Assert.EndsWith("""showTraffic":true,"showScale":true}""", json, StringComparison.Ordinal);
    }

    [Fact]
    public void Zooming_keeps_the_ground_under_the_pointer_still()
    {
        var camera = new MapCamera();
        camera.JumpTo(53.27, -7.78, 15);
        var (x, y) = WebMercator.ToPixels(camera.Latitude, camera.Longitude, camera.Zoom);
        // This is the ground 120 pixels across and 80 back from the camera's centre, found before
        // the zoom so it can be compared afterwards.
        var under = WebMercator.FromPixels(x + 120, y - 80, camera.Zoom);

        camera.ZoomBy(1.5, 120, -80);

        var (nx, ny) = WebMercator.ToPixels(camera.Latitude, camera.Longitude, camera.Zoom);
        // World pixels grow by about 2.83 for 1.5 zoom levels, so the centre has to move if the
        // same pointer offset is to meet the same ground.
        var still = WebMercator.FromPixels(nx + 120, ny - 80, camera.Zoom);
        Assert.Equal(16.5, camera.Zoom, 6);
        Assert.Equal(under.Latitude, still.Latitude, 6);
        Assert.Equal(under.Longitude, still.Longitude, 6);
    }

    [Fact]
    public void A_flight_lands_where_it_was_sent()
    {
        var camera = new MapCamera();
        camera.JumpTo(53.27, -7.78, 15);
        camera.FlyTo(48.5, 2.25, 15);
        var landed = false;
        // The flight gets at most 120 steps of a sixtieth, or two seconds; Step returns true once
        // it has landed.
        for (var i = 0; i < 120 && !landed; i++)
            landed = camera.Step(1f / 60f);
        Assert.True(landed);
        Assert.Equal((48.5, 2.25, 15d), (Math.Round(camera.Latitude, 6), Math.Round(camera.Longitude, 6), camera.Zoom));
    }

    [Fact]
    public void A_map_area_is_handed_over_in_whole_pixels_from_the_top_left()
    {
        // The area is given by its middle, with y counted up from the bottom. Left is 540 - 500 =
        // 40, and top is 1920 - 1200 - 400 = 320.
        var area = ScreenRect.Of(new System.Numerics.Vector2(540, 1200), new System.Numerics.Vector2(1000, 800), System.Numerics.Vector2.One, new System.Numerics.Vector2(0.5f), 1920);
        Assert.Equal((40, 320, 1000, 800), area.Whole);
        // Fractions are cut off: 1000.7 gives 1000. On the large phone all four numbers grow by
        // 1.15, so 40 becomes 46 and 320 becomes 368.
        Assert.Equal((40, 320, 1000, 800), new ScreenRect(40f, 320f, 1000.7f, 800.2f).Whole);
        Assert.Equal(new ScreenRect(46f, 368f, 1150f, 920f), new ScreenRect(40f, 320f, 1000f, 800f).ForLargePhone(new System.Numerics.Vector2(1920, 1080)));
    }
}
