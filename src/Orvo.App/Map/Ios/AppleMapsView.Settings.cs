using System.Globalization;

namespace OrvoFramework.Map;

/// <summary>
/// The map's live settings and view. They start as the options say and can be read and changed while the map is
/// up; scrolling and zooming reach the map's gestures. A map that isn't up (never shown, or removed) reads as the
/// defaults and takes no changes.
/// </summary>
public sealed partial class AppleMapsView
{
    MapViewType mapType;
    bool zoom, scroll, pitch, rotate, pointsOfInterest, buildings, compass, traffic, scale;

    /// <summary>True while there is no map to work on; a removed map says so in the log of a debug build.</summary>
    public bool IsInvalid
    {
        get
        {
#if DEBUG
            if (_wasRemoved)
                log.Error(nameof(AppleMapsView), nameof(IsInvalid), "This map view was removed and destroyed, you cannot do anything with map after its was removed. Please create new map view.");
#endif
            return _ptr == 0 || _wasRemoved;
        }
    }

    public MapViewType MapType { get => Valid ? mapType : MapViewType.Standard; set => Set(ref mapType, value); }

    public bool IsZoomEnabled
    {
        get => Valid && zoom;
        set
        {
            if (Set(ref zoom, value))
                widget!.Surface.Zoomable = value;
        }
    }

    public bool IsScrollEnabled
    {
        get => Valid && scroll;
        set
        {
            if (Set(ref scroll, value))
                widget!.Surface.Pannable = value;
        }
    }

    public bool IsPitchEnabled { get => Valid && pitch; set => Set(ref pitch, value); }

    public bool IsRotateEnabled { get => Valid && rotate; set => Set(ref rotate, value); }

    public bool ShowsPointsOfInterest { get => Valid && pointsOfInterest; set => Set(ref pointsOfInterest, value); }

    public bool ShowsBuildings { get => Valid && buildings; set => Set(ref buildings, value); }

    public bool ShowsCompass { get => Valid && compass; set => Set(ref compass, value); }

    public bool ShowsTraffic { get => Valid && traffic; set => Set(ref traffic, value); }

    public bool ShowsScale { get => Valid && scale; set => Set(ref scale, value); }

    /// <summary>The middle of the view and how far it reaches, from the map's camera.</summary>
    public CoordinateRegion CoordinateRegion
    {
        get
        {
            if (!Valid)
                return CoordinateRegion.Default;
            var camera = widget!.Surface.Camera;
            var span = Math.Pow(2, ZoomOfOneDegree - camera.Zoom);
            return new CoordinateRegion(new LocationCoordinate2D(camera.Latitude, camera.Longitude), new CoordinateSpan(span, span));
        }
        set => SetRegion(value, animated: false);
    }

    public LocationCoordinate2D CenterCoordinate
    {
        get => Valid ? new LocationCoordinate2D(widget!.Surface.Camera.Latitude, widget.Surface.Camera.Longitude) : LocationCoordinate2D.Zero;
        set => SetCenter(value, animated: false);
    }

    /// <summary>Moves the view to show the region: its middle, at the zoom where its larger span fits.</summary>
    public void SetRegion(CoordinateRegion region, bool animated)
    {
        if (!Valid)
            return;
        var span = Math.Max(Math.Max(region.CoordinateSpan.LatitudeDelta, region.CoordinateSpan.LongitudeDelta), 1e-6);
        var level = Math.Clamp(ZoomOfOneDegree - Math.Log2(span), Orvo.App.Map.Surface.MapCamera.MinZoom, Orvo.App.Map.Surface.MapCamera.MaxZoom);
        if (animated)
            widget!.Surface.Camera.FlyTo(region.Location.Latitude, region.Location.Longitude, level);
        else
            widget!.Surface.Camera.JumpTo(region.Location.Latitude, region.Location.Longitude, level);
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "[AppleMapsView: MapType={0}, IsZoomEnabled={1}, IsScrollEnabled={2}, IsPitchEnabled={3}, IsRotateEnabled={4}, ShowsPointsOfInterest={5}, ShowsBuildings={6}, ShowsCompass={7}, ShowsTraffic={8}, ShowsScale={9}, CoordinateRegion={10}, CenterCoordinate={11}]",
        MapType, IsZoomEnabled, IsScrollEnabled, IsPitchEnabled, IsRotateEnabled, ShowsPointsOfInterest, ShowsBuildings, ShowsCompass, ShowsTraffic, ShowsScale, CoordinateRegion, CenterCoordinate);

    void TakeSettings() =>
        (mapType, zoom, scroll, pitch, rotate, pointsOfInterest, buildings, compass, traffic, scale) =
        (options.Type, options.Zoom, options.Scroll, options.Pitch, options.Rotate, options.PointsOfInterest, options.Buildings, options.Compass, options.Traffic, options.Scale);

    bool Valid => Widget is { IsDestroyed: false };

    bool Set<T>(ref T field, T value)
    {
        if (!Valid)
            return false;
        field = value;
        return true;
    }
}
