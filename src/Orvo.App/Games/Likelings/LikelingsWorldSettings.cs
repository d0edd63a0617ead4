using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Likelings;

/// <summary>
/// The run-wide settings the board changes, its gravity and frame rate, and what they were before: given back
/// once, however the game is left (the home button, the back key, or the scene simply going).
/// </summary>
public sealed class LikelingsWorldSettings : Component
{
    Vector3? gravityBefore;
    int? frameRateBefore;

    public void Apply(Vector3 gravity)
    {
        var world = Runtime.Service<PhysicsWorld3D>();
        gravityBefore ??= world.Gravity;
        world.Gravity = gravity;
    }

    public void SetFrameRate(int framesPerSecond)
    {
        frameRateBefore ??= Runtime.Time.TargetFrameRate;
        Runtime.Time.TargetFrameRate = framesPerSecond;
    }

    public void Restore()
    {
        if (gravityBefore is { } gravity)
            Runtime.Service<PhysicsWorld3D>().Gravity = gravity;
        if (frameRateBefore is { } rate)
            Runtime.Time.TargetFrameRate = rate;
        (gravityBefore, frameRateBefore) = (null, null);
    }

    protected override void OnDeactivated() => Restore();

    protected override void OnDestroyed() => Restore();
}
