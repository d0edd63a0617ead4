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

    static (AppSettings, IFileStore, CloudServer?) Prepare(string folder)
    {
        var settings = StartupSettings.Load(folder);
        var files = DesktopFiles.Create(folder);
        var services = LocalServices.StartIfNeeded(ref settings, files);
        return (settings, files, services);
    }

    static void Play(string folder)
    {
        // The settings, the data folder and the built-in web services come up on a worker while the window
        // opens here, so the first frame comes sooner.
        var preparing = Task.Run(() => Prepare(folder));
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
        // A broken settings file is told before a missing display, as when one came after the other.
        (AppSettings Settings, IFileStore Files, CloudServer? Services) prepared;
        try
        {
            prepared = preparing.GetAwaiter().GetResult();
        }
        catch
        {
            opened?.Dispose();
            throw;
        }
        var (settings, files, _) = prepared;
        using var localServices = prepared.Services;
        if (noWindow is not null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(noWindow);
        using var window = opened!;
        var screen = new WindowScreen(window);
        screen.Refresh();
        using var http = new HttpClientTransport(RequestTimeout);
        var platform = new PlatformSet { Clock = new SystemClock(), Files = files, Screen = screen }
            .Provide(settings)
            .Provide<IHttp>(http)
            .Provide<IImageDecoder>(new SkiaImageDecoder())
            .Provide<IImageEncoder>(new SkiaImageEncoder());
        var run = new Runtime(platform, AppEntry.Catalog());
        run.Log.AddSink(new ConsoleLog());
        platform.Provide<IDeviceInfo>(new DesktopDeviceInfo(files, run.Log));
        run.Log.Info("Desktop", "Start", $"Data in {files.DataFolder}, assets in {files.ResourcesFolder}.");
        if (DesktopFiles.Unkept(files) is { } unkept)
            run.Log.Warning("Desktop", "Start", unkept);
        if (localServices is not null)
            run.Log.Info("Desktop", "Start", $"The built-in web services answer on {localServices.Address}.");

        run.App.PauseChanged += paused =>
            run.Log.Info("Desktop", paused ? "Pause" : "Resume", paused ? "Minimised: the app is paused." : "Restored: the app goes on.");
        var standIns = run.Service<StandIns>();
        using var devices = DesktopDevices.Open(run, standIns);
        using var presenter = new Presenter(window.Gl);
        using var pictures = new PictureLibrary(Path.Combine(files.ResourcesFolder, "art"));
        var picture = screen.Picture;
        using var graphics = new GlGraphics(GlWindow.ProcAddress, picture.Width, picture.Height, pictures, run.Log, presenter.Framebuffer);
        run.Graphics = graphics;
        run.Pictures = pictures;
        using var shaper = FontShaper.For(files);
        run.Text = shaper;
        run.Scenes.LoadNow(AppEntry.FirstScene);

        var loop = new FrameLoop(window, screen, presenter, graphics, run, new EventPump(window, screen, run, standIns), devices);
        loop.Play();
        run.App.RaiseQuitting();
        var (frames, busy, played, first) = loop.Played;
        var rate = played > first ? (frames - 1) / (played - first) : 0;
        var each = frames > 1 ? (busy - first) * 1000 / (frames - 1) : 0;
        run.Log.Info("Desktop", "Quit",
            $"Closed after {frames} frames: the first took {first * 1000:0} ms, then {rate:0.#} a second, each taking {each:0.0} ms of work.");
    }
}
