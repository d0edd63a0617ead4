/*
 * Paints meshes on a raster surface through WorldRig and checks single pixels of the captured
 * frame. The tests share one layout: a camera ten units up, turned 90 degrees about x to look
 * straight down, so that +x is right and +z is up on the screen. Pixels are read with row 0 at the
 * top. The floors are unlit and cast no shadow, so a change in their colour comes from a texture
 * or from something above them.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Tests.Rendering;

namespace Orvo.Tests.Engine.Drawing;

public sealed class SoftwareMeshTests
{
    [Fact]
    public void A_raised_lit_box_over_a_floor_shows_its_colour_shaded_and_a_soft_shadow_round_its_foot()
    {
        using var rig = new WorldRig(200, 200);
        // Looking straight down from above, fifty pixels a unit.
        var holder = rig.Scene.Add(new SceneObject("Camera"));
        holder.Transform.LocalPosition = new Vector3(0, 10, 0);
        holder.Transform.LocalEuler = new Vector3(90, 0, 0);
        // OrthographicSize is half the height seen: 2 shows four units over 200 pixels, which
        // gives the fifty pixels a unit.
        holder.Add(new Camera { OrthographicSize = 2f, ClearColour = Colour.Black });
        var floor = rig.Scene.Add(new SceneObject("Floor"));
        floor.Add(new MeshRenderer { Mesh = MeshShapes.Plane(8, 8), Material = new Material { Colour = Colour.White, Lit = false }, CastsShadow = false });
        var box = rig.Scene.Add(new SceneObject("Box"));
        // The box is one unit high and centred at y = 1, so its underside hangs half a unit above
        // the floor.
        box.Transform.LocalPosition = new Vector3(0, 1f, 0);
        box.Add(new MeshRenderer { Mesh = MeshShapes.Box(Vector3.One), Material = new Material { Colour = Colour.Hex("#FF6B57") } });
        var frame = rig.Frame();

        var top = frame[100, 100];
        Assert.True(top.R > 0.5f && top.R > top.G + 0.2f && top.R < 1.01f, $"The box's top is {top.ToHex()}.");
        // The box covers pixels 75 to 125 across. 128 is three pixels outside it, where the shadow
        // must darken the white floor without blacking it out; 180 is far enough away to stay
        // fully white.
        var nearFoot = frame[100 + 28, 100];
        var farFloor = frame[100 + 80, 100];
        Assert.Equal(1f, farFloor.R, 2);
        Assert.InRange(nearFoot.R, 0.6f, 0.97f);
    }

    [Fact]
    public void A_textured_surface_shows_its_picture_the_right_way_round()
    {
        using var rig = new WorldRig(100, 100);
        var holder = rig.Scene.Add(new SceneObject("Camera"));
        holder.Transform.LocalPosition = new Vector3(0, 10, 0);
        holder.Transform.LocalEuler = new Vector3(90, 0, 0);
        holder.Add(new Camera { OrthographicSize = 1f, ClearColour = Colour.Black });
        // Seen from above, the far edge (+z) is the top of the screen and of the picture.
        var picture = new PixelImage(2, 2);
        byte[] quarters = [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 255, 255];
        quarters.CopyTo(picture.Pixels, 0);
        picture.Changed();
        var floor = rig.Scene.Add(new SceneObject("Floor"));
        floor.Add(new MeshRenderer { Mesh = MeshShapes.Plane(2, 2), Material = new Material { Texture = picture, Lit = false }, CastsShadow = false });
        var frame = rig.Frame();

        // With one unit either side of the middle, the plane fills the frame. The points read are
        // the centres of its quarters, well away from the borders where neighbouring colours could
        // mix.
        RasterGraphicsTests.AssertNear(Colour.Hex("#FF0000"), frame[25, 25]);
        RasterGraphicsTests.AssertNear(Colour.Hex("#00FF00"), frame[75, 25]);
        RasterGraphicsTests.AssertNear(Colour.Hex("#0000FF"), frame[25, 75]);
        RasterGraphicsTests.AssertNear(Colour.White, frame[75, 75]);
    }

    [Fact]
    public void A_surface_showing_a_cameras_texture_shows_its_newest_painting_the_right_way_round()
    {
        using var rig = new WorldRig(100, 100);
        // Layer numbers become mask bits: 1 << 1 for the painter and 1 << 2 for the viewing
        // camera. The square is thus kept out of the final view, and the surface out of its own
        // texture.
        const int Seen = 1, Shown = 2;
        // The texture's camera sees a square over the top half of its picture and nothing of the surface.
        var texture = new RenderTexture(20, 20);
        var painter = rig.Camera(halfHeight: 1f, Colour.Black);
        (painter.Target, painter.CullingMask) = (texture, 1 << Seen);
        var square = rig.Square(new Vector3(-1f, 0f, 0f), Colour.Hex("#FF0000"));
        // Stretched to 2 by 1 from (-1, 0), the square covers x from -1 to 1 and y from 0 to 1,
        // the upper half of what the painter sees.
        square.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        square.Object.Layer = Seen;
        var holder = rig.Scene.Add(new SceneObject("Camera"));
        holder.Transform.LocalPosition = new Vector3(0, 10, 0);
        holder.Transform.LocalEuler = new Vector3(90, 0, 0);
        holder.Add(new Camera { OrthographicSize = 1f, ClearColour = Colour.White, CullingMask = 1 << Shown });
        var surface = rig.Scene.Add(new SceneObject("Surface") { Layer = Shown });
        surface.Add(new MeshRenderer { Mesh = MeshShapes.Plane(2, 2), Material = new Material { RenderTexture = texture, Lit = false }, CastsShadow = false });

        var first = rig.Frame();
        var (top, bottom) = (first[50, 25], first[50, 75]);
        // Recolouring between the frames exposes a texture painted only once, or shown a frame
        // late: the second frame would still be red.
        square.Colour = Colour.Hex("#0000FF");
        var second = rig.Frame();

        RasterGraphicsTests.AssertNear(Colour.Hex("#FF0000"), top);
        RasterGraphicsTests.AssertNear(Colour.Black, bottom);
        RasterGraphicsTests.AssertNear(Colour.Hex("#0000FF"), second[50, 25]);
        RasterGraphicsTests.AssertNear(Colour.Black, second[50, 75]);
    }
}
