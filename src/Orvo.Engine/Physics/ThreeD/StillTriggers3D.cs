/*
 * Walks the shape table twice over, pairing trigger shapes with the shapes of other bodies, and
 * hands each overlap to the contact tracker. PhysicsWorld3D.Step calls it after the world has
 * stepped and before the tracker's Finish. Cheap checks come first, then bounding boxes, and the
 * exact overlap test last.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Orvo.Engine.Physics.ThreeD;

/// <summary>
/// Finds trigger overlaps the solver never looks at: those where neither body is dynamic, such as a
/// kinematic camera walking into a standing room volume. Pairs with a dynamic body are the solver's.
/// </summary>
static class StillTriggers3D
{
    public static void Find(Dictionary<RigidBodyShape, Collider3D> shapes, ContactTracker contacts)
    {
        foreach (var (trigger, triggerCollider) in shapes)
        {
            if (!triggerCollider.IsTrigger || trigger.RigidBody is not { } triggerBody || triggerBody.MotionType == MotionType.Dynamic)
                continue;
            foreach (var (other, otherCollider) in shapes)
            {
                if (other.RigidBody is not { } otherBody || otherBody == triggerBody || otherBody.MotionType == MotionType.Dynamic)
                    continue;
                // Two static bodies are skipped: at least one must be kinematic.
                if (triggerBody.MotionType != MotionType.Kinematic && otherBody.MotionType != MotionType.Kinematic)
                    continue;
                // Two triggers meet twice here, once from each side. With serials 3 and 7, 3
                // against 7 goes on and 7 against 3 is skipped.
                if (otherCollider.IsTrigger && otherCollider.Serial < triggerCollider.Serial)
                    continue;
                if (!Touching(trigger.WorldBoundingBox, other.WorldBoundingBox))
                    continue;
                var (orientationA, orientationB) = (triggerBody.Orientation, otherBody.Orientation);
                var (positionA, positionB) = (triggerBody.Position, otherBody.Position);
                // The point is only midway between the body positions, with zero normal and speed.
                if (NarrowPhase.Overlap(trigger, other, orientationA, orientationB, positionA, positionB))
                    contacts.Touch(new Contact(triggerCollider, otherCollider, ((Vector3)positionA + (Vector3)positionB) / 2f, Vector3.Zero, 0f));
            }
        }
    }

    /// <summary>
    /// Ranges must meet on all three axes; boxes sharing just a face count.
    /// </summary>
    static bool Touching(in Jitter2.LinearMath.JBoundingBox a, in Jitter2.LinearMath.JBoundingBox b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;
}
