using Orvo.App.Shell.Widgets.Behaviours;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Babies;

/// <summary>
/// A baby's eyes: they follow a gaze target that wanders, every few seconds, to one of the places of interest
/// in front of the baby's head, and their angles are held within limits so they never roll right round.
/// </summary>
public sealed class EyeTrackingConstrained : Component
{
    public SceneObject? leftEye { get; set; }

    public SceneObject? rightEye { get; set; }

    public SceneObject? head { get; set; }

    /// <summary>The gaze target the eyes follow; this component moves it.</summary>
    public SceneObject? target { get; set; }

    public SceneObject[] pointsOfInterest { get; set; } = [];

    public bool overRide { get; set; }

    public int viewAngle { get; set; } = 120;

    public string? currentTarget { get; private set; }

    public float speed { get; set; } = 1f;

    public float maxSpeed { get; set; } = 1f;

    public float maxX { get; set; } = 20f;

    public float minX { get; set; } = -15f;

    public float maxY { get; set; } = 30f;

    public float minY { get; set; } = -30f;

    public float maxZ { get; set; } = 30f;

    public float minZ { get; set; } = -30f;

    readonly List<SceneObject> inView = [];
    Vector3 startingTargetPos;
    Transform? followerRotL, followerRotR;

    public IReadOnlyList<SceneObject> InView => inView;

    protected override void OnCreated()
    {
        if (target is not null)
            startingTargetPos = target.Transform.Position;
        BuildInView();
        (followerRotL, followerRotR) = (leftEye?.Transform, rightEye?.Transform);
        StartRoutine(Gaze());
    }

    /// <summary>Looks at an object from outside; from the next wander on, the gaze rests at its start.</summary>
    public void OverideTargetPosition(SceneObject newTarget)
    {
        overRide = true;
        if (target is not null)
            target.Transform.Position = newTarget.Transform.Position;
    }

    public void UpdateEyeRotations()
    {
        (followerRotL, followerRotR) = (leftEye?.Transform, rightEye?.Transform);
        TurnEyes();
        StartRoutine(Gaze());
    }

    /// <summary>Keeps the places of interest that lie within half of the view angle's complement of the head's facing.</summary>
    public void BuildInView()
    {
        if (head is null)
            return;
        foreach (var point in pointsOfInterest)
        {
            var a = AngleBetween(head.Transform.Forward, head.Transform.Position - point.Transform.Position);
            if (a > viewAngle && a < 360 - viewAngle)
            {
                if (!inView.Contains(point))
                    inView.Add(point);
            }
            else if (a < viewAngle || (a > 360 - viewAngle && inView.Contains(point)))
            {
                inView.Remove(point);
            }
        }
    }

    static float AngleBetween(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        return lengths < 1e-8f ? 0f : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * 180f / MathF.PI;
    }

    IEnumerator<Wait?> Gaze()
    {
        BuildInView();
        while (true)
        {
            if (target is not null)
            {
                if (overRide || inView.Count == 0)
                {
                    target.Transform.Position = startingTargetPos;
                }
                else
                {
                    var chosen = inView[Runtime.Random.Next(inView.Count)];
                    target.Transform.Position = chosen.Transform.Position;
                    currentTarget = chosen.Name;
                }
            }
            yield return Wait.Seconds(3 + Runtime.Random.Next(4));
        }
    }

    protected override void OnFrame() => TurnEyes();

    void TurnEyes()
    {
        var step = Math.Clamp(speed * Runtime.Time.Delta, 0f, maxSpeed);
        foreach (var eye in (Transform?[])[followerRotL, followerRotR])
        {
            if (eye is null)
                continue;
            if (target is not null)
            {
                var look = Facing.LookRotation(target.Transform.Position - eye.Position, Vector3.UnitY);
                eye.Rotation = Quaternion.Slerp(eye.Rotation, look, step);
            }
            var local = eye.LocalEuler;
            eye.LocalEuler = new Vector3(ClampAngle(local.X, minX, maxX), ClampAngle(local.Y, minY, maxY), ClampAngle(local.Z, minZ, maxZ));
        }
    }

    /// <summary>An angle read as signed about 0 and held within <paramref name="lo"/> to <paramref name="hi"/>, in the 0 to 360 form.</summary>
    public static float ClampAngle(float a, float lo, float hi)
    {
        if (a < 0f)
            a += 360f;
        return a > 180f ? MathF.Max(a, lo + 360f) : MathF.Min(a, hi);
    }
}
