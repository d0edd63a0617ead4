using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Kit.Scenery;

/// <summary>Sizes a picture to a width, its height following the art's own shape, once the run knows the art.</summary>
public sealed class SizeByWidth(float width) : Component
{
    protected override void OnCreated()
    {
        var aspect = Object.Get<Image>() is { Picture: { } picture } && Runtime.Pictures is { } sizes && sizes.Exists(picture)
            ? sizes.Aspect(picture)
            : 1f;
        Object.Rect.SizeDelta = new Vector2(width, width / aspect);
    }
}
