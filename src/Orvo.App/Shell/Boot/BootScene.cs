using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Boot;

/// <summary>The scene the app opens on until its start screen exists: the sky, and Gorrel Bixel standing in it.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static SceneObject Build()
    {
        var root = new SceneObject(Name);
        root.Add(new StandingPicture(new Picture("cast/gorrel")));
        return root;
    }
}
