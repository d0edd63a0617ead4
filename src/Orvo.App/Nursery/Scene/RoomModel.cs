using Orvo.App.Kit.Theme;
using Orvo.App.Nursery.Rendering;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using static Orvo.App.Nursery.Scene.Pieces;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Nursery.Scene;

/// <summary>
/// The nursery's room: a square of floorboards with a round rug, low painted walls with windows and a round
/// port hole, and a doorway at the front whose two doors swing open. The walls grow up out of the floor when
/// the room is placed.
/// </summary>
public static partial class RoomModel
{
    public const float Half = 1.6f, WallHeight = 0.7f, Thick = 0.12f, Door = 1.1f;

    /// <summary>The walls the camera bumps into reach well over a grown-up's head, though they look low.</summary>
    public const float VolumeHeight = 2.4f;
    public const string Look = "Look", Appear = ARSpawnObjectsBaseView.SpawnTrigger;

    static readonly Colour WallColour = Palette.Cream, Trim = Palette.Berry, Boards = Palette.Wood;

    /// <summary>The floor and everything that stands on it but the toys and the babies.</summary>
    public static SceneObject Shell(Projector windows, out Animator entrance)
    {
        var floor = Box("Floor", new Vector3(Half * 2f, 0.04f, Half * 2f), Boards, new Vector3(0f, -0.02f, 0f), 0.02f, shadow: false)
            .Solidly(new Vector3(Half * 2f, 0.04f, Half * 2f));
        floor.OnLayer(NurseryPhysics.RoomLayer);
        var rug = Drum("Rug", 1.05f, 0.012f, Palette.Pale(Palette.Teal, 0.55f), new Vector3(0f, 0.006f, 0.1f), shadow: false);
        rug.AddChild(Drum("RugRing", 0.8f, 0.014f, Palette.Pale(Palette.Sun, 0.4f), Vector3.Zero, shadow: false));
        rug.AddChild(Drum("RugMiddle", 0.55f, 0.016f, Palette.Pale(Palette.Berry, 0.45f), Vector3.Zero, shadow: false));
        var look = Group(Look, Vector3.Zero, 0f, rug, Walls(windows), Decor());
        var doors = Doors(out entrance);
        return Group("Room", Vector3.Zero, 0f, floor, look, WallVolumes(), doors);
    }

    /// <summary>The walls as they look: each a cream board with a berry top rail, the side ones with windows.</summary>
    static SceneObject Walls(Projector windows)
    {
        var side = (Half * 2f) - Door;
        var front = side / 2f;
        var walls = Group("Walls", Vector3.Zero, 0f,
            Wall("Back", new Vector3(0f, 0f, Half), 0f, Half * 2f),
            Wall("Left", new Vector3(-Half, 0f, 0f), -90f, Half * 2f),
            Wall("Right", new Vector3(Half, 0f, 0f), 90f, Half * 2f),
            Wall("FrontLeft", new Vector3(-Half + (front / 2f), 0f, -Half), 180f, front),
            Wall("FrontRight", new Vector3(Half - (front / 2f), 0f, -Half), 180f, front));
        foreach (var (wall, across) in (ValueTuple<string, float>[])[("Left", -0.7f), ("Left", 0.7f), ("Right", -0.7f), ("Right", 0.7f)])
            walls.Find(wall)!.AddChild(Window(across, windows));
        walls.Find("Back")!.AddChild(PortHole());
        walls.AddChild(Arch());
        return walls;
    }

    /// <summary>A wall standing on the floor at <paramref name="at"/>, its inside facing the room's middle.</summary>
    static SceneObject Wall(string name, Vector3 at, float yaw, float width) => Group(name, at, yaw,
        Box("Board", new Vector3(width, WallHeight, Thick), WallColour, new Vector3(0f, WallHeight / 2f, 0f), 0.04f),
        Box("Rail", new Vector3(width + 0.04f, 0.08f, Thick + 0.04f), Trim, new Vector3(0f, WallHeight, 0f), 0.04f),
        Box("Skirting", new Vector3(width, 0.09f, Thick + 0.02f), Palette.Shade(WallColour), new Vector3(0f, 0.045f, 0f), 0.02f, shadow: false));

    /// <summary>
    /// A window on a wall's inside: a frame, and a pane that the camera's picture is thrown onto, so that it shows
    /// what lies behind the wall. The pane is a grid, so the picture bends true across it.
    /// </summary>
    static SceneObject Window(float across, Projector windows)
    {
        const float Width = 0.5f, Height = 0.28f, Sill = 0.24f;
        var pane = new SceneObject("Pane");
        pane.Transform.LocalPosition = new Vector3(0f, Sill + (Height / 2f), -(Thick / 2f) - 0.012f);
        var renderer = pane.Add(new MeshRenderer { Mesh = PaneGrid(Width, Height, 6), CastsShadow = false, Material = new Material { Colour = Palette.Sky, Lit = false } });
        windows.Surfaces.Add(renderer);
        return Group("Window", new Vector3(across, 0f, 0f), 0f, pane,
            Box("FrameTop", new Vector3(Width + 0.1f, 0.05f, 0.05f), Palette.Wood, new Vector3(0f, Sill + Height + 0.025f, -(Thick / 2f) - 0.02f), 0.02f),
            Box("FrameBottom", new Vector3(Width + 0.14f, 0.06f, 0.08f), Palette.Wood, new Vector3(0f, Sill - 0.03f, -(Thick / 2f) - 0.03f), 0.02f),
            Box("FrameLeft", new Vector3(0.05f, Height, 0.05f), Palette.Wood, new Vector3(-(Width / 2f) - 0.025f, Sill + (Height / 2f), -(Thick / 2f) - 0.02f), 0.02f),
            Box("FrameRight", new Vector3(0.05f, Height, 0.05f), Palette.Wood, new Vector3((Width / 2f) + 0.025f, Sill + (Height / 2f), -(Thick / 2f) - 0.02f), 0.02f),
            Box("Mullion", new Vector3(0.03f, Height, 0.03f), Palette.Wood, new Vector3(0f, Sill + (Height / 2f), -(Thick / 2f) - 0.02f), 0.01f));
    }

    /// <summary>A flat grid of <paramref name="cells"/> by <paramref name="cells"/> squares facing −z, wound for that side.</summary>
    public static Mesh PaneGrid(float width, float height, int cells)
    {
        var positions = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        for (var y = 0; y <= cells; y++)
        {
            for (var x = 0; x <= cells; x++)
            {
                positions.Add(new Vector3(((float)x / cells - 0.5f) * width, (0.5f - ((float)y / cells)) * height, 0f));
                uvs.Add(new Vector2((float)x / cells, (float)y / cells));
            }
        }
        for (var y = 0; y < cells; y++)
        {
            for (var x = 0; x < cells; x++)
            {
                var corner = (y * (cells + 1)) + x;
                indices.AddRange([corner, corner + 1, corner + cells + 2, corner, corner + cells + 2, corner + cells + 1]);
            }
        }
        var normals = Enumerable.Repeat(-Vector3.UnitZ, positions.Count).ToArray();
        return new Mesh([.. positions], normals, [.. indices]) { Uvs = [.. uvs] };
    }

    /// <summary>The round port hole in the back wall, where one baby sits looking out.</summary>
    static SceneObject PortHole() => Group("PortHole", new Vector3(0.45f, 0.36f, -(Thick / 2f) - 0.01f), 0f,
        Drum("Ring", 0.22f, 0.06f, Palette.Sun, Vector3.Zero, new Vector3(90f, 0f, 0f)),
        Drum("Hollow", 0.18f, 0.065f, Palette.Pale(Palette.DeepBlue, 0.35f), new Vector3(0f, 0f, -0.005f), new Vector3(90f, 0f, 0f), shadow: false),
        Box("Perch", new Vector3(0.4f, 0.04f, 0.24f), Palette.Wood, new Vector3(0f, -0.17f, -0.11f), 0.02f));

    /// <summary>The arch over the doorway, with the nursery's star.</summary>
    static SceneObject Arch() => Group("Arch", new Vector3(0f, 0f, -Half), 0f,
        Box("Lintel", new Vector3(Door + 0.2f, 0.16f, Thick + 0.06f), Trim, new Vector3(0f, WallHeight + 0.12f, 0f), 0.06f),
        Ball("Star", 0.09f, Palette.Sun, new Vector3(0f, WallHeight + 0.3f, -0.02f), new Vector3(1f, 1f, 0.45f)));

    /// <summary>How the room comes: its walls grow up out of the floor and the rug spreads.</summary>
    public static AnimatorGraph Arrival() => Graph("Waiting")
        .Trigger(Appear)
        .State("Waiting", Clip(0.1f, name: "Waiting").Scale(Look, new Vector3(1f, 0.01f, 1f), new Vector3(1f, 0.01f, 1f), Ease.Linear))
        .State(Appear, Clip(1.1f, name: Appear).Scale(Look, new Vector3(1f, 0.01f, 1f), Vector3.One, Ease.OutBack)
            .Event(0f, "grow", a => a.Runtime.Service<Kit.Controls.UiSounds>().Play("nursery_room_appear")))
        .State("Standing")
        .From("Waiting").On(Appear).To(Appear)
        .From(Appear).AtEnd().To("Standing");
}
