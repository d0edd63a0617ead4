using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>
/// Settles a canvas's layouts, top down: each object first takes its fitted size, then its group places its
/// children, who then do the same. Wanted sizes are measured bottom up as they are asked for. Particle
/// emitters found in the tree are handed to the canvas to paint.
/// </summary>
static class LayoutPass
{
    public static void Run(SceneObject target)
    {
        if (!target.ActiveSelf || target.IsDestroyed || target.Transform is not RectTransform)
            return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is FitToContent { IsActiveAndEnabled: true } fitter)
                fitter.Fit();
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutGroup { IsActiveAndEnabled: true } group)
                group.Arrange();
            else if (components[i] is ParticleSystem { DrawsItself: true } particles)
                particles.DrawsItself = false; // the canvas paints it among its widgets from now on
        }
        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Run(children[i].Object);
    }
}
