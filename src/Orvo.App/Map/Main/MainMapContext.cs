using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Context;
using Orvo.Injection;
using OrvoFramework.OrvoGame;

namespace OrvoFramework.Map;

/// <summary>
/// The full map's context: the place search and ride services of its own, the map widget of the phone the
/// settings name, and the map's signals. Each start looks the child's position up again.
/// </summary>
public sealed class MainMapContext : BaseMenuContext
{
    protected override void BindModels() => Bindings.Singleton<PlaygroundQuestions>();

    protected override void BindServices()
    {
        Bindings.Singleton<MapRideService>();
        Bindings.Singleton<MapService>();
    }

    protected override void BindViews()
    {
        Mediators.Bind<MainMapView, MainMapMediator>();
        if ((Runtime.Platform.Find<AppSettings>() ?? new AppSettings()).Platform == PhonePlatform.IOS)
            Mediators.Bind<MainIOSMapView, MainIOSMapMediator>();
        else
            Mediators.Bind<MainAndroidMapView, MainAndroidMapMediator>();
    }

    protected override void BindCommands()
    {
        Commands.On<StartSignal>().Run<CalculateLocationInfoCommand>();
        Commands.On<MapUpdatePlaygroundsSignal>().Run<UpdatePlaygroundsCommand>();
        Commands.On<UpdateMapPredictionSignal>().Run<UpdateMapPredictionCommand>();
        Commands.On<UpdatePlaceDetailsSignal>().Run<UpdatePlaceDetailsCommand>();
    }

    protected override void BindSignals()
    {
        Bindings.Singleton<MapPlaygroundsUpdatedSignal>();
        Bindings.Singleton<MapPlaygroundSelectedSignal>();
        Bindings.Singleton<MapResetPlaygroundListSignal>();
        Bindings.Singleton<MapPredictionsUpdatedSignal>();
        Bindings.Singleton<PlaceDetailsUpdatedSignal>();
    }
}
