/*
 * Sets up the bindings of the root context and ties them to the app's running life. The models
 * come first, because the services are built around the device session bound there; CoreServices
 * is then created and its parts are bound one by one. Launch starts the core and begins listening
 * for pause changes, which OnPauseChanged turns into signals that run commands and reach
 * OrvoInactiveMediator. OnRemove undoes this, disposing of the core last.
 */
using Orvo.App.Services;
using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Context;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Menu.Operations;
using Orvo.App.Shell.Transitions;
using OrvoFramework.OrvoAnalytic;
using OrvoFramework.OrvoGame;
using OrvoFramework.OrvoNetwork;

namespace Orvo.App.Shell.Root;

/// <summary>
/// The context that lives for the whole run: it shares the models, the core services and the signals every
/// scene needs, runs the start-up sequence, holds the four chains that move the screens, and turns the window
/// being minimised and restored into the pause and resume signals.
/// </summary>
public sealed partial class OrvoRootContext : BaseOrvoContext
{
    /// <summary>
    /// Null until BindServices creates it. Launch requires it, while OnRemove also copes with a
    /// context that never got that far.
    /// </summary>
    CoreServices? core;

    protected override void BindBaseComponents()
    {
        base.BindBaseComponents();
        // The cast holds because OrvoRootContextView is what creates this context; another kind of
        // view would fail here.
        Bindings.Value((OrvoRootContextView)View, OrvoMenuConstants.ORVO_ROOT_CONTEXT_VIEW);
    }

    protected override void BindModels()
    {
        Bindings.Singleton<OrvoSceneStack>(crossContext: true);
        Bindings.Singleton<MenuOperations>(crossContext: true);
        // BindServices fetches this session from the bindings and passes it to the core, so it
        // must be bound before that method runs.
        Bindings.Value(new OrvoDeviceSession(Runtime.Clock), crossContext: true);
        // Placeholders until the start sequence has read the files and rebinds both to what it read.
        Bindings.Fresh<OrvoDevice>();
        Bindings.Fresh<OrvoOfflineRequestQueue>();
    }

    protected override void BindServices()
    {
        // Falls back to default settings when the platform offers none, so the code below never
        // meets a null here.
        var settings = Runtime.Platform.Find<AppSettings>() ?? new AppSettings();
        // One data service is shared by the injected IDataService, the core and the content
        // services, so all of them go through the same object.
        var data = new JSONDataService(Runtime.Platform.Files, Runtime.Clock, Runtime.Log, settings.Platform.ToString());
        Bindings.Value<IDataService>(data, crossContext: true);
        core = new CoreServices(Runtime, settings, data, Bindings.Get<OrvoDeviceSession>());
        Bindings.Value(core, crossContext: true);
        // The core's parts are bound singly as well, so that a class can inject the one it needs
        // without taking the whole core.
        Bindings.Value(core.Events, crossContext: true);
        Bindings.Value(core.Web, crossContext: true);
        Bindings.Value(core.Identity, crossContext: true);
        Bindings.Value(core.Texts, crossContext: true);
        Bindings.Value(core.Network, crossContext: true);
        Bindings.Value(core.Maps, crossContext: true);
        Bindings.Value(core.Weather, crossContext: true);
        Bindings.Value(core.Notifications, crossContext: true);
        Bindings.Value(core.Activity, crossContext: true);
        Bindings.Value(core.Hardware, crossContext: true);
        Bindings.Value(core.Utility, crossContext: true);
        // Built from the core's web service and the shared session, so it has to follow the
        // creation of the core.
        Bindings.Value<OrvoFramework.Map.IMapBackendService>(
            new OrvoFramework.Map.MapBackendService(core.Web, Runtime.Log, Bindings.Get<OrvoDeviceSession>(), settings.Services.Backend.Address), crossContext: true);
        Runtime.Service<Widgets.Components.RunPlatform>().Platform = settings.Platform;
        Bindings.Value(new Screens.Rating.SurveyService(Runtime.Random), crossContext: true);
        Services.Content.ContentServices.Bind(Bindings, Runtime, settings, data, core);
    }

    protected override void BindViews()
    {
        Mediators.Bind<MenuStateMachineView, MenuStateMachineMediator>();
        Mediators.Bind<TransitionView, TransitionMediator>();
        Mediators.Bind<Backgrounds.BackgroundRootView, Backgrounds.BackgroundRootMediator>();
        Mediators.Bind<MenuWidgets.OrvoInactiveView, MenuWidgets.OrvoInactiveMediator>();
        Mediators.Bind<Loading.LoadingView, Loading.LoadingMediator>();
        // The root's own overlays (the loading card, the "same playground?" prompt) speak the app's language too.
        Mediators.Bind<MenuWidgets.OrvoLocalizedTextView, MenuWidgets.OrvoLocalizedTextMediator>();
    }

    protected override void BindCommands()
    {
        // Sequenced, because later steps rest on earlier ones: the language and audio steps come
        // after the device step, when the placeholder device has been replaced by the one read
        // from file.
        Commands.On<StartSignal>()
            .Run<SetCoreServicesCommand>()
            .Run<SetModelsCommand>()
            .Run<SetDeviceModelCommand>()
            .Run<Services.Content.CheckUpdateFromCDNCommand>()
            .Run<Settings.SetLanguageFromOrvoDeviceCommand>()
            .Run<Settings.ApplyAudioSwitchesCommand>()
            .Sequenced();
        Commands.On<ApplicationPausedSignal>().Run<CheckToSendLocalNotificationCommand>();
        // Unlike the start-up chain this one isn't marked Sequenced, so a step added here
        // shouldn't count on an earlier one having finished. The content check runs on start-up
        // and again on each return.
        Commands.On<ApplicationUnPausedSignal>()
            .Run<Services.Content.CheckUpdateFromCDNCommand>()
            .Run<CalculateLocationInfoCommand>()
            .Run<CalculateCountryInfoCommand>()
            .Run<LocateNearestPlaygroundCommand>()
            .Run<CheckForSessionEndCommand>()
            .Run<CancelLocationNotificationsCommand>();
        Commands.On<NimbrelTokenReceivedSignal>().Run<NimbrelTokenReceivedCommand>();
        Commands.On<NimbrelDataReceivedSignal>().Run<NimbrelDataReceivedCommand>();
        Commands.On<Services.Content.ContentDownloadedSignal>().Run<Services.Content.ContentDownloadedCommand>();
        // The screen chains are kept in the other part of this class and are bound along with the
        // rest of the commands.
        BindMenuChains();
    }

    protected override void BindSignals()
    {
        Bindings.Singleton<SetupSceneMenuStateSignal>(crossContext: true);
        Bindings.Singleton<MenuStateEntryAnimationEndedSignal>(crossContext: true);
        Bindings.Singleton<MenuStateExitAnimationEndedSignal>(crossContext: true);
        Bindings.Singleton<ToggleObjectMenuStateSignal>(crossContext: true);
        Bindings.Singleton<DeviceUpdatedSignal>(crossContext: true);
        Bindings.Singleton<SessionUpdatedSignal>(crossContext: true);
        Bindings.Singleton<ProfileSelectionFinishedSignal>(crossContext: true);
        Bindings.Singleton<TransitionStartSignal>(crossContext: true);
        Bindings.Singleton<TransitionEndSignal>(crossContext: true);
        Bindings.Singleton<SetOrvoBackgroundCanvas>(crossContext: true);
        Bindings.Singleton<OrvoFramework.OrvoGame.TagScanCompletedSignal>(crossContext: true);
        Bindings.Singleton<OrvoFramework.OrvoGame.ARSceneCompletedSignal>(crossContext: true);
        Bindings.Singleton<OrvoFramework.OrvoGame.TagFoundSignal>(crossContext: true);
        // The two pause signals are bound without crossContext, unlike those above. They are
        // dispatched by OnPauseChanged and heard by this context's own commands and by
        // OrvoInactiveMediator, which is bound here too.
        Bindings.Singleton<ApplicationPausedSignal>();
        Bindings.Singleton<ApplicationUnPausedSignal>();
        Services.Content.ContentServices.BindSignals(Bindings);
    }

    protected override void Launch()
    {
        // The core is started before the base launch, so whatever that sets going finds it
        // running.
        core!.Start();
        Runtime.App.PauseChanged += OnPauseChanged;
        base.Launch();
    }

    protected override void OnRemove()
    {
        // Unsubscribed first, so that a pause during teardown can't dispatch into a context being
        // taken apart. The core is disposed of after the base removal, which may therefore still
        // use it.
        Runtime.App.PauseChanged -= OnPauseChanged;
        base.OnRemove();
        core?.Dispose();
    }

    void OnPauseChanged(bool paused)
    {
        // True means the app has just been paused, false that it is back. The signal is looked up
        // at each change rather than held in a field.
        if (paused)
            Bindings.Get<ApplicationPausedSignal>().Dispatch();
        else
            Bindings.Get<ApplicationUnPausedSignal>().Dispatch();
    }
}
