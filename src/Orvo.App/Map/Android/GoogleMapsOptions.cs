/*
 * Collects a map's starting behaviour through setters that change this same instance and return
 * it, so a chain builds one object and a shared one changes for all its holders. GoogleMapView
 * falls back to the defaults here when given null.
 */
namespace OrvoFramework.Map;

/// <summary>How a new map behaves: which gestures move it and which controls it shows. Setters chain.</summary>
public sealed class GoogleMapsOptions
{
    /// <summary>The playground maps' options: no compass or zoom buttons, every gesture on.</summary>
    public static GoogleMapsOptions ForPlaygrounds() => new GoogleMapsOptions().MapType(GoogleMapType.Normal).CompassEnabled(false).RotateGesturesEnabled(true)
        .ScrollGesturesEnabled(true).TiltGesturesEnabled(true).ZoomControlsEnabled(false).ZoomGesturesEnabled(true);

    public GoogleMapType Type { get; private set; } = GoogleMapType.Normal;

    public bool Compass { get; private set; } = true;

    public bool Rotate { get; private set; } = true;

    /// <summary>
    /// GoogleMapView.Show copies this to the surface's Pannable once; a later change here doesn't
    /// reach a map already shown, which takes it through SetValueIfAndroid instead.
    /// </summary>
    public bool Scroll { get; private set; } = true;

    public bool Tilt { get; private set; } = true;

    public bool ZoomControls { get; private set; } = true;

    /// <summary>
    /// Copied to the surface's Zoomable in Show, under the same rule as Scroll, and separate from
    /// the zoom buttons of ZoomControls.
    /// </summary>
    public bool ZoomGestures { get; private set; } = true;

    public GoogleMapsOptions MapType(GoogleMapType type) { Type = type; return this; }

    public GoogleMapsOptions CompassEnabled(bool on) { Compass = on; return this; }

    public GoogleMapsOptions RotateGesturesEnabled(bool on) { Rotate = on; return this; }

    public GoogleMapsOptions ScrollGesturesEnabled(bool on) { Scroll = on; return this; }

    public GoogleMapsOptions TiltGesturesEnabled(bool on) { Tilt = on; return this; }

    public GoogleMapsOptions ZoomControlsEnabled(bool on) { ZoomControls = on; return this; }

    public GoogleMapsOptions ZoomGesturesEnabled(bool on) { ZoomGestures = on; return this; }
}

