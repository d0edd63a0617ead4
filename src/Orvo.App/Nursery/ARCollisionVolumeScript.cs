using Orvo.Engine.Physics;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>
/// A wall of the nursery. When the camera walks into it, the room's controller hears of it, the arrow turns
/// to where the wall was met, and the view is pushed back by as far as it went on into the wall.
/// </summary>
public sealed class ARCollisionVolumeScript : Component, IContactListener
{
    Vector3 objectHitPosition, Hitpoint, into;
    Transform? HitObjectParent, HitObjectTransform;
    ARRoomGameController? gameController;

    protected override void OnCreated() => gameController = InScene.Find<ARRoomGameController>(this, includeInactive: true);

    public void OnContactEnter(Contact contact)
    {
        Hitpoint = contact.Point;
        // The camera's body is put back on the camera every frame, whatever the physics did to it: the camera is what moved.
        HitObjectTransform = contact.Other.Object.Has<StaysWithCamera>() && contact.Other.Transform.Parent is { } camera ? camera : contact.Other.Transform;
        objectHitPosition = HitObjectTransform.Position;
        var toward = Flat(Hitpoint - objectHitPosition);
        into = toward.LengthSquared() < 1e-8f ? Vector3.Zero : Vector3.Normalize(toward);
        if (contact.Other.Object.GetInParents<ARActionController>() is { } rig)
        {
            gameController?.HitWall();
            HitObjectParent = rig.Transform;
        }
    }

    public void OnContactStay(Contact contact)
    {
        if (HitObjectTransform is null)
            return;
        var at = HitObjectTransform.Position;
        // The arrow points from the camera to where the wall touches it now, wherever the room stands.
        gameController?.UpdateArrow(ScreenAngle(HitObjectTransform.Forward, Flat(contact.Point - at)) + 180f);
        if (HitObjectParent is null || into.LengthSquared() < 1e-8f)
            return;
        // Only the way on into the wall is undone: stepping back or along the wall is left alone.
        var went = Vector3.Dot(Flat(at - objectHitPosition), into);
        if (went > 0f)
            HitObjectParent.Position -= into * went;
    }

    public void OnContactExit(Contact contact)
    {
        if (contact.Other.Object.GetInParents<ARActionController>() is not null)
            gameController?.LeftWall();
    }

    /// <summary>
    /// How far the screen's arrow turns from pointing up so that it points at <paramref name="toward"/>:
    /// the heading from the camera's facing to it, measured the way a screen turns (anticlockwise).
    /// </summary>
    public static float ScreenAngle(Vector3 facing, Vector3 toward)
    {
        var (f, t) = (Flat(facing), Flat(toward));
        if (f.LengthSquared() < 1e-8f || t.LengthSquared() < 1e-8f)
            return 0f;
        var clockwise = MathF.Atan2((f.Z * t.X) - (f.X * t.Z), (f.X * t.X) + (f.Z * t.Z));
        return -clockwise * 180f / MathF.PI;
    }

    static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
