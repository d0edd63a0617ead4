using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Data;
using OrvoFramework.Map;

namespace Orvo.Tests.Journeys.Map;

/// <summary>The full map as an iPhone shows it: the same map through the iOS handle, its pins, a pin's popup and the way home.</summary>
public static class IosMapJourney
{
    public static void Finder(JourneyRun run)
    {
        var (app, _) = MapSteps.Start(run, phone: PhonePlatform.IOS);
        using var _app = app;
        var ui = run.Fixture.Ui;
        MapSteps.OpenMap(app, run);
        Assert.Null(run.Runtime.Scenes.FindActive("AndroidMap"));
        MapSteps.WaitForPins(run, "the iPhone map's pins");
        var view = ui.Find("IOSMap").Require<MainIOSMapView>();
        Assert.True(view.Map!.HandleCount >= 6);

        ui.Tap(MapSteps.ReachablePin(run, MapSteps.Widget(run)).Name);
        ui.WaitUntil(() => MapSteps.Widget(run).Popup!.Ride.ActiveSelf, 200, "the ride button");
        run.StepSeconds(0.5f);
        run.Shot("ios-popup");

        var map = view.Map;
        ui.Tap("Home");
        app.WaitForScreen(OrvoScene.Main);
        Assert.Equal(0, map.HandleCount);
    }
}
