using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;

namespace Orvo.Engine.UI;

/// <summary>
/// Keeps what its object's subtree paints in a texture and shows the texture on the frames after: for still
/// art that costs much to paint, like a place of many pictures on a card. Every frame the subtree's commands
/// are still gathered, in the object's own units, and set beside the painted ones, so a change of picture,
/// colour, words, size or place inside the subtree paints it again, while moving, turning or scaling the
/// object as a whole only moves the texture. A texture shown smaller than it was painted is used down to
/// half its size; one shown larger is painted again, with room to grow while the object moves; and once the
/// object has stood still for a few frames it is painted again on the screen's own pixels, a few layers a
/// frame, so that a still layer looks as if it had been painted straight on the screen. Pictures shown
/// from textures of their own (a 3D view, a camera) paint the layer again whenever they change.
/// </summary>
public sealed class CachedLayer : Component
{
    /// <summary>Frames the object stands still before its texture is painted again at its own size.</summary>
    public const int SteadyFrames = 3;

    /// <summary>How much larger a texture is painted when it must grow while its object moves: half an octave.</summary>
    const float Room = 1.4142135f;

    /// <summary>Textures are made in steps of this many pixels, so a layer that grows a little keeps its texture.</summary>
    const int Step = 32;

    const int LargestSide = 4096;

    /// <summary>How far a command may drift, in texture pixels, before it counts as moved.</summary>
    const float Drift = 0.01f;

    readonly Stack<Bounds2> clips = new();
    DrawCommand[] painted = [];
    DrawCommand[] gathered = [];
    int[] paintedVersions = [];
    int[] gatheredVersions = [];
    int paintedCount;
    RenderTexture? texture;
    int expectedPaintings;
    Vector2 scale = Vector2.One;
    Vector2 offset;
    Matrix3x2 lastFrame;
    long lastDrawn = -2;
    bool paintedSharp;
    int stillFrames;

    /// <summary>How many times the subtree has been painted into the texture.</summary>
    public int Paintings { get; private set; }

    /// <summary>The texture the subtree was last painted into.</summary>
    public RenderTexture? Texture => texture;

    /// <summary>
    /// Adds the layer to the frame's list: the subtree's <paramref name="commands"/> (in screen pixels, as the
    /// canvas gathered them) painted into the texture first when they must be, then the texture placed by
    /// <paramref name="frame"/>, the object's transform to screen pixels, and faded by <paramref name="fade"/>.
    /// <paramref name="sharpenings"/> is what is left of the frame's allowance of layers painted again only to be sharp.
    /// </summary>
    internal void Draw(DrawList list, ReadOnlySpan<DrawCommand> commands, in Matrix3x2 frame, float fade, ref int sharpenings)
    {
        if (commands.Length == 0)
            return;
        // An object squashed flat shows nothing.
        if (!Matrix3x2.Invert(frame, out var toLocal))
            return;
        var needed = PixelsPerUnit(frame);
        // Motion is told from one frame to the next: after frames that weren't drawn (a run painting only
        // its pictures), the layer is as good as still, and is painted sharp at once.
        var frameNumber = Object.Scene?.Runtime.Time.Frame ?? 0;
        var continuing = frameNumber == lastDrawn + 1;
        lastDrawn = frameNumber;
        var moved = continuing && !Near(frame, lastFrame, 1e-5f, 1e-3f);
        stillFrames = moved || !continuing ? 0 : stillFrames + 1;
        lastFrame = frame;
        var changed = Gather(commands, toLocal, Drift / MathF.Max(MathF.Max(needed.X, needed.Y), 1e-6f));
        var held = texture is { HasPainting: true } && texture.Paintings == expectedPaintings;
        // Upright and unmirrored, give or take what a turned-back ring leaves in the last digits.
        var aligned = frame.M11 > 0f && frame.M22 > 0f && MathF.Abs(frame.M12) <= frame.M11 * 1e-5f && MathF.Abs(frame.M21) <= frame.M22 * 1e-5f;

        float? paintAt = null;
        if (changed || !held)
            paintAt = 1f;
        else if (!paintedSharp || !Exact(frame, needed, aligned))
        {
            if (!continuing)
                paintAt = 1f;
            else if (needed.X > scale.X * 1.001f || needed.Y > scale.Y * 1.001f)
                paintAt = moved ? Room : 1f;
            else if (needed.X < scale.X * 0.5f || needed.Y < scale.Y * 0.5f)
                paintAt = 1f;
            else if (stillFrames >= SteadyFrames && sharpenings > 0)
            {
                sharpenings--;
                paintAt = 1f;
            }
        }
        // While the layer moves its pictures may come from larger images, as they would painted straight on;
        // a painting of a standing layer, which is shown for long, has them at their own size.
        if (paintAt is { } room && !Paint(list, commands.Length, needed * room, aligned && room == 1f ? frame.Translation : Vector2.Zero, sharp: !moved))
            return;
        if (texture is null)
            return;
        var size = new Vector2(texture.Width, texture.Height);
        list.Add(DrawKind.Pixels, frame, new Bounds2(-offset / scale, size / scale), Colour.White.WithAlpha(fade), texture);
    }

    /// <summary>Whether the texture, placed by this frame, lies on the screen's pixels one to one.</summary>
    bool Exact(in Matrix3x2 frame, Vector2 needed, bool aligned)
    {
        if (!aligned || MathF.Abs(needed.X - scale.X) > needed.X * 1e-4f || MathF.Abs(needed.Y - scale.Y) > needed.Y * 1e-4f)
            return false;
        var shift = frame.Translation - offset;
        return MathF.Abs(shift.X - MathF.Round(shift.X)) <= Drift && MathF.Abs(shift.Y - MathF.Round(shift.Y)) <= Drift;
    }

    /// <summary>
    /// Paints the gathered commands into the texture at <paramref name="pixels"/> to the unit, the pixel grid
    /// lying on the screen's when <paramref name="screenAt"/> is where the object's origin is on the screen, its
    /// pictures at their own size when <paramref name="sharp"/>. Says false when nothing of the subtree has a size to show.
    /// </summary>
    bool Paint(DrawList list, int count, Vector2 pixels, Vector2 screenAt, bool sharp)
    {
        (painted, gathered) = (gathered, painted);
        (paintedVersions, gatheredVersions) = (gatheredVersions, paintedVersions);
        paintedCount = count;
        if (Extent(painted.AsSpan(0, count)) is not { } bounds)
        {
            Forget();
            return false;
        }
        var largest = MathF.Max(bounds.Width * pixels.X, bounds.Height * pixels.Y);
        if (largest > LargestSide - (4 * Step))
        {
            pixels *= (LargestSide - (4 * Step)) / largest;
            screenAt = Vector2.Zero;
        }
        var phase = screenAt - Floor(screenAt);
        // A pixel to spare on every side for the edges' smoothing.
        var corner = Floor((bounds.Min * pixels) + phase) - Vector2.One;
        var far = Ceiling((bounds.Max * pixels) + phase) + Vector2.One;
        var (width, height) = ((int)(far.X - corner.X), (int)(far.Y - corner.Y));
        if (texture is null || width > texture.Width || height > texture.Height || width * height * 2 < texture.Width * texture.Height)
        {
            // A layer that grows or shrinks as it moves makes a texture at each size it passes: the old one goes at once.
            texture?.Release();
            texture = new RenderTexture(Steps(width), Steps(height));
        }
        texture.Sharp = paintedSharp = sharp;
        scale = pixels;
        offset = phase - corner;
        var toTexture = Matrix3x2.CreateScale(pixels) * Matrix3x2.CreateTranslation(offset);
        list.Add(DrawKind.Pass, Matrix3x2.Identity, default, Colour.White, texture.Start);
        for (var i = 0; i < count; i++)
        {
            ref var command = ref list.Add(in painted[i]);
            if (Placed(command.Kind))
                command.Transform *= toTexture;
        }
        list.Add(DrawKind.Pass, Matrix3x2.Identity, default, Colour.White, texture.End);
        expectedPaintings = texture.Paintings + 1;
        Paintings++;
        return true;
    }

    /// <summary>Copies the commands into the object's units and says whether they differ from the painted ones.</summary>
    bool Gather(ReadOnlySpan<DrawCommand> commands, in Matrix3x2 toLocal, float drift)
    {
        if (gathered.Length < commands.Length)
        {
            var size = Math.Max(commands.Length, gathered.Length * 2);
            Array.Resize(ref gathered, size);
            Array.Resize(ref gatheredVersions, size);
        }
        var changed = commands.Length != paintedCount;
        for (var i = 0; i < commands.Length; i++)
        {
            ref var command = ref gathered[i];
            command = commands[i];
            if (Placed(command.Kind))
                command.Transform *= toLocal;
            gatheredVersions[i] = VersionOf(command.Resource);
            changed = changed || !Same(command, painted[i], drift) || gatheredVersions[i] != paintedVersions[i];
        }
        return changed;
    }

    void Forget()
    {
        texture?.Release();
        texture = null;
        paintedCount = 0;
    }

    /// <summary>The subtree's extent in the object's units, within its clips, or null when nothing in it shows.</summary>
    Bounds2? Extent(ReadOnlySpan<DrawCommand> commands)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        clips.Clear();
        foreach (ref readonly var command in commands)
        {
            switch (command.Kind)
            {
                case DrawKind.PushClip:
                    var clip = Around(command.Rect, command.Transform);
                    clips.Push(clips.Count > 0 ? clip.Intersect(clips.Peek()) : clip);
                    continue;
                case DrawKind.PopClip:
                    if (clips.Count > 0)
                        clips.Pop();
                    continue;
                case not (DrawKind.Picture or DrawKind.Pixels or DrawKind.Shape or DrawKind.Text):
                    continue;
            }
            var rect = command.Rect;
            if (command.Resource is TextLayout words)
            {
                // Letters may reach past their box: accents, tails, and words too long for it.
                var over = Vector2.Max(Vector2.Zero, words.Size - rect.Size) + new Vector2(words.FontSize * 0.5f);
                rect = new Bounds2(rect.Min - over, rect.Size + (2f * over));
            }
            if (rect.Width <= 0f || rect.Height <= 0f)
                continue;
            var shown = Around(rect, command.Transform);
            if (clips.Count > 0)
                shown = shown.Intersect(clips.Peek());
            if (shown.Width <= 0f || shown.Height <= 0f)
                continue;
            min = Vector2.Min(min, shown.Min);
            max = Vector2.Max(max, shown.Max);
        }
        return min.X < max.X && min.Y < max.Y ? new Bounds2(min, max - min) : null;
    }

    /// <summary>The upright box around a rectangle placed by a transform.</summary>
    static Bounds2 Around(Bounds2 rect, in Matrix3x2 transform)
    {
        var a = Vector2.Transform(rect.Min, transform);
        var b = Vector2.Transform(rect.Max, transform);
        var c = Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), transform);
        var d = Vector2.Transform(new Vector2(rect.Max.X, rect.Min.Y), transform);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        return new Bounds2(min, Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) - min);
    }

    /// <summary>Whether a command's transform places it; a layer's push and pop cover whatever they are painted on.</summary>
    static bool Placed(DrawKind kind) => kind is not (DrawKind.PushLayer or DrawKind.PopLayer);

    /// <summary>What changes in a resource without it being another: new pixels, a new painting.</summary>
    static int VersionOf(object? resource) => resource switch
    {
        PixelImage pixels => pixels.Version,
        RenderTexture texture => texture.Paintings,
        _ => 0,
    };

    static bool Same(in DrawCommand a, in DrawCommand b, float drift) =>
        a.Kind == b.Kind && a.Colour == b.Colour && a.Rect == b.Rect && a.Slice == b.Slice && a.Fill == b.Fill
        && a.Corner == b.Corner && a.FlipX == b.FlipX
        && (ReferenceEquals(a.Resource, b.Resource) || (a.Resource is not null && a.Resource.Equals(b.Resource)))
        && Near(a.Transform, b.Transform, 1e-4f, drift);

    static bool Near(in Matrix3x2 a, in Matrix3x2 b, float turn, float shift) =>
        MathF.Abs(a.M11 - b.M11) <= turn && MathF.Abs(a.M12 - b.M12) <= turn && MathF.Abs(a.M21 - b.M21) <= turn
        && MathF.Abs(a.M22 - b.M22) <= turn && MathF.Abs(a.M31 - b.M31) <= shift && MathF.Abs(a.M32 - b.M32) <= shift;

    static Vector2 PixelsPerUnit(in Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    static Vector2 Floor(Vector2 v) => new(MathF.Floor(v.X), MathF.Floor(v.Y));

    static Vector2 Ceiling(Vector2 v) => new(MathF.Ceiling(v.X), MathF.Ceiling(v.Y));

    static int Steps(int pixels) => Math.Clamp((pixels + Step - 1) / Step * Step, Step, LargestSide);
}
