/*
 * Shows a native Google map over MapRect and carries one pin to it. InitMap starts a routine that
 * makes the map a frame later; when the map reports ready, MapReadySignal lets the mediator move
 * the camera and queue the playground, and OnFrame then adds the marker. A pause dismisses the map
 * and a resume runs InitMap again, so the ready signal fires anew and the pin returns by the same
 * path. OrvoDeviceSession must be set before InitMap.
 */
using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Data;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using OrvoFramework.Map;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// The suggestion screen's small map on an Android phone: shown a frame after the screen starts, it flies to the
/// nearest playground and pins it once ready; a pause takes it down and a resume brings a new one with its pin.
/// </summary>
public sealed class AndroidMapView : View
{
    public const string PIN_GENERAL = MainAndroidMapView.PIN_GENERAL;
    public const string PIN_ORVO = MainAndroidMapView.PIN_ORVO;
    public const float MAP_ZOOM = 14;

    /// <summary>How close the small map starts, before it flies out to show the way to the playground.</summary>
    const float StartZoom = 15;

    GoogleMapView? _map;
    /// <summary>
    /// Turns true once the first map is being made, so a resume before that doesn't start one.
    /// </summary>
    bool _mapStart;
    /// <summary>
    /// The one pin waiting to be drawn; a second one queued before the next frame replaces it, and
    /// AddMarker clears it.
    /// </summary>
    MapPlayground? _playground;

    public SceneObject MapRect { get; set; } = null!;

    public Signal MapReadySignal { get; } = new();

    public Signal<MapPoint, MapPoint> MapRegionChangedSignal { get; } = new();

    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    public GoogleMapView? Map => _map;

    protected override void OnCreated()
    {
        base.OnCreated();
        // The scene holds a map view for each phone, so off Android this one destroys its object
        // and never listens for pauses.
        if ((Runtime.Platform.Find<AppSettings>() ?? new AppSettings()).Platform != PhonePlatform.Android)
        {
            Runtime.Lifecycle.Destroy(Object);
            return;
        }
        Runtime.App.PauseChanged += OnPauseChanged;
    }

    protected override void OnDestroyed()
    {
        Runtime.App.PauseChanged -= OnPauseChanged;
        base.OnDestroyed();
    }

    public void InitMap() => StartRoutine(ShowMapNextFrame());

    IEnumerator<Wait?> ShowMapNextFrame()
    {
        yield return Wait.Frame;
        var options = GoogleMapsOptions.ForPlaygrounds();
        _mapStart = true;
        _map = new GoogleMapView(options, GoogleMapView.Kind.normal, Runtime.Log);
        var here = OrvoDeviceSession.Location;
        _map.Show(MapRect, new LatLng(here.X, here.Y), StartZoom);
        _map.ShowPlayer(new LatLng(here.X, here.Y));
        _map.MapReadySignal.AddListener(OnNativeReady);
    }

    void OnNativeReady()
    {
        MapReadySignal.Dispatch();
        // Each resume makes a new map, so the region listener has to be attached again here.
        _map?.RegionChangedSignal.AddListener((centre, moved) => MapRegionChangedSignal.Dispatch(centre, moved));
    }

    public void SetMapLocation(float lat, float lng) => _map?.AnimateCamera(CameraUpdate.NewLatLngZoom(new LatLng(lat, lng), MAP_ZOOM));

    public void QueueMarkerOnMotraMainThread(MapPlayground playground) => _playground = playground;

    protected override void OnFrame()
    {
        if (_map is not null && _playground is not null)
            AddMarker();
    }

    public void AddMarker()
    {
        if (_playground is not { } playground)
            return;
        _map?.AddMarker(new MarkerOptions().Position(new LatLng(playground.latitude, playground.longitude)).Title(playground.address)
            .Icon(ImageDescriptor.FromAsset(playground.isOrvo ? PIN_ORVO : PIN_GENERAL)));
        _playground = null;
    }

    public void RemoveMarkers() => _map?.Clear();

    public void RemoveMap()
    {
        // After a pause _map still points to the dismissed map, so this check keeps it from being
        // dismissed twice.
        if (_map is { WasDismissed: false } map)
            map.Dismiss();
        _map = null;
    }

    void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            if (_map is { WasDismissed: false } map)
                map.Dismiss();
        }
        else if (_mapStart)
            InitMap();
    }
}
