using System.Diagnostics;
using Orvo.Desktop.Devices;
using Orvo.Desktop.Input;
using Orvo.Desktop.Window;
using Orvo.Engine;
using Orvo.Rendering;
using static SDL.SDL3;

namespace Orvo.Desktop.Hosting;

/// <summary>
/// Plays frames until the window closes or the app quits: events, one step of the run painted into the
/// picture, the picture put in the window, then a sleep to the next frame's time at the run's target rate.
/// While the window is minimised the app is paused and no frames are played. Once the first frame is on the
/// screen, <paramref name="afterFirstFrame"/> does what the program put off until then and gives the devices,
/// and the presenter's copy is readied.
/// </summary>
sealed class FrameLoop(
    GlWindow window, WindowScreen screen, Presenter presenter, GlGraphics graphics, Runtime run, EventPump events, Func<DesktopDevices> afterFirstFrame)
{
    /// <summary>How long a paused loop waits for the window to come back before looking again.</summary>
    const int PausedWaitMilliseconds = 100;

    const double NanosPerSecond = 1e9;

    readonly Stopwatch clock = new();
    double nextFrame, busy, played, first;
    long frames;

    /// <summary>The computer's devices, from the end of the first frame on.</summary>
    public DesktopDevices? Devices { get; private set; }

    /// <summary>
    /// Frames played, the seconds spent making them (not sleeping), the seconds the loop played for, and how
    /// long the first frame took (it rasterises the first pictures).
    /// </summary>
    public (long Frames, double BusySeconds, double PlayedSeconds, double FirstSeconds) Played => (frames, busy, played, first);

    public void Play()
    {
        clock.Start();
        var last = Now;
        nextFrame = last;
        while (!events.CloseRequested && !run.QuitRequested)
        {
            var top = Now;
            events.Pump(run.App.IsPaused ? PausedWaitMilliseconds : 0);
            run.App.SetPaused(events.Minimised);
            if (run.App.IsPaused || events.CloseRequested)
            {
                last = nextFrame = Now;
                continue;
            }

            var start = Now;
            Frame((float)(start - last));
            last = start;
            busy += Now - start;
            if (frames++ == 0)
            {
                first = busy;
                run.Log.Info("Desktop", "FirstFrame", $"The first frame is on the screen, {FromProcessStart():0} ms after the program started.");
                Devices = afterFirstFrame();
                var picture = screen.Picture;
                presenter.Prepare(picture.Width, picture.Height);
            }
            Rest();
            played += Now - top;
        }
    }

    double Now => clock.Elapsed.TotalSeconds;

    static double FromProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }

    /// <summary>
    /// One frame. A picture that fills the window and stands still is painted straight into it; otherwise it is
    /// painted into the presenter's framebuffer and copied into its place, nudged.
    /// </summary>
    void Frame(float seconds)
    {
        Devices?.Camera?.Poll();
        var picture = screen.Picture;
        var (x, y) = screen.Offset(Now);
        (x, y) = (picture.X + x, picture.Y + y);
        var (width, height) = window.PixelSize;
        var straight = Presenter.FillsWindow(width, height, x, y, picture.Width, picture.Height);
        if (!straight)
            presenter.Target(picture.Width, picture.Height);
        graphics.Resize(picture.Width, picture.Height, straight ? Presenter.Window : presenter.Framebuffer);
        run.Step(seconds);
        if (!straight)
            presenter.Show(width, height, x, y);
        window.Swap();
    }

    /// <summary>Sleeps to the next frame's time; a loop that fell behind starts counting again from now, rather than rushing.</summary>
    void Rest()
    {
        nextFrame += 1.0 / Math.Max(run.Time.TargetFrameRate, 1);
        var wait = nextFrame - Now;
        if (wait <= 0)
            nextFrame = Now;
        else
            SDL_DelayNS((ulong)(wait * NanosPerSecond));
    }
}
