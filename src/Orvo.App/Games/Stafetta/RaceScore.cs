using System.Globalization;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// The race's numbers for its score screens: points for the legs done less the penalty time, the trophy those
/// points earn, and how a time is written.
/// </summary>
public static class RaceScore
{
    public const int PointsPerLeg = 4;
    public const float PenaltySecondsPerPoint = 10f;

    /// <summary>The least points for trophies 0 to 4; fewer than the first earn none.</summary>
    static readonly int[] TrophyFrom = [2, 4, 8, 10, 14];

    /// <summary>Four points a leg, one off for every ten whole seconds of penalty, never below nothing.</summary>
    public static int Points(int legs, float penaltySeconds) =>
        Math.Max(0, (legs * PointsPerLeg) - (int)(MathF.Max(penaltySeconds, 0f) / PenaltySecondsPerPoint));

    /// <summary>The trophy for a score, lowest first, or -1 for none.</summary>
    public static int Trophy(int score)
    {
        for (var i = TrophyFrom.Length - 1; i >= 0; i--)
            if (score >= TrophyFrom[i])
                return i;
        return -1;
    }

    /// <summary>Minutes, seconds and hundredths: 75.25 s is "1:15:25".</summary>
    public static string TimeToStringFormat(float seconds)
    {
        var minutes = MathF.Floor(seconds / 60f % 60f).ToString("0", CultureInfo.InvariantCulture);
        var whole = MathF.Floor(seconds % 60f).ToString("00", CultureInfo.InvariantCulture);
        var hundredths = MathF.Round(seconds * 100f % 100f).ToString("00", CultureInfo.InvariantCulture);
        return $"{minutes}:{whole}:{hundredths}";
    }
}
