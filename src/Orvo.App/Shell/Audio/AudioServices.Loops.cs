using Orvo.Engine.Audio;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Audio;

/// <summary>Named effect loops, one a name, which may start after an intro and end with an outro.</summary>
public sealed partial class AudioServices
{
    /// <summary>A loop ending with an outro fades this quickly under it.</summary>
    const float OutroFadeSeconds = 0.2f;

    bool b_sfxIntroPlaying, b_sfxIntroInterrupted;
    AudioClip? s_pendingOutro;

    public void StartSFXLoop(string name)
    {
        if (Clips.Find(name) is { } clip)
            StartSFXLoop(clip, name);
    }

    /// <summary>Starts a loop under its name, fading out an earlier loop of the same name.</summary>
    public void StartSFXLoop(AudioClip clip, string? name)
    {
        if (dict_go_activeLoopingSFX.ContainsKey(clip.Name))
            EndSFXLoop(clip.Name);
        var loop = Place("Loop " + clip.Name, clip, AudioGroup.Effects, loop: true);
        loop.Require<AudioSource>().Play();
        dict_go_activeLoopingSFX[name ?? clip.Name] = loop;
    }

    /// <summary>Fades a loop out; a loop still in its intro won't start.</summary>
    public void EndSFXLoop(string name)
    {
        if (dict_go_activeLoopingSFX.Remove(name, out var loop))
            StartRoutine(FadeOutAndDestroy(loop));
        else if (b_sfxIntroPlaying)
            b_sfxIntroInterrupted = true;
    }

    public void StartSFXLoopWithIntro(string loopName, string introName)
    {
        b_sfxIntroPlaying = true;
        StartRoutine(LoopIntro(Clips.Find(introName), introName, () => StartSFXLoop(loopName)));
    }

    public void StartSFXLoopWithIntro(AudioClip loop, AudioClip intro)
    {
        b_sfxIntroPlaying = true;
        StartRoutine(LoopIntro(intro, intro.Name, () => StartSFXLoop(loop, null)));
    }

    /// <summary>Plays the outro and fades the loop quickly under it; during the loop's intro, the outro waits for the intro's end.</summary>
    public void EndSFXLoopWithOutro(string loopName, string outroName)
    {
        if (Clips.Has(loopName) && Clips.Has(outroName))
            EndSFXLoopWithOutro(Clips.Find(loopName)!, Clips.Find(outroName)!);
    }

    public void EndSFXLoopWithOutro(AudioClip loop, AudioClip outro)
    {
        if (dict_go_activeLoopingSFX.Remove(loop.Name, out var playing))
        {
            PlaySFX(outro, 1f, 1f);
            StartRoutine(FadeOutAndDestroy(playing, OutroFadeSeconds));
        }
        else if (b_sfxIntroPlaying)
        {
            s_pendingOutro = outro;
            b_sfxIntroInterrupted = true;
        }
    }

    /// <summary>Ends every loop at once, and keeps a loop in its intro, and a music intro, from going on.</summary>
    public void StopAllSFXLoops()
    {
        if (b_sfxIntroPlaying)
            b_sfxIntroInterrupted = true;
        DestroyIntroIfPlaying();
        foreach (var loop in dict_go_activeLoopingSFX.Values)
        {
            Runtime.Log.Info(nameof(AudioServices), nameof(StopAllSFXLoops), "Destroying SFX: " + loop.Name);
            Runtime.Lifecycle.Destroy(loop);
        }
        dict_go_activeLoopingSFX.Clear();
    }

    /// <summary>Ends the loops one every half second, and forgets every intro and lowering in progress.</summary>
    public void EndAllSFXLoops()
    {
        StartRoutine(RemoveLoopsOneByOne());
        dict_go_activeLoopingSFX.Clear();
        b_playingSFXWhileFading = b_sfxIntroPlaying = b_sfxIntroInterrupted = b_bgmIntroPlaying = b_bgmIntroInterrupted = false;
    }

    IEnumerator<Wait?> RemoveLoopsOneByOne()
    {
        const float Pause = 0.5f;
        while (Object.Children.FirstOrDefault(c => c.Name.StartsWith("Loop ", StringComparison.Ordinal) && !c.IsDestroyed) is { } loop)
        {
            Runtime.Lifecycle.Destroy(loop);
            yield return Wait.Seconds(Pause);
        }
    }

    IEnumerator<Wait?> LoopIntro(AudioClip? intro, string introName, Action startLoop)
    {
        if (intro is null)
        {
            b_sfxIntroPlaying = false;
            yield break;
        }
        PlaySFX(intro, 1f, 1f);
        yield return Wait.Seconds(intro.Length - IntroOverlap);
        b_sfxIntroPlaying = false;
        if (!b_sfxIntroInterrupted)
        {
            startLoop();
            yield break;
        }
        b_sfxIntroInterrupted = false;
        if (s_pendingOutro is { } outro)
            PlaySFX(outro, 1f, 1f);
        s_pendingOutro = null;
    }
}
