using Orvo.Engine.Physics;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>
/// A wall of the nursery. When the camera walks into it, the room's controller hears of it, the arrow turns
/// to where the wall was met, and the view is pushed back by as far as it went on into the wall.
/// </summary>
public sealed class ARCollisionVolumeScript : Component, IContactListener
{
    Vector3 objectHitPosition, Hitpoint;
    Transform? HitObjectParent, HitObjectTransform;
    ARRoomGameController? gameController;

    protected override void OnCreated() => gameController = InScene.Find<ARRoomGameController>(this, includeInactive: true);

    public void OnContactEnter(Contact contact)
    {
        Hitpoint = contact.Point;
        HitObjectTransform = contact.Other.Transform;
        objectHitPosition = HitObjectTransform.Position;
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
        var towardWall = Flat(Hitpoint - at);
        gameController?.UpdateArrow(ScreenAngle(HitObjectTransform.Forward, towardWall) + 180f);
        if (HitObjectParent is null || towardWall.LengthSquared() < 1e-8f)
            return;
        // Only the way on into the wall is undone: stepping back or along the wall is left alone.
        var into = Vector3.Normalize(towardWall);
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
