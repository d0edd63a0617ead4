using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;
using QarvLikelings;

namespace Orvo.App.Games.Likelings.Scene;

/// <summary>
/// The bubble the pawn turns into: a hollow box of walls round a painted wooden die whose faces show one,
/// two and three cream pips twice each (opposite faces alike). The bubble's back wall is the
/// board; the die's meshes sit on their own layer, for the camera that paints them over the board.
/// </summary>
public static class DieRig
{
    /// <summary>The object layer of the die's meshes and the bubble's shine.</summary>
    public const int DieLayer = 8;

    public const float DieSize = 1f;
    public static readonly Vector3 Hollow = new(3.4f, 3.4f, 4f);

    /// <summary>Walls thick enough that a die thrown at full speed cannot pass through one between two physics steps.</summary>
    const float WallThickness = 2f;

    const float Corner = 0.2f, PipRadius = 0.12f, PipDepth = 0.35f, PipSpread = 0.2f;

    /// <summary>Each face's outward direction and number.</summary>
    public static readonly (Vector3 Normal, int Number)[] Faces =
        [(Vector3.UnitX, 1), (-Vector3.UnitX, 1), (Vector3.UnitY, 2), (-Vector3.UnitY, 2), (Vector3.UnitZ, 3), (-Vector3.UnitZ, 3)];

    static readonly Colour PipColour = Palette.Cream;

    /// <summary>The bubble, its walls and its die, with the die's behaviour on the bubble; the board lies at the bubble's own z.</summary>
    public static SceneObject Make(out BubbleDie die, out SceneObject dieObject)
    {
        var bubble = new SceneObject("Bubble");
        var walls = new SceneObject(DieCollisionDetector.BubbleWall);
        walls.Transform.LocalPosition = new Vector3(0f, 0f, -Hollow.Z / 2f);
        walls.Add(new ClosedBoxCollider3D { InnerSize = Hollow, WallThickness = WallThickness });
        bubble.AddChild(walls);
        dieObject = Die(out var body, out var sides);
        bubble.AddChild(dieObject);
        die = bubble.Add(new BubbleDie { dieBody = body, dieSides = sides, restingPlace = RestingPlace });
        return bubble;
    }

    /// <summary>Where the die rests in a fresh bubble: on the board, in the middle.</summary>
    public static Vector3 RestingPlace => new(0f, 0f, -DieSize / 2f);

    static SceneObject Die(out Body3D body, out DieSide[] sides)
    {
        var die = new SceneObject("Die") { Layer = DieLayer };
        die.Transform.LocalPosition = RestingPlace;
        die.Add(new MeshRenderer { Mesh = MeshShapes.RoundedBox(new Vector3(DieSize), Corner), Material = new Material { Colour = Palette.Coral }, CastsShadow = false });
        die.Add(new BoxCollider3D { Size = new Vector3(DieSize) });
        body = die.Add(new Body3D { Friction = 0.4f, Bounciness = 0.3f });
        die.Add(new DieCollisionDetector { resetPositionThreshold = Hollow.Z + 1f, home = RestingPlace });
        var pip = MeshShapes.Sphere(PipRadius, 6);
        var markers = new List<DieSide>();
        foreach (var (normal, number) in Faces)
        {
            var marker = new SceneObject($"Side{number}") { Layer = DieLayer };
            marker.Transform.LocalPosition = normal * (DieSize / 2f);
            markers.Add(marker.Add(new DieSide(number)));
            die.AddChild(marker);
            foreach (var spot in Pips(number))
                die.AddChild(Pip(pip, normal, spot, PipColour));
        }
        sides = [.. markers];
        return die;
    }

    /// <summary>Where the pips of a number lie on a face, across its two in-plane axes.</summary>
    static Vector2[] Pips(int number) => number switch
    {
        1 => [Vector2.Zero],
        2 => [new(-PipSpread, PipSpread), new(PipSpread, -PipSpread)],
        _ => [new(-PipSpread, PipSpread), Vector2.Zero, new(PipSpread, -PipSpread)],
    };

    static SceneObject Pip(Mesh mesh, Vector3 normal, Vector2 spot, Colour colour)
    {
        var across = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
        var down = Vector3.Cross(normal, across);
        var pip = new SceneObject("Pip") { Layer = DieLayer };
        pip.Transform.LocalPosition = (normal * (DieSize / 2f - (PipRadius * PipDepth * 0.5f))) + (across * spot.X) + (down * spot.Y);
        pip.Transform.LocalRotation = Facing(normal);
        pip.Transform.LocalScale = new Vector3(1f, 1f, PipDepth);
        pip.Add(new MeshRenderer { Mesh = mesh, Material = new Material { Colour = colour }, CastsShadow = false });
        return pip;
    }

    /// <summary>The turn that points the pip's flat (z) axis along the face's normal.</summary>
    static Quaternion Facing(Vector3 normal)
    {
        var axis = Vector3.Cross(Vector3.UnitZ, normal);
        if (axis.LengthSquared() < 1e-6f)
            return normal.Z > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(normal.Z, -1f, 1f)));
    }
}
