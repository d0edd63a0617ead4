using System.Globalization;
using Newtonsoft.Json;
using Orvo.App.Shell.Data;

namespace OrvoFramework.OrvoNetwork;

/// <summary>Finds the country of the session's position with one reverse-geocoding request, and keeps its code in the session.</summary>
public sealed class GoogleMapService(NetworkService network, OrvoDeviceSession session, string mapsAddress, string key)
{
    /// <summary>The request address, with the latitude as {0} and the longitude as {1}.</summary>
    public string REVERSE_LOOKUP_API_FORMATTED { get; } = mapsAddress + "/maps/api/geocode/json?latlng={0},{1}&key=" + Uri.EscapeDataString(key);

    public void GetCurrentCountry()
    {
        if (!session.LocationEnabled)
            return;
        var url = string.Format(CultureInfo.InvariantCulture, REVERSE_LOOKUP_API_FORMATTED, session.Location.X, session.Location.Y);
        network.SendHttpRequestAsync(url, "GET", null, null, Answered);
    }

    void Answered(int status, string text)
    {
        if (status != 200)
            return;
        MapReverseLookUpResponse? answer;
        try
        {
            answer = JsonConvert.DeserializeObject<MapReverseLookUpResponse>(text);
        }
        catch (JsonException)
        {
            return;
        }
        var country = answer?.results.FirstOrDefault()?.address_components.FirstOrDefault(c => c.types.Contains("country"));
        if (country is { short_name.Length: > 0 })
            session.Country = country.short_name;
    }
}
