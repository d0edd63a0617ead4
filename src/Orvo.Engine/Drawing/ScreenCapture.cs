namespace Orvo.Engine.Drawing;

/// <summary>
/// Takes a picture of the screen as it was painted this frame, for photos and shares. Asked for during the
/// frame, it is taken after drawing and handed over as pixels of the caller's own.
/// </summary>
public sealed class ScreenCapture
{
    readonly Runtime runtime;
    readonly List<Action<PixelImage>> waiting = [];

    public ScreenCapture(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.AddSystem(FramePhase.EndOfFrame, Deliver);
    }

    /// <summary>Calls <paramref name="done"/> after this frame is painted; never, in a run that paints nothing.</summary>
    public void Take(Action<PixelImage> done) => waiting.Add(done);

    void Deliver()
    {
        if (waiting.Count == 0 || runtime.Graphics is not { } graphics)
            return;
        var frame = graphics.Capture();
        var copy = new PixelImage(frame.Width, frame.Height);
        frame.Pixels.CopyTo(copy.Pixels, 0);
        copy.Changed();
        var callbacks = waiting.ToArray();
        waiting.Clear();
        foreach (var done in callbacks)
            done(copy);
    }
}
