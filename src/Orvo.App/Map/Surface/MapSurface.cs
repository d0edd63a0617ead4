using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Map.Surface;

/// <summary>
/// The map itself: web-mercator tiles under a camera that a finger drags, the wheel or a pinch zooms, and code
/// flies to a place. It reports, on the frame, when it is ready, when a move has come to rest, and where it was
/// tapped; pins and the player's spot ride on it as children (<see cref="MapPins"/>).
/// </summary>
public sealed class MapSurface : Graphic, IFingerDown, IFingerUp, IDragStart, IDragMove, IDragEnd, IWheelHandler, ITapHandler
{
    /// <summary>How long the wheel rests before the move counts as done.</summary>
    const float WheelRestSeconds = 0.35f;
    const double WheelLevels = 0.5;

    readonly List<(Bounds2 Rect, PixelImage Image)> shown = [];
    readonly Dictionary<int, Vector2> fingers = [];
    (double Latitude, double Longitude) reported;
    float wheelRest;
    bool ready;

    public MapCamera Camera { get; } = new();

    /// <summary>How round the map's corners are.</summary>
    public float Corner { get; set; }

    /// <summary>Whether a finger may move the map.</summary>
    public bool Pannable { get; set; } = true;

    /// <summary>Whether the wheel and a pinch may zoom it.</summary>
    public bool Zoomable { get; set; } = true;

    public TileStore? Tiles { get; set; }

    /// <summary>The colour shown where a tile hasn't come yet.</summary>
    public Colour Ground { get; set; } = new(0.953f, 0.918f, 0.827f);

    public event Action? Ready;

    /// <summary>The middle after a move, and how far it went since the last report, in degrees.</summary>
    public event Action<double, double, double, double>? RegionChanged;

    public event Action<double, double>? Clicked;

    /// <summary>How many tiles the last frame drew.</summary>
    public int TilesShown => shown.Count;

    /// <summary>Screen pixels to one of the map's own units (a tile pixel).</summary>
    public float PixelsPerUnit
    {
        get
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            Rect.WorldCorners(corners);
            var width = Rect.LocalRect.Width;
            return width > 0 ? Vector2.Distance(corners[0], corners[3]) / width : 1f;
        }
    }

    /// <summary>The middle of the rectangle in screen pixels.</summary>
    public Vector2 ScreenCentre()
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Rect.WorldCorners(corners);
        return (corners[0] + corners[2]) / 2f;
    }

    /// <summary>Where a position lies, in this object's local units.</summary>
    public Vector2 Place(double latitude, double longitude)
    {
        var (cx, cy) = WebMercator.ToPixels(Camera.Latitude, Camera.Longitude, Camera.Zoom);
        var (x, y) = WebMercator.ToPixels(latitude, longitude, Camera.Zoom);
        var half = WebMercator.WorldSize(Camera.Zoom) / 2;
        var dx = x - cx;
        dx -= dx > half ? 2 * half : dx < -half ? -2 * half : 0;
        return Rect.LocalRect.Center + new Vector2((float)dx, (float)-(y - cy));
    }

    /// <summary>Whether a position is in view.</summary>
    public bool Contains(double latitude, double longitude)
    {
        var rect = Rect.LocalRect;
        var at = Place(latitude, longitude);
        return at.X >= rect.Min.X && at.X <= rect.Max.X && at.Y >= rect.Min.Y && at.Y <= rect.Max.Y;
    }

    /// <summary>The position under a screen point.</summary>
    public (double Latitude, double Longitude) PositionAt(Vector2 screenPoint)
    {
        var centre = ScreenCentre();
        var offset = (screenPoint - centre) / PixelsPerUnit;
        var (cx, cy) = WebMercator.ToPixels(Camera.Latitude, Camera.Longitude, Camera.Zoom);
        return WebMercator.FromPixels(cx + offset.X, cy - offset.Y, Camera.Zoom);
    }

    protected override void OnFrame()
    {
        if (!ready)
        {
            ready = true;
            reported = (Camera.Latitude, Camera.Longitude);
            Ready?.Invoke();
        }
        if (Camera.Step(Runtime.Time.Delta))
            Report();
        if (wheelRest > 0 && (wheelRest -= Runtime.Time.Delta) <= 0)
            Report();
        Lay();
    }

    protected override void OnDeactivated() => fingers.Clear();

    protected override void Paint(UiBrush brush)
    {
        brush.Add(DrawKind.Shape, Rect.LocalRect, Ground.WithAlpha(Ground.A * EffectiveColour.A)).Corner = Corner;
        brush.Add(DrawKind.PushClip, Rect.LocalRect, Colour.White).Corner = Corner;
        foreach (var (rect, image) in shown)
            brush.Add(DrawKind.Pixels, rect, EffectiveColour, image);
        brush.Add(DrawKind.PopClip, Rect.LocalRect, Colour.White);
    }

    public void OnFingerDown(FingerEvent e)
    {
        Camera.Stop();
        fingers[e.Id] = e.Position;
    }

    public void OnFingerUp(FingerEvent e) => fingers.Remove(e.Id);

    public void OnDragStart(FingerEvent e) => fingers[e.Id] = e.Position;

    public void OnDragMove(FingerEvent e)
    {
        if (fingers.Count >= 2 && fingers.Keys.Where(id => id != e.Id).FirstOrDefault() is var other && fingers.TryGetValue(other, out var still))
        {
            var before = Vector2.Distance(fingers[e.Id], still);
            var after = Vector2.Distance(e.Position, still);
            if (Zoomable && before > 1f && after > 1f)
                ZoomAt(Math.Log2(after / before), still);
        }
        var d = e.Delta / PixelsPerUnit / (fingers.Count >= 2 ? 2f : 1f);
        if (Pannable)
            Camera.Pan(-d.X, d.Y);
        fingers[e.Id] = e.Position;
    }

    public void OnDragEnd(FingerEvent e)
    {
        fingers.Remove(e.Id);
        if (fingers.Count == 0)
            Report();
    }

    public void OnWheel(FingerEvent e)
    {
        if (e.ScrollDelta.Y == 0 || !Zoomable)
            return;
        ZoomAt(Math.Sign(e.ScrollDelta.Y) * WheelLevels, e.Position);
        wheelRest = WheelRestSeconds;
    }

    public void OnTap(FingerEvent e)
    {
        var (latitude, longitude) = PositionAt(e.Position);
        Clicked?.Invoke(latitude, longitude);
    }

    void ZoomAt(double levels, Vector2 screenPoint)
    {
        var centre = ScreenCentre();
        var offset = (screenPoint - centre) / PixelsPerUnit;
        Camera.ZoomBy(levels, offset.X, -offset.Y);
    }

    void Report()
    {
        var (latitude, longitude) = (Camera.Latitude, Camera.Longitude);
        var moved = (Math.Abs(latitude - reported.Latitude), Math.Abs(WebMercator.Wrap(longitude - reported.Longitude)));
        reported = (latitude, longitude);
        RegionChanged?.Invoke(latitude, longitude, moved.Item1, moved.Item2);
    }

    /// <summary>Chooses the tiles that cover the rectangle this frame and asks for those not yet here.</summary>
    void Lay()
    {
        shown.Clear();
        if (Tiles is not { } tiles)
            return;
        var level = (int)Math.Clamp(Math.Round(Camera.Zoom), 0, 19);
        var scale = Math.Pow(2, Camera.Zoom - level);
        var (cx, cy) = WebMercator.ToPixels(Camera.Latitude, Camera.Longitude, level);
        var rect = Rect.LocalRect;
        var side = WebMercator.TileSize * scale;
        var count = 1 << level;
        var x0 = (int)Math.Floor((cx - (rect.Width / 2 / scale)) / WebMercator.TileSize);
        var x1 = (int)Math.Floor((cx + (rect.Width / 2 / scale)) / WebMercator.TileSize);
        var y0 = Math.Max(0, (int)Math.Floor((cy - (rect.Height / 2 / scale)) / WebMercator.TileSize));
        var y1 = Math.Min(count - 1, (int)Math.Floor((cy + (rect.Height / 2 / scale)) / WebMercator.TileSize));
        for (var ty = y0; ty <= y1; ty++)
            for (var tx = x0; tx <= x1; tx++)
            {
                var key = new TileKey(level, ((tx % count) + count) % count, ty);
                var image = tiles.Get(key, out var fetch);
                if (fetch is not null)
                    StartRoutine(fetch);
                if (image is null)
                    continue;
                var left = rect.Center.X + (((tx * WebMercator.TileSize) - cx) * scale);
                var top = rect.Center.Y - (((ty * WebMercator.TileSize) - cy) * scale);
                shown.Add((new Bounds2((float)left, (float)(top - side), (float)side + 0.5f, (float)side + 0.5f), image));
            }
        tiles.Trim();
    }
}
