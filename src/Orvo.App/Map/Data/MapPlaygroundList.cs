namespace OrvoFramework.Map;

/// <summary>The playgrounds near a position, as the backend answers.</summary>
public sealed class MapPlaygroundList
{
    public List<MapPlayground> Playgrounds { get; set; } = [];
}
