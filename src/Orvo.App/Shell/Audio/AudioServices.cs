using Orvo.App.Kit.Controls;
using Orvo.Engine.Audio;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Audio;

/// <summary>
/// The app's one audio player, on the root object so it outlives every scene: music that never restarts
/// itself and changes by fading out first, one-shot effects that remove themselves, and named effect loops.
/// It also plays every interface sound a control asks for.
/// </summary>
public sealed class AudioServices : Component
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
        if (Clips.Find(name) is not { } clip)
            return;
        var sound = Place("SFX " + name, clip, AudioGroup.Effects, loop: false);
        var source = sound.Require<AudioSource>();
        source.Pitch = pitch;
        source.Volume = volume;
        source.Play();
        StartRoutine(RemoveLater(sound, clip.Length / MathF.Max(pitch, 0.01f) + OneShotGrace));
    }

    public void StartSFXLoop(string name)
    {
        if (Clips.Find(name) is not { } clip)
            return;
        EndSFXLoop(name);
        var loop = Place("Loop " + name, clip, AudioGroup.Effects, loop: true);
        loop.Require<AudioSource>().Play();
        dict_go_activeLoopingSFX[name] = loop;
    }

    public void EndSFXLoop(string name)
    {
        if (dict_go_activeLoopingSFX.Remove(name, out var loop))
            StartRoutine(FadeOutAndDestroy(loop));
    }

    public void StopAllSFXLoops()
    {
        foreach (var loop in dict_go_activeLoopingSFX.Values)
        {
            Runtime.Log.Info(nameof(AudioServices), nameof(StopAllSFXLoops), "Destroying SFX: " + loop.Name);
            Runtime.Lifecycle.Destroy(loop);
        }
        dict_go_activeLoopingSFX.Clear();
    }

    /// <summary>Plays that music unless it is already the music: a repeated request never restarts it.</summary>
    public void PlayBGM(string name, float volume)
    {
        if (Clips.Find(name) is not { } clip || s_bgmPlaying == name)
            return;
        s_bgmPlaying = name;
        if (GetBGMSource() is not { } source)
        {
            go_bgmSource = Place("BGM", clip, AudioGroup.Music, loop: true);
            var made = go_bgmSource.Require<AudioSource>();
            made.Play();
            made.Volume = volume;
        }
        else if (source.IsPlaying)
            StartRoutine(FadeOutThenPlay(source, clip));
    }

    public void StopBGM()
    {
        if (GetBGMSource() is { IsPlaying: true })
            StartRoutine(FadeOutAndDestroy(go_bgmSource!));
        go_bgmSource = null;
        s_bgmPlaying = "";
    }

    SceneObject Place(string name, AudioClip clip, AudioGroup group, bool loop)
    {
        var sound = new SceneObject(name);
        sound.Add(new AudioSource { Clip = clip, Group = group, Loop = loop });
        Object.AddChild(sound);
        return sound;
    }

    IEnumerator<Wait?> FadeOutThenPlay(AudioSource source, AudioClip next)
    {
        yield return Wait.Run(AudioFade.OutAndStop(source, FadeSeconds));
        source.Clip = next;
        source.Volume = 1f;
        source.Play();
    }

    IEnumerator<Wait?> FadeOutAndDestroy(SceneObject sound)
    {
        if (sound.Get<AudioSource>() is { } source)
            yield return Wait.Run(AudioFade.OutAndStop(source, FadeSeconds));
        Runtime.Lifecycle.Destroy(sound);
    }

    IEnumerator<Wait?> RemoveLater(SceneObject sound, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Runtime.Lifecycle.Destroy(sound);
    }
}
