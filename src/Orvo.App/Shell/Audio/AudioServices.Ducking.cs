using Orvo.Engine.Audio;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Audio;

/// <summary>An effect over lowered music: the music dips, the effect plays, the music comes back.</summary>
public sealed partial class AudioServices
{
    /// <summary>The music falls (and rises) over its full range in this time.</summary>
    const float DuckSeconds = 0.3f;

    /// <summary>How low the music goes under the effect.</summary>
    const float DuckedVolume = 0.1f;

    /// <summary>The music comes back once the effect has had this share of its length again.</summary>
    const float EffectRoom = 1.1f;

    bool b_playingSFXWhileFading;

    public bool IsDucking => b_playingSFXWhileFading;

    public void PlaySFXWhileFadingActiveBGM(string name, float delay) => StartRoutine(DuckByName(name, delay));

    public void PlaySFXWhileFadingActiveBGM(AudioClip clip, float delay) => StartRoutine(Duck(clip, delay));

    IEnumerator<Wait?> DuckByName(string name, float delay)
    {
        if (!Clips.Has(name))
        {
            Runtime.Log.Warning(nameof(AudioServices), nameof(PlaySFXWhileFadingActiveBGM), $"AudioClip with name: {name} doesn't exist.");
            yield break;
        }
        yield return Wait.Run(Duck(Clips.Find(name)!, delay));
    }

    /// <summary>A second effect asked for while one is ducking is dropped, not queued.</summary>
    IEnumerator<Wait?> Duck(AudioClip clip, float delay)
    {
        yield return Wait.Seconds(delay);
        var music = GetBGMSource();
        if (b_playingSFXWhileFading)
            yield break;
        b_playingSFXWhileFading = true;
        var initial = music?.Volume ?? 1f;
        var level = music is null ? 0f : initial;
        while (level > DuckedVolume)
        {
            music!.Volume = level;
            yield return Wait.Frame;
            level -= Runtime.Time.Delta / DuckSeconds;
        }
        PlaySFX(clip, 1f, 1f);
        yield return Wait.Seconds(clip.Length * EffectRoom);
        if (music is null || !music.Exists())
        {
            b_playingSFXWhileFading = false;
            yield break;
        }
        for (level = DuckedVolume; level < initial; level += Runtime.Time.Delta / DuckSeconds)
        {
            music.Volume = level;
            yield return Wait.Frame;
        }
        music.Volume = initial;
        b_playingSFXWhileFading = false;
    }
}
