namespace Orvo.Engine.Animation;

/// <summary>
/// A moment of a clip that tells the app something: a name with optional values for receivers and listeners,
/// and optionally an action run on the animator. It is delivered once each time the clip passes its time.
/// </summary>
public sealed record AnimationEvent(float Time, string Name, int Int = 0, float Float = 0f, string? Text = null)
{
    /// <summary>Run with the animator when the event is delivered, before receivers and listeners hear of it.</summary>
    public Action<Animator>? Action { get; init; }
}
