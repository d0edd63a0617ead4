namespace Orvo.Engine.Audio;

/// <summary>
/// One playing of a clip through the mixer, as the frame thread holds it: change its volume, pitch and
/// looping while it plays, pause, resume or stop it. Once it ends, the handle stays valid and quiet.
/// </summary>
public sealed class Voice
{
    readonly VoiceSlot slot;
    readonly int serial;
    readonly ClipStream? stream;
    float volume, pitch;
    bool loop;

    internal Voice(VoiceSlot slot, int serial, AudioClip clip, MixerGroup group, ClipStream? stream)
    {
        this.slot = slot;
        this.serial = serial;
        this.stream = stream;
        Clip = clip;
        Group = group;
        (volume, pitch, loop) = (slot.Volume, slot.Pitch, slot.Loop);
    }

    public AudioClip Clip { get; }

    public MixerGroup Group { get; }

    /// <summary>Playing or paused, not yet at its end nor stopped.</summary>
    public bool IsPlaying => Owns && slot.Stopped != serial && slot.Finished != serial;

    public bool IsPaused => IsPlaying && slot.Paused;

    /// <summary>Linear, 0 to 1, before the group's volume.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (Owns)
                slot.Volume = volume;
        }
    }

    /// <summary>A speed multiplier: 2 plays an octave up and in half the time.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = MathF.Max(value, 0f);
            if (Owns)
                slot.Pitch = pitch;
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (Owns)
                slot.Loop = value;
            stream?.Loop = value;
        }
    }

    /// <summary>Seconds into the clip, as the sound thread last reported.</summary>
    public float Time => Owns ? slot.Seconds : 0f;

    bool Owns => slot.Requested == serial;

    public void Pause()
    {
        if (Owns)
            slot.Paused = true;
    }

    public void Resume()
    {
        if (Owns)
            slot.Paused = false;
    }

    public void Stop()
    {
        if (Owns)
            slot.Stopped = serial;
        stream?.Cancel();
    }

    public override string ToString() => $"{Clip.Name} ({Group.Name}){(IsPlaying ? "" : " ended")}";
}
