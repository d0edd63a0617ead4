using Orvo.Engine.Routines;

namespace Orvo.Engine.Tracking.Planes;

/// <summary>
/// The run's floor-tracking session, taken with <c>Runtime.Service&lt;ArSession&gt;()</c>: its state, the
/// availability check (a frame-stepped wait, since a phone answers it a moment later) and the tracking that
/// the session component starts and stops.
/// </summary>
public sealed class ArSession(Runtime runtime)
{
    /// <summary>How long the device takes to say whether it can track a floor.</summary>
    public const float CheckSeconds = 0.3f;

    public ArSessionState State { get; private set; }

    /// <summary>The platform's tracking, or null on a device that has none.</summary>
    public IPlaneTracking? Tracking => runtime.Platform.Find<IPlaneTracking>();

    /// <summary>Asks the device whether it can track a floor; the state says the answer when it ends.</summary>
    public IEnumerator<Wait?> CheckAvailability()
    {
        if (State is not (ArSessionState.None or ArSessionState.CheckingAvailability))
            yield break;
        State = ArSessionState.CheckingAvailability;
        yield return Wait.RealSeconds(CheckSeconds);
        if (State == ArSessionState.CheckingAvailability)
            State = Tracking is { IsSupported: true } ? ArSessionState.Ready : ArSessionState.Unsupported;
    }

    /// <summary>Starts following the camera; only a ready device can.</summary>
    internal bool Begin()
    {
        if (State != ArSessionState.Ready || Tracking is not { } tracking)
            return false;
        State = ArSessionState.SessionInitializing;
        tracking.Start();
        return true;
    }

    /// <summary>The first pose has come.</summary>
    internal void Tracked()
    {
        if (State == ArSessionState.SessionInitializing)
            State = ArSessionState.SessionTracking;
    }

    internal void End()
    {
        if (State is not (ArSessionState.SessionInitializing or ArSessionState.SessionTracking))
            return;
        Tracking?.Stop();
        State = ArSessionState.Ready;
    }
}
