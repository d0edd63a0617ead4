/*
 * Builds the services as one chain in the constructor, where later ones take earlier ones as
 * arguments: the identity goes into the web requests, those into the event manager, and the event
 * manager and identity into the lifecycle subscription. Construction only connects the lifecycle;
 * the owner calls Start afterwards to activate it, and Dispose ends that same subscription. The
 * device's location isn't stored here: event context and weather service get delegates that ask
 * the platform's sensor again at each call.
 */
using System.Globalization;
using Orvo.App.Services.Configuration;
using Orvo.App.Services.Device;
using Orvo.App.Shell.Data;
using Orvo.Engine;
using Orvo.Engine.Platform;
using OrvoCore;
using OrvoFramework.OrvoAnalytic;
using OrvoFramework.OrvoNetwork;
using OrvoFramework.Utility;

namespace Orvo.App.Services;

/// <summary>
/// The run's core services, made once from the settings and the platform, for the root context to bind:
/// the backend and its sign-in, analytics with the lifecycle that flushes them, texts, places and weather,
/// notifications, activity tracking, sensors and the device bridges. <see cref="Start"/> signs in and flushes
/// what an earlier run left unsent.
/// </summary>
public sealed class CoreServices : IDisposable
{
    const string CredentialFile = "identity.json";

    public CoreServices(Runtime runtime, AppSettings settings, IDataService data, OrvoDeviceSession session)
    {
        var platform = runtime.Platform;
        var http = platform.Require<IHttp>();
        var device = platform.Require<IDeviceInfo>();
        var services = settings.Services;
        // Comes first because the web requests, event cache path, event manager and texts below
        // all take it; moved down, they would be given null.
        Constants = new Constants(settings, platform.Files);
        Identity = new OrvoNimbrelManager(runtime, new HttpCloudIdentity(http, services.Identity.Address, Path.Combine(platform.Files.DataFolder, CredentialFile),
            warning => runtime.Log.Warning(nameof(HttpCloudIdentity), "SignIn", warning)));
        Web = new WebRequest(runtime, http, Constants, Identity);
        var context = new EventContext(platform.Clock, device, settings.AppId) { LocationSource = () => Position(platform) };
        // The two constants are joined as they stand, with no separator added, so the path has to
        // bring its own.
        Cache = new OrvoEventCache(runtime, Constants.EVENT_CACHE_PATH + Constants.EVENT_CACHE_FILENAME);
        Events = new OrvoEventManager(runtime, Web, Constants, context, Cache);
        Lifecycle = new LifecycleSubscriptionService(runtime);
        Lifecycle.Connect(Events, Identity);
        // The stored offline requests are read during construction, so the network service holds
        // them from the outset.
        Network = new NetworkService(runtime, http, data.LoadOfflineRequestQueue(), data);
        Maps = new GoogleMapService(Network, session, services.Maps.Address, services.Maps.Key);
        // X is latitude and Y is longitude. Without a reading the delegate gives (0, 0) rather
        // than null, unlike the event context's source.
        Weather = new WeatherService(runtime, Web, Events, services.Weather.Address, services.Weather.Key, () => Reading(platform) is { } r ? new Vector2((float)r.Latitude, (float)r.Longitude) : Vector2.Zero);
        Texts = new Localization(runtime.Log, Constants, Web, http, device.SystemLanguage ?? CultureInfo.InvariantCulture);
        // Hebrew sentences that start with a name still read right to left.
        Texts.LanguageChosen += language =>
        {
            // The shaper is looked up at each language change, since there may be none. Assigning
            // the comparison also switches the flag off again: Hebrew sets true, a later change to
            // English sets false.
            if (runtime.Text is { } shaper)
                shaper.RightToLeftWords = language == LanguageCode.he;
        };
        Notifications = new NotificationService(runtime, Texts, new NotificationIdHandler(platform.Files, runtime.Random, runtime.Log));
        Activity = new LMVTracker(runtime, Events);
        DayActivity = new FitnessActivityTrackerView(runtime);
        Hardware = runtime.Service<HardwareServices>();
        Utility = new OrvoUtility(platform.Files, device, runtime.Log);
        Vibration = new VibrationFeedBackTypes(platform.Screen);
        Permissions = new OrvoAndroidPermissionGranter(platform.Find<IPermissionPlugin>());
        Popups = new OrvoPopupPlugin(platform.Find<ILinkOpener>(), runtime.Log);
    }

    public Constants Constants { get; }

    public OrvoNimbrelManager Identity { get; }

    public WebRequest Web { get; }

    public OrvoEventCache Cache { get; }

    public OrvoEventManager Events { get; }

    public LifecycleSubscriptionService Lifecycle { get; }

    public NetworkService Network { get; }

    public GoogleMapService Maps { get; }

    public WeatherService Weather { get; }

    public Localization Texts { get; }

    public INotificationService Notifications { get; }

    public LMVTracker Activity { get; }

    public FitnessActivityTrackerView DayActivity { get; }

    public HardwareServices Hardware { get; }

    public OrvoUtility Utility { get; }

    public VibrationFeedBackTypes Vibration { get; }

    public OrvoAndroidPermissionGranter Permissions { get; }

    public OrvoPopupPlugin Popups { get; }

    /// <summary>Signs in, then flushes the events an earlier run kept.</summary>
    public void Start() => Lifecycle.Activate();

    public void Dispose() => Lifecycle.Dispose();

    /// <summary>
    /// Gives null when the platform has no location sensor, when it isn't running, or when it has
    /// no reading yet; a reading left in a stopped sensor is therefore not used.
    /// </summary>
    static LocationReading? Reading(PlatformSet platform) =>
        platform.Find<ILocationSensor>() is { Status: LocationStatus.Running, LastReading: { } reading } ? reading : null;

    /// <summary>
    /// Narrowing to float keeps about seven significant digits of each coordinate.
    /// </summary>
    static OrvoCore.Location? Position(PlatformSet platform) =>
        Reading(platform) is { } r ? new OrvoCore.Location { latitude = (float)r.Latitude, longitude = (float)r.Longitude } : null;
}
