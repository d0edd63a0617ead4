/*
 * Builds the services in the order they depend on each other: the run and the cloud, settings that
 * point at that cloud, then identity, web requests, event context, cache and event manager, with
 * the lifecycle subscriptions connected last. Identity and web requests share one transport, so
 * switching its reachability affects both. Tests raise events or requests on these services and
 * step Run to let the work go on. SignIn has to come before events that should carry a user.
 */
using System.Globalization;
using Orvo.App.Services.Configuration;
using Orvo.Engine.Platform;
using Orvo.LocalCloud;
using Orvo.Tests.Host;
using Orvo.Tests.LocalCloud;
using OrvoCore;

namespace Orvo.Tests.App.Services.Backend;

/// <summary>
/// A bare run with the backend services wired to the real local web services, which tests can make misbehave.
/// A later run can be started on the same services and data folder, as after the app was killed.
/// </summary>
sealed class ServicesFixture : IDisposable
{
    readonly TempFolder cloudFolder = new();
    /// <summary>
    /// The short limit lets a hung request end within a test.
    /// </summary>
    readonly HttpClientTransport transport = new(TimeSpan.FromSeconds(2));
    readonly bool ownsCloud;

    public ServicesFixture()
        : this(null, null)
    {
    }

    public ServicesFixture(TestCloud? cloud, string? dataFolder)
    {
        // A cloud handed in belongs to the caller. It is left running on disposal, so that a later
        // fixture can be built on it.
        ownsCloud = cloud is null;
        Run = new EngineFixture(dataFolder: dataFolder);
        Cloud = cloud ?? new TestCloud(new CloudOptions(cloudFolder.Path));
        var settings = new AppSettings { Services = new ServiceSettings().WithLocalServices(Cloud.Server.Address, Cloud.Server.ApiKey) };
        Constants = new Constants(settings, Run.Platform.Files);
        // The identity file lies in the data folder, so a run started on the same folder finds the
        // same user.
        Identity = new OrvoNimbrelManager(Run.Runtime, new HttpCloudIdentity(transport, settings.Services.Identity.Address, Path.Combine(Run.Platform.Files.DataFolder, "identity.json")));
        Web = new WebRequest(Run.Runtime, transport, Constants, Identity);
        Context = new EventContext(Run.Clock, new Device(), settings.AppId);
        Cache = new OrvoEventCache(Run.Runtime, Constants.EVENT_CACHE_PATH + Constants.EVENT_CACHE_FILENAME);
        Events = new OrvoEventManager(Run.Runtime, Web, Constants, Context, Cache);
        Lifecycle = new LifecycleSubscriptionService(Run.Runtime);
        Lifecycle.Connect(Events, Identity);
        // Subscribed last, so Lines holds what is logged after construction and nothing from
        // before.
        Run.Runtime.Log.LineWritten += (_, line) => Lines.Add(line);
    }

    public EngineFixture Run { get; }

    public LifecycleSubscriptionService Lifecycle { get; }

    public HttpClientTransport Transport => transport;

    public TestCloud Cloud { get; }

    public Constants Constants { get; }

    public OrvoNimbrelManager Identity { get; }

    public WebRequest Web { get; }

    public EventContext Context { get; }

    public OrvoEventCache Cache { get; }

    public OrvoEventManager Events { get; }

    public List<string> Lines { get; } = [];

    /// <summary>Signs in, and lets the events carry the user.</summary>
    public void SignIn()
    {
        // The user id is copied only in the callback, since it is not known until the sign-in has
        // finished.
        Identity.InitializeNimbrelAuth(() => Context.UserId = Identity.nimbrelUserID);
        Run.Step(2);
        // Stops a test here if the sign-in did not finish, instead of at a later and less telling
        // assertion.
        Assert.True(Identity.hasInitialized);
    }

    public void Dispose()
    {
        if (ownsCloud)
            Cloud.Dispose();
        Lifecycle.Dispose();
        transport.Dispose();
        Run.Dispose();
        cloudFolder.Dispose();
    }

    sealed class Device : IDeviceInfo
    {
        public string UniqueId => "test-device";

        public string Model => "Test";

        public string OperatingSystem => "Linux";

        public CultureInfo SystemLanguage => CultureInfo.GetCultureInfo("en-IE");

        public string AppVersion => "1.0.0";
    }
}
