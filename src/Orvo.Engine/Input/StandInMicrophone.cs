using Orvo.Engine.Platform;

namespace Orvo.Engine.Input;

/// <summary>
/// The microphone as the app hears it: the real one when there is one, with the sounds of the keyboard
/// stand-ins laid over it. Holding B blows (steady noise) and pressing C claps (a short, sharp burst), so the
/// same blow and clap detectors run on a desktop and on a phone.
/// </summary>
public sealed class StandInMicrophone(Random random, IMicrophone? real = null) : IMicrophone
{
    public const int DefaultSampleRate = 48_000;

    /// <summary>The peak of the blowing noise; its mean level is half of it.</summary>
    public const float BlowLevel = 0.6f;

    public const float ClapLevel = 1f;

    public const float ClapSeconds = 0.06f;

    /// <summary>How quickly a clap dies away: its level falls by e in this many seconds.</summary>
    public const float ClapFade = 0.012f;

    readonly Queue<float> pending = new();
    float carry;
    float clapAge = float.MaxValue;

    public int SampleRate => real?.SampleRate ?? DefaultSampleRate;

    public bool IsRecording { get; private set; }

    /// <summary>The most samples kept for a reader that has stopped reading: one second.</summary>
    int Limit => SampleRate;

    public void Start()
    {
        IsRecording = true;
        real?.Start();
    }

    public void Stop()
    {
        IsRecording = false;
        real?.Stop();
        pending.Clear();
    }

    public void Clap() => clapAge = 0;

    /// <summary>Makes the stand-in samples for a frame of <paramref name="seconds"/>.</summary>
    public void Advance(float seconds, bool blowing)
    {
        if (!IsRecording)
            return;
        carry += seconds * SampleRate;
        var count = (int)carry;
        carry -= count;
        var step = 1f / SampleRate;
        for (var i = 0; i < count; i++)
        {
            var level = blowing ? BlowLevel : 0f;
            if (clapAge < ClapSeconds)
                level += ClapLevel * MathF.Exp(-clapAge / ClapFade);
            clapAge += step;
            pending.Enqueue(level == 0 ? 0 : level * ((random.NextSingle() * 2) - 1));
        }
        while (pending.Count > Limit)
            pending.Dequeue();
    }

    public int Read(Span<float> samples)
    {
        var heard = real is { IsRecording: true } ? real.Read(samples) : 0;
        var made = Math.Min(pending.Count, samples.Length);
        for (var i = 0; i < made; i++)
            samples[i] = (i < heard ? samples[i] : 0) + pending.Dequeue();
        var count = Math.Max(heard, made);
        for (var i = 0; i < count; i++)
            samples[i] = Math.Clamp(samples[i], -1f, 1f);
        return count;
    }
}
