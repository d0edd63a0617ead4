namespace Orvo.Engine.Audio;

/// <summary>
/// A bus of the mixer that voices play through, with a volume in decibels as on a mixing desk: 0 plays
/// at full volume, -80 is silence, and every 6 dB down halves the level.
/// </summary>
public sealed class MixerGroup(string name, MixerGroup? parent = null)
{
    /// <summary>The quietest volume; at or below it the group is silent.</summary>
    public const float SilentDb = -80f;

    /// <summary>The loudest volume a group may be raised to.</summary>
    public const float LoudestDb = 20f;

    volatile float gain = 1f;
    float volumeDb;

    public string Name => name;

    public MixerGroup? Parent => parent;

    public float VolumeDb
    {
        get => volumeDb;
        set
        {
            volumeDb = Math.Clamp(value, SilentDb, LoudestDb);
            gain = Decibels.ToGain(volumeDb);
        }
    }

    /// <summary>The level this group passes on, its parents' included; read by the sound thread.</summary>
    public float Gain => gain * (parent?.Gain ?? 1f);

    public override string ToString() => $"{name} {volumeDb:0.#} dB";
}
