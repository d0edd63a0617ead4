using Orvo.Engine.Routines;

namespace Orvo.Engine.Audio;

/// <summary>Routines that move a volume over time, one step a frame, for a component to start.</summary>
public static class AudioFade
{
    /// <summary>Moves a source's volume to <paramref name="target"/> in <paramref name="seconds"/> of game time.</summary>
    public static IEnumerator<Wait?> Volume(AudioSource source, float target, float seconds)
    {
        var start = source.Volume;
        for (var t = 0f; t < 1f; t += source.Runtime.Time.Delta / MathF.Max(seconds, float.Epsilon))
        {
            source.Volume = start + ((target - start) * t);
            yield return null;
        }
        source.Volume = target;
    }

    /// <summary>Fades a source out and stops it.</summary>
    public static IEnumerator<Wait?> OutAndStop(AudioSource source, float seconds)
    {
        yield return Wait.Run(Volume(source, 0f, seconds));
        source.Stop();
    }

    /// <summary>Moves an exposed mixer parameter to <paramref name="decibels"/> in real seconds, so it works while the game is paused.</summary>
    public static IEnumerator<Wait?> Parameter(Runtime runtime, string name, float decibels, float seconds)
    {
        var mixer = runtime.Service<AudioMixer>();
        if (!mixer.TryGetFloat(name, out var start))
            yield break;
        for (var t = 0f; t < 1f; t += runtime.Time.UnscaledDelta / MathF.Max(seconds, float.Epsilon))
        {
            mixer.SetFloat(name, start + ((decibels - start) * t));
            yield return null;
        }
        mixer.SetFloat(name, decibels);
    }
}
