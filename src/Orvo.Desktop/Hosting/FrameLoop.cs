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
/// picture, the picture put in the window, then a sleep to the run's target rate. While the window is
/// minimised the app is paused and no frames are played.
/// </summary>
sealed class FrameLoop(GlWindow window, WindowScreen screen, Presenter presenter, GlGraphics graphics, Runtime run, EventPump events, DesktopDevices devices)
{
    /// <summary>How long a paused loop waits for the window to come back before looking again.</summary>
    const int PausedWaitMilliseconds = 100;

    const double NanosPerSecond = 1e9;

    public void Play()
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        while (!events.CloseRequested && !run.QuitRequested)
        {
            events.Pump(run.App.IsPaused ? PausedWaitMilliseconds : 0);
            run.App.SetPaused(events.Minimised);
            if (run.App.IsPaused || events.CloseRequested)
            {
                last = clock.Elapsed.TotalSeconds;
                continue;
            }

            var start = clock.Elapsed.TotalSeconds;
            devices.Camera?.Poll();
            var picture = screen.Picture;
            presenter.Target(picture.Width, picture.Height);
            graphics.Resize(picture.Width, picture.Height);
            run.Step((float)(start - last));
            last = start;
            var (x, y) = screen.Offset(start);
            var (width, height) = window.PixelSize;
            presenter.Show(width, height, picture.X + x, picture.Y + y);
            window.Swap();

            var rest = (1.0 / Math.Max(run.Time.TargetFrameRate, 1)) - (clock.Elapsed.TotalSeconds - start);
            if (rest > 0)
                SDL_DelayNS((ulong)(rest * NanosPerSecond));
        }
    }
}
