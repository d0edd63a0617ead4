using Orvo.Engine.Audio;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Audio;

/// <summary>The music: one music object, changed by fading out first, with intros played beside it.</summary>
public sealed partial class AudioServices
{
    /// <summary>The new music starts this long after the old has faded, so the two never overlap.</summary>
    const float ChangeGap = 0.1f;

    /// <summary>What follows an intro starts this long before the intro's end.</summary>
    const float IntroOverlap = 0.1f;

    SceneObject? go_introSource;
    Routine? PlayThenLoopC;
    bool b_bgmIntroPlaying, b_bgmIntroInterrupted;

    public bool IsMusicIntroPlaying => b_bgmIntroPlaying;

    /// <summary>Plays that music unless it is already the music: a repeated request never restarts it.</summary>
    public void PlayBGM(string name, float volume)
    {
        if (!Clips.Has(name) || s_bgmPlaying == name || Clips.Find(name) is not { } clip)
            return;
        PlayBGM(clip, volume);
    }

    /// <summary>
    /// Plays music: made at the volume given, or changed by fading the old out over a second. A paused (silent)
    /// music object starts nothing, though the music asked for becomes the current one.
    /// </summary>
    public void PlayBGM(AudioClip clip, float volume)
    {
        s_bgmPlaying = clip.Name;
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

    public void PlayBGMWithIntro(string name, string introName)
    {
        var clip = Clips.Has(name) ? Clips.Find(name) : null;
        var intro = Clips.Has(introName) ? Clips.Find(introName) : null;
        if (clip is not null && intro is not null)
        {
            if (s_bgmPlaying != name)
                PlayBGMWithIntro(clip, intro, name);
            return;
        }
        foreach (var missing in new[] { (clip, name), (intro, introName) }.Where(m => m.Item1 is null))
            Runtime.Log.Warning(nameof(AudioServices), nameof(PlayBGMWithIntro), $"AudioClip with name: {missing.Item2} doesn't exist.");
    }

    public void PlayBGMWithIntro(AudioClip clip, AudioClip intro, string name)
    {
        DestroyIntroIfPlaying();
        s_bgmPlaying = name;
        if (GetBGMSource() is { } source)
        {
            StartRoutine(FadeOutThenIntro(source, intro, clip));
            return;
        }
        go_bgmSource = Place("BGM", null, AudioGroup.Music, loop: true);
        if (PlayThenLoopC is not null)
            StopRoutine(PlayThenLoopC);
        PlayThenLoopC = StartRoutine(PlayIntroThenLoop(go_bgmSource.Require<AudioSource>(), intro, clip));
    }

    /// <summary>Plays an intro and leaves the music silent after it.</summary>
    public void PlayBGMIntroOnly(string introName)
    {
        if (Clips.Has(introName) && Clips.Find(introName) is { } intro)
            PlayBGMIntroOnly(intro);
    }

    public void PlayBGMIntroOnly(AudioClip intro)
    {
        s_bgmPlaying = null;
        if (GetBGMSource() is { } source)
        {
            if (source.IsPlaying)
                StartRoutine(FadeOutThenIntroOnly(source, intro));
            return;
        }
        go_bgmSource = Place("BGM", null, AudioGroup.Music, loop: true);
        StartRoutine(PlayIntroOnly());

        IEnumerator<Wait?> PlayIntroOnly()
        {
            yield return Wait.Run(MusicIntro(intro));
        }
    }

    public void StopBGM()
    {
        DestroyIntroIfPlaying();
        if (GetBGMSource() is { IsPlaying: true })
            StartRoutine(FadeOutAndDestroy(go_bgmSource!));
        go_bgmSource = null;
        s_bgmPlaying = "";
    }

    /// <summary>Plays an intro beside the music object, remembered as the current one.</summary>
    public void PlayIntro(AudioClip intro) => go_introSource = PlaySFX(intro, 1f, 1f);

    void DestroyIntroIfPlaying()
    {
        if (!b_bgmIntroPlaying)
            return;
        b_bgmIntroInterrupted = true;
        if (go_introSource.Exists() && go_introSource!.Get<AudioSource>() is { IsPlaying: true })
            StartRoutine(FadeOutAndDestroy(go_introSource));
        go_introSource = null;
        b_bgmIntroPlaying = false;
    }

    IEnumerator<Wait?> FadeOutThenPlay(AudioSource source, AudioClip next)
    {
        yield return Wait.Run(FadeOut(source));
        if (!StillTheMusic(source))
            yield break;
        source.Clip = next;
        source.Volume = 1f;
        yield return Wait.Seconds(ChangeGap);
        if (StillTheMusic(source))
            source.Play();
    }

    /// <summary>
    /// Whether the source a change began on is still the music: music stopped while it faded (the next screen
    /// asked for none) is removed, and then nothing of the change may play.
    /// </summary>
    bool StillTheMusic(AudioSource source) => source.Exists() && ReferenceEquals(GetBGMSource(), source);

    IEnumerator<Wait?> FadeOutThenIntro(AudioSource source, AudioClip intro, AudioClip next)
    {
        yield return Wait.Run(FadeOut(source));
        if (!StillTheMusic(source))
            yield break;
        source.Volume = 1f;
        if (PlayThenLoopC is not null)
            StopRoutine(PlayThenLoopC);
        PlayThenLoopC = StartRoutine(PlayIntroThenLoop(source, intro, next));
        yield return Wait.Until(() => PlayThenLoopC is not { IsRunning: true });
    }

    IEnumerator<Wait?> FadeOutThenIntroOnly(AudioSource source, AudioClip intro)
    {
        yield return Wait.Run(FadeOut(source));
        if (!StillTheMusic(source))
            yield break;
        source.Volume = 1f;
        yield return Wait.Run(MusicIntro(intro));
    }

    /// <summary>From full volume down to silence over a second, then stopped.</summary>
    IEnumerator<Wait?> FadeOut(AudioSource source)
    {
        source.Volume = 1f;
        yield return Wait.Run(AudioFade.OutAndStop(source, FadeSeconds));
    }

    IEnumerator<Wait?> PlayIntroThenLoop(AudioSource source, AudioClip intro, AudioClip next)
    {
        b_bgmIntroInterrupted = false;
        yield return Wait.Run(MusicIntro(intro));
        if (!b_bgmIntroInterrupted && source.Exists())
        {
            source.Clip = next;
            source.Play();
        }
        b_bgmIntroInterrupted = false;
    }

    IEnumerator<Wait?> MusicIntro(AudioClip intro)
    {
        b_bgmIntroPlaying = true;
        PlayIntro(intro);
        yield return Wait.Seconds(intro.Length - IntroOverlap);
        b_bgmIntroPlaying = false;
        go_introSource = null;
    }
}
