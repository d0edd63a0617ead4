using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Data;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace OrvoFramework.Map;

/// <summary>
/// The full map on an Android phone: it starts the map over its area once the child's position is known, or asks
/// for the position with a popup; it pins playgrounds, moves the camera, lists search results and opens the pin
/// popup for its mediator; a pause takes the map down and a resume brings a new one.
/// </summary>
public sealed class MainAndroidMapView : View
{
    public const string PIN_GENERAL = "pin_android.png";
    public const string PIN_ORVO = "pin_orvo_android.png";
    public const float MAP_ZOOM = 15;

    /// <summary>How long the map waits for a position that is on its way before it asks with the popup.</summary>
    const float FixWaitSeconds = 20f;

    GoogleMapView? _map;
    bool _mapStart;

    /// <summary>The area of the screen that the map covers.</summary>
    public SceneObject MapRect { get; set; } = null!;

    public Signal MapReadySignal { get; } = new();

    public Signal<MapPoint, MapPoint> MapRegionChangedSignal { get; } = new();

    public Signal<string> MapPinSelectedSignal { get; } = new();

    public Signal<MapPoint> MapClickedSignal { get; } = new();

    public Signal<string> MapSearchFieldEnteredSignal { get; } = new();

    public Signal<string> MapSearchResultSelectedSignal { get; } = new();

    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    /// <summary>The popup that asks for the position, with its retry.</summary>
    public SceneObject EnableLocationPopup { get; set; } = null!;

    /// <summary>The two-letter code of the language that place searches are made in.</summary>
    public string currentLanguage { get; set; } = "English";

    public GoogleMapView? Map => _map;

    protected override void OnCreated()
    {
        base.OnCreated();
        if ((Runtime.Platform.Find<AppSettings>() ?? new AppSettings()).Platform != PhonePlatform.Android)
        {
            Runtime.Lifecycle.Destroy(Object);
            return;
        }
        currentLanguage = MapService.LanguageCode(Runtime.Platform.Find<IDeviceInfo>()?.SystemLanguage);
        Runtime.App.PauseChanged += OnPauseChanged;
    }

    protected override void OnDestroyed()
    {
        Runtime.App.PauseChanged -= OnPauseChanged;
        base.OnDestroyed();
    }

    public void InitMap()
    {
        StopAllRoutines();
        if (OrvoDeviceSession.LocationEnabled)
        {
            EnableLocationPopup.SetActive(false);
            StartRoutine(ShowMapNextFrame());
        }
        else if (Runtime.Platform.Find<ILocationSensor>() is { IsEnabledByUser: true })
            StartRoutine(WaitForFix());
        else
            EnableLocationPopup.SetActive(true);
    }

    IEnumerator<Wait?> ShowMapNextFrame()
    {
        yield return Wait.Frame;
        ShowMap();
    }

    IEnumerator<Wait?> WaitForFix()
    {
        var waited = 0f;
        while (!OrvoDeviceSession.LocationEnabled && waited < FixWaitSeconds)
        {
            yield return Wait.Frame;
            waited += Runtime.Time.Delta;
        }
        if (OrvoDeviceSession.LocationEnabled)
            ShowMap();
        else
            EnableLocationPopup.SetActive(true);
    }

    void ShowMap()
    {
        var options = GoogleMapsOptions.ForPlaygrounds();
        _mapStart = true;
        _map = new GoogleMapView(options, GoogleMapView.Kind.KLMap, Runtime.Log);
        var here = OrvoDeviceSession.Location;
        _map.Show(MapRect, new LatLng(here.X, here.Y));
        _map.ShowPlayer(new LatLng(here.X, here.Y));
        _map.MapReadySignal.AddListener(OnNativeReady);
    }

    void OnNativeReady()
    {
        MapReadySignal.Dispatch();
        if (_map is not { } map)
            return;
        map.RegionChangedSignal.AddListener((centre, moved) => MapRegionChangedSignal.Dispatch(centre, moved));
        map.MapClickedSignal.AddListener(point => MapClickedSignal.Dispatch(point));
        map.PinSelectedSignal.AddListener((id, _) => MapPinSelectedSignal.Dispatch(id));
        map.SearchFieldEnteredSignal.AddListener(text => MapSearchFieldEnteredSignal.Dispatch(text));
        map.SearchResultSelectedSignal.AddListener(id => MapSearchResultSelectedSignal.Dispatch(id));
    }

    public void AddMarker(MapPlayground playground) => _map?.AddMarker(new MarkerOptions()
        .Position(new LatLng(playground.latitude, playground.longitude)).Title(playground.address).Snippet(playground.id)
        .Icon(ImageDescriptor.FromAsset(playground.isOrvo ? PIN_ORVO : PIN_GENERAL)));

    /// <summary>Flies the camera to the place at the map's zoom.</summary>
    public void SetMapLocation(float lat, float lng, bool animated)
    {
        _ = animated;
        _map?.AnimateCamera(CameraUpdate.NewLatLngZoom(new LatLng(lat, lng), MAP_ZOOM));
    }

    public void RemoveMarkers() => _map?.Clear();

    public void RemoveMap()
    {
        if (_map is null)
            return;
        RemoveMarkers();
        if (!_map.WasDismissed)
            _map.Dismiss();
        _map = null;
    }

    public void ShowPredicitions(List<Prediction> predictions) =>
        _map?.ShowMapSearchResults([.. predictions.Select(p => p.place_id ?? "")], [.. predictions.Select(p => p.description ?? "")]);

    public void ShowMapPopup(MapPlayground playground, string buttonUrl) =>
        _map?.ShowMapPopupView(new LatLng(playground.latitude, playground.longitude), PlaygroundTitle(playground), playground.address, buttonUrl);

    public bool IsPopupOpen => _map?.IsPopupOpen ?? false;

    /// <summary>The words a playground's popup is titled with; set by the mediator from the texts table.</summary>
    public Func<MapPlayground, string> PlaygroundTitle { get; set; } = p => p.NameOr("Playground");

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
