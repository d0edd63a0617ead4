using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Likelings;

/// <summary>
/// The run-wide settings the board changes, its gravity and frame rate (with vertical sync), and what they were before: given back
/// once, however the game is left (the home button, the back key, or the scene simply going).
/// </summary>
public sealed class LikelingsWorldSettings : Component
{
    Vector3? gravityBefore;
    (int Rate, bool Sync)? frameRateBefore;

    public void Apply(Vector3 gravity)
    {
        var world = Runtime.Service<PhysicsWorld3D>();
        gravityBefore ??= world.Gravity;
        world.Gravity = gravity;
    }

    /// <summary>A steady frame rate of its own, without waiting for the display.</summary>
    public void SetFrameRate(int framesPerSecond)
    {
        frameRateBefore ??= (Runtime.Time.TargetFrameRate, Runtime.Time.VerticalSync);
        Runtime.Time.TargetFrameRate = framesPerSecond;
        Runtime.Time.VerticalSync = false;
    }

    public void Restore()
    {
        if (gravityBefore is { } gravity)
            Runtime.Service<PhysicsWorld3D>().Gravity = gravity;
        if (frameRateBefore is { } before)
            (Runtime.Time.TargetFrameRate, Runtime.Time.VerticalSync) = before;
        (gravityBefore, frameRateBefore) = (null, null);
    }

    protected override void OnDeactivated() => Restore();

    protected override void OnDestroyed() => Restore();
}
