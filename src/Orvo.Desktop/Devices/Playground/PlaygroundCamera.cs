using Orvo.Engine.Input;

namespace Orvo.Desktop.Devices.Playground;

/// <summary>Where the drawn playground is seen from: a child's eye height, walked with W A S D and turned with the arrows.</summary>
public sealed class PlaygroundCamera
{
    public const float EyeHeight = 1.1f, WalkSpeed = 1.6f, TurnSpeed = 60f, MostPitch = 50f;

    /// <summary>On the ground: x to the right, y ahead of the start.</summary>
    public Vector2 Position { get; set; } = new(0, -2.5f);

    /// <summary>Turned left of straight ahead, in degrees.</summary>
    public float Yaw { get; set; }

    /// <summary>Looking up, in degrees.</summary>
    public float Pitch { get; set; }

    public void Move(InputState input, float seconds)
    {
        float Axis(Key plus, Key minus) => (input.IsHeld(plus) ? 1 : 0) - (input.IsHeld(minus) ? 1 : 0);
        Yaw += Axis(Key.Left, Key.Right) * TurnSpeed * seconds;
        Pitch = Math.Clamp(Pitch + Axis(Key.Up, Key.Down) * TurnSpeed * seconds, -MostPitch, MostPitch);
        var (ahead, right) = (Axis(Key.W, Key.S), Axis(Key.D, Key.A));
        var yaw = Yaw * MathF.PI / 180;
        var forward = new Vector2(-MathF.Sin(yaw), MathF.Cos(yaw));
        var side = new Vector2(forward.Y, -forward.X);
        Position += (forward * ahead + side * right) * WalkSpeed * seconds;
    }

    /// <summary>A point of the world (x right, y up, z ahead of the start) as the camera sees it: x right, y up, z ahead.</summary>
    public Vector3 View(Vector3 world)
    {
        var d = world - new Vector3(Position.X, EyeHeight, Position.Y);
        var yaw = Yaw * MathF.PI / 180;
        var (sy, cy) = MathF.SinCos(yaw);
        var turned = new Vector3(d.X * cy + d.Z * sy, d.Y, -d.X * sy + d.Z * cy);
        var pitch = Pitch * MathF.PI / 180;
        var (sp, cp) = MathF.SinCos(pitch);
        return new Vector3(turned.X, turned.Y * cp - turned.Z * sp, turned.Y * sp + turned.Z * cp);
    }
}
