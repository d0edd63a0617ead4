using Orvo.Desktop.Devices.Playground;
using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using Orvo.Tests.Host;

namespace Orvo.Tests.Journeys.Scanning;

/// <summary>The drawn playground as the only camera, as on a computer without one; it can also refuse to open.</summary>
public sealed class DrawnCamera(bool opens = true) : ICamera, IDisposable
{
    public PlaygroundScene Scene { get; } = new(Path.Combine(Assets.Folder, "art"));

    public IReadOnlyList<string> Cameras { get; } = ["Drawn playground"];

    public int Current { get; private set; } = -1;

    public int Opened { get; private set; }

    public PixelImage? LatestFrame => Current == 0 ? Scene.Paint() : null;

    public bool Open(int index)
    {
        Current = opens && index == 0 ? 0 : -1;
        Opened += Current == 0 ? 1 : 0;
        return Current == 0;
    }

    public void Close() => Current = -1;

    public void Dispose() => Scene.Dispose();
}
