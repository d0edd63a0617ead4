/*
 * Tells a tap on the rope ball from a drag of it. PressRope, reached from CastHitObject, lifts the
 * toy if nothing is held and otherwise records the press. OnFrame times that press, and once it
 * has lasted longer than ballHeldTime StartDrag takes the ball in hand. From then on OnDragMove
 * sets a target point and OnFrame moves the ball towards it. OnFingerUp ends the press as a push
 * or a release.
 */
using Orvo.App.Nursery.Toys;
using Orvo.App.Shell.Widgets.Behaviours;
using Orvo.Engine.Physics;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Nursery;

public sealed partial class ARRoomGameController
{
    /// <summary>How far a drag reaches for the drag surface, and how fast the held ball follows the finger.</summary>
    const float DragReach = 50f, DragFollow = 5f, DragSurfaceSize = 3f;

    bool ballHeld, ballIsHit;
    RayHit3D ballHit;
    (Vector3 Origin, Vector3 Direction) ballRay;
    RopeController? ropeBallInteraction;
    Vector3 ballHitWorldLocation;
    Collider3D? ballHitCollider;
    SceneObject? plane;
    float ballHeldTimer;

    public bool BallHeld => ballHeld;

    void PressRope(RopeController rope, SceneObject touched, RayHit3D hit, (Vector3 Origin, Vector3 Direction) ray)
    {
        ropeBallInteraction = rope;
        if (usableObjectSelected)
        {
            (ballHit, ballRay, ballIsHit) = (hit, ray, true);
            return;
        }
        Lift(rope.Container, Rope);
        // The touched collider stays off while the toy is held, so it is kept here for MoveToyBack
        // to enable again.
        ballHitCollider = hit.Collider;
        ballHitCollider.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (ballIsHit)
        {
            // The time is compared before it is added to, so with the default of 1 the drag starts
            // on the first frame that finds more than a second gathered.
            if (ballHeldTimer > ballHeldTime)
                StartDrag();
            else
                ballHeldTimer += Runtime.Time.Delta;
        }
        if (ballHeld && ropeBallInteraction?.Object.Get<Body3D>() is { } ball)
        {
            // Each frame covers a share of the distance left: 0.02 seconds gives 5 * 0.02 = 0.1 of
            // it, and the clamp stops a frame longer than 0.2 seconds from overshooting.
            ball.Position = Vector3.Lerp(ball.Position, ballHitWorldLocation, Math.Clamp(DragFollow * Runtime.Time.Delta, 0f, 1f));
            if (plane is not null && ARController?.Camera is { } camera)
            {
                // Using the surface's own height keeps its turn about the vertical axis.
                var facing = new Vector3(camera.Transform.Position.X, plane.Transform.Position.Y, camera.Transform.Position.Z) - plane.Transform.Position;
                if (facing.LengthSquared() > 1e-8f)
                    plane.Transform.Rotation = Facing.LookRotation(facing, Vector3.UnitY);
            }
        }
    }

    /// <summary>A press held long enough: the ball is taken in hand where it is, over an unseen surface that faces the camera.</summary>
    void StartDrag()
    {
        if (ropeBallInteraction?.Object.Get<Body3D>() is not { } ball)
            return;
        ball.Kind = BodyKind.Kinematic;
        ballHeldTimer = 0f;
        ballHeld = true;
        ballIsHit = false;
        // The target starts at the ball itself, so it stays put until a drag first meets the
        // surface.
        ballHitWorldLocation = ball.Position;
        plane = new SceneObject("DragSurface") { Layer = KeptLayer };
        plane.Transform.Position = ballHit.Collider.Transform.Position;
        plane.Add(new BoxCollider3D { Size = new Vector3(DragSurfaceSize, DragSurfaceSize, 0.01f), IsTrigger = false });
        Object.Scene?.Add(plane);
    }

    public void OnDragStart(FingerEvent e)
    {
    }

    public void OnDragMove(FingerEvent e)
    {
        if (!ballHeld || ARController?.Camera is not { } camera || plane is null)
            return;
        // A ray that misses the surface, or meets another piece on its layer first, leaves the
        // last target in force.
        var (origin, direction) = camera.ScreenToRay(e.Position);
        // Only the drag surface's layer is looked at, so the ball in front of it never hides it.
        if (Runtime.Service<PhysicsWorld3D>().RayCast(origin, direction, DragReach, out var hit, 1 << KeptLayer) && hit.Collider.Object == plane)
            ballHitWorldLocation = hit.Point;
    }

    public void OnFingerUp(FingerEvent e)
    {
        if (ballHeld)
        {
            if (ropeBallInteraction?.Object.Get<Body3D>() is { } ball)
                ball.Kind = BodyKind.Dynamic;
        }
        else if (ballIsHit)
        {
            ballHit.Collider.Object.Get<Body3D>()?.AddImpulse(ballRay.Direction * force, ballHit.Point);
            ropeBallInteraction?.HitBall(ballHit.Point);
            ballHeldTimer = 0f;
            ballIsHit = false;
            AudioServices?.PlaySFX(BallHit, 1f, 1f);
        }
        EndBallPress();
    }

    /// <summary>The ball is let go: no drag, and the drag surface goes.</summary>
    void EndBallPress()
    {
        if (plane is not null)
            Runtime.Lifecycle.Destroy(plane);
        plane = null;
        ballHeld = false;
    }
}
