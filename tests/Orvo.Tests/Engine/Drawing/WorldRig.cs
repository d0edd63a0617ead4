using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Rendering;
using Orvo.Tests.Host;
using Orvo.Tests.Rendering;

namespace Orvo.Tests.Engine.Drawing;

/// <summary>A run that paints on a raster surface of a given size, with the test art, for checking what world components draw.</summary>
public sealed class WorldRig : IDisposable
{
    readonly TestArt art = new();

    public RasterGraphics Graphics => art.Graphics;

    public WorldRig(int width, int height)
    {
        Fixture.Screen.Size = new Vector2(width, height);
        Fixture.Runtime.Graphics = art.Graphics;
        Fixture.Runtime.Pictures = art.Graphics.Pictures;
    }

    public EngineFixture Fixture { get; } = new();

    public Scene Scene => Fixture.Scene;

    /// <summary>An orthographic camera ten units back, showing <paramref name="halfHeight"/> units above and below its middle.</summary>
    public Camera Camera(float halfHeight, Colour clear)
    {
        var holder = Scene.Add(new SceneObject("Camera"));
        holder.Transform.LocalPosition = new Vector3(0, 0, -10);
        return holder.Add(new Camera { OrthographicSize = halfHeight, ClearColour = clear });
    }

    /// <summary>A square of the test art, one unit a side, its lower-left corner on its object.</summary>
    public SpriteRenderer Square(Vector3 at, Colour colour)
    {
        var holder = Scene.Add(new SceneObject("Square"));
        holder.Transform.LocalPosition = at;
        return holder.Add(new SpriteRenderer { Picture = new Picture("square"), Colour = colour });
    }

    public PixelImage Frame()
    {
        Fixture.Step();
        return art.Graphics.Capture();
    }

    public void Dispose()
    {
        Fixture.Dispose();
        art.Dispose();
    }
}
