using Orvo.Engine.Platform;

namespace Orvo.Engine.Audio;

/// <summary>
/// The run's mixer, made on first use through <see cref="Runtime.Service{T}"/>. Voices play through the
/// music or effects group, both under the master; the sound device pulls the mix from <see cref="Render"/>
/// on its own thread. With no device (tests, a machine without a sound card) the mixer renders each frame's
/// worth of sound itself and throws it away, so voices still start, play and end on time.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>The exposed parameter for the music group's volume, in decibels.</summary>
    public const string MusicVolume = "bgmVolume";

    /// <summary>The exposed parameter for the effects group's volume, in decibels.</summary>
    public const string EffectsVolume = "sfxVolume";

    /// <summary>Voices that can sound at once; a request beyond them is dropped with a warning.</summary>
    public const int MostVoices = 64;

    const int SilentRate = 48000;
    readonly VoiceSlot[] slots = new VoiceSlot[MostVoices];
    readonly VoicePlayer[] players = new VoicePlayer[MostVoices];
    readonly Voice?[] voices = new Voice?[MostVoices];
    readonly StreamPump pump;
    readonly Log log;
    readonly IAudioDevice? device;
    float[] silentBuffer = [];
    double silentDebt;
    int lastSerial;

    public AudioMixer(Runtime runtime)
    {
        log = runtime.Log;
        pump = new StreamPump(new ThreadWarnings(runtime));
        for (var i = 0; i < MostVoices; i++)
            (slots[i], players[i]) = (new VoiceSlot(), new VoicePlayer());
        Music = new MixerGroup("Music", Master);
        Effects = new MixerGroup("Effects", Master);
        device = runtime.Platform.Find<IAudioDevice>();
        SampleRate = device?.SampleRate ?? SilentRate;
        if (device is null)
            runtime.AddSystem(FramePhase.EndOfFrame, () => RenderSilently(runtime.Time.UnscaledDelta));
        else
            device.Open(Render);
    }

    public MixerGroup Master { get; } = new("Master");

    public MixerGroup Music { get; }

    public MixerGroup Effects { get; }

    /// <summary>Frames per second of the mix: the device's, or 48000 without one.</summary>
    public int SampleRate { get; }

    public bool HasDevice => device is not null;

    /// <summary>The voices playing or paused now.</summary>
    public IReadOnlyList<Voice> Playing => voices.OfType<Voice>().Where(v => v.IsPlaying).ToList();

    /// <summary>Sets an exposed parameter ("bgmVolume", "sfxVolume") in decibels; false for an unknown name.</summary>
    public bool SetFloat(string name, float decibels)
    {
        if (Exposed(name) is not { } group)
            return false;
        group.VolumeDb = decibels;
        return true;
    }

    public bool TryGetFloat(string name, out float decibels)
    {
        decibels = Exposed(name)?.VolumeDb ?? 0f;
        return Exposed(name) is not null;
    }

    /// <summary>Starts a clip; null when there is no clip or no free voice.</summary>
    public Voice? Play(AudioClip? clip, MixerGroup? group = null, float volume = 1f, float pitch = 1f, bool loop = false)
    {
        if (clip is null)
            return null;
        var index = Array.FindIndex(voices, v => v is null || !v.IsPlaying);
        if (index < 0)
        {
            log.Warning("AudioMixer", "Play", $"All {MostVoices} voices are busy; '{clip.Name}' is not played.");
            return null;
        }
        var slot = slots[index];
        var stream = clip.IsStreamed ? new ClipStream(clip) { Loop = loop } : null;
        (slot.Clip, slot.Stream, slot.Group) = (clip, stream, group ?? Effects);
        (slot.Volume, slot.Pitch, slot.Loop, slot.Paused) = (Math.Clamp(volume, 0f, 1f), MathF.Max(pitch, 0f), loop, false);
        slot.Requested = ++lastSerial;
        if (stream is not null)
            pump.Add(stream);
        return voices[index] = new Voice(slot, lastSerial, clip, slot.Group, stream);
    }

    /// <summary>Fills the buffer with the next interleaved stereo samples; called by the sound device's thread.</summary>
    public void Render(Span<float> interleaved)
    {
        interleaved.Clear();
        for (var i = 0; i < MostVoices; i++)
            players[i].Mix(slots[i], interleaved, SampleRate);
        SoftLimiter.Apply(interleaved);
    }

    /// <summary>Stops every voice and lets the device go.</summary>
    public void Close()
    {
        foreach (var voice in voices)
            voice?.Stop();
        device?.Close();
    }

    MixerGroup? Exposed(string name) => name switch { MusicVolume => Music, EffectsVolume => Effects, _ => null };

    void RenderSilently(float seconds)
    {
        silentDebt += seconds * SampleRate;
        var frames = (int)silentDebt;
        if (frames <= 0)
            return;
        silentDebt -= frames;
        if (silentBuffer.Length < frames * 2)
            silentBuffer = new float[frames * 2];
        Render(silentBuffer.AsSpan(0, frames * 2));
    }
}
