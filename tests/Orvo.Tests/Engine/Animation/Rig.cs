using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Animation;

/// <summary>Puts an animator on an object in the test scene, with a "Panel/Title" tree below it for clips to drive.</summary>
static class Rig
{
    public static Animator Make(EngineFixture run, AnimatorGraph graph)
    {
        var root = new SceneObject("Rig", ui: true);
        var panel = new SceneObject("Panel", ui: true);
        panel.AddChild(new SceneObject("Title", ui: true));
        root.AddChild(panel);
        var animator = root.Add(new Animator(graph));
        run.Scene.Add(root);
        return animator;
    }

    public static SceneObject Title(this Animator animator) => animator.Object.Find("Panel/Title")!;

    public static string Current(this Animator animator, int layer = 0) => animator.CurrentState(layer).Name;
}
