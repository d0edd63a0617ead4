using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Boot;

/// <summary>The scene the app opens on: the sky with Gorrel Bixel standing in it, while "Start" loads.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static SceneObject Build()
    {
        var root = new SceneObject(Name);
        var loading = new SceneObject("LoadStartCanvas");
        loading.Add(new StandingPicture(new Picture("cast/gorrel")));
        root.AddChild(loading);
        root.Add(new StartSceneLoader { LoadStartCanvas = loading });
        return root;
    }
}
