using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Camera;

/// <summary>
/// Turns a camera to look round a scene. With motion sensors, tipping the phone does it (on a desktop, the
/// arrow keys tip it): leaning sideways turns the heading and leaning back lifts the view. Without them, a
/// drag turns it and a quick flick keeps it gliding a moment after the finger lifts.
/// </summary>
public sealed class GyroCamera : Component
{
    public const float SwipingRotationSpeed = 1.5f;
    public const float MinPitch = -85f;
    public const float MaxPitch = 55f;
    public const float InputMultiplier = 3f;
    public const float LeftoverSwipeDecay = 0.9f;

    /// <summary>Below this a speed counts as stopped.</summary>
    public const float Still = 0.05f;

    /// <summary>Pixels a finger must move in one frame to count as a flick.</summary>
    public const float FlickPixels = 40f;

    /// <summary>Degrees the heading turns for each degree the phone is tipped sideways.</summary>
    public const float LookPerTilt = 2f;

    const float FlickDamping = 20f;

    IMotionSensors? sensors;
    float initialYAngle, appliedYAngle, calibrationYAngle;
    float rotationX, rotationY, axisX, axisY;
    bool touching;
    Vector2 touchVelocity, previousPointer, leftover;

    public bool UseGyro { get; private set; } = true;

    /// <summary>The pitch as last applied, after the clamp.</summary>
    public float AppliedPitch { get; private set; }

    public float Heading => rotationY;

    public Vector2 LeftoverSwipeVelocity => leftover;

    /// <summary>Makes the way the phone points now the starting heading.</summary>
    public void CalibrateYAngle() => calibrationYAngle = appliedYAngle - initialYAngle;

    protected override void OnFirstFrame()
    {
        initialYAngle = Transform.LocalEuler.Y;
        rotationY = initialYAngle;
        sensors = Runtime.Platform.Find<IMotionSensors>();
        UseGyro = sensors is not null;
    }

    protected override void OnFrame()
    {
        if (UseGyro && sensors is not null)
            Tilted(sensors.Acceleration);
        else
            Steered(Runtime.Time.Delta);
    }

    void Tilted(Vector3 gravity)
    {
        // Upright the phone reads (0, -1, 0): sideways lean turns the heading, a lean back lifts the view.
        var roll = MathF.Atan2(gravity.X, -gravity.Y) * 180f / MathF.PI;
        var pitch = MathF.Atan2(-gravity.Z, -gravity.Y) * 180f / MathF.PI;
        appliedYAngle = initialYAngle + (roll * LookPerTilt);
        rotationX = pitch;
        rotationY = appliedYAngle - calibrationYAngle;
        Apply();
    }

    void Steered(float dt)
    {
        var input = Runtime.Input;
        var finger = PrimaryPointer.Of(input);
        if (touching && finger is { IsDown: true } down
            && (MathF.Abs(down.Delta.X) > FlickPixels || MathF.Abs(down.Delta.Y) > FlickPixels))
        {
            touchVelocity += down.Delta;
            (axisX, axisY) = (touchVelocity.X, touchVelocity.Y);
        }
        if (MathF.Abs(touchVelocity.X) > Still || MathF.Abs(touchVelocity.Y) > Still)
        {
            touchVelocity *= dt * FlickDamping;
            (axisX, axisY) = (touchVelocity.X, touchVelocity.Y);
        }
        if (!touching)
        {
            if (PrimaryPointer.WasPressed(input) && finger is { } pressed)
            {
                touching = true;
                previousPointer = pressed.Position;
                return;
            }
            Glide(dt);
            return;
        }
        if (finger is not { IsDown: true } held)
        {
            touching = false;
            leftover = new Vector2(axisX, axisY) * InputMultiplier;
            touchVelocity = Vector2.Zero;
            axisX = axisY = 0f;
            return;
        }
        var moved = previousPointer - held.Position;
        previousPointer = held.Position;
        rotationX -= moved.Y * dt * SwipingRotationSpeed;
        rotationY += moved.X * dt * SwipingRotationSpeed;
        Apply();
    }

    void Glide(float dt)
    {
        if (MathF.Abs(leftover.X) <= Still && MathF.Abs(leftover.Y) <= Still)
            return;
        rotationX += leftover.Y * dt * SwipingRotationSpeed;
        rotationY -= leftover.X * dt * SwipingRotationSpeed;
        Apply();
        leftover *= LeftoverSwipeDecay;
        if (MathF.Abs(leftover.X) < Still && MathF.Abs(leftover.Y) < Still)
            leftover = Vector2.Zero;
    }

    /// <summary>The pitch is clamped as applied; the stored one is not, so a long drag back comes back the same way.</summary>
    void Apply()
    {
        AppliedPitch = Math.Clamp(rotationX, MinPitch, MaxPitch);
        Transform.LocalEuler = new Vector3(AppliedPitch, rotationY, 0f);
    }
}
