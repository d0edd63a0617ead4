/*
 * Collects a map's starting values through chained calls that change this one object and return
 * it, rather than building a copy. AppleMapsView reads them when the map is shown: it copies the
 * picture and the switches into its own live settings, hands scrolling and zooming to the map's
 * surface, and logs the result of ToJson. Calls made after that no longer change the live
 * settings, but the region is read again whenever the current location is shown.
 */
using Newtonsoft.Json;

namespace OrvoFramework.Map;

/// <summary>How a new iOS map starts: its region, its picture and which gestures and extras it has. Setters chain.</summary>
public sealed class AppleMapOptions
{
    /// <summary>
    /// Unless set, the middle is 0, 0 and the span is zero, which AppleMapsView.Show raises to 1e-6
    /// degrees before it works out a zoom. The underscore leaves the name Region to the setter, as
    /// a property and a method can't share one.
    /// </summary>
    public CoordinateRegion Region_ { get; private set; } = CoordinateRegion.Default;

    public MapViewType Type { get; private set; } = MapViewType.Standard;

    public bool Pitch { get; private set; } = true;

    public bool Rotate { get; private set; } = true;

    public bool Scroll { get; private set; } = true;

    public bool Buildings { get; private set; } = true;

    public bool Compass { get; private set; } = true;

    public bool PointsOfInterest { get; private set; } = true;

    public bool Scale { get; private set; } = true;

    public bool Traffic { get; private set; } = true;

    public bool Zoom { get; private set; } = true;

    public AppleMapOptions Region(CoordinateRegion region) { Region_ = region; return this; }

    public AppleMapOptions MapType(MapViewType type) { Type = type; return this; }

    public AppleMapOptions ZoomEnabled(bool on) { Zoom = on; return this; }

    public AppleMapOptions ScrollEnabled(bool on) { Scroll = on; return this; }

    public AppleMapOptions PitchEnabled(bool on) { Pitch = on; return this; }

    public AppleMapOptions RotateEnabled(bool on) { Rotate = on; return this; }

    public AppleMapOptions ShowPointsOfInterest(bool on) { PointsOfInterest = on; return this; }

    public AppleMapOptions ShowBuildings(bool on) { Buildings = on; return this; }

    public AppleMapOptions ShowCompass(bool on) { Compass = on; return this; }

    public AppleMapOptions ShowScale(bool on) { Scale = on; return this; }

    public AppleMapOptions ShowTraffic(bool on) { Traffic = on; return this; }

    /// <summary>The options as the map takes them: region, picture, then the nine switches in a fixed order.</summary>
    public string ToJson() => JsonConvert.SerializeObject(new Dictionary<string, object>
    {
        ["region"] = Region_.ToJsonDic(),
        ["mapType"] = (int)Type,
        ["zoomEnabled"] = Zoom,
        ["scrollEnabled"] = Scroll,
        ["pitchEnabled"] = Pitch,
        ["rotateEnabled"] = Rotate,
        ["showPointsOfInterest"] = PointsOfInterest,
        ["showBuildings"] = Buildings,
        ["showCompass"] = Compass,
        ["showTraffic"] = Traffic,
        ["showScale"] = Scale,
    });
}
