namespace Workbench.Sounds;

/// <summary>Interleaved samples, and the cuts and gains that finish a clip.</summary>
sealed record Wave(float[] Samples, int Channels)
{
    public const int Rate = 44100;

    /// <summary>For played notes, the seconds that the score lasts; the samples ring on past it.</summary>
    public double? ScoreSeconds { get; init; }

    public float Peak => Samples.Length == 0 ? 0 : Samples.Max(MathF.Abs);

    public float Rms => RmsOf(Samples);

    /// <summary>The level of the loudest tenth of a second, which is how loud a short sound seems.</summary>
    public float Punch => Samples.Length == 0 ? 0 : Enumerable.Range(0, Samples.Length / Count(0.02) + 1)
        .Max(step => RmsOf(Samples.AsSpan(step * Count(0.02)), Count(0.1)));

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static Wave Mix(IReadOnlyList<Wave> waves)
    {
        var mixed = new float[waves.Max(wave => wave.Samples.Length)];
        foreach (var wave in waves)
        {
            for (var i = 0; i < wave.Samples.Length; i++)
                mixed[i] += wave.Samples[i];
        }
        return new Wave(mixed, waves[0].Channels) { ScoreSeconds = waves.Max(wave => wave.ScoreSeconds) };
    }

    public Wave Scaled(float gain) => this with { Samples = Array.ConvertAll(Samples, sample => sample * gain) };

    public Wave Delayed(double seconds) => this with { Samples = [.. new float[Count(seconds)], .. Samples], ScoreSeconds = ScoreSeconds + seconds };

    public Wave WithChannels(int channels) => channels == Channels ? this : this with
    {
        Channels = channels,
        Samples = channels == 1 ? [.. Samples.Chunk(2).Select(pair => pair.Average())] : [.. Samples.SelectMany(s => new[] { s, s })],
    };

    /// <summary>Cuts the near-silence from both ends and softens the cuts so that they don't click.</summary>
    public Wave Trimmed()
    {
        var floor = Peak * Gain(-42);
        var first = Array.FindIndex(Samples, sample => MathF.Abs(sample) > floor) / Channels * Channels;
        var last = Array.FindLastIndex(Samples, sample => MathF.Abs(sample) > floor) / Channels * Channels;
        var kept = Samples[first..(last + Channels)];
        float fadeIn = Count(0.001), fadeOut = Math.Min(Count(0.03), kept.Length / 4 + 1);
        for (var i = 0; i < kept.Length; i++)
            kept[i] *= Math.Min(1, Math.Min(i / fadeIn, (kept.Length - 1 - i) / fadeOut));
        return this with { Samples = kept };
    }

    /// <summary>Makes a loop of the given length: whatever rings on past its end is heard over its beginning.</summary>
    public Wave Folded(double seconds)
    {
        var loop = new float[Count(seconds)];
        for (var i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        return this with { Samples = loop };
    }

    /// <summary>Makes a loop of a steady sound by fading its end into its beginning.</summary>
    public Wave CrossFaded()
    {
        var overlap = Math.Min(Count(0.25), Samples.Length / Channels / 4 * Channels);
        var loop = Samples[..^overlap];
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop[i] = loop[i] * rising + Samples[loop.Length + i] * falling;
        }
        return this with { Samples = loop };
    }

    int Count(double seconds) => (int)Math.Round(seconds * Rate) * Channels;

    static float RmsOf(ReadOnlySpan<float> samples, int? window = null)
    {
        var count = window ?? samples.Length;
        var energy = 0.0;
        foreach (var sample in samples[..Math.Min(count, samples.Length)])
            energy += sample * sample;
        return (float)Math.Sqrt(energy / count);
    }
}
