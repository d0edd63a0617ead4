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

    /// <summary>The ground the camera paints behind the map, as a camera clears to its colour.</summary>
    public SceneObject? ground { get; set; }

    /// <summary>Whether the camera paints its ground behind the map; off, whatever lies behind it shows through.</summary>
    public bool ClearsToColour
    {
        get => ground?.ActiveSelf ?? true;
        set => ground?.SetActive(value);
    }

    /// <summary>Half the map's size in map units: the camera keeps its view inside it.</summary>
    public Vector2 HalfExtent { get; set; } = new(12f, 7f);

    /// <summary>Layout units to one map unit: never so far out that the map's sides show on a wide screen.</summary>
    public float Scale => ScaleAt(OrthographicSize);

    /// <summary>Layout units to one map unit at that size, closer in where the screen is too wide for it.</summary>
    float ScaleAt(float size)
    {
        var view = Object.Rect.Size;
        var widest = view.X > 0f ? HalfExtent.X * 2f * MapCamera.HalfView / view.X : size;
        return HalfView / (Math.Clamp(size, 0.01f, MathF.Max(widest, 0.01f)) * UnitPixels);
    }

    /// <summary>Half the height of map the camera sees at that size on this screen, in map units.</summary>
    public float HalfHeightSeenAt(float size) => Object.Rect.Size.Y / (2f * UnitPixels * ScaleAt(size));

    protected override void OnLateFrame()
    {
        var scale = Scale;
        var seen = Object.Rect.Size / (2f * UnitPixels * scale);
        var room = Vector2.Max(HalfExtent - seen, Vector2.Zero);
        Position = Vector2.Clamp(Position, -room, room);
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
