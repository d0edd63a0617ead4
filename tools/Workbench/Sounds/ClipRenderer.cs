/*
 * Renders a clip only when its Ogg file is missing or lacks the current fingerprint. The layers
 * are each brought to a common level and mixed, then the mix is trimmed or looped and levelled as
 * a whole before encoding. A layer may be another clip, so rendering can recurse through the
 * library, and finished waves are kept for reuse.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Workbench.Sounds;

/// <summary>Turns a clip's source into its Ogg file: mixes the layers, trims or loops the result, and levels it.</summary>
sealed class ClipRenderer(SoundLibrary library)
{
    const double EffectLoudness = -17, MusicLoudness = -23, SteadyLoopLoudness = -22, HighestPeak = -3;
    const int EffectQuality = 3, MusicQuality = 2;

    /// <summary>
    /// GetOrAdd may call its factory twice in a race, but only the stored Lazy is evaluated, so
    /// threads wanting the same clip share one render.
    /// </summary>
    readonly ConcurrentDictionary<string, Lazy<Wave>> rendered = [];

    /// <summary>Each file carries the fingerprint of its source as a comment, so unchanged clips are left as they are.</summary>
    public bool RenderIfChanged(ClipSource clip)
    {
        var stamp = $"Source={library.Fingerprint(clip)}";
        if (File.Exists(clip.OggPath) && File.ReadAllBytes(clip.OggPath).AsSpan().IndexOf(Encoding.ASCII.GetBytes(stamp)) >= 0)
            return false;
        Sox.Encode(Render(clip), clip.OggPath, clip.Options.IsMusic ? MusicQuality : EffectQuality, stamp);
        return true;
    }

    Wave Render(ClipSource clip) => rendered.GetOrAdd(clip.Name, _ => new Lazy<Wave>(() =>
    {
        var mixed = Wave.Mix([.. clip.Layers.Select(layer => Render(layer, channels: clip.Options.IsMusic ? 2 : 1))]);
        return Level(Shape(mixed, clip.Options), clip.Options);
    })).Value;

    Wave Render(Layer layer, int channels)
    {
        // A score is checked before its effects as well as after, and the outer check also keeps a
        // silent wave from the division by Punch below.
        var wave = Audible(layer switch
        {
            ScoreLayer score => Sox.Apply(Audible(ScorePlayer.Play(score.Abc, channels)), layer.Effects),
            ClipLayer other => Sox.Apply(Render(library[other.Name]).WithChannels(channels) with { ScoreSeconds = null }, layer.Effects),
            _ => Sox.Synthesise(layer.Effects, channels),
        });
        // Dividing by Punch first makes the layer's decibels relative to an equal footing,
        // whatever its source's loudness.
        return wave.Scaled(Wave.Gain(layer.Decibels) / wave.Punch).Delayed(layer.Start);
    }

    static Wave Audible(Wave wave) => wave.Peak > Wave.Gain(-80)
        ? wave
        : throw new SoundException("A layer is silent. Are its notes within the instrument's range?");

    static Wave Shape(Wave wave, ClipOptions options) =>
        !options.Loops ? wave.Trimmed()
        : (options.LoopSeconds ?? wave.ScoreSeconds) is { } seconds ? wave.Folded(seconds)
        : wave.CrossFaded();

    static Wave Level(Wave wave, ClipOptions options)
    {
        var gain = options.IsMusic
            ? Wave.Gain(MusicLoudness) / wave.Rms
            : Wave.Gain(options.Loops ? SteadyLoopLoudness : EffectLoudness) / wave.Punch;
        // The smaller gain wins: a clip's own decibels can't lift its peak above HighestPeak.
        return wave.Scaled(Math.Min(gain * Wave.Gain(options.Decibels), Wave.Gain(HighestPeak) / wave.Peak));
    }
}
