/*
 * Paints a seeded test picture in the constructor: clutter, a tag card in perspective, uneven
 * light with a shadow edge, then blur and shake, and last noise on the raw bytes. One random
 * stream feeds all the steps, so the same seed, pattern and conditions repeat the same draws, and
 * adding or moving a draw changes what follows it. Place settles the pose, and DrawCard, DrawLight
 * and Corners all go through Project, so the painted marker and its reported corners come from the
 * same geometry.
 */
using Orvo.Engine.Tracking;
using SkiaSharp;

namespace Orvo.Tests.Engine.Tracking;

/// <summary>The range of cards and cameras to draw from. Sizes and blur are in pixels, the margin in cells, noise in grey levels.</summary>
public sealed record FrameConditions(
    float SmallestSide = 40, float LargestSide = 200, float LeastTilt = 0, float MostTilt = 55, float MostBlur = 1.5f,
    float MostShake = 0, float MostNoise = 8, float DimmestLight = 0.3f, float ThinnestMargin = 0.5f, float DeepestShadow = 1,
    int Width = 640, int Height = 480, bool Outdoors = false);

/// <summary>A seeded camera picture of a tag card among clutter, which knows where its marker truly is.</summary>
public sealed class SyntheticFrame
{
    /// <summary>
    /// In pixels, with the marker's side as the unit of length: a marker facing the camera and 100
    /// pixels wide stands 600 / 100 = 6 units away.
    /// </summary>
    public const float FocalLength = 600;

    readonly Random random;
    readonly FrameConditions conditions;

    /// <summary>
    /// A null pattern leaves the card out, for a picture with nothing to find. Pose and Corners are
    /// set all the same, but then mark an empty place.
    /// </summary>
    public SyntheticFrame(int seed, MarkerPattern? pattern, FrameConditions conditions)
    {
        (random, this.conditions) = (new Random(seed), conditions);
        // Four bytes a pixel with alpha last, which AddNoise counts on when it steps through the
        // bytes.
        var info = new SKImageInfo(conditions.Width, conditions.Height, SKColorType.Rgba8888);
        using SKBitmap scene = new(info), lens = new(info);
        using (var canvas = new SKCanvas(scene))
        {
            DrawClutter(canvas);
            // Runs even without a card, because DrawLight lays its shadow edge at a point
            // projected through Pose.
            Place();
            if (pattern is not null)
                DrawCard(canvas, pattern);
            DrawLight(canvas);
        }
        using (var canvas = new SKCanvas(lens))
            DrawBlurred(canvas, scene);
        // The bytes are taken out before the bitmap is disposed, and the noise goes on after the
        // blur so that the blur can't smooth it away.
        Pixels = lens.Bytes;
        AddNoise();
    }

    public byte[] Pixels { get; }
    public MarkerPose Pose { get; private set; }
    public Vector2 Size => new(conditions.Width, conditions.Height);
    /// <summary>
    /// Top left, top right, bottom right, bottom left of the marker as printed. The order turns
    /// with the card, so the first corner may lie anywhere in the picture.
    /// </summary>
    public Quad Corners => new(Project(-0.5f, 0.5f), Project(0.5f, 0.5f), Project(0.5f, -0.5f), Project(-0.5f, -0.5f));

    void Place()
    {
        const float Clearance = 6;
        // Evenly spread in the logarithm, so small cards come up as often as large ones in
        // proportion: between 40 and 200 the middle draw is about 89, not 120.
        var side = MathF.Exp(Between(MathF.Log(conditions.SmallestSide), MathF.Log(conditions.LargestSide)));
        var tilt = float.DegreesToRadians(Between(conditions.LeastTilt, conditions.MostTilt));
        // Side and tilt are drawn before the loop, so large or steep cards aren't thinned out by
        // being turned down. The retries redraw just the place, the tilt's axis and the roll, and
        // the loop ends only if the chosen side can fit within the frame and its clearance.
        do
        {
            // Dividing pixels by the side gives marker units: at side 100 an offset of 320 pixels
            // becomes 3.2 at depth 6, and Project turns it back into 3.2 * 600 / 6 = 320.
            var position = new Vector3(Between(-0.5f, 0.5f) * Size.X, Between(-0.5f, 0.5f) * Size.Y, FocalLength) / side;
            // The shortest turn from the Z axis to the line of sight, as the cross product and one
            // plus the cosine, both scaled by the length. With it the tilt is measured against the
            // view of the card, not the picture's axis. Z is positive, so the quaternion has
            // length to normalise.
            var facing = Quaternion.Normalize(new Quaternion(-position.Y, position.X, 0, position.Length() + position.Z));
            var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
            var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Between(0, MathF.Tau));
            // The product applies from right to left: roll in the card's own plane, then tilt
            // about an axis in that plane, then the turn towards the line of sight.
            Pose = new MarkerPose(position, facing * Quaternion.CreateFromAxisAngle(new Vector3(cos, sin, 0), tilt) * roll);
        }
        while (Enumerable.Range(0, 4).Any(i => Corners[i] != Vector2.Clamp(Corners[i], new(Clearance), Size - new Vector2(Clearance))));
    }

    /// <summary>
    /// Takes a point on the marker's plane, from -0.5 to 0.5 with y up, to a pixel. Y changes sign
    /// because picture rows run downwards.
    /// </summary>
    Vector2 Project(float x, float y)
    {
        var point = Pose.Position + Vector3.Transform(new Vector3(x, y, 0), Pose.Rotation);
        return Size / 2 + new Vector2(point.X, -point.Y) * FocalLength / point.Z;
    }

    void DrawClutter(SKCanvas canvas)
    {
        canvas.Clear(AnyColour());
        if (conditions.Outdoors)
            DrawOutdoors(canvas);
        using var paint = new SKPaint { IsAntialias = true };
        for (var shapes = random.Next(40, 260); shapes > 0; shapes--)
        {
            // Moving before turning makes each shape turn about its own corner at the chosen spot.
            // The matrix is reset after every shape, or the moves would pile up and carry later
            // shapes off the picture.
            canvas.Translate(Between(0, Size.X), Between(0, Size.Y));
            canvas.RotateDegrees(Between(0, 360));
            // A quarter black, a quarter white and half in any colour, so strong edges like a
            // tag's are common in the clutter.
            paint.Color = random.Next(4) switch { 0 => SKColors.Black, 1 => SKColors.White, _ => AnyColour() };
            (paint.IsStroke, paint.StrokeWidth) = (random.Next(3) == 0, Between(1, 10));
            var box = SKRect.Create(Between(4, 110), Between(4, 110));
            if (random.Next(3) == 0)
                canvas.DrawOval(box, paint);
            else
                canvas.DrawRect(box, paint);
            canvas.ResetMatrix();
        }
    }

    /// <summary>What lies about a playground: bark, leaves, a striped fence, signs with printed words and grids of squares.</summary>
    void DrawOutdoors(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var trunk = random.Next(0, 3); trunk > 0; trunk--)
        {
            var (left, width) = (Between(0, Size.X), Between(30, 160));
            paint.Color = SKColor.FromHsv(Between(20, 40), Between(30, 60), Between(25, 55));
            canvas.DrawRect(left, 0, width, Size.Y, paint);
            for (var furrow = (int)(width / 6); furrow > 0; furrow--)
            {
                paint.Color = SKColor.FromHsv(Between(20, 40), Between(30, 70), Between(5, 30));
                var x = left + Between(0, width);
                using var builder = new SKPathBuilder();
                builder.MoveTo(x, 0);
                // Steps down the trunk by a new random amount each time and strays up to 4 pixels
                // from x, which gives a ragged line.
                for (var y = 0f; y < Size.Y; y += Between(10, 40))
                    builder.LineTo(x + Between(-4, 4), y);
                (paint.IsStroke, paint.StrokeWidth) = (true, Between(1, 4));
                using var path = builder.Detach();
                canvas.DrawPath(path, paint);
                // The paint is shared, so it goes back to filling before the next trunk or the
                // leaves are drawn.
                paint.IsStroke = false;
            }
        }
        for (var leaf = random.Next(0, 120); leaf > 0; leaf--)
        {
            canvas.Translate(Between(0, Size.X), Between(0, Size.Y));
            canvas.RotateDegrees(Between(0, 360));
            var length = Between(8, 60);
            paint.Color = SKColor.FromHsv(Between(60, 140), Between(40, 90), Between(20, 90));
            canvas.DrawOval(SKRect.Create(-length / 2, -length / 5, length, length / 2.5f), paint);
            paint.Color = SKColor.FromHsv(Between(60, 140), Between(30, 60), Between(10, 40));
            canvas.DrawRect(-length / 2, -0.6f, length, 1.2f, paint);
            canvas.ResetMatrix();
        }
        if (random.Next(2) == 0)
        {
            canvas.RotateDegrees(Between(-30, 30), Between(0, Size.X), Between(0, Size.Y));
            var (pitch, top) = (Between(6, 30), Between(-Size.Y, Size.Y));
            paint.Color = random.Next(2) == 0 ? SKColors.Black : AnyColour();
            // Bars half a pitch wide with equal gaps. They start a frame's width to the left and
            // end one to the right, so the strip still crosses the picture when turned by up to 30
            // degrees.
            for (var x = -Size.X; x < 2 * Size.X; x += pitch)
                canvas.DrawRect(x, top, pitch / 2, Between(60, 300), paint);
            canvas.ResetMatrix();
        }
        using var font = new SKFont(SKTypeface.Default, 12);
        for (var sign = random.Next(0, 4); sign > 0; sign--)
        {
            canvas.Translate(Between(0, Size.X), Between(0, Size.Y));
            canvas.RotateDegrees(Between(-40, 40));
            var (width, lines) = (Between(60, 220), random.Next(1, 6));
            font.Size = Between(8, 30);
            paint.Color = Grey(Between(200, 255));
            // Text is placed by its baseline, so the board starts one font size above the first
            // line.
            canvas.DrawRect(-6, -font.Size, width + 12, lines * font.Size * 1.3f + 8, paint);
            paint.Color = Grey(Between(0, 60));
            for (var line = 0; line < lines; line++)
            {
                // The string holds 32 characters, which the draw must match. The count follows the
                // sign's width: 120 wide at size 12 gives 16 characters.
                var words = string.Concat(Enumerable.Range(0, (int)(width / font.Size * 1.6f)).Select(_ => "ABCDEFGHIJKLMNOPQRSTUVWXYZ #■▪01"[random.Next(32)]));
                canvas.DrawText(words, 0, line * font.Size * 1.3f, SKTextAlign.Left, font, paint);
            }
            canvas.ResetMatrix();
        }
        if (random.Next(3) == 0)
        {
            // A grid of black and white squares with a border, as on a board game or a printed code, but not a tag's.
            canvas.Translate(Between(0, Size.X), Between(0, Size.Y));
            canvas.RotateDegrees(Between(0, 360));
            var (cells, side) = (random.Next(4, 9), Between(4, 14));
            paint.Color = SKColors.White;
            canvas.DrawRect(-side, -side, (cells + 2) * side, (cells + 2) * side, paint);
            for (var i = 0; i < cells * cells; i++)
            {
                // The outer ring is black and each inner cell a coin toss: with 4 cells a side, 12
                // are fixed and 4 are tossed.
                paint.Color = (i % cells is 0 || i % cells == cells - 1 || i / cells is 0 || i / cells == cells - 1 || random.Next(2) == 0) ? SKColors.Black : SKColors.White;
                canvas.DrawRect(i % cells * side, i / cells * side, side, side, paint);
            }
            canvas.ResetMatrix();
        }
    }

    void DrawCard(SKCanvas canvas, MarkerPattern pattern)
    {
        // One path for the whole set, so neighbouring white cells join without the faint seams
        // that separately smoothed edges would leave.
        SKPath Squares(IEnumerable<(float X, float Y, float Side)> squares)
        {
            using var path = new SKPathBuilder();
            foreach (var (x, y, side) in squares)
                path.AddPoly([At(x, y), At(x + side, y), At(x + side, y + side), At(x, y + side)]);
            return path.Detach();
        }

        // Counts in cells from the marker's top left, rows running down. Values below zero reach
        // into the margin around it.
        SKPoint At(float column, float row) => Project(column / MarkerPattern.Cells - 0.5f, 0.5f - row / MarkerPattern.Cells);

        void Fill(SKColor colour, params IEnumerable<(float, float, float)> squares)
        {
            using var path = Squares(squares);
            using var paint = new SKPaint { Color = colour, IsAntialias = true };
            canvas.DrawPath(path, paint);
        }

        // Both are in cells. The card is at least as wide as its white margin, and up to 2 cells
        // wider.
        var margin = Between(conditions.ThinnestMargin, 1.3f);
        var card = margin + Between(0, 2);
        SKColor white = Grey(Between(205, 255)), black = Grey(Between(0, 50));
        // Painted from the back: coloured card, white margin, black square, then the pattern's
        // white cells over the black.
        Fill(SKColor.FromHsv(Between(0, 360), Between(60, 100), Between(45, 100)), (-card, -card, 6 + 2 * card));
        Fill(white, (-margin, -margin, 6 + 2 * margin));
        Fill(black, (0, 0, 6));
        // Cells are numbered row by row: 8 is column 2, row 1.
        Fill(white, Enumerable.Range(0, 36).Where(i => pattern.IsWhite(i % 6, i / 6)).Select(i => ((float)(i % 6), (float)(i / 6), 1f)));
    }

    /// <summary>Dims the scene, more on one side than the other, and lays the edge of a shadow across the marker.</summary>
    void DrawLight(SKCanvas canvas)
    {
        void Shade(Vector2 centre, float reach, float from, float to)
        {
            var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
            var half = new Vector2(cos, sin) * reach;
            SKColor[] ends = [Grey(255 * from), Grey(255 * to)];
            using var slope = SKShader.CreateLinearGradient(centre - half, centre + half, ends, SKShaderTileMode.Clamp);
            // Modulate multiplies, so a grey of 255 leaves the scene as it is and one of 127
            // halves it.
            using var paint = new SKPaint { Shader = slope, BlendMode = SKBlendMode.Modulate };
            canvas.DrawPaint(paint);
        }

        var light = Between(conditions.DimmestLight, 1);
        Shade(Size / 2, Size.Y / 2, light, light * Between(0.4f, 1));
        // The ramp is twice the reach, 4 to 40 pixels, from a sharp edge to a soft one. With
        // DeepestShadow at 1 both ends are white and no shadow shows.
        Shade(Project(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f)), Between(2, 20), 1, Between(conditions.DeepestShadow, 1));
    }

    void DrawBlurred(SKCanvas canvas, SKBitmap scene)
    {
        const int Exposures = 6;
        var blur = Between(0, conditions.MostBlur);
        var shake = Vector2.Transform(new Vector2(Between(0, conditions.MostShake), 0), Matrix3x2.CreateRotation(Between(0, MathF.Tau)));
        using var filter = SKImageFilter.CreateBlur(blur, blur, SKShaderTileMode.Clamp);
        using var focus = new SKPaint { ImageFilter = filter };
        using var image = SKImage.FromBitmap(scene);
        // The blur is applied to the whole layer at Restore, after the shaken exposures have been
        // mixed.
        canvas.SaveLayer(focus);
        // The whole picture when there is no shake. Under the shaken copies it fills the strips
        // they leave bare at the frame's edges.
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < Exposures && shake != Vector2.Zero; i++)
        {
            // Opacities of 1, 1/2, 1/3 and so on keep a running mean, so all six exposures end
            // with a weight of 1/6.
            using var share = new SKPaint { ColorF = new SKColorF(0, 0, 0, 1f / (i + 1)) };
            // Offsets run from -0.5 to 0.5 of the shake and average to nothing, so the smear stays
            // centred on the true corners.
            canvas.DrawImage(image, shake * (i / (Exposures - 1f) - 0.5f), new SKSamplingOptions(SKFilterMode.Linear), share);
        }
        canvas.Restore();
    }

    /// <summary>The same grain in all three channels, which is the kind that doesn't average away.</summary>
    void AddNoise()
    {
        var noise = Between(0, conditions.MostNoise);
        for (var i = 0; i < Pixels.Length; i += 4)
        {
            // Three uniform draws less 1.5 have a mean of 0 and a deviation of 0.5, so the grain's
            // deviation is the noise level and its reach three times that: 8 gives at most 24
            // either way.
            var grain = (int)MathF.Round(2 * noise * (random.NextSingle() + random.NextSingle() + random.NextSingle() - 1.5f));
            // Leaves the alpha byte alone. Clamping keeps 250 + 24 at 255, where a plain cast
            // would wrap it to 18.
            for (var channel = i; channel < i + 3; channel++)
                Pixels[channel] = (byte)Math.Clamp(Pixels[channel] + grain, 0, 255);
        }
    }

    /// <summary>
    /// Takes one number from the stream even when low equals high, so setting a range to nothing
    /// doesn't by itself shift later draws.
    /// </summary>
    float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    /// <summary>
    /// Next gives 31 random bits; the mask forces alpha to opaque.
    /// </summary>
    SKColor AnyColour() => new((uint)random.Next() | 0xFF000000);

    static SKColor Grey(float level) => new((byte)level, (byte)level, (byte)level);
}
