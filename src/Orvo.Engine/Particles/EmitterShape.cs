using Orvo.Engine.Maths;

namespace Orvo.Engine.Particles;

/// <summary>Where a particle is born and which way it flies first, in the emitter's own space (y up).</summary>
public readonly record struct EmitterShape(ShapeKind Kind, float Radius = 0f, float Angle = 0f, Vector3 Size = default, bool RimOnly = false)
{
    const float ToRadians = MathF.PI / 180f;

    public static EmitterShape Point => new(ShapeKind.Point);

    public static EmitterShape Circle(float radius, bool rimOnly = false) => new(ShapeKind.Circle, radius, RimOnly: rimOnly);

    /// <summary>Upwards within <paramref name="angle"/> degrees either side, from a line <paramref name="radius"/> either side.</summary>
    public static EmitterShape Cone(float angle, float radius = 0f) => new(ShapeKind.Cone, radius, angle);

    public static EmitterShape Box(Vector3 size) => new(ShapeKind.Box, Size: size);

    /// <summary>Picks a birth place and a unit direction.</summary>
    public (Vector3 Position, Vector3 Direction) Pick(Random random)
    {
        switch (Kind)
        {
            case ShapeKind.Circle:
                var around = Turn(random.NextSingle() * 360f);
                var reach = RimOnly ? Radius : Radius * MathF.Sqrt(random.NextSingle());
                return (around * reach, around);
            case ShapeKind.Cone:
                var across = new Vector3(new FloatRange(-Radius, Radius).Pick(random), 0f, 0f);
                return (across, Turn(90f + new FloatRange(-Angle, Angle).Pick(random)));
            case ShapeKind.Box:
                var half = Size / 2f;
                var inside = new Vector3(Spread(random, half.X), Spread(random, half.Y), Spread(random, half.Z));
                return (inside, Vector3.UnitY);
            default:
                return (Vector3.Zero, Turn(random.NextSingle() * 360f));
        }
    }

    static float Spread(Random random, float half) => new FloatRange(-half, half).Pick(random);

    static Vector3 Turn(float degrees) => new(MathF.Cos(degrees * ToRadians), MathF.Sin(degrees * ToRadians), 0f);
}
