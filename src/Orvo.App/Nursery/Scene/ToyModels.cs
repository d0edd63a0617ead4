/*
 * Builds the nursery's toys as scene objects out of boxes, drums and balls. Each builder assembles
 * its parts, gives the interaction component direct references to the bodies or animators it
 * drives, and passes the result to Toy, which adds the drop-in animation, the layer and the hidden
 * state. Positions are local to the parent, so a part on a base is measured from the base's
 * centre, not from the floor. Nothing here reveals a toy: it stays hidden until other code shows
 * it and fires the Spawn trigger.
 */
using Orvo.App.Kit.Theme;
using Orvo.App.Nursery.Toys;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;
using static Orvo.App.Nursery.Scene.Pieces;

namespace Orvo.App.Nursery.Scene;

/// <summary>
/// The nursery's five toys, in the order they are revealed, each a painted wooden toy on the room's floor with
/// the body and the component that answers a tap: the ring stacker, the symbols totem, the Whirrlet, the
/// xylophone and the ball on its rope.
/// </summary>
static partial class ToyModels
{
    /// <summary>
    /// Also sets the number of xylophone keys, one per colour. With six, the key centres run from
    /// -0.19 to 0.19; a seventh would land at 0.266, past the rails' ends at 0.25.
    /// </summary>
    static readonly Colour[] Rainbow = [Palette.Coral, Colour.Hex("#FF9A3D"), Palette.Sun, Colour.Hex("#5BC27D"), Palette.Teal, Palette.DeepBlue];

    public static SceneObject[] All() => [Rings(), Symbols(), Whirrlet(), Xylophone(), RopeBall()];

    /// <summary>A toy's root: named as the nursery knows it, on the toy layer, hidden until revealed, dropping in when it is.</summary>
    static SceneObject Toy(string name, Vector3 at, float yaw, params SceneObject[] parts)
    {
        // The reveal clip moves the root itself and ends at the position it was given, so it must
        // get the same point as the group. With a different one the toy would land away from its
        // place.
        var toy = Group(name, at, yaw, parts).With(new Animator(ToyMotions.Reveal(at)));
        return toy.OnLayer(ARRoomGameController.HomeLayer).Hidden();
    }

    /// <summary>
    /// The ring stacker: four loose rings, largest at the bottom, around a pole on a solid base.
    /// </summary>
    static SceneObject Rings()
    {
        var interaction = new RingToyInteraction { particle = Rainbow };
        var stacker = Box("RingToy", new Vector3(0.34f, 0.06f, 0.34f), Palette.Wood, new Vector3(0f, 0.03f, 0f), 0.025f)
            .Solidly(new Vector3(0.34f, 0.06f, 0.34f)).With(interaction);
        stacker.AddChild(Drum("Pole", 0.022f, 0.42f, Palette.Cream, new Vector3(0f, 0.21f, 0f)));
        stacker.AddChild(Ball("Top", 0.045f, Palette.Berry, new Vector3(0f, 0.43f, 0f)));
        (string Name, float Radius, Colour Colour)[] rings =
            [("Large", 0.15f, Palette.DeepBlue), ("Medium", 0.125f, Palette.Teal), ("Small", 0.1f, Palette.Sun), ("Mini", 0.078f, Palette.Coral)];
        // Kept by index because the interaction's four slots are filled from positions 0 to 3, so
        // the table above must stay ordered from large to mini.
        var made = new SceneObject[rings.Length];
        for (var i = 0; i < rings.Length; i++)
        {
            var (name, radius, colour) = rings[i];
            // Rings are 0.05 thick and spaced 0.056, leaving a gap of 0.006 so that they don't
            // start overlapped. The collider is a square 1.7 radii wide: 0.255 for the large ring,
            // whose diameter is 0.3. Frozen rotation lets a ring shift without tipping.
            made[i] = Drum($"{name}Ring", radius, 0.05f, colour, new Vector3(0f, 0.06f + (i * 0.056f), 0f))
                .Solidly(new Vector3(radius * 1.7f, 0.05f, radius * 1.7f)).With(new Body3D { Mass = 1f, FreezeRotation = true, Friction = 0.8f })
                .With(new StaysOnPole());
            stacker.AddChild(made[i]);
        }
        (interaction.largeRing, interaction.mediumRing, interaction.smallRing, interaction.miniRing) = (made[0], made[1], made[2], made[3]);
        return Toy("ARNursery_RingToy_Container", new Vector3(-1.05f, 0f, 0.75f), 20f, stacker);
    }

    /// <summary>
    /// The symbols totem: a loose ball balanced on a loose block over a solid board.
    /// </summary>
    static SceneObject Symbols()
    {
        var interaction = new SymbolsToyInteraction { particle = [Palette.Berry, Palette.Sun, Palette.Cream], forcemultiplyMax = 2.6f };
        var board = Box("SymbolsToy", new Vector3(0.3f, 0.05f, 0.3f), Palette.Teal, new Vector3(0f, 0.025f, 0f), 0.02f)
            .Solidly(new Vector3(0.3f, 0.05f, 0.3f)).With(interaction);
        var block = Box("Square", new Vector3(0.16f), Palette.Berry, new Vector3(0f, 0.135f, 0f), 0.04f)
            .Solidly(new Vector3(0.16f)).With(new Body3D { Mass = 1f, FreezeRotation = true, Friction = 0.9f }).With(new StaysOnPole());
        // The height puts the ball exactly on the block: 0.135 for the block's centre, 0.08 for
        // half its side and 0.07 for the radius make 0.285. Resize either and this must follow.
        var ball = Ball("Circle", 0.07f, Palette.Sun, new Vector3(0f, 0.285f, 0f))
            .With(new SphereCollider3D { Radius = 0.07f }).With(new Body3D { Mass = 1f, FreezeRotation = true, Friction = 0.9f }).With(new StaysOnPole());
        board.Holding(block, ball);
        (interaction.ring4, interaction.ring5) = (block, ball);
        return Toy("ARNursery_SymbolsToy_Container", new Vector3(0.95f, 0f, 0.85f), -25f, board);
    }

    /// <summary>The Whirrlet: a wind-up tricycle with a sweeping brush, a seat and a key on its back.</summary>
    static SceneObject Whirrlet()
    {
        var motion = new Animator(ToyMotions.Whirrlet());
        // The motion clips find their targets by the paths "Body" and "Body/Key", so these names
        // and this nesting must stay. They also bring the body back to zero offset and rotation,
        // which is why it rests at the origin.
        var body = Group("Body", Vector3.Zero, 0f,
            Box("Frame", new Vector3(0.2f, 0.12f, 0.34f), Palette.Teal, new Vector3(0f, 0.13f, 0f), 0.05f),
            Box("Seat", new Vector3(0.16f, 0.05f, 0.12f), Palette.Coral, new Vector3(0f, 0.215f, -0.07f), 0.025f),
            Drum("Stem", 0.015f, 0.16f, Palette.Cream, new Vector3(0f, 0.25f, 0.12f)),
            Drum("Bars", 0.016f, 0.2f, Palette.Coral, new Vector3(0f, 0.33f, 0.12f), new Vector3(0f, 0f, 90f)),
            Drum("FrontWheel", 0.075f, 0.04f, Palette.Ink, new Vector3(0f, 0.075f, 0.16f), new Vector3(0f, 0f, 90f)),
            Drum("LeftWheel", 0.06f, 0.035f, Palette.Ink, new Vector3(-0.12f, 0.06f, -0.1f), new Vector3(0f, 0f, 90f)),
            Drum("RightWheel", 0.06f, 0.035f, Palette.Ink, new Vector3(0.12f, 0.06f, -0.1f), new Vector3(0f, 0f, 90f)),
            Drum("Brush", 0.04f, 0.26f, Palette.Sun, new Vector3(0f, 0.04f, 0.26f), new Vector3(0f, 0f, 90f)),
            Box("Key", new Vector3(0.1f, 0.07f, 0.02f), Palette.Sun, new Vector3(0f, 0.24f, -0.16f), 0.01f));
        // The collider sits on the parent of the body, so the sneeze's squash and stretch doesn't
        // change the area that can be hit.
        var whirrlet = Group("Whirrlet", Vector3.Zero, 0f, body).Solidly(new Vector3(0.3f, 0.36f, 0.5f), new Vector3(0f, 0.18f, 0.03f))
            .With(motion).With(new VacuumInteractions { BlendTreeAnimator = motion });
        return Toy("ARNursery_Whirrlet_Container", new Vector3(-0.35f, 0f, 1.15f), 160f, whirrlet);
    }

    /// <summary>The xylophone: six painted keys on a wooden frame, longest to shortest, each with its note.</summary>
    static SceneObject Xylophone()
    {
        var controller = new XylophoneController();
        var pads = new SceneObject("Pads");
        for (var i = 0; i < Rainbow.Length; i++)
        {
            // Keys are 0.076 apart and 0.062 wide; their colliders, at 0.066, still leave 0.01
            // between neighbours, so they don't overlap.
            var rest = new Vector3(-0.19f + (i * 0.076f), 0.075f, 0f);
            var length = 0.26f - (i * 0.022f);
            var pad = Box($"Pad{i + 1}", new Vector3(0.062f, 0.022f, length), Rainbow[i], rest, 0.01f)
                .Solidly(new Vector3(0.066f, 0.03f, length));
            // The dip clip starts from and returns to this same resting point, so the key must be
            // built there too.
            var animator = new Animator(ToyMotions.Pad(rest));
            pad.Add(animator);
            pad.Add(new XylophonePad { controller = controller, animator = animator, particle = [Rainbow[i], Palette.Cream] });
            pads.AddChild(pad);
        }
        var frame = Group("Frame", Vector3.Zero, 0f,
            Box("RailLeft", new Vector3(0.5f, 0.05f, 0.04f), Palette.Wood, new Vector3(0f, 0.04f, -0.1f), 0.015f),
            Box("RailRight", new Vector3(0.5f, 0.05f, 0.04f), Palette.Wood, new Vector3(0f, 0.04f, 0.1f), 0.015f),
            Drum("Mallet", 0.01f, 0.26f, Palette.Wood, new Vector3(0.05f, 0.03f, -0.2f), new Vector3(90f, 70f, 0f)),
            Ball("MalletHead", 0.028f, Palette.Berry, new Vector3(0.17f, 0.03f, -0.24f)),
            pads).With(controller);
        return Toy("ARNursery_Xylophone_Container", new Vector3(-1.0f, 0f, -0.55f), 75f, frame);
    }
}
