/*
 * Wires the suggestion screen: the mediators for its views, the command that a
 * MapUpdatePlaygroundsSignal runs, and the model and signals bound as singletons.
 */
using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Screens;
using OrvoFramework.Map;

namespace OrvoFramework.OrvoGame;

/// <summary>The playground suggestion screen's context: its view, its small map, and the refresh its map may ask for.</summary>
public sealed class MapContext : ScreenContext
{
    protected override void BindModels() => Bindings.Singleton<PlaygroundQuestions>();

    protected override void BindViews()
    {
        Mediators.Bind<MapView, MapMediator>();
        // Any platform other than iOS gets the Android pair, though AndroidMapView destroys its
        // object unless the platform is Android.
        if ((Runtime.Platform.Find<AppSettings>() ?? new AppSettings()).Platform == PhonePlatform.IOS)
            Mediators.Bind<IOSMapView, IOSMapMediator>();
        else
            Mediators.Bind<AndroidMapView, AndroidMapMediator>();
    }

    protected override void BindCommands() => Commands.On<MapUpdatePlaygroundsSignal>().Run<UpdatePlaygroundsCommand>();

    protected override void BindSignals()
    {
        Bindings.Singleton<MapPlaygroundsUpdatedSignal>();
        Bindings.Singleton<PlaceDetailsUpdatedSignal>();
    }
}
