using Orvo.Engine.Audio;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Toys;

/// <summary>The xylophone's voice: plays a pad's own note, or, for a pad without one, the next note of its tune.</summary>
public sealed class XylophoneController : Component
{
    public const string SourceName = "AudioSource";

    AudioSource? audioSource;

    public List<AudioClip> Notes { get; set; } = [];

    /// <summary>The tune's next note.</summary>
    public int audioNoteTracker { get; private set; }

    public void PlayNote(AudioClip? note)
    {
        if (audioSource is null)
        {
            var holder = new SceneObject(SourceName);
            Object.AddChild(holder);
            audioSource = holder.Add(new AudioSource());
        }
        if (note is null && Notes.Count > 0)
        {
            note = Notes[audioNoteTracker];
            audioNoteTracker = (audioNoteTracker + 1) % Notes.Count;
        }
        audioSource.PlayOneShot(note);
    }
}
