using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Fossika;

/// <summary>Turns its object steadily about an axis, as the rays behind a grown plant do.</summary>
public sealed class RotateOverTime : Component
{
    public Vector3 axis { get; set; } = Vector3.UnitZ;

    /// <summary>Degrees a second.</summary>
    public float speed { get; set; } = 12f;

    protected override void OnFrame()
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), speed * Runtime.Time.Delta * MathF.PI / 180f);
        Transform.LocalRotation *= turn;
    }
}
