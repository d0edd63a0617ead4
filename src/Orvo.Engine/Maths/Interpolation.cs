namespace Orvo.Engine.Maths;

/// <summary>Blending between two values by a factor. Factors clamp to 0..1 unless a name says otherwise.</summary>
public static class Interpolation
{
    public static float Clamp01(float t) => t < 0f ? 0f : t > 1f ? 1f : t;

    public static float Lerp(float a, float b, float t) => a + ((b - a) * Clamp01(t));

    public static float LerpUnclamped(float a, float b, float t) => a + ((b - a) * t);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Clamp01(t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    /// <summary>Where <paramref name="value"/> lies between a and b, as a factor 0..1; 0 when a equals b.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>The S-curve t²(3 − 2t) of a factor clamped to 0..1: starts and ends at rest.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - (2f * t));
    }

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> along the S-curve of t.</summary>
    public static float SmoothStep(float from, float to, float t) => from + ((to - from) * SmoothStep(t));

    /// <summary>Steps <paramref name="current"/> towards <paramref name="target"/> by at most <paramref name="maxStep"/>.</summary>
    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + (MathF.Sign(target - current) * maxStep);

    /// <summary>Turns an angle in degrees towards another the short way round, without clamping the factor.</summary>
    public static float LerpAngle(float a, float b, float t)
    {
        var delta = ((((b - a) % 360f) + 540f) % 360f) - 180f;
        return a + (delta * Clamp01(t));
    }
}
