using Orvo.App;
using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Root;
using Orvo.Desktop.Devices;
using Orvo.Engine.Animation;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.LocalCloud;
using Orvo.Tests.Host;
using Orvo.Tests.LocalCloud;
using OrvoFramework.OrvoNetwork;

namespace Orvo.Tests.App.Shell.Root;

/// <summary>The whole app on a stepped run, talking to the local web services, booted as the desktop boots it.</summary>
public sealed class ShellRun : IDisposable
{
    readonly TempFolder cloudFolder = new();
    readonly HttpClientTransport http = new(TimeSpan.FromSeconds(2));
    readonly bool ownsRun;
    readonly bool agreed;
    readonly Orvo.Desktop.Devices.Playground.PlaygroundFeed? floor;

    /// <summary>With <paramref name="agreed"/>, the app starts as on a device whose grown-up agreed before, so it goes straight to the title.</summary>
    public ShellRun(EngineFixture? fixture = null, Action<SceneCatalog>? moreScenes = null, Func<AppSettings, AppSettings>? settings = null, bool agreed = true,
        Func<CloudOptions, CloudOptions>? cloud = null)
    {
        this.agreed = agreed;
        var here = new LocationSettings();
        var options = new CloudOptions(cloudFolder.Path)
        {
            ContentFolder = Path.Combine(Assets.Folder, "packs"),
            TownCentre = (here.Latitude, here.Longitude),
            MapFont = Path.Combine(Assets.Folder, "fonts", "Fredoka-SemiBold.ttf"),
        };
        Cloud = new TestCloud(cloud?.Invoke(options) ?? options);
        ownsRun = fixture is null;
        Run = fixture ?? new EngineFixture();
        AppEntry.AddTo(Run.Runtime.Scenes.Catalog);
        moreScenes?.Invoke(Run.Runtime.Scenes.Catalog);
        var chosen = new AppSettings { Services = new ServiceSettings().WithLocalServices(Cloud.Server.Address, Cloud.Server.ApiKey) };
        Run.Platform.Provide(settings?.Invoke(chosen) ?? chosen).Provide<IHttp>(http).Provide<IDeviceInfo>(new DesktopDeviceInfo(Run.Platform.Files, Run.Runtime.Log))
            .Provide<IImageDecoder>(new Orvo.Rendering.SkiaImageDecoder()).Provide<IImageEncoder>(new Orvo.Rendering.SkiaImageEncoder());
        // The floor tracking of a computer, as the desktop gives it, unless the test brought its own.
        if (Run.Platform.Find<Orvo.Engine.Tracking.Planes.IPlaneTracking>() is null)
        {
            floor = new(Run.Runtime, new Orvo.Desktop.Devices.Playground.PlaygroundScene(Path.Combine(Assets.Folder, "art")));
            Run.Platform.Provide<Orvo.Engine.Tracking.Planes.IPlaneTracking>(new Orvo.Desktop.Devices.Playground.PlaygroundTracking(floor));
        }
    }

    public EngineFixture Run { get; }

    public TestCloud Cloud { get; }

    /// <summary>The app's way to the web services, whose reachability a test may turn off.</summary>
    public HttpClientTransport Transport => http;

    public string DeviceFile => Path.Combine(Run.Platform.Files.DataFolder, "device.txt");

    public void Boot()
    {
        if (agreed && !File.Exists(DeviceFile))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(DeviceFile)!);
            File.WriteAllText(DeviceFile, "{ \"permissionAgreementVersion\": 1 }");
        }
        Run.Runtime.Scenes.LoadNow(AppEntry.FirstScene);
        Run.Step(3);
    }

    public Animator Menu => Run.Runtime.Scenes.FindActive("MenuAnimator")!.Require<Animator>();

    public string MenuState => Menu.CurrentState(0).Name;

    /// <summary>Steps until the flow shows that screen and nothing moves the screens any more.</summary>
    public void WaitForScreen(string scene, float seconds = 10f)
    {
        for (var frames = (int)(seconds * 60); frames > 0; frames--)
        {
            if (MenuState == scene && Run.Runtime.Scenes.FindActive(scene) is { } shown && TakesInput(shown))
                return;
            Run.Step();
        }
        Assert.Fail($"{scene} wasn't shown taking input within {seconds} s; the flow is in {MenuState}.");
    }

    /// <summary>Steps frames as <see cref="EngineFixture.Step"/> does, but lets errors be logged, for the failures under test.</summary>
    public void StepThroughErrors(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Run.Runtime.Routines.SettleOutsideWork(TimeSpan.FromSeconds(10));
            Run.Clock.Advance(TimeSpan.FromSeconds(EngineFixture.FrameSeconds));
            Run.Runtime.Step(EngineFixture.FrameSeconds);
        }
    }

    public OrvoRootContext Root => (OrvoRootContext)Run.Runtime.Service<OrvoRootSlot>().View!.Context!;

    public static bool TakesInput(SceneObject shown) =>
        shown.GetAllInChildren<Orvo.Engine.UI.Canvas>().All(c => c.Raycasts);

    public void Dispose()
    {
        if (ownsRun)
            Run.Dispose();
        Cloud.Dispose();
        http.Dispose();
        floor?.Dispose();
        cloudFolder.Dispose();
    }
}
