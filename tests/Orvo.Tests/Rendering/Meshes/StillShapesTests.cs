using Orvo.Engine.Drawing;
using Orvo.Rendering.Meshes;

namespace Orvo.Tests.Rendering.Meshes;

public sealed class StillShapesTests
{
    static readonly PixelBox Part = new(0, 0, 320, 200);
    static readonly Mesh Box = MeshShapes.Box(Vector3.One);
    static readonly PassView Standing = new(Matrix4x4.CreatePerspectiveFieldOfView(1f, 1.6f, 0.1f, 50f), -Vector3.UnitY, Colour.White, Colour.Black);

    static PaintedShape Shape(float x) => new(Box, Box.Version, true, null, 0, null, -1, Colour.White, Matrix4x4.CreateTranslation(x, 0, 5));

    /// <summary>A room of twenty shapes; the last one may be moved.</summary>
    static List<PaintedShape> Room(float last = 19f) => [.. Enumerable.Range(0, 19).Select(i => Shape(i)), Shape(last)];

    [Fact]
    public void Shapes_standing_with_the_camera_are_kept_and_one_that_moves_is_drawn_where_it_now_is()
    {
        var still = new StillShapes();
        Assert.Equal(StillUse.None, still.Plan(Room(), 20, Standing, Part));
        Assert.Equal(StillUse.None, still.Plan(Room(), 20, Standing, Part));
        // The camera stood two frames: the shapes that stood with it go into the kept picture.
        Assert.Equal(StillUse.Keep, still.Plan(Room(), 20, Standing, Part));
        Assert.All(Room(), shape => Assert.True(still.Holds(shape)));
        Assert.Equal(StillUse.Kept, still.Plan(Room(), 20, Standing, Part));

        // The last shape moves: the kept picture holds it where it was, so it is made again without it, and it is drawn.
        var moved = Room(last: 30f);
        Assert.Equal(StillUse.Keep, still.Plan(moved, 20, Standing, Part));
        Assert.False(still.Holds(moved[^1]));
        Assert.False(still.Holds(Shape(19f)));
        Assert.True(still.Holds(moved[0]));
        // Moving on each frame, it is drawn over the kept picture, which serves on.
        Assert.Equal(StillUse.Kept, still.Plan(Room(last: 31f), 20, Standing, Part));
        Assert.False(still.Holds(Shape(31f)));

        // A shape that twitches every other frame never joins the picture, so the picture isn't made again each time.
        var twitching = new StillShapes();
        for (var frame = 0; frame < 8; frame++)
        {
            var use = twitching.Plan(Room(last: frame % 2 == 0 ? 19f : 40f), 20, Standing, Part);
            Assert.Equal(frame < 2 ? StillUse.None : frame == 2 ? StillUse.Keep : StillUse.Kept, use);
        }
        Assert.False(twitching.Holds(Shape(19f)));
    }

    [Fact]
    public void A_moving_camera_another_light_or_part_or_too_few_still_shapes_draw_every_shape()
    {
        var still = new StillShapes();
        for (var frame = 0; frame < 3; frame++)
            still.Plan(Room(), 20, Standing, Part);
        var turned = Standing with { ViewProjection = Standing.ViewProjection * Matrix4x4.CreateRotationY(0.01f) };
        Assert.Equal(StillUse.None, still.Plan(Room(), 20, turned, Part));
        Assert.Equal(StillUse.None, still.Plan(Room(), 20, turned with { LightColour = new Colour(0.2f, 0.2f, 0.4f) }, Part));
        Assert.Equal(StillUse.None, still.Plan(Room(), 20, Standing, Part with { Width = 300 }));

        // Only the shapes counted are the pass's own: a few still ones aren't worth a kept picture.
        var few = new StillShapes();
        few.Plan(Room(), StillShapes.FewestKept - 1, Standing, Part);
        few.Plan(Room(), StillShapes.FewestKept - 1, Standing, Part);
        Assert.Equal(StillUse.None, few.Plan(Room(), StillShapes.FewestKept - 1, Standing, Part));
    }
}
