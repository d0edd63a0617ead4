using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Orvo.Engine.Physics.TwoD;

/// <summary>Pins this body to another (or to the world) at <see cref="Joint2D.Anchor"/>, free to turn about it: a swing, a wheel, a lever.</summary>
public sealed class HingeJoint2D : Joint2D
{
    const float ToRadians = MathF.PI / 180f;

    /// <summary>Keeps the turn between <see cref="LowerAngle"/> and <see cref="UpperAngle"/>, in degrees from the start.</summary>
    public bool UseLimits { get; set; }

    public float LowerAngle { get; set; }

    public float UpperAngle { get; set; }

    /// <summary>Turns the hinge at <see cref="MotorSpeed"/> degrees a second, with at most <see cref="MaxMotorTorque"/>.</summary>
    public bool UseMotor { get; set; }

    public float MotorSpeed { get; set; }

    /// <summary>Newton-metres.</summary>
    public float MaxMotorTorque { get; set; } = 10f;

    /// <summary>The turn since the joint was made, in degrees.</summary>
    public float Angle => Built is RevoluteJoint hinge ? hinge.JointAngle / ToRadians : 0f;

    private protected override Joint Make(World world, Body a, Body b, AetherVector anchorA, AetherVector anchorB)
    {
        var hinge = JointFactory.CreateRevoluteJoint(world, b, a, anchorA, anchorA, useWorldCoordinates: true);
        hinge.LimitEnabled = UseLimits;
        if (UseLimits)
            hinge.SetLimits(LowerAngle * ToRadians, UpperAngle * ToRadians);
        hinge.MotorEnabled = UseMotor;
        hinge.MotorSpeed = MotorSpeed * ToRadians;
        hinge.MaxMotorTorque = MaxMotorTorque;
        return hinge;
    }
}
