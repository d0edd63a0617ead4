/*
 * Makes the room's walls for bumping into, its doors and its furnishings, laid out round a centre
 * at the origin with the doorway at -Half and the back wall at +Half. Sizes derive from the shared
 * room measures, so the wall volumes and the doors keep fitting the same doorway when one of these
 * changes. The doors move by an animator graph, which Doors hands out for others to drive. Sign,
 * Mobile and FairyLights are separate public pieces because NurseryModel shows and hides them by
 * where the camera stands.
 */
using Orvo.App.Kit.Theme;
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using static Orvo.App.Nursery.Scene.Pieces;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Nursery.Scene;

public static partial class RoomModel
{
    /// <summary>
    /// Open names both a trigger and the state it leads to; the trigger for Shut is "Close".
    /// </summary>
    const string Closed = "Closed", Open = "Open", Shut = "Shut", Hidden = "Hidden";
    /// <summary>
    /// Equal and opposite turns, so the two leaves swing as mirror images, 15 degrees past square
    /// to the wall.
    /// </summary>
    static readonly Vector3 DoorShut = Vector3.Zero, LeftOpen = new(0f, -105f, 0f), RightOpen = new(0f, 105f, 0f);

    /// <summary>The walls as the camera bumps into them: one solid volume each, a little thicker than it looks.</summary>
    static SceneObject WallVolumes()
    {
        // The front wall is what the doorway leaves over, split in two. If Half were 1.5 and Door
        // 1, side would be 2 and each front piece 1 wide; the left one, centred at -1, would run
        // from -1.5 to -0.5, the doorway's edge.
        var side = (Half * 2f) - Door;
        var front = side / 2f;
        // The place given is a point on the floor; lifting it by half the height makes the centred
        // collider stand on the floor instead of sinking halfway through it.
        SceneObject Volume(string name, Vector3 at, Vector3 size) =>
            Group(name, at + new Vector3(0f, VolumeHeight / 2f, 0f), 0f).Solidly(size).With(new ARCollisionVolumeScript());
        // Centred on the wall's line, this reaches one Thick to either side.
        var depth = Thick * 2f;
        return Group("WallVolumes", Vector3.Zero, 0f,
            Volume("BackVolume", new Vector3(0f, 0f, Half), new Vector3(Half * 2f, VolumeHeight, depth)),
            Volume("LeftVolume", new Vector3(-Half, 0f, 0f), new Vector3(depth, VolumeHeight, Half * 2f)),
            Volume("RightVolume", new Vector3(Half, 0f, 0f), new Vector3(depth, VolumeHeight, Half * 2f)),
            Volume("FrontLeftVolume", new Vector3(-Half + (front / 2f), 0f, -Half), new Vector3(front, VolumeHeight, depth)),
            Volume("FrontRightVolume", new Vector3(Half - (front / 2f), 0f, -Half), new Vector3(front, VolumeHeight, depth)))
            .OnLayer(NurseryPhysics.WallLayer);
    }

    /// <summary>The two doors of the doorway, hinged at its sides; the entrance animator shows, opens and closes them.</summary>
    static SceneObject Doors(out Animator entrance)
    {
        // Each leaf stops 0.02 short of the middle, which leaves a gap of 0.04 between the shut
        // doors.
        var leaf = (Door / 2f) - 0.02f;
        // The group's origin is the hinge, so turning the group swings the door. The sign points
        // from the hinge to the middle of the doorway: 1 for the left leaf, -1 for the right,
        // which mirrors board, knob and heart.
        SceneObject Leaf(string name, float hinge, float sign) => Group(name, new Vector3(hinge, 0f, -Half), 0f,
            Box("Board", new Vector3(leaf, WallHeight - 0.04f, 0.06f), Palette.Teal, new Vector3(sign * leaf / 2f, (WallHeight - 0.04f) / 2f, 0f), 0.03f),
            Ball("Knob", 0.03f, Palette.Sun, new Vector3(sign * (leaf - 0.09f), 0.36f, -0.05f)),
            Ball("Heart", 0.07f, Palette.Berry, new Vector3(sign * leaf / 2f, 0.5f, -0.035f), new Vector3(1f, 1f, 0.25f)));
        var doors = Group("Entrance", Vector3.Zero, 0f, Leaf("LeftDoor", -Door / 2f, 1f), Leaf("RightDoor", Door / 2f, -1f));
        // The doors wait at a hundredth of their size until the spawn bool holds, then grow into
        // Closed. From there they go to Open, and afterwards swing between Open and Shut; Closed
        // is not used again on that way, because its clip grows the doors rather than turning
        // them. When the bool drops, any state leads back to Hidden. The clips find the leaves by
        // name, so LeftDoor and RightDoor must match the groups made above.
        entrance = new Animator(Graph(Hidden)
            .Trigger(Open).Trigger("Close").Bool(ARNurseryController.SpawnBool)
            .State(Hidden, Clip(0.1f, name: Hidden).Scale("LeftDoor", 0.01f, 0.01f, Ease.Linear).Scale("RightDoor", 0.01f, 0.01f, Ease.Linear))
            .State(Closed, Clip(0.6f, name: Closed).Scale("LeftDoor", 0.01f, 1f).Scale("RightDoor", 0.01f, 1f))
            .State(Open, Clip(1.2f, name: Open).Rotate("LeftDoor", DoorShut, LeftOpen, Ease.OutBack).Rotate("RightDoor", DoorShut, RightOpen, Ease.OutBack)
                .Event(0f, "creak", a => a.Runtime.Service<Kit.Controls.UiSounds>().Play("nursery_doors_open")))
            .State(Shut, Clip(0.8f, name: Shut).Rotate("LeftDoor", LeftOpen, DoorShut).Rotate("RightDoor", RightOpen, DoorShut))
            .From(Hidden).When(ARNurseryController.SpawnBool).To(Closed)
            .From(Closed).On(Open).To(Open)
            .From(Open).On("Close").To(Shut)
            .From(Shut).On(Open).To(Open)
            .FromAny().Unless(ARNurseryController.SpawnBool).To(Hidden));
        // The animator belongs on the leaves' direct parent, as the clips' paths start from there.
        doors.Add(entrance);
        return doors;
    }

    /// <summary>What makes the room a nursery: shelves with cushions, a lamp, a toy chest and the sign by the door.</summary>
    static SceneObject Decor() => Group("Decor", Vector3.Zero, 0f,
        Group("Shelf", new Vector3(-0.9f, 0f, Half - 0.2f), 0f,
            Box("Top", new Vector3(0.7f, 0.04f, 0.24f), Palette.Wood, new Vector3(0f, 0.46f, 0f), 0.02f),
            Box("Cushion", new Vector3(0.2f, 0.08f, 0.16f), Palette.Berry, new Vector3(-0.18f, 0.52f, 0f), 0.04f),
            Ball("Bead", 0.05f, Palette.Teal, new Vector3(0.15f, 0.53f, 0f))),
        Group("Chest", new Vector3(0.95f, 0f, 0.2f), -90f,
            Box("Box", new Vector3(0.5f, 0.3f, 0.32f), Palette.DeepBlue, new Vector3(0f, 0.15f, 0f), 0.05f),
            Box("Lid", new Vector3(0.54f, 0.06f, 0.36f), Palette.Sun, new Vector3(0f, 0.33f, 0f), 0.03f)),
        Group("Lamp", new Vector3(-1.25f, 0f, 0.05f), 0f,
            Drum("Stand", 0.02f, 0.7f, Palette.Wood, new Vector3(0f, 0.35f, 0f)),
            Ball("Shade", 0.13f, Palette.Sun, new Vector3(0f, 0.76f, 0f), new Vector3(1f, 0.8f, 1f))),
        Group("Cushion", new Vector3(0.1f, 0f, 0.35f), 0f,
            Drum("Pillow", 0.2f, 0.07f, Palette.Coral, new Vector3(0f, 0.035f, 0f))));

    /// <summary>The sign on the way in, seen from outside only.</summary>
    public static SceneObject Sign() => Group("Sign", new Vector3(-0.95f, 0f, -Half - 0.35f), 0f,
        Drum("Post", 0.025f, 0.8f, Palette.Wood, new Vector3(0f, 0.4f, 0f)),
        Box("Board", new Vector3(0.5f, 0.26f, 0.04f), Palette.Sun, new Vector3(0f, 0.82f, 0f), 0.05f),
        Ball("Dot", 0.05f, Palette.Coral, new Vector3(0f, 0.82f, -0.03f), new Vector3(1f, 1f, 0.4f)));

    /// <summary>A mobile of stars over the rug, turning while someone is inside to see it.</summary>
    public static SceneObject Mobile()
    {
        // The four stars hang 0.28 from the centre, the hoop's own radius, a quarter turn apart
        // and at uneven heights.
        var mobile = Group("Mobile", new Vector3(0f, 1.45f, 0.1f), 0f,
            Drum("Hoop", 0.28f, 0.03f, Palette.Wood, Vector3.Zero),
            Ball("StarA", 0.06f, Palette.Sun, new Vector3(0.28f, -0.2f, 0f), new Vector3(1f, 1f, 0.4f)),
            Ball("MoonB", 0.06f, Palette.Cream, new Vector3(-0.28f, -0.25f, 0f), new Vector3(1f, 1f, 0.4f)),
            Ball("StarC", 0.05f, Palette.Berry, new Vector3(0f, -0.18f, 0.28f), new Vector3(1f, 1f, 0.4f)),
            Ball("StarD", 0.05f, Palette.Teal, new Vector3(0f, -0.22f, -0.28f), new Vector3(1f, 1f, 0.4f)));
        var motion = new Animator(ToyMotions.Mobile());
        mobile.Add(motion);
        // Takes the same animator that was just added to the mobile, so both work on one motion.
        mobile.Add(new Rendering.ARAnimationBase { animator = motion });
        // The pole stands outside the mobile, so the motion does not turn it, yet hiding the stand
        // hides both. Centred at 0.72, its top comes to 1.445, just under the hoop's centre at
        // 1.45.
        return Group("MobileStand", Vector3.Zero, 0f, Drum("Pole", 0.018f, 1.45f, Palette.Wood, new Vector3(-0.02f, 0.72f, 0.1f)), mobile);
    }

    /// <summary>A string of little lights along the top of the walls, lit while someone is inside.</summary>
    public static SceneObject FairyLights()
    {
        var lights = new SceneObject("FairyLights");
        var colours = new[] { Palette.Sun, Palette.Berry, Palette.Teal, Palette.Coral };
        for (var i = 0; i < 16; i++)
        {
            // Sixteen lights have fifteen gaps, hence the 15: the first sits at -Half + 0.1 and
            // the last at Half - 0.1. Change the count and the divisor together, or the string
            // ends short of the corner or runs past it.
            var along = -Half + 0.1f + (i * ((Half * 2f) - 0.2f) / 15f);
            // Only the place along x varies, so the string follows the back wall alone. The four
            // colours repeat: light 4 is sun-coloured again, like light 0.
            lights.AddChild(Ball($"Light{i}", 0.035f, colours[i % colours.Length], new Vector3(along, WallHeight + 0.06f, Half - 0.02f), shadow: false));
        }
        return lights;
    }
}
