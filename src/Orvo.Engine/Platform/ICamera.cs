using Orvo.Engine.Drawing;

namespace Orvo.Engine.Platform;

/// <summary>
/// The cameras, by name. The last entry is the drawn playground, which is there even on a machine with no
/// camera at all. One camera is open at a time; its newest frame replaces the last in <see cref="LatestFrame"/>.
/// </summary>
public interface ICamera
{
    IReadOnlyList<string> Cameras { get; }

    /// <summary>The open camera's place in <see cref="Cameras"/>, or -1 while none is open.</summary>
    int Current { get; }

    /// <summary>The newest frame of the open camera, or null until one has come.</summary>
    PixelImage? LatestFrame { get; }

    /// <summary>Opens a camera, closing any other; false when it can't be had (the frame stays empty).</summary>
    bool Open(int index);

    void Close();
}
