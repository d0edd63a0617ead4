using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Rendering.Pictures;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Kit;

/// <summary>A bare run that knows the app's art, with a canvas to put kit pieces on.</summary>
sealed class KitRun : IDisposable
{
    readonly PictureLibrary pictures = new(Path.Combine(Assets.Folder, "art"));

    public KitRun()
    {
        Fixture.Runtime.Pictures = pictures;
        Canvas = new SceneObject("Canvas", ui: true);
        Canvas.Add(new Canvas());
        Fixture.Scene.Add(Canvas);
    }

    public EngineFixture Fixture { get; } = new();

    public SceneObject Canvas { get; }

    /// <summary>Puts a piece on the canvas and lets a frame run so it settles.</summary>
    public SceneObject Show(SceneObject piece)
    {
        Canvas.AddChild(piece);
        Fixture.Step();
        return piece;
    }

    public void Dispose()
    {
        Fixture.Dispose();
        pictures.Dispose();
    }
}
