using System.Globalization;
using Newtonsoft.Json;
using Orvo.App.Shell.Data;
using Orvo.Engine;
using OrvoCore;

namespace OrvoFramework.Map;

/// <summary>
/// The playground lookup on the backend. Asked for one playground, it keeps the first one answered as the
/// session's nearest playground. Positions are rounded to five decimals and written with a point.
/// </summary>
public sealed class MapBackendService(WebRequest web, Log log, OrvoDeviceSession session, string backend) : IMapBackendService
{
    const string Tag = "[MapBackendService] [GetNearestOrvoPlayground]";
    const int Decimals = 5;
    const int OK = 200;

    public string ORVOBOTS_END_POINT { get; } = backend + "/v3/find-closest";

    public OrvoDeviceSession OrvoDeviceSession { get; } = session;

    public void GetNearestOrvoPlayground(MapBounds? mapBounds, int limit, Action<bool, MapPlaygroundList>? callback) =>
        web.GetRequest(Address(mapBounds, limit), (status, body) => Answered(status, body, limit, callback));

    public string Address(MapBounds? area, int limit)
    {
        var count = limit.ToString(CultureInfo.InvariantCulture);
        return area is null
            ? $"{ORVOBOTS_END_POINT}?limit={count}&latitude={Degrees(OrvoDeviceSession.Location.X)}&longitude={Degrees(OrvoDeviceSession.Location.Y)}&isOrvo=True"
            : $"{ORVOBOTS_END_POINT}?limit={count}&latitude={Degrees(area.lat1)}&longitude={Degrees(area.long1)}";
    }

    static string Degrees(double value) => Math.Round(value, Decimals, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    void Answered(int status, string body, int limit, Action<bool, MapPlaygroundList>? callback)
    {
        // A refusal or an empty answer is the network's or the place's, not the app's: the last known playground stays.
        if (status != OK)
        {
            log.Warning(nameof(MapBackendService), nameof(GetNearestOrvoPlayground),
                $"{Tag} Get nearest playground request failed. Status code: {HttpStatusName.Of(status)}\nResponse: {body}");
            return;
        }
        if (Parse(body) is not { Playgrounds.Count: > 0 } list)
        {
            log.Warning(nameof(MapBackendService), nameof(GetNearestOrvoPlayground), $"{Tag} Playground list response is either null or empty.");
            return;
        }
        if (limit == 1)
            OrvoDeviceSession.NearestPlayground = list.Playgrounds[0];
        callback?.Invoke(true, Parse(body)!);
    }

    static MapPlaygroundList? Parse(string body)
    {
        try
        {
            return JsonConvert.DeserializeObject<MapPlaygroundList>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
