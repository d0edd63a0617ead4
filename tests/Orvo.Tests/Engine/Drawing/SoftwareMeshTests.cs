using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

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
        holder.Add(new Camera { OrthographicSize = 2f, ClearColour = Colour.Black });
        var floor = rig.Scene.Add(new SceneObject("Floor"));
        floor.Add(new MeshRenderer { Mesh = MeshShapes.Plane(8, 8), Material = new Material { Colour = Colour.White, Lit = false }, CastsShadow = false });
        var box = rig.Scene.Add(new SceneObject("Box"));
        box.Transform.LocalPosition = new Vector3(0, 1f, 0);
        box.Add(new MeshRenderer { Mesh = MeshShapes.Box(Vector3.One), Material = new Material { Colour = Colour.Hex("#FF6B57") } });
        var frame = rig.Frame();

        var top = frame[100, 100];
        Assert.True(top.R > 0.5f && top.R > top.G + 0.2f && top.R < 1.01f, $"The box's top is {top.ToHex()}.");
        var nearFoot = frame[100 + 28, 100];
        var farFloor = frame[100 + 80, 100];
        Assert.Equal(1f, farFloor.R, 2);
        Assert.InRange(nearFoot.R, 0.6f, 0.97f);
    }
}
