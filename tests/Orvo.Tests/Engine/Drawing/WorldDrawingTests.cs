/*
 * Checks what cameras, sprites, render textures, screen effects and screen captures put on the
 * screen, by reading pixels back. A test builds its scene in a WorldRig, calls Frame to step the
 * run once and capture the picture, then compares colours at worked-out places. World and screen
 * positions count y from the bottom while captured images count rows from the top, which is why
 * many reads are written as 100 - y. Tests of change take several frames from one rig and compare
 * them.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using static Orvo.Tests.Rendering.RasterGraphicsTests;

namespace Orvo.Tests.Engine.Drawing;

public sealed class WorldDrawingTests
{
    static readonly Colour Red = Colour.Hex("#FF0000");
    static readonly Colour Blue = Colour.Hex("#0000FF");

    [Fact]
    public void A_sprite_lands_where_the_camera_sees_its_object_with_y_up_and_its_arts_origin_on_it()
    {
        using var rig = new WorldRig(200, 100);
        rig.Camera(halfHeight: 1f, Colour.Black);
        // Fifty pixels a unit: the unit square's corner at (0.5, -0.5) sits at (125, 25) from the bottom-left.
        rig.Square(new Vector3(0.5f, -0.5f, 0), Red);
        var frame = rig.Frame();

        // The square spans 125 to 175 across and 25 to 75 up. The reads take its middle, two
        // points just inside opposite corners, and then points two pixels beyond its left, top and
        // bottom edges.
        AssertNear(Red, frame[150, 100 - 50]);
        AssertNear(Red, frame[126, 100 - 26]);
        AssertNear(Red, frame[174, 100 - 74]);
        AssertNear(Colour.Black, frame[123, 100 - 50]);
        AssertNear(Colour.Black, frame[150, 100 - 77]);
        AssertNear(Colour.Black, frame[150, 100 - 23]);
    }

    [Fact]
    public void Through_a_perspective_camera_a_sprite_shrinks_with_distance_and_behind_it_is_not_drawn()
    {
        using var rig = new WorldRig(100, 100);
        var camera = rig.Camera(halfHeight: 1f, Colour.Black);
        (camera.Projection, camera.FieldOfView) = (CameraProjection.Perspective, 90);
        // Ten units ahead a unit is five pixels; five units ahead, ten. The square's corner sits on its object.
        rig.Square(new Vector3(0, 0, 0), Red);
        rig.Square(new Vector3(-2, -2, -5), Blue);
        // The camera stands at z = -10, so this square is ten units behind it. White is the one
        // colour here with any green, which lets the loop below find it by G alone.
        rig.Square(new Vector3(0, 0, -20), Colour.White);
        var frame = rig.Frame();

        AssertNear(Red, frame[52, 100 - 52]);
        AssertNear(Colour.Black, frame[56, 100 - 52]);
        // At ten pixels a unit the blue square's corner falls at 50 - 20 = 30, so it covers 30 to
        // 40 both ways.
        AssertNear(Blue, frame[35, 100 - 35]);
        AssertNear(Blue, frame[31, 100 - 31]);
        AssertNear(Colour.Black, frame[41, 100 - 35]);
        for (var y = 0; y < 100; y++)
            for (var x = 0; x < 100; x++)
                Assert.True(frame[x, y].G < 0.5f, $"Something behind the camera was drawn at ({x}, {y}).");
    }

    /// <summary>
    /// The rows go down the ranking: a higher order wins within a layer, a higher layer beats a
    /// higher order, the nearer z wins when both are equal, and in a full tie the square made later
    /// is on top.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, 0, 1, 0f, "blue")]
    [InlineData(1, 0, 0f, 0, 5, 0f, "red")]
    [InlineData(0, 0, -1f, 0, 0, 0f, "red")]
    [InlineData(0, 0, 0f, 0, 0, 0f, "blue")]
    public void Sprites_paint_by_layer_then_order_then_far_to_near_then_as_made(
        int layerA, int orderA, float zA, int layerB, int orderB, float zB, string onTop)
    {
        using var rig = new WorldRig(100, 100);
        rig.Camera(halfHeight: 1f, Colour.Black);
        var a = rig.Square(new Vector3(-0.5f, -0.5f, zA), Red);
        (a.SortingLayer, a.Order) = (layerA, orderA);
        var b = rig.Square(new Vector3(-0.5f, -0.5f, zB), Blue);
        (b.SortingLayer, b.Order) = (layerB, orderB);
        var frame = rig.Frame();

        AssertNear(onTop == "red" ? Red : Blue, frame[50, 50]);
    }

    [Fact]
    public void A_camera_that_paints_a_texture_goes_first_and_the_texture_shows_what_it_saw()
    {
        using var rig = new WorldRig(100, 100);
        var screen = rig.Camera(halfHeight: 1f, Colour.Black);
        var texture = new RenderTexture(20, 20) { KeepPixels = true };
        var painter = rig.Camera(halfHeight: 1f, Red);
        painter.Target = texture;
        // A mask of zero hides every layer from the painter, so its texture holds nothing but the
        // red clear colour.
        painter.CullingMask = 0;
        // Even with the screen camera's depth lowered, the texture has to be painted before the
        // screen samples it, or the first frame would not show red.
        screen.Depth = -1;
        rig.Fixture.Runtime.AddDrawSource(new Showing(texture));
        var frame = rig.Frame();

        Assert.Equal(1, texture.Paintings);
        AssertNear(Red, texture.Pixels[10, 10]);
        AssertNear(Red, frame[25, 25]);
        AssertNear(Colour.Black, frame[75, 75]);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(10f)]
    public void A_blur_softens_the_edge_where_it_is_and_follows_it_when_what_is_behind_moves(float radius)
    {
        using var rig = new WorldRig(100, 100);
        var camera = rig.Camera(halfHeight: 1f, Colour.Black);
        camera.Object.Add(new BlurEffect { Radius = radius });
        // White over the left half: its edge runs down the middle, fifty pixels a unit.
        var square = rig.Square(new Vector3(-1f, -1f, 0), Colour.White);
        square.Transform.LocalScale = new Vector3(1f, 2f, 1f);
        var before = rig.Frame();
        // The edge falls between pixels 49 and 50, so their average is taken: a blur centred on
        // the edge gives about half.
        var (inside, edge, outside) = (before[20, 50].R, (before[49, 50].R + before[50, 50].R) / 2f, before[80, 50].R);
        // Half a unit moves the edge 25 pixels, from 50 to 75. A blur that kept its old backdrop
        // would leave pixel 50 grey.
        square.Transform.LocalPosition = new Vector3(-0.5f, -1f, 0);
        var after = rig.Frame();

        Assert.True(inside > 0.97f && outside < 0.03f, $"far from the edge {inside} and {outside}");
        Assert.InRange(edge, 0.3f, 0.7f);
        Assert.True(after[50, 50].R > 0.97f, $"where the edge was, {after[50, 50].R}");
        Assert.InRange((after[74, 50].R + after[75, 50].R) / 2f, 0.3f, 0.7f);
        // A wide blur spreads the edge over many pixels; a narrow one keeps it close.
        var beyond = after[85, 50].R;
        Assert.True(radius > 5f ? beyond is > 0.005f and < 0.1f : beyond < 0.005f, $"ten pixels past the edge, {beyond}");
    }

    [Theory]
    [InlineData(typeof(BlurEffect))]
    [InlineData(typeof(RippleEffect))]
    public void A_screen_effect_changes_the_cameras_picture_and_disabling_it_restores_it(Type kind)
    {
        using var rig = new WorldRig(100, 100);
        var camera = rig.Camera(halfHeight: 1f, Colour.Black);
        rig.Square(new Vector3(-1f, -1f, 0), Colour.White).Transform.LocalScale = new Vector3(1f, 2f, 1f);
        // ToArray keeps a separate copy as the baseline for both later comparisons.
        var plain = rig.Frame().Pixels.ToArray();
        var effect = (ScreenEffect)camera.Object.Add((Component)Activator.CreateInstance(kind)!);
        if (effect is RippleEffect ripple)
            (ripple.Centre, ripple.Amplitude, ripple.Age) = (new Vector2(0.5f), 8f, 0.2f);
        var changed = rig.Frame();

        Assert.NotEqual(plain, changed.Pixels);
        // Pixel 50 is the first black one past the white edge, so a value in between shows that
        // the blur reached it.
        if (effect is BlurEffect)
            Assert.InRange(changed[50, 50].R, 0.2f, 0.8f);
        effect.Enabled = false;
        Assert.Equal(plain, rig.Frame().Pixels);
    }

    [Fact]
    public void A_ripple_on_a_canvas_moves_what_that_canvas_paints_and_leaves_the_world_under_it()
    {
        using var rig = new WorldRig(100, 100);
        rig.Camera(halfHeight: 1f, Colour.Black);
        // The camera contributes only its black clear colour, so the bar is what a ripple can
        // visibly move.
        var canvas = Orvo.Tests.Engine.UI.UiScene.Canvas(rig.Fixture);
        Orvo.Tests.Engine.UI.UiScene.Box(canvas, "Bar", Orvo.Tests.Engine.UI.UiScene.Centre, Vector2.Zero, new Vector2(300f, 120f), Colour.White);
        var plain = rig.Frame().Pixels.ToArray();
        var ripple = canvas.Add(new RippleEffect { Centre = new Vector2(0.5f), Amplitude = 8f, Age = 0.2f });
        Assert.NotEqual(plain, rig.Frame().Pixels);
        ripple.Enabled = false;
        Assert.Equal(plain, rig.Frame().Pixels);
    }

    [Fact]
    public void A_screen_capture_hands_over_a_copy_of_the_painted_frame_or_of_an_area_of_it()
    {
        using var rig = new WorldRig(40, 30);
        rig.Camera(halfHeight: 1f, Blue);
        // A red unit square in the upper right: pixels 20 to 35 across and 15 to 30 up.
        rig.Square(Vector3.Zero, Red);
        PixelImage? whole = null, corner = null;
        var capture = rig.Fixture.Runtime.Service<ScreenCapture>();
        capture.Take(image => whole = image);
        // The area is given as left, bottom, width and height from the lower left, so it takes in
        // the upper right quarter. Both requests go in before the frame, and their callbacks must
        // have run when Frame returns.
        capture.Take(image => corner = image, new Bounds2(20, 15, 20, 15));
        rig.Frame();

        Assert.NotNull(whole);
        Assert.Equal((40, 30), (whole.Width, whole.Height));
        AssertNear(Blue, whole[5, 25]);
        Assert.NotNull(corner);
        Assert.Equal((20, 15), (corner.Width, corner.Height));
        // Two reads near opposite corners of the red square, then one at 20 + 17 = 37 across, past
        // its right edge at 35.
        AssertNear(Red, corner[2, 2]);
        AssertNear(Red, corner[14, 13]);
        AssertNear(Blue, corner[17, 7]);
    }

    /// <summary>Shows a render texture over the top-left quarter of the screen, as a UI image would.</summary>
    sealed class Showing(RenderTexture texture) : IDrawSource
    {
        public int DrawOrder => 10;

        /// <summary>
        /// The bounds start 50 up from the bottom, which puts the picture in rows 0 to 49 of the
        /// captured frame.
        /// </summary>
        public void Collect(DrawList list) => list.Add(DrawKind.Pixels, Matrix3x2.Identity, new Bounds2(0, 50, 50, 50), Colour.White, texture);
    }
}
