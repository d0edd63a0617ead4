using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// The camera over the garden map: where it looks, in map units of <see cref="UnitPixels"/> each, and half the
/// height it sees, like an orthographic camera. Each frame it places the map under it to match.
/// </summary>
public sealed class MapCamera : Component
{
    /// <summary>Layout units to one map unit.</summary>
    public const float UnitPixels = 100f;

    /// <summary>Half the design's height, in layout units.</summary>
    public const float HalfView = 320f;

    public SceneObject map { get; set; } = null!;

    public Vector2 Position { get; set; }

    public float OrthographicSize { get; set; } = 4f;

    /// <summary>Turned away from upright, in degrees; reset when a dig begins.</summary>
    public float Rotation { get; set; }

    public float Scale => HalfView / (MathF.Max(OrthographicSize, 0.01f) * UnitPixels);

    protected override void OnLateFrame()
    {
        var scale = Scale;
        map.Rect.LocalScale = new Vector3(scale, scale, 1f);
        map.Rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rotation * MathF.PI / 180f);
        map.Rect.AnchoredPosition = -Position * UnitPixels * scale;
    }

    /// <summary>Eases toward a place and a size by the factor <paramref name="rate"/> × the frame's time.</summary>
    public void EaseTo(Vector2 focus, float size, float rate)
    {
        var t = Math.Clamp(rate * Runtime.Time.Delta, 0f, 1f);
        Position += (focus - Position) * t;
        OrthographicSize += (size - OrthographicSize) * t;
    }
}
