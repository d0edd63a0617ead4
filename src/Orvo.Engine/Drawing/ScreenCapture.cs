using Orvo.Engine.Scenes;

namespace Orvo.Engine.Drawing;

/// <summary>
/// Takes a picture of the screen as it was painted this frame, for photos and shares. Asked for during the
/// frame, it is taken after drawing and handed over as pixels of the caller's own: the whole screen, or an
/// area of it in pixels from the bottom-left.
/// </summary>
public sealed class ScreenCapture
{
    readonly Runtime runtime;
    readonly List<(Action<PixelImage> Done, Bounds2? Area)> waiting = [];

    public ScreenCapture(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.AddSystem(FramePhase.EndOfFrame, Deliver);
    }

    /// <summary>Whether a picture was asked for and not yet taken: a host that paints only when needed paints the next frame.</summary>
    public bool Waiting => waiting.Count > 0;

    /// <summary>Calls <paramref name="done"/> after this frame is painted; never, in a run that paints nothing.</summary>
    public void Take(Action<PixelImage> done, Bounds2? area = null) => waiting.Add((done, area));

    void Deliver()
    {
        if (waiting.Count == 0 || runtime.Graphics is not { } graphics)
            return;
        var frame = graphics.Capture();
        var asked = waiting.ToArray();
        waiting.Clear();
        foreach (var (done, area) in asked)
            done(Cut(frame, area ?? new Bounds2(Vector2.Zero, new Vector2(frame.Width, frame.Height))));
    }

    /// <summary>Copies the area's pixels; the frame's rows run from the top, the area counts from the bottom.</summary>
    static PixelImage Cut(PixelImage frame, Bounds2 area)
    {
        var left = Math.Clamp((int)MathF.Floor(area.Min.X), 0, frame.Width);
        var bottom = Math.Clamp((int)MathF.Floor(area.Min.Y), 0, frame.Height);
        var right = Math.Clamp((int)MathF.Ceiling(area.Max.X), left, frame.Width);
        var top = Math.Clamp((int)MathF.Ceiling(area.Max.Y), bottom, frame.Height);
        var cut = new PixelImage(Math.Max(1, right - left), Math.Max(1, top - bottom));
        var rowBytes = (right - left) * 4;
        for (var row = 0; row < top - bottom; row++)
        {
            var from = ((((frame.Height - top) + row) * frame.Width) + left) * 4;
            Array.Copy(frame.Pixels, from, cut.Pixels, row * cut.Width * 4, rowBytes);
        }
        cut.Changed();
        return cut;
    }
}
