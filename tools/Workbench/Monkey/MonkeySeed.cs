using System.Diagnostics;
using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Data;
using Orvo.Desktop.Plugins;
using Orvo.Desktop.Window;
using Orvo.Engine.Drawing;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Rendering;
using Orvo.Rendering.Pictures;
using Orvo.Tests;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;
using Orvo.Tests.Journeys;
using Orvo.Tests.Journeys.Scanning;
using OrvoFramework.OrvoNetwork;

namespace Workbench.Monkey;

/// <summary>
/// One child with the app for a stretch of app time, from a seed: launches on a fresh device, plays with
/// random hands, pauses, resizes and bad network, quits and comes back now and then, and is bored of a
/// screen after a while, when a grown-up looks for the way back. It fails on a logged error or exception, on
/// a screen that can't be left, and on a save the app couldn't read back.
/// </summary>
sealed class MonkeySeed(int seed, TimeSpan appTime, Action<string>? trace = null)
{
    /// <summary>How long the grown-up tries to leave a screen with Esc and its home, back, close or skip buttons.</summary>
    const float LeaveSeconds = 40f;

    /// <summary>Screens that are meant to stay until something is done on them, or that go on by themselves.</summary>
    static readonly HashSet<string> Waiting =
    [
        OrvoScene.Start, OrvoScene.Intro, OrvoScene.Main, OrvoScene.PermissionsAgreement,
        OrvoScene.OrvoPresent, OrvoScene.QarvPresentMenuState,
    ];

    /// <summary>The games' scenes, by the name the report gives them.</summary>
    static readonly (string Scene, string Game)[] Games =
    [
        (Orvo.App.Games.Gestra.Scene.GestraScene.Name, "mime"),
        (Orvo.App.Games.Stafetta.Scene.StafettaScene.Name, "baton race"),
        (Orvo.App.Games.Likelings.Scene.LikelingsScene.Name, "dice picnic"),
        (Orvo.App.Games.Hidlo.Scene.HidloScene.Name, "hide-and-seek"),
        (Orvo.App.Games.Fossika.Scene.FossikaScene.Name, "garden"),
        (Orvo.App.Games.Hoardlings.Scene.HoardlingsScene.Name, "chick care"),
    ];

    public const string Nursery = "nursery";

    public static IEnumerable<string> AllGames => Games.Select(g => g.Game).Append(Nursery);

    readonly Random random = new(seed);
    readonly NetworkWeather weather = new(new Random(seed * 31 + 7));
    readonly HashSet<string> screens = [];
    readonly HashSet<string> games = [];
    readonly long budget = (long)(appTime.TotalSeconds / EngineFixture.FrameSeconds);
    long frames;
    long pausedTicks;
    int launches;
    int linksOpened;
    int leaves;
    ShellRun? app;
    PictureLibrary? pictures;
    RasterGraphics? painter;
    Hands? hands;
    string screen = "";
    long screenSince;
    long boredAfter;

    public MonkeyResult Play()
    {
        var wall = Stopwatch.StartNew();
        using var data = new TempFolder();
        string? failure = null;
        try
        {
            Launch(data["data"]);
            while (frames < budget)
            {
                if (app!.Run.Runtime.QuitRequested || random.NextDouble() < 0.0005)
                    Relaunch(data["data"]);
                else
                    Act(data["data"]);
            }
            Quit(data["data"]);
        }
        catch (Exception error)
        {
            failure = $"{Describe(error)}\n  on {screen}{(weather.Now == "fine" ? "" : $", the network {weather.Now}")}, after:\n    "
                + string.Join("\n    ", hands?.Recent ?? []);
        }
        finally
        {
            Close();
        }
        return new MonkeyResult(seed, wall.Elapsed, frames * EngineFixture.FrameSeconds, screens, games, launches, leaves, linksOpened, failure);
    }

    void Act(string dataFolder)
    {
        var roll = random.NextDouble();
        if (frames - screenSince > boredAfter && !Waiting.Contains(screen))
            Leave();
        else if (roll < 0.004)
            Pause();
        else if (roll < 0.006)
            LoseFocus();
        else if (roll < 0.014)
            Resize();
        else if (roll < 0.018)
            hands!.Wait(random.Next(30, 150) * 60, "leave it alone for");
        else if (roll < 0.026)
            CheckSaves(dataFolder, null);
        else
            hands!.Play();
    }

    /// <summary>The grown-up's turn: Esc and the screen's ways back, until the screen changes or the time is up.</summary>
    void Leave()
    {
        var from = screen;
        leaves++;
        hands!.Remember($"a grown-up tries to leave {from}");
        var until = frames + (long)(LeaveSeconds / EngineFixture.FrameSeconds);
        while (screen == from && frames < until && frames < budget && !app!.Run.Runtime.QuitRequested)
            hands.LookForTheWayBack();
        if (screen == from && frames >= until)
        {
            var shown = string.Join(", ", Touchables.On(app!.Run.Runtime).Select(t => t.Name).Distinct());
            throw new StuckException($"{from} can't be left: it stayed {LeaveSeconds:0} s while Esc and its ways back were pressed; "
                + $"what could be touched: {(shown.Length > 0 ? shown : "nothing")}");
        }
        Bored();
    }

    void Pause()
    {
        // Mostly a moment, sometimes long enough for the "still there?" prompt, now and then until another day.
        var roll = random.NextDouble();
        var away = roll < 0.1 ? TimeSpan.FromHours(random.Next(12, 30))
            : roll < 0.35 ? TimeSpan.FromMinutes(random.Next(60, 180))
            : TimeSpan.FromSeconds(random.Next(5, 300));
        hands!.Remember($"minimised for {away.TotalMinutes:0.#} min");
        hands.LetGo();
        var run = app!.Run;
        run.Runtime.App.SetFocus(false);
        run.Runtime.App.SetPaused(true);
        run.Clock.Advance(away);
        pausedTicks += away.Ticks;
        run.Runtime.App.SetPaused(false);
        run.Runtime.App.SetFocus(true);
        Step(1);
    }

    void LoseFocus()
    {
        hands!.Remember("another window takes the focus");
        hands.LetGo();
        app!.Run.Runtime.App.SetFocus(false);
        Step(random.Next(10, 300));
        app.Run.Runtime.App.SetFocus(true);
    }

    /// <summary>The window dragged to another size: the picture keeps the app's way round and a shape from 4:3 to 20:9.</summary>
    void Resize()
    {
        var screenNow = app!.Run.Screen;
        var landscape = screenNow.Size.X >= screenNow.Size.Y;
        var (_, _, width, height) = PictureFit.Picture(random.Next(320, 2400), random.Next(320, 1600), landscape);
        if (width < 200 || height < 200)
            return;
        hands!.Remember($"window resized to show {width}x{height}");
        screenNow.Size = new Vector2(width, height);
        Step(1);
    }

    void CheckSaves(string dataFolder, IReadOnlyCollection<string>? kept)
    {
        if (SaveCheck.Problem(dataFolder, kept) is { } problem)
            throw new UnreadableSaveException(problem);
    }

    void Launch(string dataFolder)
    {
        launches++;
        var fixture = new EngineFixture(seed: seed * 1000 + launches, dataFolder: dataFolder);
        fixture.Clock.Advance(TimeSpan.FromSeconds(frames * EngineFixture.FrameSeconds) + TimeSpan.FromTicks(pausedTicks));
        // A quarter of the children start on a device whose grown-up hasn't agreed to anything yet.
        var album = Path.Combine(Path.GetDirectoryName(dataFolder)!, "album");
        app = new ShellRun(fixture, settings: s => s with { AlbumFolder = album }, agreed: seed % 4 != 0);
        pictures = new PictureLibrary(Path.Combine(Assets.Folder, "art"));
        var runtime = fixture.Runtime;
        runtime.Pictures = pictures;
        // The devices a computer without a camera, microphone or sensors has, as the desktop supplies them.
        var standIns = runtime.Service<StandIns>();
        var settings = fixture.Platform.Find<AppSettings>()!;
        fixture.Platform.Provide<ICamera>(new DrawnCamera().Walked(runtime))
            .Provide<ILinkOpener>(new CountedLinks(address =>
            {
                linksOpened++;
                hands?.Remember($"the grown-ups' gate let the child through to {address}");
            }))
            .Provide<IMicrophone>(standIns.Microphone)
            .Provide<IMotionSensors>(standIns.Motion)
            .Provide<IPermissionPlugin>(new DesktopPermissions(runtime))
            .Provide<INotificationPlugin>(new DesktopNotifications(runtime))
            .Provide<IAlbumPlugin>(new DesktopAlbum(album, runtime.Log))
            .Provide<ILocationSensor>(new SettingsLocation(settings.Location, fixture.Clock));
        hands = new Hands(fixture.Runtime, random, Step) { Favourite = FavouriteTile(), Trace = trace };
        app.Boot();
        Follow();
    }

    /// <summary>Closes the app as the window's close button does, reads the saves back, and opens it again.</summary>
    void Relaunch(string dataFolder)
    {
        hands!.Remember("the app is closed and opened again");
        Quit(dataFolder);
        Close();
        Launch(dataFolder);
    }

    void Quit(string dataFolder)
    {
        var kept = app!.Root.Bindings.Get<OrvoDevice>().GameModels.Select(r => r.GetType().Name).ToList();
        app.Run.Runtime.App.RaiseQuitting();
        CheckSaves(dataFolder, kept);
    }

    void Close()
    {
        if (app is null)
            return;
        weather.Clear(app);
        var fixture = app.Run;
        app.Dispose();
        fixture.Dispose();
        painter?.Dispose();
        pictures?.Dispose();
        (app, painter, pictures) = (null, null, null);
    }

    /// <summary>Steps frames, following the screens, the network and the time left; a run that has quit or used its time doesn't step.</summary>
    void Step(int count)
    {
        for (var i = 0; i < count && frames < budget && !app!.Run.Runtime.QuitRequested; i++)
        {
            PaintWhenAsked();
            app.Run.Step();
            frames++;
            weather.Advance(app, EngineFixture.FrameSeconds);
            Follow();
        }
    }

    /// <summary>
    /// Nothing is painted, which keeps the run fast, except a frame whose picture the app asked for (a photo
    /// for the album), as the desktop would have painted it.
    /// </summary>
    void PaintWhenAsked()
    {
        var runtime = app!.Run.Runtime;
        var asked = runtime.Service<ScreenCapture>().Waiting;
        if (asked && runtime.Graphics is null)
            runtime.Graphics = painter ??= new RasterGraphics(pictures!, runtime.Log);
        else if (!asked && runtime.Graphics is not null)
            runtime.Graphics = null;
    }

    void Follow()
    {
        var now = app!.MenuState;
        if (now == OrvoScene.Game && Games.FirstOrDefault(g => app.Run.Runtime.Scenes.IsLoaded(g.Scene)).Game is { } game)
        {
            games.Add(game);
            now = $"{OrvoScene.Game}/{game}";
        }
        else if (now == OrvoScene.ARRoom)
            games.Add(Nursery);
        if (now == screen)
            return;
        screen = now;
        screens.Add(now);
        hands?.Remember($"now on {now}");
        Bored();
        JourneyAssets.Check(app.Run.Runtime, now);
    }

    /// <summary>A child stays with a screen for half a minute to two and a half before a grown-up is asked to help.</summary>
    void Bored()
    {
        screenSince = frames;
        boredAfter = (long)(random.Next(30, 150) / EngineFixture.FrameSeconds);
    }

    /// <summary>Each child has a favourite game, by seed, whose tile they tap more often when it is on the screen.</summary>
    string FavouriteTile()
    {
        var tiles = OrvoCore.ContainerModel.ContainerModelConfiguration.containerScenes;
        return tiles[seed % tiles.Count].gameid;
    }

    static string Describe(Exception error) => error switch
    {
        StuckException or UnreadableSaveException => error.Message,
        _ => $"{error.GetType().Name}: {string.Join("\n  ", error.Message.Split('\n').Take(12))}",
    };

    /// <summary>Links out of the app open nothing, and are counted: each is a way past the grown-ups' gate.</summary>
    sealed class CountedLinks(Action<string> opened) : ILinkOpener
    {
        public bool Open(string address)
        {
            opened(address);
            return true;
        }
    }
}

sealed class StuckException(string message) : Exception(message);

sealed class UnreadableSaveException(string message) : Exception(message);

/// <summary>
/// What one seed did: the app seconds played, the screens and games it reached, how often the app was launched
/// and a grown-up led the child off a screen, the links past the gate, and what failed, if anything.
/// </summary>
sealed record MonkeyResult(
    int Seed, TimeSpan Wall, double AppSeconds, IReadOnlySet<string> Screens, IReadOnlySet<string> Games, int Launches, int Leaves, int LinksOpened,
    string? Failure);
