using Orvo.App.Kit.Controls;
using Orvo.Engine.Scenes;
using OrvoCore;

namespace Orvo.App.Nursery;

/// <summary>
/// What the bubble says while the room's place is chosen: to hold still while the floor is being measured, then
/// to tap. The tap hand shows only once a tap will place the room.
/// </summary>
public sealed class PlacementHint : Component
{
    public const string WaitKey = "nursery_hold_still", TapKey = "nursery_tap_place";

    bool? ready;

    public ARSpawnObjectsBaseView? Spawner { get; set; }

    public SceneObject? Bubble { get; set; }

    public SceneObject? Hand { get; set; }

    protected override void OnActivated() => ready = null;

    protected override void OnFrame()
    {
        var now = Spawner is { RemainingDelay: <= 0f };
        if (now == ready)
            return;
        ready = now;
        Hand?.SetActive(now);
        if (Bubble is not null)
            SpeechBubble.Say(Bubble, Games.Framework.RootBindings.Get<Localization>(Runtime).GetText(now ? TapKey : WaitKey));
    }
}
