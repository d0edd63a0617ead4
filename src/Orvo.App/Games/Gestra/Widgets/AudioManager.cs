using Orvo.Engine.Audio;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Gestra.Widgets;

/// <summary>The scored rounds' own player of short clips: one to a scene, a second removes itself.</summary>
public sealed class AudioManager : Component
{
    public AudioSource? sfxSource { get; set; }

    public AudioClip? buttonSound { get; set; }

    public AudioClip? rouletteSFX { get; set; }

    public AudioClip? milestoneSFX { get; set; }

    public AudioClip? scoreSFX { get; set; }

    public AudioClip? scoreJingleSFX { get; set; }

    public AudioClip? lostRoundSFX { get; set; }

    public AudioClip? winRoundSFX { get; set; }

    /// <summary>The scene's one player, or null when it has none.</summary>
    public static AudioManager? Instance(Engine.Runtime runtime) => runtime.Service<ScoredRoundsSlot>().Audio;

    protected override void OnCreated()
    {
        var slot = Runtime.Service<ScoredRoundsSlot>();
        if (slot.Audio is { IsDestroyed: false } other && other != this)
            Runtime.Lifecycle.Destroy(Object);
        else
            slot.Audio = this;
    }

    public void PlaySingle(AudioClip? clip)
    {
        if (clip is not null)
            sfxSource?.PlayOneShot(clip);
    }

    /// <summary>Plays one of the clips, each as likely as the others.</summary>
    public void PlaySFX(params AudioClip[] clips)
    {
        if (clips.Length > 0)
            PlaySingle(clips[Runtime.Random.Next(clips.Length)]);
    }
}
