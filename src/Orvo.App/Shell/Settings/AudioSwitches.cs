using Orvo.App.Shell.Data;
using Orvo.Engine;
using Orvo.Engine.Audio;

namespace Orvo.App.Shell.Settings;

/// <summary>
/// The music and sound-effect switches of the device record, and the mixer levels they stand for. The mixer
/// follows the record whenever the record is read or changed, so a switch never shows off while its sound plays.
/// </summary>
public static class AudioSwitches
{
    /// <summary>The mixer level of a sound that is on, in decibels.</summary>
    public const float OnDecibels = 1f;

    /// <summary>The level of a sound that is off: silent.</summary>
    public const float OffDecibels = -80f;

    public static float Level(bool on) => on ? OnDecibels : OffDecibels;

    public static bool IsOn(OrvoDevice device, AudioTypes type) => type switch
    {
        AudioTypes.Music => device.isMusicActive,
        AudioTypes.SFX => device.isSFXActive,
        _ => false,
    };

    /// <summary>Stores one switch in the record and sets its level on the mixer; a switch of no type does nothing.</summary>
    public static void Set(Runtime runtime, OrvoDevice device, AudioTypes type, bool on)
    {
        if (type == AudioTypes.Music)
            device.isMusicActive = on;
        else if (type == AudioTypes.SFX)
            device.isSFXActive = on;
        else
            return;
        runtime.Service<AudioMixer>().SetFloat(type == AudioTypes.Music ? AudioMixer.MusicVolume : AudioMixer.EffectsVolume, Level(on));
    }

    /// <summary>Sets both levels from the record.</summary>
    public static void Apply(Runtime runtime, OrvoDevice device)
    {
        var mixer = runtime.Service<AudioMixer>();
        mixer.SetFloat(AudioMixer.MusicVolume, Level(device.isMusicActive));
        mixer.SetFloat(AudioMixer.EffectsVolume, Level(device.isSFXActive));
    }
}
