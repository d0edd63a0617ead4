using Orvo.App;
using Orvo.App.Services.Configuration;
using Orvo.Desktop.Devices;
using Orvo.Desktop.Input;
using Orvo.Desktop.Window;
using Orvo.Engine;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.LocalCloud;
using Orvo.Rendering;
using Orvo.Rendering.Pictures;
using Orvo.Rendering.Text;
using static SDL.SDL3;

namespace Orvo.Desktop.Hosting;

/// <summary>
/// The program: reads the settings beside it, opens the window and the devices, loads the app's first
/// scene and plays frames until the window closes. When it can't start it says why in one sentence and
/// ends with a non-zero code; a clean close, after the app's quit handlers, ends with 0.
/// </summary>
public static class DesktopProgram
{
    /// <summary>How long a web request may go unanswered before the app counts it as failed.</summary>
    static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(15);

    public static int Run()
    {
        try
        {
            Play(AppContext.BaseDirectory);
            return 0;
        }
        catch (StartupError error)
        {
            Console.Error.WriteLine(error.Message);
            return error.ExitCode;
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>The settings with the built-in web services started for those that have no address of their own.</summary>
    static (AppSettings, CloudServer?) Serve(Task<AppSettings> reading, Task<IFileStore> finding)
    {
        var settings = reading.GetAwaiter().GetResult();
        var services = LocalServices.StartIfNeeded(ref settings, finding.GetAwaiter().GetResult());
        return (settings, services);
    }

    static void Play(string folder)
    {
        StartupProfile.Begin(DesktopFiles.DataFolder());
        // The data folder, the settings and the web client come up on workers while the window opens and the boot
        // scene loads here, so the first frame comes sooner.
        var finding = Task.Run(() => DesktopFiles.Create(folder));
        var reading = Task.Run(() => StartupSettings.Load(folder));
        var connecting = Task.Run(() => new HttpClientTransport(RequestTimeout));
        SDL_SetAppMetadata("Wobblekins Outdoors", null, DesktopFiles.AppFolder);
        // Real fingers arrive as fingers only, never also as a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        GlWindow? opened = null;
        Exception? noWindow = null;
        try
        {
            opened = new GlWindow();
        }
        catch (Exception error)
        {
            noWindow = error;
        }
        using var window = opened;
        if (window is null)
        {
            // A broken settings file is told before a missing display, as when one came after the other.
            Ready(finding, reading);
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(noWindow!);
            return;
        }
        var screen = new WindowScreen(window);
        screen.Refresh();
        var picture = screen.Picture;
        using var presenter = new Presenter(window.Gl);

        var files = Found(finding, reading);
        var platform = new PlatformSet { Clock = new SystemClock(), Files = files, Screen = screen };
        var run = new Runtime(platform, AppEntry.Catalog());
        run.Log.AddSink(new ConsoleLog());
        using var pictures = new PictureLibrary(Path.Combine(files.ResourcesFolder, "art"));
        using var graphics = new GlGraphics(GlWindow.ProcAddress, picture.Width, picture.Height, pictures, run.Log);
        using var http = connecting.GetAwaiter().GetResult();
        platform.Provide<IHttp>(http)
            .Provide<IImageDecoder>(new SkiaImageDecoder())
            .Provide<IImageEncoder>(new SkiaImageEncoder());
        var standIns = run.Service<StandIns>();
        run.Graphics = graphics;
        run.Pictures = pictures;
        using var shaper = FontShaper.For(files);
        run.Text = shaper;
        // The boot scene asks for nothing the settings hold until its first frame, and its loading starts the
        // read of its picture, so it loads while the settings are still being read.
        run.Scenes.LoadNow(AppEntry.FirstScene);
        // The built-in web services start only now, on a worker: the first frame doesn't need them, and a worker busy
        // starting them while the window opens takes the processor from this thread, which the first frame waits for.
        var serving = Task.Run(() => Serve(reading, finding));

        // The first frame needs the settings, but not yet the built-in web services: the settings that point at those
        // take the place of these once it is on the screen, before the app's first screen loads.
        platform.Provide(Ready(finding, reading)).Provide<IDeviceInfo>(new DesktopDeviceInfo(files, run.Log));
        run.Log.Info("Desktop", "Start", $"Data in {files.DataFolder}, assets in {files.ResourcesFolder}.");
        if (DesktopFiles.Unkept(files) is { } unkept)
            run.Log.Warning("Desktop", "Start", unkept);
        run.App.PauseChanged += paused =>
            run.Log.Info("Desktop", paused ? "Pause" : "Resume", paused ? "Minimised: the app is paused." : "Restored: the app goes on.");

        CloudServer? localServices = null;
        // The sound, the camera and the sensors are looked for once the first frame is on the screen: nothing in
        // that frame uses them, and the next one, which loads the app's first screen, finds them there. The start's
        // list of compiled methods ends there too.
        DesktopDevices FirstFrameShown()
        {
            StartupProfile.End();
            (var settings, localServices) = serving.GetAwaiter().GetResult();
            platform.Provide(settings);
            if (localServices is not null)
                run.Log.Info("Desktop", "Start", $"The built-in web services answer on {localServices.Address}.");
            return DesktopDevices.Open(run, standIns);
        }

        var loop = new FrameLoop(window, screen, presenter, graphics, run, new EventPump(window, screen, run, standIns), FirstFrameShown);
        try
        {
            loop.Play();
            run.App.RaiseQuitting();
        }
        finally
        {
            loop.Devices?.Dispose();
            // A window closed before its first frame never took up the built-in web services; they stop all the same.
            if (loop.Played.Frames == 0)
                (_, localServices) = serving.GetAwaiter().GetResult();
            localServices?.Dispose();
        }
        var (frames, busy, played, first) = loop.Played;
        var rate = played > first ? (frames - 1) / (played - first) : 0;
        var each = frames > 1 ? (busy - first) * 1000 / (frames - 1) : 0;
        run.Log.Info("Desktop", "Quit",
            $"Closed after {frames} frames: the first took {first * 1000:0} ms, then {rate:0.#} a second, each taking {each:0.0} ms of work.");
    }

    /// <summary>The data folder; when the assets are missing, a broken settings file is told first.</summary>
    static IFileStore Found(Task<IFileStore> finding, Task reading)
    {
        try
        {
            return finding.GetAwaiter().GetResult();
        }
        catch
        {
            // The settings are waited for before the files' error is thrown, so theirs comes first if there is one.
            reading.GetAwaiter().GetResult();
            throw;
        }
    }

    /// <summary>The settings, or the first thing that stopped them or the files, the settings before the files.</summary>
    static AppSettings Ready(Task<IFileStore> finding, Task<AppSettings> reading)
    {
        Found(finding, reading);
        return reading.GetAwaiter().GetResult();
    }
}
