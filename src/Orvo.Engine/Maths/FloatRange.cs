namespace Orvo.Engine.Maths;

/// <summary>A span of values to pick from at random, such as a particle's lifetime or speed; Min equal to Max is a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(Random random) => Min == Max ? Min : Min + ((Max - Min) * random.NextSingle());

    public float Middle => (Min + Max) / 2f;
}
