/*
 * Checks the made-up town that a CloudServer serves around a fixed centre: its map tiles, its
 * playground lookup and its street search. The constructor starts one server per test, and the
 * tests ask it over HTTP as a client would. Playground distances are measured from the same point
 * that is given as TownCentre, so the lookup has plenty to find.
 */
using System.Net;
using System.Text.Json.Nodes;
using Orvo.LocalCloud;

namespace Orvo.Tests.LocalCloud;

public sealed class SampleTownTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly HttpClient http = new();
    readonly CloudServer cloud;

    public SampleTownTests() => cloud = new CloudServer(new CloudOptions(folder.Path) { TownCentre = (53.2734, -7.7783) });

    public void Dispose()
    {
        http.Dispose();
        cloud.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task The_town_is_drawn_the_same_every_time_and_a_tile_outside_the_world_is_not_found()
    {
        const string tile = "/tiles/16/31122/21400.png";
        var first = await http.GetByteArrayAsync(cloud.Address + tile);
        // A second server with the same folder and centre runs beside the first and must give the
        // same bytes.
        using (var again = new CloudServer(new CloudOptions(folder.Path) { TownCentre = (53.2734, -7.7783) }))
            Assert.Equal(first, await http.GetByteArrayAsync(again.Address + tile));
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], first[..4]);
        // Zoom 2 has 4 columns, numbered 0 to 3, so column 9 lies outside the world.
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(cloud.Address + "/tiles/2/9/0.png")).StatusCode);
    }

    [Fact]
    public async Task The_lookup_answers_the_nearest_playgrounds_first_and_ours_alone_when_asked()
    {
        var near = await Playgrounds("?limit=20&latitude=53.2734&longitude=-7.7783");
        var distances = near.Select(p => (double)p!["distance"]!).ToList();
        Assert.Equal(20, distances.Count);
        // Compares the list with its own sorted copy, so equal distances may stand in either
        // order.
        Assert.Equal(distances.Order(), distances);
        var ours = await Playgrounds("?limit=1&latitude=53.2734&longitude=-7.7783&isOrvo=True");
        Assert.True((bool)Assert.Single(ours)!["isOrvo"]!);
    }

    [Fact]
    public async Task A_search_finds_streets_by_name_and_their_details_hold_a_position()
    {
        var found = JsonNode.Parse(await http.GetStringAsync($"{cloud.Address}/maps/api/place/autocomplete/json?input=maple&types=geocode&language=de&key={cloud.ApiKey}"))!;
        var first = found["predictions"]![0]!;
        Assert.StartsWith("Maple", (string)first["description"]!, StringComparison.Ordinal);
        // The place id from the search is the link to the details. The latitude must then fall
        // near the centre's 53.2734.
        var details = JsonNode.Parse(await http.GetStringAsync($"{cloud.Address}/maps/api/place/details/json?placeid={first["place_id"]}&key={cloud.ApiKey}"))!;
        Assert.InRange((double)details["result"]!["geometry"]!["location"]!["lat"]!, 53.2, 53.4);
        Assert.Equal(HttpStatusCode.Unauthorized, (await http.GetAsync($"{cloud.Address}/maps/api/place/autocomplete/json?input=maple&key=wrong")).StatusCode);
    }

    /// <summary>
    /// This lookup is asked without a key, unlike the street search.
    /// </summary>
    async Task<JsonArray> Playgrounds(string query) =>
        JsonNode.Parse(await http.GetStringAsync(cloud.Address + "/v3/find-closest" + query))!["Playgrounds"]!.AsArray();
}
