using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// How the railway is framed: on screens up to 4:3 the view draws back and shifts so the whole train fits; on
/// wider screens it stands at home. Each framing is set outright from home, so entering a panel again never
/// moves it further.
/// </summary>
public sealed class StafettaFraming : Component
{
    public const float NarrowRatio = 1.334f;

    Vector2 home;
    bool homeKnown;

    public float iPadCameraSize { get; set; } = 6.2f;
    public float normalCameraSize { get; set; } = 5.5f;
    public Vector2 iPadCameraOffset { get; set; } = new(0f, 36f);

    public bool IsNarrow => Runtime.Screen.Size.Y > 0f && Runtime.Screen.Size.X / Runtime.Screen.Size.Y <= NarrowRatio;

    /// <summary>The size the view frames, as an orthographic camera would give it: larger sizes show more.</summary>
    public float Size { get; private set; }

    /// <summary>Frames the railway for the screen as it is now.</summary>
    public void Frame() => Frame(IsNarrow ? iPadCameraSize : normalCameraSize, IsNarrow);

    public void Frame(float size, bool offset)
    {
        if (!homeKnown)
        {
            home = Object.Rect.AnchoredPosition;
            homeKnown = true;
        }
        Size = size;
        var scale = normalCameraSize / size;
        Object.Transform.LocalScale = new Vector3(scale, scale, 1f);
        Object.Rect.AnchoredPosition = home + (offset ? iPadCameraOffset : Vector2.Zero);
    }
}
