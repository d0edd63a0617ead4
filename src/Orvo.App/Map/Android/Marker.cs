using Orvo.App.Map.Surface;

namespace OrvoFramework.Map;

/// <summary>
/// A pin on the map, as adding it returns: its id, where it stands and what it says. An empty marker (from a
/// map that was already dismissed) stands for nothing, and removing it does nothing.
/// </summary>
public sealed class Marker
{
    readonly MapWidget? map;
    bool _wasRemoved;

    internal Marker(MapWidget? map, string id, MarkerOptions options) => (this.map, Id, Options) = (map, id, options);

    public static Marker Empty(MarkerOptions options) => new(null, "", options);

    public string Id { get; }

    public MarkerOptions Options { get; }

    public bool IsEmpty => map is null;

    public LatLng Position => Options.PositionValue!;

    public string? Title => Options.TitleValue;

    public string? Snippet => Options.SnippetValue;

    public void Remove()
    {
        if (IsEmpty || _wasRemoved || map!.IsDestroyed)
            return;
        map.Pins.Remove(Id);
        _wasRemoved = true;
    }
}
