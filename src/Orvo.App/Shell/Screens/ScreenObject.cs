using Orvo.App.Shell.Context;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Screens;

/// <summary>
/// How a screen's scene is put together: a root object named like the scene, holding the screen itself, a
/// canvas with the screen's context view and view, so that other objects (the root object in "Start") can sit
/// beside it and start first.
/// </summary>
public static class ScreenObject
{
    public const string ScreenName = "Screen";

    /// <summary>A screen with its context and, unless <paramref name="view"/> is null, its view.</summary>
    public static SceneObject Make<TContext>(string sceneName, SceneMenuStateView? view, params SceneObject[] content)
        where TContext : ScreenContext
    {
        var screen = new SceneObject(ScreenName, ui: true);
        screen.Add(new OrvoMenuContextView { ContextTypeString = typeof(TContext).FullName! });
        screen.Add(new Canvas());
        if (view is not null)
            screen.Add(view);
        foreach (var item in content)
            screen.AddChild(item);
        var root = new SceneObject(sceneName);
        root.AddChild(screen);
        return root;
    }
}
