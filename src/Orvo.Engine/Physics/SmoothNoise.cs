namespace Orvo.Engine.Physics;

/// <summary>
/// Smooth two-dimensional noise: a value between 0 and 1 that wanders gently as its point moves, and is the
/// same for the same point in every run. Good for shaking, wobbling and drifting that should look alive.
/// </summary>
public static class SmoothNoise
{
    /// <summary>The largest the raw gradient sum reaches in two dimensions, so the result spans 0 to 1.</summary>
    const float Reach = 0.7072f;

    public static float At(float x, float y)
    {
        var cellX = (int)MathF.Floor(x);
        var cellY = (int)MathF.Floor(y);
        var dx = x - cellX;
        var dy = y - cellY;
        var bottom = Lerp(Corner(cellX, cellY, dx, dy), Corner(cellX + 1, cellY, dx - 1f, dy), Fade(dx));
        var top = Lerp(Corner(cellX, cellY + 1, dx, dy - 1f), Corner(cellX + 1, cellY + 1, dx - 1f, dy - 1f), Fade(dx));
        var raw = Lerp(bottom, top, Fade(dy));
        return Math.Clamp(0.5f + (raw / (2f * Reach)), 0f, 1f);
    }

    /// <summary>The slope given to a lattice corner, dotted with the way from it to the point.</summary>
    static float Corner(int cellX, int cellY, float dx, float dy)
    {
        var angle = Hash(cellX, cellY) * (2f * MathF.PI / uint.MaxValue);
        return (MathF.Cos(angle) * dx) + (MathF.Sin(angle) * dy);
    }

    /// <summary>Mixes two whole numbers into well-spread bits.</summary>
    static uint Hash(int x, int y)
    {
        var h = unchecked(((uint)x * 0x8DA6B343u) ^ ((uint)y * 0xD8163841u));
        h ^= h >> 15;
        h = unchecked(h * 0x2C1B3C6Du);
        h ^= h >> 12;
        h = unchecked(h * 0x297A2D39u);
        return h ^ (h >> 15);
    }

    /// <summary>Eases the weight between corners so that the noise has no creases at cell edges.</summary>
    static float Fade(float t) => t * t * t * ((t * ((t * 6f) - 15f)) + 10f);

    static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
