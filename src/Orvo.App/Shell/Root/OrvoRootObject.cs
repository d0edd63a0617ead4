using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Root;

/// <summary>
/// The root object that arrives with the "Start" scene and stays for the run: the root context's view, the menu
/// animator with its handle and its view, and the root's overlays as they are added.
/// </summary>
public static class OrvoRootObject
{
    public const string Name = "OrvoRoot";

    /// <summary>The object that carries the menu animator, its handle and its view.</summary>
    public const string MenuAnimator = "MenuAnimator";

    public static SceneObject Build()
    {
        var root = new SceneObject(Name);
        root.Add(new OrvoRootContextView());
        root.Add<OrvoCoreRoot>();
        root.Add<SetFramesPerSecond>();
        root.Add<LowMemoryTrigger>();
        var menu = new SceneObject(MenuAnimator);
        menu.Add(new Animator(MenuGraph.Build()));
        menu.Add<OrvoAnimator>();
        menu.Add<MenuStateMachineView>();
        root.AddChild(menu);
        root.AddChild(MenuWidgets.InactivePrompt.Build());
        root.AddChild(Curtain.Build(new TransitionView()));
        root.AddChild(Backgrounds.BackgroundRoot.Build(new Backgrounds.BackgroundRootView()));
        root.AddChild(Loading.LoadingOverlay.Build());
        var audio = new SceneObject("AudioServices");
        audio.Add<AudioServices>();
        root.AddChild(audio);
        return root;
    }
}
