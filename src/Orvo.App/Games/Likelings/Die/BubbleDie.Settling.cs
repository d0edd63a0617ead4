using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Platform;

namespace QarvLikelings;

/// <summary>
/// When a roll ends: the die asleep and lying flat. One that rests cocked against the bubble is nudged; one
/// still jittering in place late in its roll is stilled if it lies flat and nudged if not; and one still not
/// resting near the end of its time is laid on its nearest face.
/// </summary>
public sealed partial class BubbleDie
{
    /// <summary>A face this close to straight up (in cosine) counts as lying flat.</summary>
    public const float FlatEnough = 0.94f;

    public const float NudgeAfterSeconds = 3.5f;

    /// <summary>Slower than this, in metres a second, an awake die is only jittering in place.</summary>
    public const float JitterSpeed = 0.6f;
    public const float SettleAfterSeconds = 5.4f;
    public const float NudgeKick = 4f, NudgeSpin = 4f;

    /// <summary>A throw is in the air at least this long: the physics wakes a thrown die only at its next step.</summary>
    public const float ShortestRollSeconds = 0.25f;

    float rollSeconds, nudgedAt;
    (Vector3 Linear, Vector3 Spin) lastKick;
    Vector3 thrownFrom;
    bool sawItMove;

    /// <summary>How far the die must have gone from where it was thrown for the throw to have taken.</summary>
    public const float ThrowTaken = 0.3f;

    /// <summary>Gives the die the throw's kick and wakes it, as a resting body in the physics sleeps through a change of speed.</summary>
    void Kick()
    {
        thrownFrom = dieBody.Transform.Position;
        dieBody.AddVelocity(lastKick.Linear);
        dieBody.AddAngularVelocity(lastKick.Spin);
        dieBody.WakeUp();
    }

    void Settle(float delta)
    {
        rollSeconds += delta;
        sawItMove |= Vector3.Distance(dieBody.Transform.Position, thrownFrom) > ThrowTaken;
        if (rollSeconds < ShortestRollSeconds)
            return;
        if (!sawItMove && dieBody.IsSleeping && rollSeconds < SettleAfterSeconds)
        {
            // A die still where it was thrown slept through the kick: it is given again once it rests.
            Kick();
            return;
        }
        if (dieBody.IsSleeping)
        {
            if (Flatness() >= FlatEnough)
                Finish();
            else
                Nudge();
            return;
        }
        if (rollSeconds >= SettleAfterSeconds)
        {
            LayFlat();
            Finish();
        }
        else if (rollSeconds >= NudgeAfterSeconds && dieBody.Velocity.Length() < JitterSpeed && dieBody.AngularVelocity.Length() < JitterSpeed)
        {
            // Jittering in place: lying flat, it is stilled and read; cocked, it is nudged over.
            if (Flatness() >= FlatEnough)
            {
                Still();
                Finish();
            }
            else if (rollSeconds - nudgedAt >= NudgeAfterSeconds / 4f)
            {
                Nudge();
            }
        }
    }

    void Still()
    {
        dieBody.Velocity = Vector3.Zero;
        dieBody.AngularVelocity = Vector3.Zero;
        dieBody.Sleep();
    }

    /// <summary>How straight up the most upward face points, against the world's gravity: 1 lying flat.</summary>
    float Flatness()
    {
        var up = Up();
        var rotation = dieBody.Transform.Rotation;
        return Faces.Max(face => Vector3.Dot(Vector3.Transform(face, rotation), up));
    }

    void Nudge()
    {
        nudgedAt = rollSeconds;
        var random = Runtime.Random;
        float Between(float bound) => ((float)random.NextDouble() * 2f - 1f) * bound;
        dieBody.AddVelocity(Up() * NudgeKick);
        dieBody.AddAngularVelocity(new Vector3(Between(NudgeSpin), Between(NudgeSpin), Between(NudgeSpin)));
    }

    /// <summary>Turns the die onto the face nearest to up, where it lies still.</summary>
    void LayFlat()
    {
        var rotation = dieBody.Transform.Rotation;
        var up = Up();
        var face = Faces.MaxBy(f => Vector3.Dot(Vector3.Transform(f, rotation), up));
        var turn = Between(Vector3.Transform(face, rotation), up);
        dieBody.Teleport(dieBody.Transform.Position, Quaternion.Normalize(turn * rotation));
        Still();
    }

    Vector3 Up()
    {
        var gravity = Runtime.Service<PhysicsWorld3D>().Gravity;
        return gravity.LengthSquared() > 0f ? -Vector3.Normalize(gravity) : Vector3.UnitY;
    }

    /// <summary>The turn that takes one direction onto another.</summary>
    static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1f, 1f));
        return axis.LengthSquared() < 1e-8f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }

    static readonly Vector3[] Faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
}
