using Orvo.App.Games.Hidlo;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace OrvoHidlo;

/// <summary>
/// A sticker on the photo: one finger moves it, two pinch it bigger or smaller and twist it, and dropping it
/// back on the tray takes it away. The fingers are read each frame while it is held, so a second finger that
/// lands beside it, or one lifted mid-pinch, never makes it jump.
/// </summary>
public class HidloDraggable : Component, IDragStart, IDragMove, IDragEnd
{
    public const string PopSound = "sfx_map_pop_in_2";

    int finger = -1;
    Vector2 _dragOffSet;
    float initialTouchDistance;
    Vector2 initTouchPosA, initTouchPosB;
    Vector3 initScale;
    float initRotation;

    public float minScale { get; set; } = 0.75f;

    public float maxScale { get; set; } = 5f;

    /// <summary>The tray's content, where the stickers' cells are.</summary>
    public RectTransform? TableRectTransform { get; set; }

    /// <summary>Where a sticker dropped is taken away: the whole tray.</summary>
    public RectTransform? deleteArea { get; set; }

    public int lastTouchCount { get; private set; }

    /// <summary>Whether a finger holds the sticker now.</summary>
    public bool Held => finger >= 0;

    /// <summary>Where the holding finger was last seen, in screen pixels.</summary>
    public Vector2 Pointer { get; private set; }

    protected override void OnCreated()
    {
        if (SoundOnCreated && SceneSearchAudio() is { } audio)
            audio.PlaySFX(PopSound, 1f, 1f);
    }

    /// <summary>A cell makes no sound when it first runs; a sticker pops.</summary>
    protected virtual bool SoundOnCreated => true;

    QarvHidloAudioService? SceneSearchAudio() => Orvo.App.Games.Framework.SceneSearch.Find<QarvHidloAudioService>(Runtime);

    public virtual void OnDragStart(FingerEvent e) => Grab(e.Id, e.Position);

    /// <summary>Takes hold of the sticker with a finger at a screen point.</summary>
    public void Grab(int id, Vector2 pointer)
    {
        finger = id;
        Pointer = pointer;
        _dragOffSet = pointer - Position;
        initialTouchDistance = 0f;
        lastTouchCount = 1;
    }

    public virtual void OnDragMove(FingerEvent e) => Follow();

    public virtual void OnDragEnd(FingerEvent e) => Drop(e.Position);

    /// <summary>Lets go at a screen point: over the tray the sticker is gone.</summary>
    public void Drop(Vector2 pointer)
    {
        finger = -1;
        initialTouchDistance = 0f;
        if (OverlapItemTable(pointer))
            Runtime.Lifecycle.Destroy(Object);
    }

    protected override void OnFrame()
    {
        if (Held)
            Follow();
    }

    /// <summary>Moves with one finger; pinches and twists about the grip with two.</summary>
    void Follow()
    {
        var (first, second, count) = Fingers();
        if (first is not { } a)
            return;
        Pointer = a;
        if (count >= 2 && second is { } b)
            Pinch(a, b);
        else
        {
            if (lastTouchCount >= 2)
                _dragOffSet = a - Position;
            var at = a - _dragOffSet;
            Object.Transform.Position = new Vector3(at, 0f);
            initialTouchDistance = 0f;
        }
        lastTouchCount = count;
    }

    void Pinch(Vector2 a, Vector2 b)
    {
        if (initialTouchDistance == 0f)
        {
            (initTouchPosA, initTouchPosB) = (a, b);
            initialTouchDistance = MathF.Max(Vector2.Distance(a, b), 1f);
            initScale = Object.Transform.LocalScale;
            initRotation = Object.Transform.LocalEuler.Z;
        }
        var grow = 2f * (Vector2.Distance(a, b) - initialTouchDistance) / MathF.Max(Runtime.Screen.Dpi, 1f);
        var scale = initScale + (Vector3.One * grow);
        if (scale.X < minScale)
            scale = new Vector3(minScale);
        else if (scale.X > maxScale)
            scale = new Vector3(maxScale);
        Object.Transform.LocalScale = scale;
        var turn = Angle(a - b) - Angle(initTouchPosA - initTouchPosB);
        Object.Transform.LocalEuler = new Vector3(0f, 0f, initRotation + turn);
    }

    (Vector2? First, Vector2? Second, int Count) Fingers()
    {
        Vector2? first = null, second = null;
        var count = 0;
        foreach (var touch in Runtime.Input.Touches)
        {
            if (!touch.IsDown)
                continue;
            count++;
            if (touch.Id == finger)
                first = touch.Position;
            else
                second ??= touch.Position;
        }
        return (first, second, count);
    }

    static float Angle(Vector2 v) => MathF.Atan2(v.Y, v.X) * 180f / MathF.PI;

    Vector2 Position => new(Object.Transform.Position.X, Object.Transform.Position.Y);

    /// <summary>Whether a screen point is over the tray, by what the screen shows there.</summary>
    public bool OverlapItemTable(Vector2 pointer)
    {
        if (deleteArea is null)
            return false;
        return deleteArea.Contains(pointer);
    }
}
