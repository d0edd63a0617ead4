/*
 * Plays a timed head shake each time a tag is found, then switches its own object off.
 */
using Orvo.Engine.Routines;
using OrvoCore.OrvoTagsight;

namespace Orvo.App.Scanning.BoxScan;

/// <summary>
/// The gentle "not this one" on a tag of another colour: the owl comes to the tag, shakes its head, and goes.
/// </summary>
public sealed class ObjextTracked : TagFollower
{
    public const string Active = "Active";
    public const float ShakeSeconds = 1.6f, StaySeconds = 2.4f;
    const float Sway = 16f, Shakes = 3f;

    public Orvo.Engine.Scenes.SceneObject Body { get; set; } = null!;

    public override void TargetWasFound(Orvo.Engine.Scenes.Transform tag)
    {
        base.TargetWasFound(tag);
        // A shake still running is dropped first, or its DisableSelf would hide the owl in the
        // middle of the new one.
        StopAllRoutines();
        StartRoutine(ShakeHead());
    }

    IEnumerator<Wait?> ShakeHead()
    {
        for (var time = 0f; time < ShakeSeconds; time += Runtime.Time.Delta)
        {
            // Three swings a second, fading evenly to nothing: at 0.25 s the sine is -1 and 84% of
            // the sway is left, about -13.5 degrees.
            var angle = Sway * MathF.Sin(time * Shakes * MathF.Tau) * (1 - time / ShakeSeconds) * MathF.PI / 180;
            Body.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
            yield return Wait.Frame;
        }
        Body.Transform.LocalRotation = Quaternion.Identity;
        // 0.8 s upright, making 2.4 s in all.
        yield return Wait.Seconds(StaySeconds - ShakeSeconds);
        DisableSelf();
    }

    public void DisableSelf()
    {
        if (Object.ActiveSelf)
            Object.SetActive(false);
    }
}
