/*
 * Checks how a canvas scales to the screen and how anchored rectangles follow it. The tests build
 * a canvas in an engine run, step it so that the layout is worked out, then read sizes in canvas
 * units and corners in screen pixels. The expected numbers rest on a reference of 1136 by 640,
 * turned to 640 by 1136 on an upright screen.
 */
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.UI;

public sealed class CanvasFitTests
{
    /// <summary>
    /// The smaller of the two scales wins. At 1024 by 768 the width gives 1024 / 1136 = 0.9014 and
    /// the height 1.2, so the canvas is 1136 wide and 768 / 0.9014 = 852 high.
    /// </summary>
    [Theory]
    [InlineData(1136, 640, 1f, 1136, 640)]
    [InlineData(2272, 1280, 2f, 1136, 640)]
    [InlineData(1024, 768, 0.9014f, 1136, 852)]
    [InlineData(2400, 1080, 1.6875f, 1422, 640)]
    [InlineData(1080, 2400, 1.6875f, 640, 1422)]
    [InlineData(768, 1024, 0.9014f, 852, 1136)]
    public void The_canvas_keeps_the_whole_reference_on_screen_and_gives_the_spare_room_to_the_longer_side(
        float width, float height, float scale, float unitsWide, float unitsHigh)
    {
        using var run = new EngineFixture();
        run.Screen.Size = new Vector2(width, height);
        var canvas = UiScene.Canvas(run);
        var corner = UiScene.Box(canvas, "Next", new Vector2(1, 0), new Vector2(-20, 20), new Vector2(96));
        // With pivot and anchor both at the bottom right, the offset of (-20, 20) is the gap
        // between the box's edges and the screen's.
        corner.Rect.Pivot = new Vector2(1, 0);
        var backdrop = UiScene.Box(canvas, "Backdrop", UiScene.Centre, Vector2.Zero, Vector2.Zero);
        backdrop.Rect.Stretch();
        run.Step();

        Assert.Equal(scale, canvas.Get<Canvas>()!.Scale, 3);
        Assert.Equal(unitsWide, canvas.Rect.Size.X, 0);
        Assert.Equal(unitsHigh, canvas.Rect.Size.Y, 0);
        // Corner 0 is the bottom left and corner 2 the top right, with y running up.
        Span<Vector2> corners = stackalloc Vector2[4];
        corner.Rect.WorldCorners(corners);
        Assert.Equal(width - (20 * scale), corners[2].X, 1);
        Assert.Equal(20 * scale, corners[0].Y, 1);
        Assert.Equal(96 * scale, corners[2].X - corners[0].X, 1);
        backdrop.Rect.WorldCorners(corners);
        Assert.Equal(Vector2.Zero, corners[0]);
        Assert.Equal(new Vector2(width, height), corners[2]);
    }

    [Fact]
    public void A_match_blends_the_width_and_height_scales_and_a_turned_screen_refits_the_canvas()
    {
        var byWidth = new ScreenFit { Match = 0f };
        var byHeight = new ScreenFit { Match = 1f };
        var between = new ScreenFit { Match = 0.5f };
        var screen = new Vector2(2272, 960);
        // The width gives 2272 / 1136 = 2 and the height 960 / 640 = 1.5. Halfway is their
        // geometric mean, about 1.732, and not the plain mean of 1.75.
        Assert.Equal(2f, byWidth.ScaleFor(screen), 3);
        Assert.Equal(1.5f, byHeight.ScaleFor(screen), 3);
        Assert.Equal(MathF.Sqrt(3f), between.ScaleFor(screen), 3);

        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        run.Step();
        run.Screen.RequestOrientation(Orvo.Engine.Platform.ScreenOrientation.Portrait);
        run.Step();
        Assert.Equal(new Vector2(640, 1136), canvas.Rect.Size);
    }

    [Fact]
    public void Anchors_stretch_and_pin_children_to_their_parents_edges()
    {
        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        var bar = UiScene.Box(canvas, "Bar", UiScene.Centre, Vector2.Zero, Vector2.Zero);
        // Anchored along the whole top edge, so the width in SizeDelta is added to the parent's:
        // 1136 - 40 = 1096, which leaves 20 at either side.
        bar.Rect.AnchorMin = new Vector2(0, 1);
        bar.Rect.AnchorMax = new Vector2(1, 1);
        bar.Rect.Pivot = new Vector2(0.5f, 1);
        bar.Rect.SizeDelta = new Vector2(-40, 120);
        var home = UiScene.Box(bar, "Home", new Vector2(0, 0.5f), new Vector2(60, 0), new Vector2(96));
        run.Step();

        Assert.Equal(new Vector2(1096, 120), bar.Rect.Size);
        // Placed by its left edge: the pivot sits at the anchor.
        Assert.Equal(new Vector2(20 + 60 + 48, 640 - 60), UiDriver.CentreOf(home));
    }
}
