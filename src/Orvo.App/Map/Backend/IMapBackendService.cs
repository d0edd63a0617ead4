namespace OrvoFramework.Map;

/// <summary>Looks up the nearest playgrounds, around an area or, with none, around the child.</summary>
public interface IMapBackendService
{
    /// <summary>Returns at once; the callback hears of a list only when the backend answered one with playgrounds in it.</summary>
    void GetNearestOrvoPlayground(MapBounds? mapBounds, int limit, Action<bool, MapPlaygroundList>? callback);
}
