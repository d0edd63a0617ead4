namespace Orvo.Engine.Maths;

/// <summary>
/// A value that changes over time through keyframes, joined by cubic Hermite pieces shaped by the keys'
/// tangents. Used for sizes and speeds over a particle's life, camera moves and any authored float.
/// </summary>
public sealed class AnimationCurve
{
    readonly Keyframe[] keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        this.keys = [.. keys.OrderBy(k => k.Time)];
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    public CurveWrap Before { get; init; } = CurveWrap.Clamp;

    public CurveWrap After { get; init; } = CurveWrap.Clamp;

    public float Start => keys.Length == 0 ? 0f : keys[0].Time;

    public float End => keys.Length == 0 ? 0f : keys[^1].Time;

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        var slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new AnimationCurve(new Keyframe(t0, v0, slope, slope), new Keyframe(t1, v1, slope, slope));
    }

    /// <summary>From (t0, v0) to (t1, v1), leaving and arriving at rest.</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    public static AnimationCurve Constant(float value) => new(new Keyframe(0f, value));

    /// <summary>A curve through the points with slopes chosen so that it passes smoothly (Catmull-Rom style).</summary>
    public static AnimationCurve Smooth(params Vector2[] points)
    {
        var made = new Keyframe[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var before = points[Math.Max(i - 1, 0)];
            var after = points[Math.Min(i + 1, points.Length - 1)];
            var slope = after.X == before.X ? 0f : (after.Y - before.Y) / (after.X - before.X);
            made[i] = new Keyframe(points[i].X, points[i].Y, slope, slope);
        }
        return new AnimationCurve(made);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (keys.Length == 1)
            return keys[0].Value;
        time = Wrap(time);
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        var i = 1;
        while (keys[i].Time < time)
            i++;
        return Hermite(keys[i - 1], keys[i], time);
    }

    float Wrap(float time)
    {
        var span = End - Start;
        if (span <= 0f)
            return time;
        var mode = time < Start ? Before : time > End ? After : CurveWrap.Clamp;
        var offset = time - Start;
        return mode switch
        {
            CurveWrap.Loop => Start + (offset - (MathF.Floor(offset / span) * span)),
            CurveWrap.PingPong => Start + PingPong(offset, span),
            _ => time,
        };
    }

    static float PingPong(float offset, float span)
    {
        var doubled = offset - (MathF.Floor(offset / (2f * span)) * 2f * span);
        return doubled <= span ? doubled : (2f * span) - doubled;
    }

    static float Hermite(Keyframe a, Keyframe b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        var h00 = (2f * t3) - (3f * t2) + 1f;
        var h10 = t3 - (2f * t2) + t;
        var h01 = (-2f * t3) + (3f * t2);
        var h11 = t3 - t2;
        return (h00 * a.Value) + (h10 * span * a.OutTangent) + (h01 * b.Value) + (h11 * span * b.InTangent);
    }
}
