using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Loading;

/// <summary>Turns the loading overlay's spinner at a steady speed.</summary>
public sealed class LoadingCircleRotate : Component
{
    /// <summary>Degrees per second, clockwise.</summary>
    public const float rotateSpeed = 200f;

    protected override void OnFrame() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -rotateSpeed * Runtime.Time.Delta * MathF.PI / 180f);
}
