using Orvo.Engine.Drawing;
using Orvo.Engine.Tracking;
using Orvo.Rendering.Pictures;
using SkiaSharp;

namespace Orvo.Desktop.Devices.Playground;

/// <summary>
/// The camera where there is none: a drawn playground whose six pieces each carry their printed tag, painted
/// from <see cref="PlaygroundCamera"/> into a camera-sized picture. Nothing here knows whether a tag can be seen;
/// the frames go to the recogniser like any camera's.
/// </summary>
public sealed class PlaygroundScene : IDisposable
{
    public const int Width = 640, Height = 480;

    /// <summary>The printed card's width in metres; its art is 300 by 500.</summary>
    public const float CardWidth = 0.42f, CardHeight = CardWidth * 5 / 3, CardLift = 0.45f, EquipmentHeight = 1.5f;

    /// <summary>How far the tag's post stands from its piece's middle, towards the middle of the playground.</summary>
    const float PostAside = 0.5f;

    public static IReadOnlyList<PlaygroundSpot> Spots { get; } =
    [
        new("slide", "yellow", new(-3.6f, 1.6f), 30),
        new("swing", "green", new(-1.3f, 2.4f), 10),
        new("climber", "red", new(1.3f, 2.4f), -10),
        new("bridge", "orange", new(3.6f, 1.6f), -30),
        new("tube", "blue", new(-2.2f, 6.2f), 8),
        new("overhang", "purple", new(2.2f, 6.2f), -8),
    ];

    readonly PictureLibrary pictures;
    readonly SKBitmap bitmap = new(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
    readonly PixelImage frame = new(Width, Height);

    readonly int[] byDistance = [.. Enumerable.Range(0, Spots.Count)];
    readonly Comparison<int> farFirst;
    (Vector2 Position, float Yaw, float Pitch)? painted;

    public PlaygroundScene(string artFolder)
    {
        pictures = new PictureLibrary(artFolder);
        farFirst = (a, b) => Depth(Spots[b]).CompareTo(Depth(Spots[a])) is var order and not 0 ? order : a.CompareTo(b);
    }

    public PlaygroundCamera Camera { get; } = new();

    /// <summary>In pixels, as a camera with <see cref="TagTracker.FieldOfView"/> would have.</summary>
    public static float FocalLength => Height / 2f / MathF.Tan(TagTracker.FieldOfView * MathF.PI / 360f);

    /// <summary>
    /// The camera's next frame. A camera that hasn't moved sees what it saw, so the picture is drawn again only
    /// when the camera has moved; every call still counts as a new frame, as a real camera's would.
    /// </summary>
    public PixelImage Paint()
    {
        var pose = (Camera.Position, Camera.Yaw, Camera.Pitch);
        if (painted != pose)
        {
            painted = pose;
            Draw();
            bitmap.GetPixelSpan().CopyTo(frame.Pixels);
        }
        frame.Changed();
        return frame;
    }

    void Draw()
    {
        using var canvas = new SKCanvas(bitmap);
        PaintGround(canvas);
        // Far pieces first, so the near ones stand in front of them; pieces as far as each other keep their order.
        Array.Sort(byDistance, farFirst);
        foreach (var index in byDistance)
        {
            var spot = Spots[index];
            var facing = spot.FacingDegrees * MathF.PI / 180;
            var across = new Vector3(MathF.Cos(facing), 0, MathF.Sin(facing));
            var foot = new Vector3(spot.Ground.X, 0, spot.Ground.Y);
            var piece = pictures.Get(new Picture($"equipment/{spot.Equipment}"));
            Board(canvas, piece, foot + new Vector3(0, 0, 0.6f), across, EquipmentHeight * piece.ViewBox.Width / piece.ViewBox.Height, EquipmentHeight);
            var post = foot + across * (spot.Ground.X < 0 ? PostAside : -PostAside);
            Post(canvas, post, CardLift);
            Board(canvas, pictures.Get(new Picture($"tags/{spot.Tag}")), post + new Vector3(0, CardLift, -0.02f), across, CardWidth, CardHeight);
        }
    }

    float Depth(PlaygroundSpot spot) => Camera.View(new Vector3(spot.Ground.X, 1, spot.Ground.Y)).Z;

    void PaintGround(SKCanvas canvas)
    {
        var horizon = Height / 2f + FocalLength * MathF.Tan(Camera.Pitch * MathF.PI / 180);
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, horizon - Height), new(0, horizon), [new SKColor(0x8C, 0xCF, 0xF5), new SKColor(0xDD, 0xF1, 0xFB)], SKShaderTileMode.Clamp) };
        canvas.DrawRect(0, 0, Width, Height, sky);
        using var grass = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, horizon), new(0, horizon + Height), [new SKColor(0x9C, 0xCB, 0x6A), new SKColor(0x5E, 0x9E, 0x45)], SKShaderTileMode.Clamp) };
        canvas.DrawRect(0, Math.Max(0, horizon), Width, Height, grass);
    }

    void Post(SKCanvas canvas, Vector3 foot, float height)
    {
        if (Screen(foot) is not { } bottom || Screen(foot + new Vector3(0, height, 0)) is not { } top)
            return;
        using var paint = new SKPaint { Color = new SKColor(0x8A, 0x6A, 0x4D), StrokeWidth = Math.Max(2, 12 / Math.Max(0.5f, Camera.View(foot).Z)), IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(bottom, top, paint);
    }

    /// <summary>Draws a picture on an upright board whose bottom middle stands at <paramref name="foot"/>.</summary>
    void Board(SKCanvas canvas, VectorArt art, Vector3 foot, Vector3 across, float width, float height)
    {
        var up = new Vector3(0, height, 0);
        var half = across * width / 2;
        Vector3[] corners = [foot - half + up, foot + half + up, foot + half, foot - half];
        var seen = new SKPoint[4];
        for (var i = 0; i < 4; i++)
        {
            if (Screen(corners[i]) is not { } point)
                return;
            seen[i] = point;
        }
        canvas.Save();
        canvas.SetMatrix(SquareTo(seen).PreConcat(SKMatrix.CreateScale(1 / art.ViewBox.Width, 1 / art.ViewBox.Height)));
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawPicture(art.Drawing, paint);
        canvas.Restore();
    }

    SKPoint? Screen(Vector3 world)
    {
        const float Nearest = 0.15f;
        var seen = Camera.View(world);
        return seen.Z < Nearest ? null : new SKPoint(Width / 2f + FocalLength * seen.X / seen.Z, Height / 2f - FocalLength * seen.Y / seen.Z);
    }

    /// <summary>The perspective that takes the unit square's corners (top left, clockwise) onto four points.</summary>
    static SKMatrix SquareTo(SKPoint[] p)
    {
        float dx1 = p[1].X - p[2].X, dx2 = p[3].X - p[2].X, dx3 = p[0].X - p[1].X + p[2].X - p[3].X;
        float dy1 = p[1].Y - p[2].Y, dy2 = p[3].Y - p[2].Y, dy3 = p[0].Y - p[1].Y + p[2].Y - p[3].Y;
        var den = dx1 * dy2 - dx2 * dy1;
        float g = (dx3 * dy2 - dx2 * dy3) / den, h = (dx1 * dy3 - dx3 * dy1) / den;
        return new SKMatrix(p[1].X - p[0].X + g * p[1].X, p[3].X - p[0].X + h * p[3].X, p[0].X,
            p[1].Y - p[0].Y + g * p[1].Y, p[3].Y - p[0].Y + h * p[3].Y, p[0].Y, g, h, 1);
    }

    public void Dispose()
    {
        pictures.Dispose();
        bitmap.Dispose();
    }
}
