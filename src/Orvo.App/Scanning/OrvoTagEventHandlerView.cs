using Orvo.App.Scanning.Tagsight;
using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// Sits on a printed tag's image target and turns its status changes into found and lost: every change to a held
/// status reports the tag's name again. When the tag was the one asked for, the scan calls
/// <see cref="CorrectTagFound"/> and the scene's reward moment plays on this tag.
/// </summary>
public class OrvoTagEventHandlerView : View, ITrackableEventHandler
{
    ImageTarget? mTrackableBehaviour;

    public Signal<string> TrackingFoundSignal { get; } = new();

    public SetMenuStateTriggerSignal? SetMenuStateTriggerSignal { get; set; }

    /// <summary>What the scene plays on this tag when it was the right one; none until the scene gives it.</summary>
    public ITagReward? Reward { get; set; }

    /// <summary>The place on the scene's 3D stage that stands on this tag, when the scene has a stage.</summary>
    public Orvo.Engine.Scenes.Transform? Anchor { get; set; }

    public ImageTarget? Target => mTrackableBehaviour;

    /// <summary>Set by the reward on its last tap; the scan then reports completion.</summary>
    public bool RewardFinished { get; set; }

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

    protected virtual void OnTrackingFound()
    {
        Runtime.Log.Warning(nameof(OrvoTagEventHandlerView), nameof(OnTrackingFound), ">>>>>>>>>>>>> Tracking found");
        if (mTrackableBehaviour is not null)
            TrackingFoundSignal.Dispatch(mTrackableBehaviour.TargetName.ToLowerInvariant());
    }

    protected virtual void OnTrackingLost() => Reward?.Lost(this);

    public virtual void CorrectTagFound() => Reward?.Play(this);

    /// <summary>Told by the reward on its last tap: the moment settles and ends.</summary>
    public void FinishARMoment()
    {
        RewardFinished = true;
        Reward?.Finish(this);
    }
}
