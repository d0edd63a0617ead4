using Orvo.Desktop.Devices.Playground;
using Orvo.Engine;
using Orvo.Engine.Drawing;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Tests.Host;

namespace Orvo.Tests.Journeys.Scanning;

/// <summary>
/// The drawn playground as the only camera, as on a computer without one; it can also refuse to open, or open
/// and never show a picture. Once walked, the keys held in a frame move it, as on the desktop.
/// </summary>
public sealed class DrawnCamera(bool opens = true, bool dark = false) : ICamera, IDisposable
{
    PlaygroundFeed? feed;

    public PlaygroundScene Scene { get; } = new(Path.Combine(Assets.Folder, "art"));

    public IReadOnlyList<string> Cameras { get; } = ["Drawn playground"];

    public int Current { get; private set; } = -1;

    public int Opened { get; private set; }

    public PixelImage? LatestFrame => Current == 0 && !dark ? feed?.Frame() ?? Scene.Paint() : null;

    /// <summary>From now on the arrows and W A S D, held in the run, walk the playground.</summary>
    public DrawnCamera Walked(Runtime run)
    {
        feed = new PlaygroundFeed(run, Scene);
        return this;
    }

    public bool Open(int index)
    {
        Current = opens && index == 0 ? 0 : -1;
        Opened += Current == 0 ? 1 : 0;
        return Current == 0;
    }

    public void Close() => Current = -1;

    /// <summary>Holds a key for a while, as a child turning the camera.</summary>
    public static void Hold(Host.EngineFixture run, Key key, float seconds)
    {
        run.Runtime.Input.KeyDown(key);
        run.StepSeconds(seconds);
        run.Runtime.Input.KeyUp(key);
        run.Step();
    }

    public void Dispose() => Scene.Dispose();
}
