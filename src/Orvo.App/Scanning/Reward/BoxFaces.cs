using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;

namespace Orvo.App.Scanning.Reward;

/// <summary>
/// The pictures on the reward box's faces, one for each stage of breaking: a painted toy crate with a ribbon
/// round it, soft at the edges, with more cracks at each stage. Painted once, pixel by pixel.
/// </summary>
public static class BoxFaces
{
    public const int Stages = 3;
    const int Side = 128;
    const float Ribbon = 0.11f, Edge = 0.1f, CrackWidth = 2.4f;

    /// <summary>Cracks as broken lines across a face, in face units from its top left; each stage adds its own.</summary>
    static readonly Vector2[][][] Cracks =
    [
        [],
        [[new(0.08f, 0.14f), new(0.22f, 0.3f), new(0.18f, 0.42f), new(0.32f, 0.56f)], [new(0.9f, 0.7f), new(0.76f, 0.78f), new(0.8f, 0.92f)]],
        [[new(0.92f, 0.1f), new(0.74f, 0.26f), new(0.8f, 0.36f), new(0.64f, 0.5f)], [new(0.1f, 0.86f), new(0.26f, 0.74f), new(0.36f, 0.8f), new(0.46f, 0.66f)],
            [new(0.32f, 0.56f), new(0.44f, 0.6f)]],
    ];

    /// <summary>The face pictures for every stage, in order, painted in the box's colour with a ribbon of the other.</summary>
    public static PixelImage[] Paint(Colour box, Colour ribbon)
    {
        var faces = new PixelImage[Stages];
        for (var stage = 0; stage < Stages; stage++)
        {
            var image = new PixelImage(Side, Side);
            for (var y = 0; y < Side; y++)
            {
                for (var x = 0; x < Side; x++)
                    image[x, y] = At(new Vector2((x + 0.5f) / Side, (y + 0.5f) / Side), box, ribbon, stage) with { A = 1f };
            }
            image.Changed();
            faces[stage] = image;
        }
        return faces;
    }

    static Colour At(Vector2 point, Colour box, Colour ribbon, int stage)
    {
        var fromEdge = Math.Min(Math.Min(point.X, 1 - point.X), Math.Min(point.Y, 1 - point.Y));
        var onRibbon = MathF.Abs(point.X - 0.5f) < Ribbon || MathF.Abs(point.Y - 0.5f) < Ribbon;
        var colour = onRibbon ? ribbon : box;
        // The painted rim is a shade darker, as worn wood is.
        colour = Colour.Lerp(colour * new Colour(0.82f, 0.78f, 0.8f), colour, fromEdge / Edge);
        for (var s = 1; s <= stage; s++)
        {
            foreach (var line in Cracks[s])
            {
                if (Distance(point, line) * Side < CrackWidth)
                    return Palette.Ink;
            }
        }
        return colour;
    }

    static float Distance(Vector2 point, Vector2[] line)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < line.Length; i++)
        {
            var (a, b) = (line[i - 1], line[i]);
            var t = Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, Vector2.Distance(point, a + (b - a) * t));
        }
        return nearest;
    }
}
