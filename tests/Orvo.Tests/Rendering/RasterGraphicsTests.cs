/*
 * Draws small lists of commands through the real graphics, reads the frame back and checks single
 * pixels, edges and counts of images made. A test usually takes its own TestArt, so the painter's
 * counters start afresh, builds a list with Screen, and gets the frame from Paint, which renders
 * and then captures. Commands place things with y counted up from the bottom, while a captured
 * frame is indexed with y down from the top, hence the many "100 - y" in the checks. Two tests go
 * round the draw list and call the Rasteriser directly, with plain Skia surfaces, to check who
 * owns an image's pixels. Screen, Paint and AssertNear are also used by the picture library's
 * tests.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Tests.Rendering;

public sealed class RasterGraphicsTests
{
    /// <summary>
    /// The background Screen gives a list. Its red is 124/255, about 0.49, far enough from black,
    /// white and the pure colours for a check to tell painted from bare pixels.
    /// </summary>
    static readonly Colour Sky = Colour.Hex("#7CCBFF");

    [Fact]
    public void A_tinted_picture_lands_where_its_transform_puts_it_counting_y_from_the_bottom()
    {
        using var art = new TestArt();
        var list = Screen(200, 100);
        // 40 units square, scaled twice: 80 pixels square, its lower-left corner at (20, 10) from the bottom-left.
        list.Add(DrawKind.Picture, Matrix3x2.CreateScale(2) * Matrix3x2.CreateTranslation(20, 10), new Bounds2(0, 0, 40, 40),
            Colour.Hex("#FF8000"), new Picture("square"));
        var frame = Paint(art, list);

        AssertNear(Colour.Hex("#FF8000"), frame[60, 100 - 50]);
        AssertNear(Sky, frame[60, 100 - 95]);
        // Columns run from 20 to 20 + 80 - 1 = 99. The row checked is clear of the top and bottom
        // edges.
        Assert.Equal(new[] { 20, 99 }, Edges(frame, y: 100 - 50));
        // The picture spans heights 10 to 90 from the bottom, so its top row is 100 - 90 = 10 and
        // its last is 100 - 11 = 89.
        Assert.Equal(new[] { 100 - 90, 100 - 11 }, EdgesDown(frame, x: 60));
    }

    [Fact]
    public void A_rounded_clip_keeps_painting_inside_it_and_a_pop_ends_it()
    {
        using var art = new TestArt();
        var list = Screen(100, 100);
        // Add hands back the command it has put in the list, so settings such as the corner are
        // made on it afterwards.
        list.Add(DrawKind.PushClip, Matrix3x2.Identity, new Bounds2(0, 0, 50, 100), Colour.White).Corner = 20;
        list.Add(DrawKind.Shape, Matrix3x2.Identity, new Bounds2(0, 0, 100, 50), Colour.Black);
        list.Add(DrawKind.PopClip, Matrix3x2.Identity, default, Colour.White);
        list.Add(DrawKind.Shape, Matrix3x2.Identity, new Bounds2(0, 90, 100, 10), Colour.White);
        var frame = Paint(art, list);

        AssertNear(Colour.Black, frame[25, 75]);
        AssertNear(Sky, frame[75, 75]);
        // Both this pixel and the next lie near the clip's lower-left corner, whose arc is centred
        // on (20, 80) in frame pixels. This one is about 13 from the centre, inside the radius of
        // 20; (1, 98) is about 26 away and must stay sky.
        AssertNear(Colour.Black, frame[8, 85]);
        AssertNear(Sky, frame[1, 98]);
        // This lies to the right of the clip's edge at 50, so white shows here only if the pop has
        // ended the clip.
        AssertNear(Colour.White, frame[75, 5]);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, false)]
    [InlineData(FillMethod.Horizontal, true)]
    [InlineData(FillMethod.Vertical, false)]
    [InlineData(FillMethod.Vertical, true)]
    [InlineData(FillMethod.Radial, false)]
    [InlineData(FillMethod.Radial, true)]
    public void A_fill_shows_its_fraction_of_the_picture_from_the_right_end(FillMethod method, bool reversed)
    {
        using var art = new TestArt();
        var list = Screen(100, 100);
        list.Add(DrawKind.Picture, Matrix3x2.Identity, new Bounds2(0, 0, 100, 100), Colour.Black, new Picture("square")).Fill =
            new ImageFill(method, 0.25f, reversed);
        var frame = Paint(art, list);

        // Counts the black pixels by their red: black has 0 and the sky about 0.49, so 0.25 parts
        // them about midway, blended edges included.
        var covered = 0;
        for (var y = 0; y < 100; y++)
            for (var x = 0; x < 100; x++)
                covered += frame[x, y].R < 0.25f ? 1 : 0;
        // A quarter of 100 by 100 is 2500 pixels; the 200 either way leave room for soft edges.
        Assert.InRange(covered, 2300, 2700);
        // The quarter sits at the start: left, bottom, or clockwise from the top; reversed, at the far end.
        var (x0, y0) = (method, reversed) switch
        {
            (FillMethod.Horizontal, false) => (10, 50),
            (FillMethod.Horizontal, true) => (90, 50),
            (FillMethod.Vertical, false) => (50, 90),
            (FillMethod.Vertical, true) => (50, 10),
            (_, false) => (75, 25),
            _ => (25, 25),
        };
        AssertNear(Colour.Black, frame[x0, y0]);
    }

    [Fact]
    public void A_part_of_a_sheet_is_drawn_alone_with_the_sheets_definitions()
    {
        using var art = new TestArt();
        var list = Screen(100, 100);
        list.Add(DrawKind.Picture, Matrix3x2.Identity, new Bounds2(0, 0, 50, 100), Colour.White, new Picture("sheet", "blue"));
        // The flip is set on the red part only, and must turn it within its own half.
        list.Add(DrawKind.Picture, Matrix3x2.Identity, new Bounds2(50, 0, 50, 100), Colour.White, new Picture("sheet", "red")).FlipX = true;
        var frame = Paint(art, list);

        // Samples two pixels in from either side of each half, so a part drawn too narrow, or
        // spilling over the seam at 50, shows up.
        AssertNear(Colour.Hex("#0000FF"), frame[2, 50]);
        AssertNear(Colour.Hex("#0000FF"), frame[48, 50]);
        AssertNear(Colour.Hex("#FF0000"), frame[52, 50]);
        AssertNear(Colour.Hex("#FF0000"), frame[98, 2]);
    }

    [Fact]
    public void A_nine_sliced_picture_keeps_its_borders_and_stretches_its_middle()
    {
        using var art = new TestArt();
        var list = Screen(200, 100);
        // One value fills all four sides of the slice. Samples are taken in pairs close to either
        // side of the ten-pixel line, such as columns 5 and 12, so a border stretched along with
        // the middle would turn the white ones black.
        list.Add(DrawKind.Picture, Matrix3x2.Identity, new Bounds2(0, 20, 200, 60), Colour.White, new Picture("frame")).Slice = new Vector4(10);
        var frame = Paint(art, list);

        // Rows from the top: the picture spans rows 20 to 79, its borders ten pixels on every side.
        AssertNear(Colour.Black, frame[5, 50]);
        AssertNear(Colour.White, frame[12, 50]);
        AssertNear(Colour.Black, frame[194, 50]);
        AssertNear(Colour.White, frame[187, 50]);
        AssertNear(Colour.Black, frame[100, 25]);
        AssertNear(Colour.White, frame[100, 32]);
        AssertNear(Colour.Black, frame[100, 75]);
        AssertNear(Colour.White, frame[100, 67]);
    }

    [Fact]
    public void A_flipped_picture_is_mirrored_in_its_own_rectangle()
    {
        using var art = new TestArt();
        var list = Screen(200, 100);
        list.Add(DrawKind.Picture, Matrix3x2.Identity, new Bounds2(0, 0, 100, 100), Colour.White, new Picture("halves"));
        list.Add(DrawKind.Picture, Matrix3x2.Identity, new Bounds2(100, 0, 100, 100), Colour.White, new Picture("halves")).FlipX = true;
        var frame = Paint(art, list);

        AssertNear(Colour.Hex("#FF0000"), frame[25, 50]);
        AssertNear(Colour.Hex("#0000FF"), frame[75, 50]);
        // Blue now comes first, still between 100 and 200: the mirror runs about the rectangle's
        // own middle at 150, not the screen's.
        AssertNear(Colour.Hex("#0000FF"), frame[125, 50]);
        AssertNear(Colour.Hex("#FF0000"), frame[175, 50]);
    }

    [Fact]
    public void Pixels_stand_upright_and_are_made_into_an_image_again_only_when_their_version_changes()
    {
        using var art = new TestArt();
        var pixels = new PixelImage(2, 2);
        Paint(pixels, 0, Colour.Hex("#FF0000"));
        Paint(pixels, 1, Colour.Hex("#0000FF"));
        // Pixels are written straight into the array, so Changed must follow the writes for the
        // painter to see a new version.
        pixels.Changed();
        var list = Screen(100, 100);
        list.Add(DrawKind.Pixels, Matrix3x2.Identity, new Bounds2(0, 0, 100, 100), Colour.White, pixels);

        for (var frame = 0; frame < 3; frame++)
            art.Graphics.Render(list);
        // Three frames of the same version cost one upload.
        Assert.Equal(1, art.Graphics.Painter.PixelUploads);
        var frame0 = art.Graphics.Capture();
        // Row 0 of the image is its top, though the rectangle is placed y up. Rows 5 and 95 keep
        // well away from the seam at 50, where the two colours may blend.
        AssertNear(Colour.Hex("#FF0000"), frame0[50, 5]);
        AssertNear(Colour.Hex("#0000FF"), frame0[50, 95]);

        Paint(pixels, 0, Colour.Hex("#00FF00"));
        pixels.Changed();
        var frame1 = Paint(art, list);
        Assert.Equal(2, art.Graphics.Painter.PixelUploads);
        AssertNear(Colour.Hex("#00FF00"), frame1[50, 5]);
    }

    [Fact]
    public void A_rounded_shape_drawn_from_its_kept_image_looks_as_it_did_drawn_as_curves()
    {
        using var art = new TestArt();
        var list = Screen(100, 100);
        list.Add(DrawKind.Shape, Matrix3x2.CreateScale(2) * Matrix3x2.CreateTranslation(10, 20), new Bounds2(0, 0, 30, 20), Colour.Hex("#FF6B57")).Corner = 8;
        // The first frame shows the shape before it has stood long enough to be kept as an image.
        // ToArray copies its channels for the comparison below.
        var curves = Paint(art, list).Pixels.ToArray();
        PixelImage kept = null!;
        for (var frame = 0; frame < 8; frame++)
            kept = Paint(art, list);
        Assert.Equal(1, art.Graphics.Painter.ShapeRasterisations);

        // Compares channel by channel, four to a pixel. Differences up to 40 of 255 pass as edge
        // smoothing, and fewer than 40 channels may differ by more.
        var differing = curves.Zip(kept.Pixels, (a, b) => Math.Abs(a - b)).Count(d => d > 40);
        Assert.True(differing < 40, $"{differing} channels differ.");
        AssertNear(Colour.Hex("#FF6B57"), kept[40, 100 - 40]);
        // Inside the rectangle, which spans columns 10 to 69 and heights 20 to 60, but cut away by
        // the rounded corner.
        AssertNear(Sky, kept[11, 100 - 21]);
        AssertNear(Sky, kept[75, 50]);
    }

    [Fact]
    public void A_shape_easing_slowly_to_its_size_is_drawn_as_curves_and_kept_as_an_image_only_once_it_stands()
    {
        using var art = new TestArt();
        var list = Screen(200, 200);
        list.Add(DrawKind.Shape, Matrix3x2.Identity, new Bounds2(10, 10, 100, 60), Colour.Hex("#FF6B57")).Corner = 12;

        // A pixel wider every third frame, as a tile does at the end of the ring's turn.
        for (var frame = 0; frame < 60; frame++)
        {
            // Whole-number division holds each width for three frames: 100, 100, 100, 101 and so
            // on up to 119. Three frames alike must therefore not count as standing still.
            list[0].Rect = new Bounds2(10, 10, 100 + (frame / 3), 60);
            art.Graphics.Render(list);
        }
        Assert.Equal(0, art.Graphics.Painter.ShapeRasterisations);

        // The list keeps its last width of 119, so these frames add to the three already shown at
        // that size.
        for (var frame = 0; frame < 10; frame++)
            art.Graphics.Render(list);
        Assert.Equal(1, art.Graphics.Painter.ShapeRasterisations);
        AssertNear(Colour.Hex("#FF6B57"), Paint(art, list)[60, 200 - 40]);
    }

    [Fact]
    public void Images_cut_from_the_kept_surface_keep_their_own_pixels_whatever_is_painted_after_them()
    {
        using var rasteriser = new Orvo.Rendering.Painting.Rasteriser(info => SkiaSharp.SKSurface.Create(info));
        // The rectangle is larger than any image asked for here, so whatever surface is used gets
        // covered whole, including pixels an earlier image was cut from.
        static void Fill(SkiaSharp.SKCanvas canvas, SkiaSharp.SKColor colour)
        {
            using var paint = new SkiaSharp.SKPaint { Color = colour };
            canvas.DrawRect(SkiaSharp.SKRect.Create(4000, 4000), paint);
        }
        using var red = rasteriser.Paint(30, 20, SkiaSharp.SKColors.Red, Fill)!;
        // A larger one grows the kept surface; one larger than it may grow is painted on its own.
        using var blue = rasteriser.Paint(600, 10, SkiaSharp.SKColors.Blue, Fill)!;
        using var huge = rasteriser.Paint(1500, 8, SkiaSharp.SKColors.Lime, Fill)!;
        using var green = rasteriser.Paint(10, 10, SkiaSharp.SKColors.Green, Fill)!;

        Assert.Equal((30, 20), (red.Width, red.Height));
        Assert.Equal((1500, 8), (huge.Width, huge.Height));
        // Read only after all four are painted: if red still shared the kept surface's memory, a
        // later fill would show in it. The two opposite corners also catch an image cut at the
        // wrong place or size.
        foreach (var (image, colour) in new[] { (red, SkiaSharp.SKColors.Red), (blue, SkiaSharp.SKColors.Blue), (huge, SkiaSharp.SKColors.Lime), (green, SkiaSharp.SKColors.Green) })
        {
            using var pixels = SkiaSharp.SKBitmap.FromImage(image);
            Assert.Equal(colour, pixels.GetPixel(0, 0));
            Assert.Equal(colour, pixels.GetPixel(image.Width - 1, image.Height - 1));
        }
    }

    [Fact]
    public void An_uploaded_image_has_the_pixels_painted_and_one_the_upload_keeps_as_it_is_stays_whole()
    {
        static void Draw(SkiaSharp.SKCanvas canvas, int side)
        {
            using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Orange, IsAntialias = true };
            canvas.DrawCircle(side / 2f, side / 2f, side / 3f, paint);
        }
        using var plain = new Orvo.Rendering.Painting.Rasteriser(info => SkiaSharp.SKSurface.Create(info));
        // Painted without an upload step, this is the reference the small uploaded images must
        // match pixel for pixel.
        using var expected = SkiaSharp.SKBitmap.FromImage(plain.Paint(40, 40, 40, Draw)!);
        // The first upload returns a new image, the second the very one it was given. In the
        // second case the rasteriser must not dispose what it handed over, since that is also its
        // result.
        var uploads = new (string Name, Func<SkiaSharp.SKImage, SkiaSharp.SKImage?> Upload)[]
        {
            ("copied", image => SkiaSharp.SKImage.FromBitmap(SkiaSharp.SKBitmap.FromImage(image))),
            ("kept as it is", image => image),
        };
        foreach (var (name, upload) in uploads)
        {
            using var rasteriser = new Orvo.Rendering.Painting.Rasteriser(info => SkiaSharp.SKSurface.Create(info), upload);
            // A small image is cut from the kept surface, a large one painted on its own: both are handed over.
            foreach (var side in new[] { 40, 1100 })
            {
                using var image = rasteriser.Paint(side, side, side, Draw)!;
                using var pixels = SkiaSharp.SKBitmap.FromImage(image);
                Assert.True(pixels is not null, name);
                Assert.Equal((side, side), (pixels.Width, pixels.Height));
                // The large image is checked only at its centre, well inside the circle, whose
                // radius is a third of the side.
                if (side == 40)
                    Assert.Equal(expected.Pixels, pixels.Pixels);
                else
                    Assert.Equal(SkiaSharp.SKColors.Orange, pixels.GetPixel(side / 2, side / 2));
            }
        }
    }

    [Fact]
    public void A_layer_fades_everything_in_it_as_one()
    {
        using var art = new TestArt();
        var list = Screen(100, 100);
        // On black, a white shape's red equals its opacity, so a half-faded layer reads 0.5.
        list.Background = Colour.Black;
        list.Add(DrawKind.PushLayer, Matrix3x2.Identity, default, Colour.White.WithAlpha(0.5f));
        list.Add(DrawKind.Shape, Matrix3x2.Identity, new Bounds2(0, 0, 60, 100), Colour.White);
        list.Add(DrawKind.Shape, Matrix3x2.Identity, new Bounds2(40, 0, 60, 100), Colour.White);
        list.Add(DrawKind.PopLayer, Matrix3x2.Identity, default, Colour.White);
        var frame = Paint(art, list);

        // Where the two shapes overlap the layer is no brighter: it is faded after it is painted.
        Assert.InRange(frame[20, 50].R, 0.47f, 0.53f);
        // Column 50 is under both shapes, which overlap from 40 to 60. Fading each shape by itself
        // would give 0.5 + 0.5 × 0.5 = 0.75 here, outside the range.
        Assert.InRange(frame[50, 50].R, 0.47f, 0.53f);
    }

    [Fact]
    public void A_self_painting_resource_paints_its_rectangle_y_down_where_the_command_puts_it_y_up()
    {
        using var art = new TestArt();
        var list = Screen(100, 100);
        // Its lower-left corner 10 in and 20 up, 30 by 40, scaled twice about the origin.
        list.Add(DrawKind.Pass, Matrix3x2.CreateScale(2), new Bounds2(5, 10, 15, 20), Colour.White, new FillsItsRect());
        var frame = Paint(art, list);

        // On the screen the rectangle covers columns 10 to 39 and rows 40 to 79. The red band is 6
        // pixels high and starts 8 in from the sides, so row 42 is green at column 38 and red at
        // 25; a picture upside down would fail there.
        AssertNear(Colour.Hex("#00FF00"), frame[11, 100 - 21]);
        AssertNear(Colour.Hex("#00FF00"), frame[38, 100 - 58]);
        AssertNear(Colour.Hex("#FF0000"), frame[25, 100 - 58]);
        AssertNear(Sky, frame[42, 100 - 30]);
        AssertNear(Sky, frame[25, 100 - 62]);
    }

    /// <summary>Fills its rectangle as the paintable contract gives it, with a red band along its top.</summary>
    sealed class FillsItsRect : Orvo.Rendering.ISkiaPaintable
    {
        public void Paint(SkiaSharp.SKCanvas canvas, in DrawCommand command)
        {
            // The canvas counts y down, so heights are negated and Max.Y becomes the top: heights
            // 10 to 30 give a top of -30 and a bottom of -10.
            var rect = new SkiaSharp.SKRect(command.Rect.Min.X, -command.Rect.Max.Y, command.Rect.Max.X, -command.Rect.Min.Y);
            using var green = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(0, 255, 0) };
            using var red = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(255, 0, 0) };
            canvas.DrawRect(rect, green);
            canvas.DrawRect(new SkiaSharp.SKRect(rect.Left + 4, rect.Top, rect.Right - 4, rect.Top + 3), red);
        }
    }

    /// <summary>
    /// Fills one row, counted from the top, with an opaque colour. The caller must call Changed
    /// afterwards.
    /// </summary>
    static void Paint(PixelImage image, int row, Colour colour)
    {
        for (var x = 0; x < image.Width; x++)
        {
            // Four bytes a pixel, row after row: in a 2-wide image, column 1 of row 1 starts at
            // ((1 × 2) + 1) × 4 = 12.
            var i = ((row * image.Width) + x) * 4;
            (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2], image.Pixels[i + 3]) =
                ((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255), 255);
        }
    }

    internal static DrawList Screen(int width, int height) => new() { ScreenSize = new Vector2(width, height), Background = Sky };

    /// <summary>
    /// Each call renders one more frame, which counts towards how long a shape has stood still.
    /// </summary>
    internal static PixelImage Paint(TestArt art, DrawList list)
    {
        art.Graphics.Render(list);
        return art.Graphics.Capture();
    }

    internal static void AssertNear(Colour expected, Colour actual)
    {
        // About 7 steps of 255, enough for rounding on the way to bytes and back. Alpha is
        // compared as well.
        const float Tolerance = 0.03f;
        Assert.True(
            MathF.Abs(expected.R - actual.R) < Tolerance && MathF.Abs(expected.G - actual.G) < Tolerance &&
            MathF.Abs(expected.B - actual.B) < Tolerance && MathF.Abs(expected.A - actual.A) < Tolerance,
            $"Expected {expected.ToHex()} but found {actual.ToHex()}.");
    }

    /// <summary>The first and last columns of a row that differ from the background.</summary>
    static int[] Edges(PixelImage frame, int y)
    {
        // Column 0 stands for the background, so what is measured must not reach it. The
        // comparison is exact, so a faintly tinted edge pixel counts as painted; a row with no
        // difference makes First throw.
        var hits = Enumerable.Range(0, frame.Width).Where(x => frame[x, y] != frame[0, y]).ToArray();
        return [hits.First(), hits.Last()];
    }

    /// <summary>
    /// The same down a column, with row 0 as the background; the results are rows from the top.
    /// </summary>
    static int[] EdgesDown(PixelImage frame, int x)
    {
        var hits = Enumerable.Range(0, frame.Height).Where(y => frame[x, y] != frame[x, 0]).ToArray();
        return [hits.First(), hits.Last()];
    }
}
