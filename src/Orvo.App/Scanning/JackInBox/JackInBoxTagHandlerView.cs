using Orvo.App.Scanning.Tagsight;
using Orvo.Engine.Scenes;

namespace Orvo.App.Scanning.JackInBox;

/// <summary>On each image target of the jack-in-the-box scene: tells the moment when its tag is seen and when it is lost.</summary>
public sealed class JackInBoxTagHandlerView(ARJackInBoxView view) : Component, ITrackableEventHandler
{
    protected override void OnFirstFrame() => Object.Get<ImageTarget>()?.RegisterTrackableEventHandler(this);

    public void OnTrackableStateChanged(TrackableStatus previous, TrackableStatus status)
    {
        if (status is TrackableStatus.Detected or TrackableStatus.Tracked or TrackableStatus.ExtendedTracked)
            view.TagScanned(Object);
        else
            view.TagTrackingLost(Object);
    }
}
