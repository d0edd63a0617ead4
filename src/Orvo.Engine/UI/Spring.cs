namespace Orvo.Engine.UI;

/// <summary>A critically damped approach of a value to a goal, for glides that settle without overshooting.</summary>
public static class Spring
{
    /// <summary>Moves <paramref name="current"/> towards <paramref name="goal"/>, arriving in about <paramref name="time"/> seconds.</summary>
    public static float Damp(float current, float goal, ref float speed, float time, float delta)
    {
        time = MathF.Max(0.0001f, time);
        var omega = 2f / time;
        var x = omega * delta;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - goal;
        var temp = (speed + (omega * change)) * delta;
        speed = (speed - (omega * temp)) * decay;
        var result = goal + ((change + temp) * decay);
        if ((goal - current > 0f) == (result > goal))
        {
            result = goal;
            speed = 0f;
        }
        return result;
    }
}
