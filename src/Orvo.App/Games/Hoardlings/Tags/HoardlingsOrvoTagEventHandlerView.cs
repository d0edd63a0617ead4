using Orvo.App.Games.Hoardlings.Scan;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hoardlings.Tags;

/// <summary>
/// A printed tag's target inside the care game's scene: seeing it raises its name as it stands, losing it only
/// logs. It can show one of its unlock pictures and send that picture flying to the camera.
/// </summary>
public sealed class HoardlingsOrvoTagEventHandlerView : OrvoTagEventHandlerView
{
    public List<UnlockSprite> UnlockSprites { get; set; } = [];

    public ARUnlock? ARUnlock { get; set; }

    string Name => Target?.TargetName ?? Object.Name;

    public void SetUnlockedSprite(string itemId)
    {
        if (UnlockSprites.Find(s => s.Id == itemId) is { } found && ARUnlock?.Object.Get<Image>() is { } image)
            image.Picture = found.Sprite;
    }

    public void Chase()
    {
        ARUnlock?.Reset();
        ARUnlock?.ChaseTarget();
    }

    protected override void OnTrackingFound()
    {
        Runtime.Log.Info(nameof(HoardlingsOrvoTagEventHandlerView), nameof(OnTrackingFound), Name + " tag is found.");
        TrackingFoundSignal.Dispatch(Name);
    }

    protected override void OnTrackingLost() => Runtime.Log.Info(nameof(HoardlingsOrvoTagEventHandlerView), nameof(OnTrackingLost), Name + " tag is lost.");
}
