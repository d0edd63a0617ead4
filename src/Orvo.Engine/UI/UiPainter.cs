using Orvo.Engine.Drawing;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>
/// Walks a canvas's tree in hierarchy order and lets each graphic add its commands: parents under children,
/// earlier siblings under later ones. A group that is fading paints what lies below it as one layer, so
/// overlapping pieces don't show through each other; masks clip, and a pressed control squashes its subtree
/// about its pivot. A cached layer's subtree is gathered apart and handed to it, to be shown from its texture.
/// It allocates nothing once the tree stands.
/// </summary>
sealed class UiPainter
{
    /// <summary>How many cached layers a frame may paint again only to make them sharp; the rest wait a frame.</summary>
    const int SharpeningsPerFrame = 2;

    /// <summary>Where a cached layer's subtree is gathered; layers inside it are painted as part of it.</summary>
    readonly DrawList gathered = new();
    bool gathering;
    int sharpenings = SharpeningsPerFrame;

    /// <summary>Starts a frame's painting of every canvas.</summary>
    public void BeginFrame() => sharpenings = SharpeningsPerFrame;

    public void Paint(Canvas canvas, DrawList list)
    {
        var alpha = CanvasGroup.AlphaOf(canvas.Object.Parent);
        Visit(canvas.Object, canvas.Object, list, alpha, Matrix4x4.Identity);
    }

    void Visit(SceneObject target, SceneObject root, DrawList list, float alpha, Matrix4x4 visual)
    {
        if (!target.ActiveSelf || target.IsDestroyed)
            return;
        if (target != root && target.Get<Canvas>() is { IsActiveAndEnabled: true })
            return;
        var components = target.Components;
        Mask? mask = null;
        CachedLayer? cached = null;
        var layer = 1f;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CachedLayer { IsActiveAndEnabled: true } found when !gathering:
                    cached = found;
                    break;
                case CanvasGroup { IsActiveAndEnabled: true, IgnoreParentGroups: true } group:
                    alpha = group.Alpha;
                    break;
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    layer = group.Alpha;
                    break;
                case Control { IsActiveAndEnabled: true } control when control.VisualScale != 1f:
                    visual = Squash(target.Transform.WorldMatrix, target.Rect.LocalRect.Center, control.VisualScale) * visual;
                    break;
                case Mask { IsActiveAndEnabled: true } found:
                    mask = found;
                    break;
            }
        }
        if (alpha <= 0f || layer <= 0f)
            return;
        var transform = Flatten(target.Transform.WorldMatrix * visual);
        if (cached is not null)
        {
            // The group's fade is the texture's: painting pieces into a clear layer and laying it on faded is
            // what the faded layer would have been, and the fade then never paints the texture again.
            gathered.Clear();
            gathering = true;
            try
            {
                Content(target, components, mask, root, gathered, alpha, visual, transform);
            }
            finally
            {
                gathering = false;
            }
            cached.Draw(list, gathered.Items, transform, layer, ref sharpenings);
            return;
        }
        if (layer < 1f)
            list.Add(DrawKind.PushLayer, Matrix3x2.Identity, default, Colour.White.WithAlpha(layer));
        Content(target, components, mask, root, list, alpha, visual, transform);
        if (layer < 1f)
            list.Add(DrawKind.PopLayer, Matrix3x2.Identity, default, Colour.White);
    }

    /// <summary>The object's own graphics, then its children, clipped by its mask.</summary>
    void Content(SceneObject target, IReadOnlyList<Component> components, Mask? mask, SceneObject root, DrawList list, float alpha, in Matrix4x4 visual, in Matrix3x2 transform)
    {
        var brush = new UiBrush(list, transform, alpha);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic && (mask is null || mask.ShowGraphic || graphic.Object != mask.Object))
                graphic.Paint(brush);
            else if (components[i] is ParticleSystem { IsActiveAndEnabled: true, DrawsItself: false } particles)
                PaintParticles(particles, list, visual, alpha);
        }
        if (mask is not null)
            list.Add(DrawKind.PushClip, transform, target.Rect.LocalRect, Colour.White).Corner = mask.Corner;
        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i].Object, root, list, alpha, visual);
        if (mask is not null)
            list.Add(DrawKind.PopClip, transform, target.Rect.LocalRect, Colour.White);
    }

    /// <summary>Particles among the widgets: confetti over a panel, under the popup above it, faded with their group.</summary>
    static void PaintParticles(ParticleSystem particles, DrawList list, in Matrix4x4 visual, float alpha)
    {
        var first = list.Count;
        particles.Collect(list, Flatten(visual));
        if (alpha >= 1f)
            return;
        for (var i = first; i < list.Count; i++)
            list[i].Colour = list[i].Colour.WithAlpha(list[i].Colour.A * alpha);
    }

    /// <summary>A world-space scaling about the centre of the object's rectangle, wherever its pivot is.</summary>
    static Matrix4x4 Squash(Matrix4x4 world, Vector2 centre, float scale)
    {
        Matrix4x4.Invert(world, out var inverse);
        return inverse * Matrix4x4.CreateScale(scale, scale, 1f, new Vector3(centre, 0f)) * world;
    }

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
