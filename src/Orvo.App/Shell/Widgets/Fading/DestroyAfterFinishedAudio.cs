using Orvo.Engine.Audio;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Fading;

/// <summary>Holds a one-off sound effect and removes its object a second after the clip has played out.</summary>
public sealed class DestroyAfterFinishedAudio : Component
{
    /// <summary>Seconds kept after the clip's length, so its tail is never cut.</summary>
    public const float Margin = 1f;

    protected override void OnFirstFrame()
    {
        if (Object.Get<AudioSource>()?.Clip is not { } clip)
        {
            Runtime.Log.Warning("Effects", "audio", "There is no AudioClip in AudioSource Component. Destroying");
            Runtime.Lifecycle.Destroy(Object);
            return;
        }
        StartRoutine(DestroyLater(Object, clip.Length + Margin));
    }

    internal static IEnumerator<Wait?> DestroyLater(SceneObject target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        target.Runtime.Lifecycle.Destroy(target);
    }
}
