using Orvo.App.Kit.Layout;
using Orvo.App.Shell.Context;
using Orvo.App.Shell.Screens;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Framework.Scene;

/// <summary>
/// How a game's scene is put together: a root named for the menu state that opens it ("Game"), its screen with the context view, the
/// canvas, the game view and the game's state animator, the game's logic components, and its panels.
/// </summary>
public static class GameScene
{
    public static SceneObject Make<TContext>(string stateName, View view, AnimatorGraph flow, Component[] logic, params SceneObject[] panels)
        where TContext : BaseOrvoMenuContext
    {
        var screen = new SceneObject(ScreenObject.ScreenName, ui: true);
        screen.Add(new OrvoMenuContextView { ContextTypeString = typeof(TContext).FullName! });
        screen.Add(new Canvas());
        foreach (var component in logic)
            screen.Add(component);
        screen.Add(view);
        screen.Add(new Animator(flow));
        foreach (var panel in panels)
            screen.AddChild(panel);
        var root = new SceneObject(stateName);
        root.AddChild(screen);
        return root;
    }

    /// <summary>Gives a kit piece the name a game's logic or a journey finds it by.</summary>
    public static SceneObject Named(this SceneObject item, string name)
    {
        item.Name = name;
        return item;
    }

    /// <summary>A panel: a full-screen group that fades, carrying the game's panel component and what it shows.</summary>
    public static SceneObject Panel(Panels.OrvoCanvasGroup panel, params SceneObject[] content) =>
        Ui($"Panel-{panel.currentState}", content).Filling().With(new CanvasGroup()).With(panel);
}
