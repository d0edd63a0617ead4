using System.Globalization;

namespace Workbench.Sounds;

/// <summary>What sox finds in a finished Ogg file. Levels are decibels below full scale.</summary>
sealed record Measurement(double Seconds, double Peak, double Loudness, bool JoinsCleanly)
{
    const double Silence = -36, Clipping = -0.1;

    public string? Fault =>
        Peak < Silence ? "is silent"
        : Peak > Clipping ? "clips"
        : !JoinsCleanly ? "clicks where it loops"
        : null;

    public static Measurement Of(ClipSource clip)
    {
        var report = Tool.Run("sox", clip.OggPath, "-n", "stats").Split('\n');

        double Figure(string label)
        {
            var figure = Array.Find(report, line => line.StartsWith(label))?[label.Length..].TrimStart().Split(' ')[0];
            return double.TryParse(figure, CultureInfo.InvariantCulture, out var value) ? value : double.NegativeInfinity;
        }

        var joins = !clip.Options.Loops || Joins(Sox.Decode(clip.OggPath, channels: 1).Samples);
        return new Measurement(Figure("Length s"), Figure("Pk lev dB"), Figure("RMS lev dB"), joins);
    }

    public override string ToString() => $"{Seconds,7:0.00} s   peak {Peak,5:0.0} dB   loudness {Loudness,5:0.0} dB";

    /// <summary>The step from the last sample to the first must not stand out from the steps around it.</summary>
    static bool Joins(float[] samples)
    {
        const int Neighbours = 256;
        const float Inaudible = 0.02f;
        static float LargestStep(float[] part) => part.Zip(part.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

        var usual = Math.Max(LargestStep(samples[..Neighbours]), LargestStep(samples[^Neighbours..]));
        return MathF.Abs(samples[0] - samples[^1]) <= Math.Max(Inaudible, 2 * usual);
    }
}
