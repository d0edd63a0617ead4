namespace Workbench.Bench;

/// <summary>Where each bench sprite is at a moment, in pixels from the bottom-left: the same for both sides of the race.</summary>
static class BenchMotion
{
    public const int Sprites = 100;
    public const int Labels = 10;
    public const float Width = 1136;
    public const float Height = 640;

    /// <summary>The art the sprites cycle through.</summary>
    public static readonly string[] Art =
    [
        "cast/qo", "cast/gorrel", "cast/quodge", "cast/zeff", "cast/orvlet",
        "cast/nibbetkin-red", "cast/nibbetkin-green", "cast/nibbetkin-yellow", "cast/pairtor", "cast/chattor",
    ];

    /// <summary>How tall each sprite stands on the screen, in pixels.</summary>
    public const float SpriteHeight = 90f;

    public static Vector2 Position(int index, double seconds)
    {
        var phase = index * 0.61f;
        var t = (float)seconds;
        return new Vector2(
            (Width / 2f) + (MathF.Sin((t * (0.5f + (index % 7 * 0.05f))) + phase) * (Width / 2.3f)),
            (Height / 2f) + (MathF.Cos((t * (0.4f + (index % 5 * 0.07f))) + (phase * 1.3f)) * (Height / 2.6f)));
    }

    /// <summary>Where each label sits: a column down the left side.</summary>
    public static Vector2 LabelPosition(int index) => new(24f, Height - 40f - (index * 58f));
}
