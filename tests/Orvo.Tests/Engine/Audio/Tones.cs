using Orvo.Engine.Audio;

namespace Orvo.Tests.Engine.Audio;

/// <summary>Clips made in memory, whose every sample a test can predict.</summary>
static class Tones
{
    public static AudioClip Steady(float level, float seconds, int rate = 48000) =>
        new("steady", Enumerable.Repeat(level, (int)(seconds * rate) * 2).ToArray(), rate);

    /// <summary>A whole number of sine periods, so that looped it is one unbroken wave.</summary>
    public static AudioClip Sine(int periodFrames, int periods, float level, int rate = 48000)
    {
        var samples = new float[periodFrames * periods * 2];
        for (var i = 0; i < samples.Length / 2; i++)
            samples[2 * i] = samples[(2 * i) + 1] = level * MathF.Sin(2f * MathF.PI * i / periodFrames);
        return new AudioClip("sine", samples, rate);
    }

    /// <summary>Renders in blocks the size a device asks for, and counts frames until the output falls silent.</summary>
    public static int FramesUntilSilent(AudioMixer mixer, int mostFrames, int block = 256)
    {
        var buffer = new float[block * 2];
        for (var done = 0; done < mostFrames; done += block)
        {
            mixer.Render(buffer);
            for (var i = 0; i < block; i++)
                if (buffer[2 * i] == 0f)
                    return done + i;
        }
        return mostFrames;
    }
}
