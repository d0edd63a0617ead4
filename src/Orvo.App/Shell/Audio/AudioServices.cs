using Orvo.App.Kit.Controls;
using Orvo.Engine.Audio;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Audio;

/// <summary>
/// The app's one audio player, on the root object so it outlives every scene: music that never restarts
/// itself, may have an intro and changes by fading out first; one-shot and random effects that remove
/// themselves; named effect loops with intros and outros; and effects over lowered music. It also plays every
/// interface sound a control asks for. Routines run on the player, so they outlive the screen that asked.
/// </summary>
public sealed partial class AudioServices : Component
{
    public const float FadeSeconds = 1f;

    /// <summary>A one-shot effect's object goes this long after its clip has ended.</summary>
    const float OneShotGrace = 1f;

    readonly Dictionary<string, SceneObject> dict_go_activeLoopingSFX = new(StringComparer.Ordinal);
    SceneObject? go_bgmSource;
    UiSounds? interfaceSounds;

    /// <summary>The music playing, null before any, empty after <see cref="StopBGM"/>.</summary>
    public string? s_bgmPlaying { get; private set; }

    ClipLibrary Clips => Runtime.Service<ClipLibrary>();

    AudioMixer Mixer => Runtime.Service<AudioMixer>();

    public AudioSource? GetBGMSource() => go_bgmSource.Exists() ? go_bgmSource!.Get<AudioSource>() : null;

    public bool IsSFXLoopActive(string name) => dict_go_activeLoopingSFX.ContainsKey(name);

    protected override void OnActivated()
    {
        interfaceSounds = Runtime.Service<UiSounds>();
        interfaceSounds.Played += OnInterfaceSound;
    }

    protected override void OnDeactivated()
    {
        if (interfaceSounds is not null)
            interfaceSounds.Played -= OnInterfaceSound;
    }

    void OnInterfaceSound(string name) => PlaySFX(name, 1f, 1f);

    public void PlaySFX(string name, float pitch, float volume)
    {
        if (Clips.Find(name) is { } clip)
            PlaySFX(clip, pitch, volume);
    }

    public SceneObject PlaySFX(AudioClip clip, float pitch, float volume)
    {
        var sound = Place("SFX " + clip.Name, clip, AudioGroup.Effects, loop: false);
        var source = sound.Require<AudioSource>();
        source.Pitch = pitch;
        source.Volume = volume;
        source.Play();
        StartRoutine(RemoveLater(sound, clip.Length / MathF.Max(pitch, 0.01f) + OneShotGrace));
        return sound;
    }

    /// <summary>Plays one of a numbered family of effects, "name01" to "name" + the maximum, each as likely.</summary>
    public void PlayRandomSFX(string name, int maxNumber, float pitch, float volume) =>
        PlaySFX(name + Runtime.Random.Next(1, Math.Max(1, maxNumber) + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture), pitch, volume);

    /// <summary>Fades out and removes every sound in the loaded scenes that plays that clip.</summary>
    public void FadeOutSFX(string name)
    {
        var scenes = Runtime.Scenes.Loaded.Concat(Runtime.Scenes.Kept is { } kept ? [kept] : []);
        foreach (var source in scenes.SelectMany(s => s.Roots).SelectMany(r => r.GetAllInChildren<AudioSource>()).ToList())
            if (source.Clip is { } clip && clip.Name == name)
            {
                foreach (var (key, loop) in dict_go_activeLoopingSFX.ToList())
                    if (loop == source.Object)
                        dict_go_activeLoopingSFX.Remove(key);
                StartRoutine(FadeOutAndDestroy(source.Object));
            }
    }

    /// <summary>Silences music and effects at the mixer.</summary>
    public void MuteAduio()
    {
        Mixer.SetFloat(AudioMixer.MusicVolume, MixerGroup.SilentDb);
        Mixer.SetFloat(AudioMixer.EffectsVolume, MixerGroup.SilentDb);
    }

    SceneObject Place(string name, AudioClip? clip, AudioGroup group, bool loop)
    {
        var sound = new SceneObject(name);
        sound.Add(new AudioSource { Clip = clip, Group = group, Loop = loop });
        Object.AddChild(sound);
        return sound;
    }

    IEnumerator<Wait?> FadeOutAndDestroy(SceneObject sound, float seconds = FadeSeconds)
    {
        if (sound.Get<AudioSource>() is { } source)
        {
            source.Volume = 1f;
            yield return Wait.Run(AudioFade.OutAndStop(source, seconds));
        }
        Runtime.Lifecycle.Destroy(sound);
    }

    IEnumerator<Wait?> RemoveLater(SceneObject sound, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Runtime.Lifecycle.Destroy(sound);
    }
}
