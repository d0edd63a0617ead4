using Orvo.Injection;

namespace Orvo.App.Shell.Widgets.Debug;

/// <summary>The debug menu's signals, for a developer's build to bind to a mediator: analytics, a notification switch, activities and an advert.</summary>
public sealed class DebugView : View
{
    public Signal TrackDebugAnalytics { get; } = new();

    public Signal<bool> SetNotification { get; } = new();

    public Signal SentDebugActivities { get; } = new();

    public Signal ShowDebugAdvert { get; } = new();

    public void OnTrackDebugAnalytics() => TrackDebugAnalytics.Dispatch();

    public void OnSetNotification(bool value) => SetNotification.Dispatch(value);

    public void OnSentDebugActivities() => SentDebugActivities.Dispatch();

    public void OnShowDebugAdvert() => ShowDebugAdvert.Dispatch();
}
