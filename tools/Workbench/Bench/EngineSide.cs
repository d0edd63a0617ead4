using Orvo.Engine;
using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;
using Orvo.Engine.UI;
using Orvo.Rendering.Text;

namespace Workbench.Bench;

/// <summary>The bench's sprites and labels as the app would make them: a run with a camera, sprites that move, and a canvas of texts.</summary>
sealed class EngineSide : IDisposable
{
    const float PixelsPerUnit = 100f;
    const float FrameSeconds = 1f / 60f;

    public EngineSide(IGraphics graphics, IPictureSizes pictures, SkiaLabel[] labels, string assets, string scratch)
    {
        var platform = new PlatformSet
        {
            Seed = 1,
            Clock = new SteppedClock(new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc)),
            Screen = new FixedScreen(new Vector2(BenchMotion.Width, BenchMotion.Height)),
            Files = new FolderStore(scratch, assets, scratch),
        };
        shaper = FontShaper.For(platform.Files);
        Runtime = new Runtime(platform, new SceneCatalog()) { Graphics = graphics, Pictures = pictures, Text = shaper };
        var scene = Runtime.Scenes.CreateEmpty("Bench");
        var camera = scene.Add(new SceneObject("Camera"));
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.Add(new Camera { OrthographicSize = BenchMotion.Height / 2f / PixelsPerUnit, ClearColour = Colour.Hex("#A8DEFF") });
        for (var i = 0; i < BenchMotion.Sprites; i++)
        {
            var picture = new Picture(BenchMotion.Art[i % BenchMotion.Art.Length]);
            var sprite = scene.Add(new SceneObject($"Sprite {i}"));
            sprite.Add(new SpriteRenderer
            {
                Picture = picture,
                Order = i,
                PixelsPerUnit = pictures.Box(picture).Height / BenchMotion.SpriteHeight * PixelsPerUnit,
            });
            sprite.Add(new Mover(i, PixelsPerUnit));
        }
        scene.Add(Labels(labels));
    }

    readonly FontShaper shaper;

    public Runtime Runtime { get; }

    public void Frame() => Runtime.Step(FrameSeconds);

    public void Dispose() => shaper.Dispose();

    /// <summary>The labels as the app makes texts: on a canvas, in the same face and size as the straight side's.</summary>
    static SceneObject Labels(SkiaLabel[] labels)
    {
        var canvas = new SceneObject("Labels", ui: true);
        canvas.Add(new Canvas { SortOrder = 1 });
        var style = new TextStyle("Fredoka-SemiBold", SkiaLabel.FontSize, Colour.Hex("#3B2A4D"), TextAlign.Start, Wrap: false, ShrinkToFit: false);
        for (var i = 0; i < labels.Length; i++)
        {
            var at = BenchMotion.LabelPosition(i);
            var label = new SceneObject($"Label {i + 1}", ui: true);
            label.Rect.Place(Vector2.Zero, new Vector2(at.X, at.Y - SkiaLabel.Height), new Vector2(labels[i].Width + SkiaLabel.FontSize, SkiaLabel.Height));
            label.Rect.Pivot = Vector2.Zero;
            label.Add(new Text { Value = labels[i].Words, Style = style });
            canvas.AddChild(label);
        }
        return canvas;
    }

    /// <summary>Moves its sprite along the bench's path, in world units with the screen's middle at the origin.</summary>
    sealed class Mover(int index, float pixelsPerUnit) : Component
    {
        static readonly Vector2 Middle = new(BenchMotion.Width / 2f, BenchMotion.Height / 2f);

        protected override void OnFrame()
        {
            var at = (BenchMotion.Position(index, Runtime.Time.Seconds) - Middle) / pixelsPerUnit;
            Transform.LocalPosition = new Vector3(at, 0);
        }
    }
}
