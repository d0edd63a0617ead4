using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Orvo.Engine.Physics.ThreeD;

/// <summary>
/// Sees every pair of shapes the world finds touching, before the solver: it records them for the contact
/// listeners, lets triggers overlap without pushing, and drops pairs whose layers don't collide.
/// </summary>
sealed class ContactFilter3D(PhysicsWorld3D world) : INarrowPhaseFilter
{
    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (!world.Shapes.TryGetValue(shapeA, out var a) || !world.Shapes.TryGetValue(shapeB, out var b))
            return true;
        var trigger = a.IsTrigger || b.IsTrigger;
        if (!trigger && !world.Layers.Collide(a.Object.Layer, b.Object.Layer))
            return false;
        var bodyA = shapeA.RigidBody;
        var bodyB = shapeB.RigidBody;
        var speed = bodyA is null || bodyB is null ? 0f : ((Vector3)bodyA.Velocity - (Vector3)bodyB.Velocity).Length();
        var point = ((Vector3)pointA + (Vector3)pointB) / 2f;
        world.Contacts.Touch(new Contact(a, b, point, -(Vector3)normal, speed));
        return !trigger;
    }
}
