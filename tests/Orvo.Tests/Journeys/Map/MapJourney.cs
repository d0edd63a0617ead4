using System.Numerics;
using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using Orvo.Tests.Journeys.Parents;

namespace Orvo.Tests.Journeys.Map;

/// <summary>
/// The playground map as a new user finds it: from the main screen's map button onto the sample town around the
/// child, with pins of both kinds; a drag loads the next area's, the wheel zooms, a search flies to a street, a
/// pin opens its popup with the ride button behind the grown-ups' gate, and home leads back.
/// </summary>
public static class MapJourney
{
    public static void Finder(JourneyRun run)
    {
        var (app, links) = MapSteps.Start(run);
        using var _ = app;
        var ui = run.Fixture.Ui;
        MapSteps.OpenMap(app, run);
        MapSteps.WaitForPins(run, "the first pins");
        var map = MapSteps.Widget(run);
        // The map opens around the child, with the nearest of our playgrounds in the middle.
        var session = app.Root.Bindings.Get<OrvoDeviceSession>();
        var here = session.Location;
        var nearest = session.NearestPlayground;
        Assert.NotEmpty(nearest.id);
        Assert.InRange(Math.Abs(map.Surface.Camera.Latitude - nearest.latitude) + Math.Abs(map.Surface.Camera.Longitude - nearest.longitude), 0, 1e-4);
        Assert.True(map.Surface.Contains(here.X, here.Y), "The child's spot is on the map.");
        Assert.Contains(map.Pins.Items, p => p.Find("Look")!.Get<Orvo.Engine.UI.Image>()!.Picture == Orvo.App.Map.Surface.MapPins.OwnPin);
        Assert.Contains(map.Pins.Items, p => p.Find("Look")!.Get<Orvo.Engine.UI.Image>()!.Picture == Orvo.App.Map.Surface.MapPins.Pin);
        run.Shot("opened");

        // A drag to the west brings the pins of the land beyond.
        var before = map.Pins.Items.Select(p => p.Name).ToHashSet();
        var asked = app.Cloud.Requests("/v3/find-closest").Count;
        ui.Drag("MapSurface", new Vector2(-250f, 0f), frames: 20);
        run.Fixture.Ui.WaitUntil(() => app.Cloud.Requests("/v3/find-closest").Count > asked && map.Pins.Items.Any(p => !before.Contains(p.Name)), 300, "the next area's pins");
        Assert.True(map.Surface.Camera.Longitude > nearest.longitude);
        MapSteps.WaitForPins(run, "the next area's tiles");

        // The wheel zooms out a step.
        var zoom = map.Surface.Camera.Zoom;
        run.Runtime.Input.Scroll(new Vector2(0f, -1f));
        run.StepSeconds(0.6f);
        Assert.Equal(zoom - 0.5, map.Surface.Camera.Zoom, 3);
        MapSteps.WaitForPins(run, "the tiles of the wider view");
        run.Shot("moved");

        // A search for a street lists it, and choosing it flies there.
        ui.Type("Search/Bar", "Maple");
        ui.WaitUntil(() => map.Search!.Results.ActiveSelf && map.Search.Results.Children.Any(), 200, "the search results");
        run.Step(2);
        run.Shot("search");
        Assert.Contains("Maple", ui.TextOf("Search/Results"), StringComparison.Ordinal);
        ui.Tap("Search/Results/Result0");
        MapSteps.WaitForFlight(run, map, "the flight to the street");
        Assert.Single(app.Cloud.Requests("/maps/api/place/details/json"));
        ui.WaitUntil(() => session.PlaygroundList?.Playgrounds.FirstOrDefault() is { } first
            && Math.Abs(first.latitude - map.Surface.Camera.Latitude) + Math.Abs(first.longitude - map.Surface.Camera.Longitude) < 0.01, 300, "the street's playgrounds");
        MapSteps.WaitForPins(run, "the street's pins");

        // Enter, pressed before any place is listed for the new words, chooses the first one found.
        map.Search!.Field.Value = "";
        ui.Type("Search/Bar", "Acorn");
        ui.Press(Orvo.Engine.Input.Key.Enter);
        MapSteps.WaitForFlight(run, map, "the flight to the first place found");
        Assert.Equal(2, app.Cloud.Requests("/maps/api/place/details/json").Count);
        Assert.False(map.Search.Results.ActiveSelf);
        Assert.Equal(map.Search.Results.Children.First().Find("Words")!.Require<Orvo.Engine.UI.Text>().Value, map.Search.Field.Value);
        Assert.Contains("Acorn", map.Search.Field.Value, StringComparison.Ordinal);
        MapSteps.WaitForPins(run, "the pins of the first place found");

        // The flight has landed at the map's zoom. A pin opens its popup where the map stands, and the ride button
        // comes once both estimates said yes.
        var landed = MapSteps.View(map);
        Assert.False(landed.Flying, "The map was still flying to the place found.");
        Assert.Equal(OrvoFramework.Map.MainAndroidMapView.MAP_ZOOM, landed.Zoom, 6);
        var pin = MapSteps.ReachablePin(run, map);
        ui.Tap(pin.Name);
        ui.WaitUntil(() => map.Popup!.Ride.ActiveSelf, 200, "the ride button");
        run.StepSeconds(0.5f);
        Assert.Equal(landed, MapSteps.View(map));
        run.Shot("popup");
        Assert.Single(app.Cloud.Requests("/rides/v1.2/estimates/price"));
        Assert.Single(app.Cloud.Requests("/rides/v1.2/estimates/time"));
        // The ride app leads out of the app: a child's wrong shape shuts the gate, a grown-up's right one opens the app.
        ui.Tap("Popup/Ride");
        run.StepSeconds(0.5f);
        run.Shot("ride-gate");
        // The gate's card is nearly as wide as the upright screen; its close button still stands wholly on it.
        Span<Vector2> corners = stackalloc Vector2[4];
        ui.Find("ParentalGate/Panel/Close").Rect.WorldCorners(corners);
        var screen = run.Runtime.Screen.Size;
        foreach (var corner in corners)
            Assert.True(corner.X >= 0f && corner.X <= screen.X && corner.Y >= 0f && corner.Y <= screen.Y, $"The gate's close button reaches {corner}, off a screen of {screen}.");
        ParentsSteps.AnswerGate(run, right: false);
        run.StepSeconds(0.5f);
        Assert.Empty(links.Opened);
        ui.Tap("Popup/Ride");
        run.StepSeconds(0.5f);
        // The phone is put away and taken out while the gate asks: the map is made again, and the answer still counts.
        run.Runtime.App.SetPaused(true);
        run.Runtime.App.SetPaused(false);
        run.StepSeconds(0.5f);
        ParentsSteps.AnswerGate(run);
        Assert.Equal(["https://rides.example/app"], links.Opened);
        run.StepSeconds(0.5f);
        // The card went with the map it was on.
        Assert.Null(run.Runtime.Scenes.FindActive("Popup"));

        ui.Tap("Home");
        app.WaitForScreen(OrvoScene.Main);
        Check(app);
    }

    static void Check(App.Shell.Root.ShellRun app)
    {
        var search = app.Cloud.Requests("/maps/api/place/autocomplete/json");
        Assert.All(search, s => Assert.Contains("&language=", s.Query, StringComparison.Ordinal));
        Assert.Contains(search, s => s.Query.StartsWith("?input=Maple&types=geocode&language=", StringComparison.Ordinal));
        var lookups = app.Cloud.Requests("/v3/find-closest");
        Assert.All(lookups.Where(r => !r.Query.Contains("isOrvo", StringComparison.Ordinal)), r => Assert.StartsWith("?limit=20&", r.Query, StringComparison.Ordinal));
        Assert.All(lookups.Where(r => r.Query.Contains("isOrvo", StringComparison.Ordinal)), r => Assert.StartsWith("?limit=1&", r.Query, StringComparison.Ordinal));
        var views = app.Cloud.Events("screen_view").Select(e => (string)e["screenView"]!["screenName"]!).ToList();
        Assert.Contains(OrvoScene.KLMap, views);
    }
}
