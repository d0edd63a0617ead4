using Orvo.Engine.Audio;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>Gives the room's pieces their sound clips, found by name in the app's sounds once the room is made.</summary>
public sealed class SoundsByName : Component
{
    public List<(string Name, Action<AudioClip?> Give)> Wanted { get; } = [];

    public SoundsByName Give(string name, Action<AudioClip?> give)
    {
        Wanted.Add((name, give));
        return this;
    }

    protected override void OnCreated()
    {
        var clips = Runtime.Service<ClipLibrary>();
        foreach (var (name, give) in Wanted)
            give(clips.Find(name));
    }
}
