/*
 * Answers three lookups over the generated town without storing anything: each call works the
 * places out again from the plan's functions of block indices. Nearest scans the blocks around the
 * asked position, while Search and Details both walk Named, which covers the blocks around the
 * town's middle. An id handed out by Search is found again by Details because Named yields the
 * same places in the same order for a given town and reach.
 */
namespace Orvo.LocalCloud.Places.Town;

/// <summary>The sample town's named places as the lookups answer them: playgrounds by distance, and a search by name.</summary>
sealed class TownPlaces(TownPlan town, int reach)
{
    const int MostPredictions = 5;
    const double EarthKm = 6371.0;

    /// <summary>The playgrounds nearest to a position, closest first, with their distance in kilometres.</summary>
    public List<object> Nearest(double latitude, double longitude, int limit, bool ownOnly)
    {
        var (x, y) = Mercator.Project(latitude, longitude);
        var (ci, cj) = town.BlockAt(x, y);
        var found = new List<(Playground Place, double Km)>();
        // The scan is a square of 2 * reach + 1 blocks a side, so a reach of 14 looks at 841
        // blocks. A playground outside it isn't found, even when fewer than the limit turn up.
        for (var i = ci - reach; i <= ci + reach; i++)
            for (var j = cj - reach; j <= cj + reach; j++)
                if (town.IsPark(i, j) && town.PlaygroundOf(i, j) is var place && (!ownOnly || place.IsOwn))
                    found.Add((place, Km(latitude, longitude, place.Latitude, place.Longitude)));
        // Sorting uses the full distance and only the answer is rounded, to the metre, so places
        // that round alike still come in true order.
        return [.. found.OrderBy(f => f.Km).Take(limit).Select(f => (object)new
        {
            id = f.Place.Id, name = f.Place.Name, address = f.Place.Address,
            latitude = f.Place.Latitude, longitude = f.Place.Longitude, distance = Math.Round(f.Km, 3), isOrvo = f.Place.IsOwn,
        })];
    }

    /// <summary>Streets and parks whose names hold the words, those that start with them first.</summary>
    public List<object> Search(string input)
    {
        var words = input.Trim();
        if (words.Length == 0)
            return [];
        // The sort key is 0 for names that start with the words and 1 for the rest, with ties in
        // ordinal order. The cut to five comes after sorting, so it drops the weakest matches.
        return [.. Named()
            .Where(p => p.Name.Contains(words, StringComparison.OrdinalIgnoreCase))
            .OrderBy(p => p.Name.StartsWith(words, StringComparison.OrdinalIgnoreCase) ? 0 : 1).ThenBy(p => p.Name, StringComparer.Ordinal)
            .Take(MostPredictions)
            .Select(p => (object)new
            {
                description = $"{p.Name}, {TownPlan.Name}",
                place_id = p.Id,
                structured_formatting = new { main_text = p.Name, secondary_text = TownPlan.Name },
                types = new[] { "geocode" },
            })];
    }

    /// <summary>A place's details in the maps service's form, or null for an id the town doesn't have.</summary>
    public object? Details(string placeId) => Named().FirstOrDefault(p => p.Id == placeId) is { Id: not null } place
        ? new
        {
            name = place.Name,
            formatted_address = $"{place.Name}, {TownPlan.Name}",
            place_id = place.Id,
            geometry = new { location = new { lat = place.Latitude, lng = place.Longitude } },
            types = new[] { "geocode" },
        }
        : null;

    /// <summary>
    /// Names repeat as the indices grow, and only the first place with a name is kept. With a reach
    /// of 14, road-13 and road1 are both "Maple Road", so road1 is never yielded.
    /// </summary>
    IEnumerable<(string Id, string Name, double Latitude, double Longitude)> Named()
    {
        var seen = new HashSet<string>();
        for (var i = -reach; i <= reach; i++)
        {
            var name = TownPlan.RoadName(i);
            if (seen.Add(name))
                yield return At($"road{i}", name, town.StreetX(i), town.OriginY);
        }
        for (var j = -reach; j <= reach; j++)
        {
            var name = TownPlan.LaneName(j);
            if (seen.Add(name))
                yield return At($"lane{j}", name, town.OriginX, town.StreetY(j));
        }
        for (var i = -reach; i <= reach; i++)
            for (var j = -reach; j <= reach; j++)
                if (town.IsPark(i, j) && seen.Add(TownPlan.ParkName(i, j)))
                {
                    var (west, south, side) = town.BlockArea(i, j);
                    yield return At($"park{i}_{j}", TownPlan.ParkName(i, j), west + (side / 2), south + (side / 2));
                }
    }

    static (string, string, double, double) At(string id, string name, double x, double y)
    {
        var (lat, lng) = Mercator.Unproject(x, y);
        return (id, name, lat, lng);
    }

    /// <summary>
    /// Great-circle distance by the haversine formula, from degrees to kilometres.
    /// </summary>
    public static double Km(double lat1, double lng1, double lat2, double lng2)
    {
        double Rad(double d) => d * Math.PI / 180.0;
        var a = Math.Pow(Math.Sin(Rad(lat2 - lat1) / 2), 2) + (Math.Cos(Rad(lat1)) * Math.Cos(Rad(lat2)) * Math.Pow(Math.Sin(Rad(lng2 - lng1) / 2), 2));
        return 2 * EarthKm * Math.Asin(Math.Sqrt(a));
    }
}
