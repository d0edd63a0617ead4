using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;
using QarvLikelings;

namespace Orvo.App.Games.Likelings.Scene;

/// <summary>
/// The bubble the pawn turns into: a hollow box of walls round a painted wooden die whose faces show one,
/// two and three cream pips twice each (opposite faces alike). The pips are painted on the die, one picture
/// holding every face, so the die is a single rounded shape: one that a painter without a depth buffer, which
/// paints far triangles first, paints as truly as the GPU, where pips standing out of the faces would be cut by
/// the face around them. The bubble's back wall is the board; the die's meshes sit on their own layer, for the
/// camera that paints them over the board.
/// </summary>
public static class DieRig
{
    /// <summary>The object layer of the die's meshes and the bubble's shine.</summary>
    public const int DieLayer = 8;

    public const float DieSize = 1f;
    public static readonly Vector3 Hollow = new(3.4f, 3.4f, 4f);

    /// <summary>Walls thick enough that a die thrown at full speed cannot pass through one between two physics steps.</summary>
    const float WallThickness = 2f;

    const float Corner = 0.2f, PipRadius = 0.12f, PipSpread = 0.2f;

    /// <summary>The pixels across each face's cell of the die's picture: a pip is some thirty across.</summary>
    const int FacePixels = 128;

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
        var faces = new Material { Texture = PaintFaces() };
        die.Add(new MeshRenderer { Mesh = MeshShapes.RoundedBox(new Vector3(DieSize), Corner, facesOnSheet: true), Material = faces, CastsShadow = false });
        die.Add(new BoxCollider3D { Size = new Vector3(DieSize) });
        body = die.Add(new Body3D { Friction = 0.4f, Bounciness = 0.3f });
        die.Add(new DieCollisionDetector { resetPositionThreshold = Hollow.Z + 1f, home = RestingPlace });
        var markers = new List<DieSide>();
        foreach (var (normal, number) in Faces)
        {
            var marker = new SceneObject($"Side{number}") { Layer = DieLayer };
            marker.Transform.LocalPosition = normal * (DieSize / 2f);
            markers.Add(marker.Add(new DieSide(number)));
            die.AddChild(marker);
        }
        sides = [.. markers];
        return die;
    }

    /// <summary>The die's picture: each face's cell coral, with its number's pips in cream, their edges smoothed over a pixel.</summary>
    static PixelImage PaintFaces()
    {
        var image = new PixelImage(FacePixels * 3, FacePixels * 2);
        foreach (var (normal, number) in Faces)
        {
            var (min, _) = MeshShapes.SheetCell(MeshShapes.SheetFaces.IndexOf(normal));
            var (left, top) = ((int)MathF.Round(min.X * image.Width), (int)MathF.Round(min.Y * image.Height));
            var pips = Pips(number);
            for (var y = 0; y < FacePixels; y++)
            {
                for (var x = 0; x < FacePixels; x++)
                {
                    // Across the cell and up it, in the die's units from the face's middle.
                    var spot = new Vector2(((x + 0.5f) / FacePixels) - 0.5f, 0.5f - ((y + 0.5f) / FacePixels)) * DieSize;
                    var nearest = float.MaxValue;
                    foreach (var pip in pips)
                        nearest = MathF.Min(nearest, Vector2.Distance(spot, pip));
                    var cover = Math.Clamp(((PipRadius - nearest) * FacePixels / DieSize) + 0.5f, 0f, 1f);
                    image[left + x, top + y] = Colour.Lerp(Palette.Coral, PipColour, cover);
                }
            }
        }
        image.Changed();
        return image;
    }

    /// <summary>Where the pips of a number lie on a face, across its two in-plane axes.</summary>
    static Vector2[] Pips(int number) => number switch
    {
        1 => [Vector2.Zero],
        2 => [new(-PipSpread, PipSpread), new(PipSpread, -PipSpread)],
        _ => [new(-PipSpread, PipSpread), Vector2.Zero, new(PipSpread, -PipSpread)],
    };
}
