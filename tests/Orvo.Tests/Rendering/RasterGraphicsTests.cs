using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Tests.Rendering;

public sealed class RasterGraphicsTests
{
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
        Assert.Equal(new[] { 20, 99 }, Edges(frame, y: 100 - 50));
        Assert.Equal(new[] { 100 - 90, 100 - 11 }, EdgesDown(frame, x: 60));
    }

    [Fact]
    public void A_rounded_clip_keeps_painting_inside_it_and_a_pop_ends_it()
    {
        using var art = new TestArt();
        var list = Screen(100, 100);
        list.Add(DrawKind.PushClip, Matrix3x2.Identity, new Bounds2(0, 0, 50, 100), Colour.White).Corner = 20;
        list.Add(DrawKind.Shape, Matrix3x2.Identity, new Bounds2(0, 0, 100, 50), Colour.Black);
        list.Add(DrawKind.PopClip, Matrix3x2.Identity, default, Colour.White);
        list.Add(DrawKind.Shape, Matrix3x2.Identity, new Bounds2(0, 90, 100, 10), Colour.White);
        var frame = Paint(art, list);

        AssertNear(Colour.Black, frame[25, 75]);
        AssertNear(Sky, frame[75, 75]);
        AssertNear(Colour.Black, frame[8, 85]);
        AssertNear(Sky, frame[1, 98]);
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

        var covered = 0;
        for (var y = 0; y < 100; y++)
            for (var x = 0; x < 100; x++)
                covered += frame[x, y].R < 0.25f ? 1 : 0;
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
        list.Add(DrawKind.Picture, Matrix3x2.Identity, new Bounds2(50, 0, 50, 100), Colour.White, new Picture("sheet", "red")).FlipX = true;
        var frame = Paint(art, list);

        AssertNear(Colour.Hex("#0000FF"), frame[2, 50]);
        AssertNear(Colour.Hex("#0000FF"), frame[48, 50]);
        AssertNear(Colour.Hex("#FF0000"), frame[52, 50]);
        AssertNear(Colour.Hex("#FF0000"), frame[98, 2]);
    }

    [Fact]
    public void Pixels_stand_upright_and_are_made_into_an_image_again_only_when_their_version_changes()
    {
        using var art = new TestArt();
        var pixels = new PixelImage(2, 2);
        Paint(pixels, 0, Colour.Hex("#FF0000"));
        Paint(pixels, 1, Colour.Hex("#0000FF"));
        pixels.Changed();
        var list = Screen(100, 100);
        list.Add(DrawKind.Pixels, Matrix3x2.Identity, new Bounds2(0, 0, 100, 100), Colour.White, pixels);

        for (var frame = 0; frame < 3; frame++)
            art.Graphics.Render(list);
        Assert.Equal(1, art.Graphics.Painter.PixelUploads);
        var frame0 = art.Graphics.Capture();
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
        var curves = Paint(art, list).Pixels.ToArray();
        PixelImage kept = null!;
        for (var frame = 0; frame < 3; frame++)
            kept = Paint(art, list);

        var differing = curves.Zip(kept.Pixels, (a, b) => Math.Abs(a - b)).Count(d => d > 40);
        Assert.True(differing < 40, $"{differing} channels differ.");
        AssertNear(Colour.Hex("#FF6B57"), kept[40, 100 - 40]);
        AssertNear(Sky, kept[11, 100 - 21]);
        AssertNear(Sky, kept[75, 50]);
    }

    [Fact]
    public void A_layer_fades_everything_in_it_as_one()
    {
        using var art = new TestArt();
        var list = Screen(100, 100);
        list.Background = Colour.Black;
        list.Add(DrawKind.PushLayer, Matrix3x2.Identity, default, Colour.White.WithAlpha(0.5f));
        list.Add(DrawKind.Shape, Matrix3x2.Identity, new Bounds2(0, 0, 60, 100), Colour.White);
        list.Add(DrawKind.Shape, Matrix3x2.Identity, new Bounds2(40, 0, 60, 100), Colour.White);
        list.Add(DrawKind.PopLayer, Matrix3x2.Identity, default, Colour.White);
        var frame = Paint(art, list);

        // Where the two shapes overlap the layer is no brighter: it is faded after it is painted.
        Assert.InRange(frame[20, 50].R, 0.47f, 0.53f);
        Assert.InRange(frame[50, 50].R, 0.47f, 0.53f);
    }

    static void Paint(PixelImage image, int row, Colour colour)
    {
        for (var x = 0; x < image.Width; x++)
        {
            var i = ((row * image.Width) + x) * 4;
            (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2], image.Pixels[i + 3]) =
                ((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255), 255);
        }
    }

    internal static DrawList Screen(int width, int height) => new() { ScreenSize = new Vector2(width, height), Background = Sky };

    internal static PixelImage Paint(TestArt art, DrawList list)
    {
        art.Graphics.Render(list);
        return art.Graphics.Capture();
    }

    internal static void AssertNear(Colour expected, Colour actual)
    {
        const float Tolerance = 0.03f;
        Assert.True(
            MathF.Abs(expected.R - actual.R) < Tolerance && MathF.Abs(expected.G - actual.G) < Tolerance &&
            MathF.Abs(expected.B - actual.B) < Tolerance && MathF.Abs(expected.A - actual.A) < Tolerance,
            $"Expected {expected.ToHex()} but found {actual.ToHex()}.");
    }

    /// <summary>The first and last columns of a row that differ from the background.</summary>
    static int[] Edges(PixelImage frame, int y)
    {
        var hits = Enumerable.Range(0, frame.Width).Where(x => frame[x, y] != frame[0, y]).ToArray();
        return [hits.First(), hits.Last()];
    }

    static int[] EdgesDown(PixelImage frame, int x)
    {
        var hits = Enumerable.Range(0, frame.Height).Where(y => frame[x, y] != frame[x, 0]).ToArray();
        return [hits.First(), hits.Last()];
    }
}
