using Orvo.Engine.Scenes;

namespace Orvo.Engine.Audio;

/// <summary>
/// Plays a clip from a scene object, not placed in space: every source sounds the same wherever it is.
/// It stops when its object is deactivated or destroyed. One-shots play beside the main clip.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> shots = [];
    Voice? voice;
    float volume = 1f, pitch = 1f;
    bool loop;

    public AudioClip? Clip { get; set; }

    public AudioGroup Group { get; set; } = AudioGroup.Effects;

    /// <summary>Starts the clip each time the source becomes active.</summary>
    public bool PlayOnActivate { get; set; }

    /// <summary>Linear, 0 to 1; a change is heard at once.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            voice?.Volume = volume;
        }
    }

    /// <summary>A speed multiplier: 2 plays an octave up and in half the time.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = MathF.Max(value, 0f);
            voice?.Pitch = pitch;
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            voice?.Loop = value;
        }
    }

    /// <summary>The main clip is sounding: started, neither paused nor ended.</summary>
    public bool IsPlaying => voice is { IsPlaying: true, IsPaused: false };

    /// <summary>The main clip was paused before its end and waits to go on.</summary>
    public bool IsPaused => voice?.IsPaused ?? false;

    /// <summary>Seconds into the main clip.</summary>
    public float Time => voice?.Time ?? 0f;

    AudioMixer Mixer => Runtime.Service<AudioMixer>();

    MixerGroup Bus => Group == AudioGroup.Music ? Mixer.Music : Mixer.Effects;

    /// <summary>Plays <see cref="Clip"/> from its start, ending what the source played before.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Mixer.Play(Clip, Bus, volume, pitch, loop);
    }

    /// <summary>Plays a clip once beside the main one, at this source's pitch.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        shots.RemoveAll(shot => !shot.IsPlaying);
        if (Mixer.Play(clip, Bus, volume * volumeScale, pitch) is { } shot)
            shots.Add(shot);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        foreach (var shot in shots)
            shot.Stop();
        shots.Clear();
    }

    public void Pause() => voice?.Pause();

    public void UnPause() => voice?.Resume();

    protected internal override void OnActivated()
    {
        if (PlayOnActivate)
            Play();
    }

    protected internal override void OnDeactivated() => Stop();
}
