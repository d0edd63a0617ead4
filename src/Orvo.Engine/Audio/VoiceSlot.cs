namespace Orvo.Engine.Audio;

/// <summary>
/// The meeting place of the frame thread and the sound thread for one voice. The frame thread writes the
/// request (clip, settings, a new serial to start, the serial to stop); the sound thread writes back what
/// it has done. Every field is read and written whole and published with volatile writes: no locks.
/// </summary>
sealed class VoiceSlot
{
    volatile int requested, stopped, finished;
    volatile float volume = 1f, pitch = 1f, seconds;
    volatile bool loop, paused;

    /// <summary>Set before <see cref="Requested"/> moves, so the sound thread sees them with the new serial.</summary>
    public AudioClip? Clip { get; set; }

    public ClipStream? Stream { get; set; }

    public MixerGroup? Group { get; set; }

    /// <summary>A new serial starts a new playing; the sound thread takes it up at its next block.</summary>
    public int Requested { get => requested; set => requested = value; }

    /// <summary>Equal to <see cref="Requested"/> once the frame thread has asked that playing to stop.</summary>
    public int Stopped { get => stopped; set => stopped = value; }

    /// <summary>Written by the sound thread: the serial whose playing reached its end.</summary>
    public int Finished { get => finished; set => finished = value; }

    public float Volume { get => volume; set => volume = value; }

    public float Pitch { get => pitch; set => pitch = value; }

    public bool Loop { get => loop; set => loop = value; }

    public bool Paused { get => paused; set => paused = value; }

    /// <summary>Written by the sound thread: how far into the clip the playing is, in seconds at normal pitch.</summary>
    public float Seconds { get => seconds; set => seconds = value; }
}
