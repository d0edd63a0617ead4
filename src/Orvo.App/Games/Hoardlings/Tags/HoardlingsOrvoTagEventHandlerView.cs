using Orvo.App.Games.Hoardlings.Scan;
using Orvo.App.Scanning.Tagsight;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Games.Hoardlings.Tags;

/// <summary>
/// A printed tag's target inside the care game's scene: seeing it raises its name, losing it only logs. It can
/// show one of its unlock pictures and send that picture flying to the camera.
/// </summary>
public sealed class HoardlingsOrvoTagEventHandlerView : View, ITrackableEventHandler
{
    ImageTarget? mTrackableBehaviour;

    public Signal<string> TrackingFoundSignal { get; } = new();

    public List<UnlockSprite> UnlockSprites { get; set; } = [];

    public ARUnlock? ARUnlock { get; set; }

    protected override void OnFirstFrame()
    {
        mTrackableBehaviour = Object.Get<ImageTarget>();
        mTrackableBehaviour?.RegisterTrackableEventHandler(this);
    }

    public void OnTrackableStateChanged(TrackableStatus previous, TrackableStatus status)
    {
        if (status is TrackableStatus.Detected or TrackableStatus.Tracked or TrackableStatus.ExtendedTracked)
            OnTrackingFound();
        else
            OnTrackingLost();
    }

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

    string Name => mTrackableBehaviour?.TargetName ?? Object.Name;

    void OnTrackingFound()
    {
        Runtime.Log.Info(nameof(HoardlingsOrvoTagEventHandlerView), nameof(OnTrackingFound), Name + " tag is found.");
        TrackingFoundSignal.Dispatch(Name);
    }

    void OnTrackingLost() => Runtime.Log.Info(nameof(HoardlingsOrvoTagEventHandlerView), nameof(OnTrackingLost), Name + " tag is lost.");
}
