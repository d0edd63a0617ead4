/*
 * Gives a screen one object through which to drive a map. Create builds the scene and aims the
 * camera; OnCreated then picks the tile source and its cache folder, adds the credit and passes
 * the parts' events on as the widget's own. Calls from the screen go the other way, to the camera,
 * pins, popup or search panel. Search and Popup exist only on a full map, and calls meant for them
 * do nothing elsewhere.
 */
using System.Security.Cryptography;
using System.Text;
using Orvo.App.Services.Configuration;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;

namespace Orvo.App.Map.Surface;

/// <summary>
/// One map on a screen, as the screens' map handles drive it: the surface with its pins, the credit for the
/// tiles, and on the full map the search field and the pin popup. Everything it reports arrives on the frame.
/// </summary>
public sealed class MapWidget : Component
{
    const string CacheFolder = "map-tiles";

    public MapSurface Surface { get; internal set; } = null!;

    public MapPins Pins { get; internal set; } = null!;

    public MapSearchPanel? Search { get; internal set; }

    public MapPopupCard? Popup { get; internal set; }

    public event Action? Ready;

    public event Action<double, double>? Clicked;

    public event Action<string, double, double>? PinSelected;

    public event Action<double, double, double, double>? RegionChanged;

    public event Action<string>? SearchEntered;

    public event Action<string>? SearchResultSelected;

    /// <summary>Makes a map filling the area, with the search field and popup when <paramref name="full"/>.</summary>
    public static MapWidget Create(SceneObject area, bool full, double latitude, double longitude, double zoom)
    {
        var item = MapWidgetScene.Build(full);
        area.AddChild(item);
        var widget = item.Require<MapWidget>();
        // Jumps rather than flies, so the first frame already lays tiles for the right place.
        widget.Surface.Camera.JumpTo(latitude, longitude, zoom);
        return widget;
    }

    /// <summary>
    /// Reads Surface, Pins and Search, so the scene builder must have filled them in by now.
    /// </summary>
    protected override void OnCreated()
    {
        var platform = Runtime.Platform;
        var settings = platform.Find<AppSettings>() ?? new AppSettings();
        var tiles = settings.Services.Tiles;
        // Names the tile source, so different sources keep separate caches. A local one is told
        // apart by its location to four decimals: 51.5 and -0.12 give "sample-51.5000,-0.1200",
        // with a decimal point in any culture.
        var name = tiles.IsLocal ? FormattableString.Invariant($"sample-{settings.Location.Latitude:F4},{settings.Location.Longitude:F4}") : tiles.Address;
        // Hashing turns an address with slashes and colons into 16 hex digits, fit for a folder
        // name. A change to the name or the hashing leads to a new, empty folder.
        var folder = Path.Combine(platform.Files.DataFolder, CacheFolder, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(name)))[..16]);
        // Without a web client or an address Tiles stays null, and the surface paints only its
        // ground colour.
        if (platform.Find<IHttp>() is { } http && tiles.Address.Length > 0)
            Surface.Tiles = new TileStore(http, platform.Find<IImageDecoder>(), platform.Clock, tiles.Address, folder);
        MapWidgetScene.Credit(Object, tiles.IsLocal, settings.Services.TileAttribution);
        // The relays look up the widget's subscribers when an event fires, so a screen may
        // subscribe after Create returns.
        Surface.Ready += () => Ready?.Invoke();
        Surface.Clicked += (lat, lng) => Clicked?.Invoke(lat, lng);
        Surface.RegionChanged += (lat, lng, dLat, dLng) => RegionChanged?.Invoke(lat, lng, dLat, dLng);
        Pins.PinTapped += (id, lat, lng) => PinSelected?.Invoke(id, lat, lng);
        if (Search is { } search)
        {
            search.Entered += text => SearchEntered?.Invoke(text);
            search.Chosen += id => SearchResultSelected?.Invoke(id);
        }
    }

    public void AddMarker(string id, double latitude, double longitude, bool own) => Pins.Add(id, latitude, longitude, own);

    /// <summary>
    /// Removes markers only; the player's spot remains.
    /// </summary>
    public void Clear() => Pins.Clear();

    /// <summary>
    /// The camera holds the zoom between 3 and 18.5, and a new flight replaces one under way.
    /// </summary>
    public void AnimateCamera(double latitude, double longitude, double zoom) => Surface.Camera.FlyTo(latitude, longitude, zoom);

    /// <summary>
    /// Both ways pass on the camera's present zoom; the jump also ends a flight under way.
    /// </summary>
    public void SetCenter(double latitude, double longitude, bool animated)
    {
        if (animated)
            Surface.Camera.FlyTo(latitude, longitude, Surface.Camera.Zoom);
        else
            Surface.Camera.JumpTo(latitude, longitude, Surface.Camera.Zoom);
    }

    public void ShowPlayer(double latitude, double longitude) => Pins.ShowPlayer(latitude, longitude);

    /// <summary>
    /// False both when the card is closed and when the map has none.
    /// </summary>
    public bool IsPopupOpen => Popup is { Object.ActiveSelf: true };

    public void ShowPopup(string title, string description, string buttonUrl) => Popup?.Show(title, description, buttonUrl);

    public void ShowSearchResults(IReadOnlyList<string> placeIds, IReadOnlyList<string> addresses) => Search?.ShowResults(placeIds, addresses);

    /// <summary>Takes the map off the screen for good.</summary>
    public void Dismiss()
    {
        // Makes a second call harmless, as when the screen has already destroyed the map.
        if (!Object.IsDestroyed)
            Runtime.Lifecycle.Destroy(Object);
    }
}
