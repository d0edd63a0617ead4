using Orvo.Rendering.Painting;
using SkiaSharp;

namespace Orvo.Rendering.Pictures;

/// <summary>
/// Pictures turned into pixels at the size they are shown, each size once. Sizes are rounded up to steps
/// an eighth of an octave apart, so a picture that squashes a little reuses its image; images unused for a
/// while are let go. A picture whose size keeps changing (a tile turning on the carousel, a card zooming
/// in) is drawn from an image of its own at most an octave larger while it moves, made with half an
/// octave to spare when there is none, and made sharp at its own size once it has stood still for a few
/// frames, a few pictures a frame (many small ones, or one large), so that motion never turns every frame
/// into a redraw of the art. A picture that zooms in slowly stands at many sizes on its way, so only a few
/// sizes of each picture are kept: making another lets go of the one drawn longest ago, unless every size
/// was drawn this frame or the last. One picture may stand at many sizes at once (the shadow under each
/// character on a ring of tiles), asked for copy after copy, so a size drawn last frame may yet be asked
/// for in this one, and a size the picture had last frame is not taken for motion. A picture stretched to
/// another shape than its own (hills across a screen) is made at the size it is shown each way, not as
/// large as its longer stretch asks both ways.
/// </summary>
public sealed class PictureCache : IDisposable
{
    const float StepsPerOctave = 8f;
    const int LargestSide = 4096;
    const int SweepEveryFrames = 300;
    const int KeepUnusedFrames = 600;

    /// <summary>
    /// How often the sizes being waited on are looked over: only those asked for last frame still count, and
    /// a turning ring asks for many, which would otherwise pile up until the sweep.
    /// </summary>
    const int ForgetPassingEveryFrames = 10;

    /// <summary>How much larger an image may be than the size shown, while the size moves: an octave.</summary>
    const int LargerReach = 8;

    /// <summary>The headroom of an image made while the size moves: half an octave, so the next few steps reuse it.</summary>
    const int Headroom = 4;

    /// <summary>
    /// How many frames running a size must be asked for before it gets an image of its own: half a second, as a ring
    /// easing to a stop creeps through its last steps for about that long, and each would be made only to be left. Until
    /// then it is drawn from an image at most an octave larger.
    /// </summary>
    const int SteadyFrames = 30;

    /// <summary>
    /// How many pictures a frame may be made sharp at their own size, and how many of their pixels: each image costs
    /// a little for itself and a little for each pixel, so a turned ring's characters, in many small parts, are sharp
    /// within a few frames, and a large picture goes alone. The rest wait a frame or two.
    /// </summary>
    const int SharpeningsPerFrame = 12;

    /// <summary>The pixels of the images a frame may make sharp, beyond its first: a square of 128.</summary>
    const int SharpPixelsPerFrame = 128 * 128;

    /// <summary>How many sizes of one picture are kept at most: where it stands, where it moves to, and a step or two between.</summary>
    public const int SizesEachPicture = 4;

    readonly Dictionary<(VectorArt Art, int Step, int Squash), Entry> images = [];
    readonly Dictionary<(VectorArt Art, int Step, int Squash), Wanted> wanted = [];
    readonly Dictionary<VectorArt, Shown> lastShown = [];
    readonly Dictionary<VectorArt, List<(int Step, int Squash)>> sizes = [];
    readonly List<(VectorArt, int, int)> stale = [];
    readonly Rasteriser rasteriser;
    readonly bool ownsRasteriser;
    int frame, sharpenedThisFrame, sharpPixelsThisFrame;

    /// <summary>A cache painting its images on surfaces that <paramref name="makeSurface"/> makes.</summary>
    public PictureCache(Func<SKImageInfo, SKSurface?> makeSurface)
        : this(new Rasteriser(makeSurface), owns: true)
    {
    }

    /// <summary>A cache painting its images through a rasteriser it shares with other painters.</summary>
    public PictureCache(Rasteriser rasteriser)
        : this(rasteriser, owns: false)
    {
    }

    PictureCache(Rasteriser rasteriser, bool owns) => (this.rasteriser, ownsRasteriser) = (rasteriser, owns);

    /// <summary>How many times art has been turned into pixels: for tests and the bench.</summary>
    public int Rasterisations { get; private set; }

    public int Count => images.Count;

    /// <summary>The pixels the kept images hold, four bytes each: for the bench's look at memory.</summary>
    public long Bytes { get; private set; }

    /// <summary>
    /// The art as an image at least <paramref name="scale"/> pixels to its unit; <paramref name="sharp"/> asks
    /// for one at its own size at once, for a painting that is kept and shown long after.
    /// </summary>
    public SKImage? Get(VectorArt art, float scale, bool sharp = false) => Get(art, new Vector2(scale), sharp);

    /// <summary>
    /// The art as an image at least <paramref name="scale"/> pixels to its unit across and down: for art stretched
    /// to another shape than its own, as wide and as high as it is shown.
    /// </summary>
    public SKImage? Get(VectorArt art, Vector2 scale, bool sharp = false)
    {
        if (!(scale.X > 0) || !(scale.Y > 0) || art.ViewBox.Width <= 0 || art.ViewBox.Height <= 0)
            return null;
        // The step is the longer stretch's; the squash, eighths of an octave rounded down, how much less the other is
        // (positive when it is the width): an image of the art's own shape has none.
        var wide = scale.X >= scale.Y;
        var longer = wide ? scale.X : scale.Y;
        var squashed = (int)MathF.Floor(MathF.Log2(longer / (wide ? scale.Y : scale.X)) * StepsPerOctave);
        var squash = wide ? -squashed : squashed;
        var largest = squash == 0 ? Math.Max(art.ViewBox.Width, art.ViewBox.Height) : wide ? art.ViewBox.Width : art.ViewBox.Height;
        var topStep = (int)MathF.Floor(MathF.Log2(LargestSide / largest) * StepsPerOctave);
        var step = Math.Min((int)MathF.Ceiling(MathF.Log2(longer) * StepsPerOctave), topStep);
        var shownBefore = ShownLastFrame(art);
        if (images.TryGetValue((art, step, squash), out var entry))
            return Use(entry);
        // A size that the art had not a moment ago, while it was shown at others, is taken as motion: room to grow.
        var moving = shownBefore && !(wanted.TryGetValue((art, step, squash), out var seen) && seen.LastFrame >= frame - 1);
        var steady = Steadiness(art, step, squash);
        if (sharp)
        {
            wanted.Remove((art, step, squash));
            return Make(art, step, squash);
        }
        var sharpen = steady >= SteadyFrames && MaySharpen(art, step, squash);
        if (!sharpen && Larger(art, step, squash) is { } near)
            return Use(near);
        var made = sharpen || !moving ? step : Math.Min(step + Headroom, topStep);
        if (made == step)
            wanted.Remove((art, step, squash));
        return Make(art, made, squash, roomy: made != step);
    }

    /// <summary>
    /// The smallest kept image of the art at least as large each way as a step and squash ask, and at most an
    /// octave larger either way; a stretch whose shape moves (a bar growing only in width) still finds one.
    /// </summary>
    Entry? Larger(VectorArt art, int step, int squash)
    {
        if (!sizes.TryGetValue(art, out var kept))
            return null;
        var (across, down) = Steps(step, squash);
        Entry? best = null;
        var smallest = int.MaxValue;
        foreach (var (keptStep, keptSquash) in kept)
        {
            var (keptAcross, keptDown) = Steps(keptStep, keptSquash);
            if (keptAcross < across || keptDown < down || keptAcross > across + LargerReach || keptDown > down + LargerReach || keptAcross + keptDown >= smallest)
                continue;
            smallest = keptAcross + keptDown;
            best = images[(art, keptStep, keptSquash)];
        }
        return best;
    }

    /// <summary>The steps of an image's scale across and down.</summary>
    static (int Across, int Down) Steps(int step, int squash) => (squash > 0 ? step - squash : step, squash < 0 ? step + squash : step);

    SKImage Use(Entry entry)
    {
        entry.LastUsed = frame;
        return entry.Image;
    }

    /// <summary>Whether this frame's allowance leaves room to make the art sharp at a step and squash, and takes it if so.</summary>
    bool MaySharpen(VectorArt art, int step, int squash)
    {
        if (sharpenedThisFrame >= SharpeningsPerFrame)
            return false;
        var pixels = Pixels(art, step, squash);
        if (sharpenedThisFrame > 0 && sharpPixelsThisFrame + pixels > SharpPixelsPerFrame)
            return false;
        sharpenedThisFrame++;
        sharpPixelsThisFrame += pixels;
        return true;
    }

    /// <summary>The scale across and down of an image made at a step and squash.</summary>
    static (float Across, float Down) Scale(int step, int squash)
    {
        var scale = MathF.Pow(2f, step / StepsPerOctave);
        var narrower = MathF.Pow(2f, -Math.Abs(squash) / StepsPerOctave);
        return (squash > 0 ? scale * narrower : scale, squash < 0 ? scale * narrower : scale);
    }

    /// <summary>The pixels of the image the art makes at a step and squash.</summary>
    static int Pixels(VectorArt art, int step, int squash)
    {
        var (across, down) = Scale(step, squash);
        var (width, height) = Size(art, across, down);
        return width * height;
    }

    static (int Width, int Height) Size(VectorArt art, float across, float down) =>
        (Math.Clamp((int)MathF.Ceiling(art.ViewBox.Width * across), 1, LargestSide), Math.Clamp((int)MathF.Ceiling(art.ViewBox.Height * down), 1, LargestSide));

    /// <summary>Makes the art's image at a step and squash; <paramref name="roomy"/> when it is larger than asked, for a size that moves.</summary>
    SKImage? Make(VectorArt art, int step, int squash, bool roomy = false)
    {
        var (across, down) = Scale(step, squash);
        var image = Rasterise(art, across, down);
        if (image is not null)
        {
            ref var steps = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(sizes, art, out _);
            steps ??= [];
            if (steps.Count >= SizesEachPicture)
                LetGoOldest(art, steps);
            images[(art, step, squash)] = new Entry(image, roomy) { LastUsed = frame };
            steps.Add((step, squash));
            Bytes += 4L * image.Width * image.Height;
        }
        return image;
    }

    /// <summary>
    /// Lets go of the art's size drawn longest ago, unless every size was drawn this frame or the last: copies of a
    /// picture at many sizes ask for them one after another, and a size the last frame drew may be asked for later in this one.
    /// </summary>
    void LetGoOldest(VectorArt art, List<(int Step, int Squash)> steps)
    {
        var oldest = -1;
        for (var i = 0; i < steps.Count; i++)
        {
            if (oldest < 0 || images[(art, steps[i].Step, steps[i].Squash)].LastUsed < images[(art, steps[oldest].Step, steps[oldest].Squash)].LastUsed)
                oldest = i;
        }
        var (step, squash) = steps[oldest];
        if (images[(art, step, squash)].LastUsed >= frame - 1)
            return;
        Forget((art, step, squash));
        steps.RemoveAt(oldest);
    }

    void Forget((VectorArt Art, int Step, int Squash) key)
    {
        var image = images[key].Image;
        Bytes -= 4L * image.Width * image.Height;
        image.Dispose();
        images.Remove(key);
    }

    /// <summary>Whether the art was shown in the frame before this one, and notes that it is shown in this one.</summary>
    bool ShownLastFrame(VectorArt art)
    {
        ref var last = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(lastShown, art, out var existed);
        if (!existed)
            last = new Shown(frame, int.MinValue);
        else if (last.LastFrame != frame)
            last = new Shown(frame, last.LastFrame);
        return last.Before == frame - 1;
    }

    /// <summary>How many frames running this size of this art has been asked for, this one counted.</summary>
    int Steadiness(VectorArt art, int step, int squash)
    {
        ref var seen = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(wanted, (art, step, squash), out var existed);
        if (!existed)
            seen = new Wanted(frame, 1);
        else if (seen.LastFrame == frame - 1)
            seen = new Wanted(frame, seen.Frames + 1);
        else if (seen.LastFrame != frame)
            seen = new Wanted(frame, 1);
        return seen.Frames;
    }

    /// <summary>Called once a frame: forgets images no frame has drawn for a while.</summary>
    public void EndFrame()
    {
        sharpenedThisFrame = sharpPixelsThisFrame = 0;
        if (++frame % SweepEveryFrames == 0)
            LetGoUnused(KeepUnusedFrames);
        else if (frame % ForgetPassingEveryFrames == 0)
        {
            ForgetPassing(1);
            // An image made larger than asked served a size in motion; once no frame has drawn it for as long as a size
            // takes to stand, while the picture is drawn from another, what it served stands at its own image or has moved on.
            LetGo(SteadyFrames, onlyRoomy: true);
        }
    }

    /// <summary>Forgets the images that no frame has drawn for more than <paramref name="frames"/> frames.</summary>
    public void LetGoUnused(int frames)
    {
        LetGo(frames, onlyRoomy: false);
        ForgetPassing(Math.Min(frames, SweepEveryFrames));
    }

    void LetGo(int frames, bool onlyRoomy)
    {
        foreach (var (key, entry) in images)
            if (frame - entry.LastUsed > frames && (!onlyRoomy || (entry.Roomy && DrawnSince(key.Art, entry.LastUsed))))
                stale.Add(key);
        foreach (var key in stale)
        {
            Forget(key);
            var steps = sizes[key.Item1];
            steps.Remove((key.Item2, key.Item3));
            if (steps.Count == 0)
                sizes.Remove(key.Item1);
        }
        stale.Clear();
    }

    /// <summary>Whether another image of the art has been drawn after frame <paramref name="since"/>.</summary>
    bool DrawnSince(VectorArt art, int since)
    {
        foreach (var (step, squash) in sizes[art])
            if (images[(art, step, squash)].LastUsed > since)
                return true;
        return false;
    }

    /// <summary>Forgets at once every image of art that is not in <paramref name="shown"/>, however recently it was drawn.</summary>
    public void LetGoAllBut(IReadOnlySet<VectorArt> shown)
    {
        foreach (var (key, _) in images)
            if (!shown.Contains(key.Art))
                stale.Add(key);
        foreach (var key in stale)
            Forget(key);
        stale.Clear();
        foreach (var (art, _) in sizes)
            if (!shown.Contains(art))
                sizes.Remove(art);
    }

    /// <summary>Forgets the sizes waited on and the sizes last shown that no frame has asked for in more than <paramref name="frames"/> frames.</summary>
    void ForgetPassing(int frames)
    {
        foreach (var (key, seen) in wanted)
            if (frame - seen.LastFrame > frames)
                stale.Add(key);
        foreach (var key in stale)
            wanted.Remove(key);
        stale.Clear();
        foreach (var (art, last) in lastShown)
            if (frame - last.LastFrame > frames)
                lastShown.Remove(art);
    }

    SKImage? Rasterise(VectorArt art, float across, float down)
    {
        var (width, height) = Size(art, across, down);
        var image = rasteriser.Paint(width, height, (art, width, height), static (canvas, shown) =>
        {
            canvas.Scale(shown.width / shown.art.ViewBox.Width, shown.height / shown.art.ViewBox.Height);
            canvas.DrawPicture(shown.art.Drawing);
        });
        if (image is not null)
            Rasterisations++;
        return image;
    }

    public void Dispose()
    {
        foreach (var entry in images.Values)
            entry.Image.Dispose();
        images.Clear();
        sizes.Clear();
        Bytes = 0;
        wanted.Clear();
        lastShown.Clear();
        if (ownsRasteriser)
            rasteriser.Dispose();
    }

    /// <summary>The last frame a size was asked for, and how many frames running it has been.</summary>
    readonly record struct Wanted(int LastFrame, int Frames);

    /// <summary>The last frame a picture was shown, and the frame it was shown before that one.</summary>
    readonly record struct Shown(int LastFrame, int Before);

    sealed class Entry(SKImage image, bool roomy)
    {
        public SKImage Image { get; } = image;

        /// <summary>Whether it was made larger than asked, with room for a size that moves.</summary>
        public bool Roomy { get; } = roomy;

        public int LastUsed { get; set; }
    }
}
