using Orvo.Engine.Platform;

namespace Orvo.Engine.Input;

/// <summary>
/// An accelerometer worked from the keyboard: holding the left or right arrow tips the picture's left or right
/// edge down, and letting go levels it again; Space shakes it. Gravity is worked out for the way the screen
/// is turned, so tilt reads alike in portrait and landscape. With a real accelerometer, its readings are
/// passed on whenever the keys are at rest.
/// </summary>
public sealed class StandInMotion : IMotionSensors
{
    /// <summary>The furthest the arrows tip the phone, in degrees.</summary>
    public const float MaxTilt = 35f;

    /// <summary>How fast the phone tips and levels, in degrees a second.</summary>
    public const float TiltSpeed = 120f;

    public const float ShakeSeconds = 0.5f;

    /// <summary>The swing of a shake along the phone's x axis, in g.</summary>
    public const float ShakeStrength = 2.5f;

    public const float ShakeHertz = 8f;

    float shakeLeft;
    float shakeTime;
    Vector3 made = new(0, -1, 0);

    /// <summary>The tilt now, in degrees: positive with the right edge down.</summary>
    public float Tilt { get; private set; }

    /// <summary>The computer's own accelerometer, when it has one.</summary>
    public IMotionSensors? Real { get; set; }

    public Vector3 Acceleration => Real is { } real && Tilt == 0 && !Shaking ? real.Acceleration : made;

    public bool Shaking => shakeLeft > 0;

    public void Shake()
    {
        shakeLeft = ShakeSeconds;
        shakeTime = 0;
    }

    /// <summary>Moves the tilt towards its target and works out the reading for this frame.</summary>
    /// <param name="lean">-1 while tipping left, 1 while tipping right, 0 to level.</param>
    public void Advance(float seconds, int lean, ScreenOrientation orientation)
    {
        var target = Math.Clamp(lean, -1, 1) * MaxTilt;
        var step = TiltSpeed * seconds;
        Tilt = Math.Abs(target - Tilt) <= step ? target : Tilt + (MathF.Sign(target - Tilt) * step);

        // Turning the phone clockwise by the tilt turns gravity, seen on the phone's own axes, the other way.
        var angle = Tilt * MathF.PI / 180f;
        var upright = Upright(orientation);
        var (sin, cos) = MathF.SinCos(angle);
        var gravity = new Vector3((upright.X * cos) - (upright.Y * sin), (upright.X * sin) + (upright.Y * cos), 0);

        var swing = 0f;
        if (shakeLeft > 0)
        {
            swing = ShakeStrength * MathF.Sin(2 * MathF.PI * ShakeHertz * shakeTime);
            shakeTime += seconds;
            shakeLeft -= seconds;
        }
        made = gravity + new Vector3(swing, 0, 0);
    }

    static Vector2 Upright(ScreenOrientation orientation) => orientation switch
    {
        ScreenOrientation.LandscapeLeft => new Vector2(-1, 0),
        ScreenOrientation.LandscapeRight => new Vector2(1, 0),
        ScreenOrientation.PortraitUpsideDown => new Vector2(0, 1),
        _ => new Vector2(0, -1),
    };
}
