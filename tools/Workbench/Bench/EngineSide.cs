/*
 * Builds a scene that shows the bench's sprites and labels through the engine, for SpriteRace to
 * time against DirectSide. The constructor sets up the runtime, camera, sprites and label layer
 * once. Each Frame call steps the runtime, where a Mover places each sprite and LabelLayer hands
 * over the label commands.
 */
using Orvo.Engine;
using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;

namespace Workbench.Bench;

/// <summary>The bench's sprites and labels as the app would make them: a run with a camera, sprites that move, and a layer of labels.</summary>
sealed class EngineSide
{
    const float PixelsPerUnit = 100f;
    const float FrameSeconds = 1f / 60f;

    public EngineSide(IGraphics graphics, IPictureSizes pictures, SkiaLabel[] labels, string assets, string scratch)
    {
        // The seed and the clock's start are fixed, so they don't vary between runs.
        var platform = new PlatformSet
        {
            Seed = 1,
            Clock = new SteppedClock(new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc)),
            Screen = new FixedScreen(new Vector2(BenchMotion.Width, BenchMotion.Height)),
            Files = new FolderStore(scratch, assets, scratch),
        };
        Runtime = new Runtime(platform, new SceneCatalog()) { Graphics = graphics, Pictures = pictures };
        var scene = Runtime.Scenes.CreateEmpty("Bench");
        var camera = scene.Add(new SceneObject("Camera"));
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        // Half the view's height in world units, which makes one unit cover 100 pixels: a height
        // of 640 would give 3.2.
        camera.Add(new Camera { OrthographicSize = BenchMotion.Height / 2f / PixelsPerUnit, ClearColour = Colour.Hex("#A8DEFF") });
        for (var i = 0; i < BenchMotion.Sprites; i++)
        {
            var picture = new Picture(BenchMotion.Art[i % BenchMotion.Art.Length]);
            var sprite = scene.Add(new SceneObject($"Sprite {i}"));
            // Order follows the index, as DirectSide paints. A picture box twice the sprite height
            // gets 200 pixels per unit, so it stands one unit, or 100 pixels, tall.
            sprite.Add(new SpriteRenderer
            {
                Picture = picture,
                Order = i,
                PixelsPerUnit = pictures.Box(picture).Height / BenchMotion.SpriteHeight * PixelsPerUnit,
            });
            sprite.Add(new Mover(i, PixelsPerUnit));
        }
        Runtime.AddDrawSource(new LabelLayer(labels));
    }

    public Runtime Runtime { get; }

    public void Frame() => Runtime.Step(FrameSeconds);

    /// <summary>Moves its sprite along the bench's path, in world units with the screen's middle at the origin.</summary>
    sealed class Mover(int index, float pixelsPerUnit) : Component
    {
        static readonly Vector2 Middle = new(BenchMotion.Width / 2f, BenchMotion.Height / 2f);

        protected override void OnFrame()
        {
            // Shifts the origin from the corner to the middle before scaling: a point 50 pixels
            // right of the middle becomes x = 0.5.
            var at = (BenchMotion.Position(index, Runtime.Time.Seconds) - Middle) / pixelsPerUnit;
            Transform.LocalPosition = new Vector3(at, 0);
        }
    }

    /// <summary>Puts the labels over the world, as a UI canvas would.</summary>
    sealed class LabelLayer(SkiaLabel[] labels) : IDrawSource
    {
        public int DrawOrder => 100;

        public void Collect(DrawList list)
        {
            for (var i = 0; i < labels.Length; i++)
            {
                var at = BenchMotion.LabelPosition(i);
                // The rectangle hangs below the label's position with y upwards; SkiaLabel.Paint
                // negates y for Skia.
                list.Add(DrawKind.Text, Matrix3x2.Identity, new Bounds2(at.X, at.Y - SkiaLabel.Height, labels[i].Width, SkiaLabel.Height), Colour.White, labels[i]);
            }
        }
    }
}
