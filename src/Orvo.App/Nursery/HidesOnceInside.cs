using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>
/// Takes away a hint that asks the child to walk in, once they have: its holder's hints go as the camera
/// comes into the room, and come back each time the holder is shown again.
/// </summary>
public sealed class HidesOnceInside : Component
{
    ARNurseryController? nursery;

    protected override void OnActivated() => Show(true);

    protected override void OnFrame()
    {
        if (nursery is not null || InScene.Find<ARNurseryController>(this) is not { } found)
            return;
        nursery = found;
        nursery.WalkedIn += () => Show(false);
    }

    void Show(bool shown)
    {
        foreach (var hint in Object.Children)
            hint.SetActive(shown);
    }
}
