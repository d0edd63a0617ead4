using Orvo.Engine;
using Orvo.Engine.Drawing;

namespace Orvo.Desktop.Devices.Playground;

/// <summary>The drawn playground as a camera's frames: one picture a frame, walked about by the keys held in that frame.</summary>
public sealed class PlaygroundFeed(Runtime run, PlaygroundScene scene) : IDisposable
{
    long paintedFrame = -1;
    PixelImage? last;

    public PlaygroundScene Scene => scene;

    public PixelImage Frame()
    {
        if (last is not null && paintedFrame == run.Time.Frame)
            return last;
        if (last is not null)
            scene.Camera.Move(run.Input, run.Time.UnscaledDelta);
        paintedFrame = run.Time.Frame;
        return last = scene.Paint();
    }

    public void Dispose() => scene.Dispose();
}
