namespace Orvo.Engine.Audio;

/// <summary>
/// Keeps the mix inside the speaker's range: samples below the knee pass untouched, louder ones bend
/// smoothly towards full scale and never reach it, so loud moments sound full rather than crackle.
/// </summary>
static class SoftLimiter
{
    const float Knee = 0.8f;

    /// <summary>Just under full scale, since tanh rounds to 1 in single precision long before infinity.</summary>
    const float Ceiling = 0.999f;

    const float Room = Ceiling - Knee;

    public static void Apply(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i];
            var size = MathF.Abs(x);
            if (size <= Knee)
                continue;
            // Above the knee, tanh has the same slope at the knee and levels off at the ceiling.
            samples[i] = MathF.CopySign(Knee + (Room * MathF.Tanh((size - Knee) / Room)), x);
        }
    }
}
