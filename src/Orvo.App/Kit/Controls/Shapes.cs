using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Kit.Controls;

/// <summary>The flat pieces controls are made of: rounded slabs with a darker rim, icons, pictures and words.</summary>
public static class Shapes
{
    public static readonly Picture Shine = new("kit/bits", "shine");

    /// <summary>A rounded slab in one colour; with <paramref name="touchable"/> off, touches pass through it.</summary>
    public static SceneObject Slab(string name, Colour colour, float corner, bool touchable = false) =>
        Ui(name).With(new Panel { Colour = colour, Corner = corner, RaycastTarget = touchable });

    /// <summary>
    /// A raised slab filling its parent: the darker rim shows beneath the face, as if lit from above, and a soft
    /// shine sits on the face's upper left.
    /// </summary>
    public static SceneObject Raised(Colour colour, float corner, bool shine = true)
    {
        var item = Ui("Raised").Filling();
        item.AddChild(Slab("Rim", Palette.Shade(colour), corner).Filling());
        item.Children.Last().Rect.Stretch(0, 0, 0, Sizes.RimDepth);
        item.AddChild(Slab("Face", colour, corner));
        item.Children.Last().Rect.Stretch(0, Sizes.RimDepth, 0, 0);
        if (shine)
            item.AddChild(Ui("Shine").With(new Image { Picture = Shine, Colour = Palette.White.WithAlpha(0.28f), RaycastTarget = false })
                .At(Layout.Anchor.TopLeft, pivot: new Vector2(0.5f), x: corner * 0.62f, y: -corner * 0.34f).Sized(corner * 0.62f, corner * 0.26f));
        return item;
    }

    public static SceneObject Icon(string part, Colour colour, float size)
    {
        var icon = Ui($"Icon-{part}").With(new Image { Picture = new Picture("kit/icons", part), Colour = colour, PreserveAspect = true, RaycastTarget = false })
            .Sized(size, size);
        // "On" and "back" follow the way the words read: in Hebrew, on points left.
        return part is "next" or "back" ? icon.With(new Shell.MenuWidgets.RightToLeftMirror { TurnsPicture = true }) : icon;
    }

    public static SceneObject Art(string name, Picture picture, Vector2 size, Colour? tint = null) =>
        Ui(name).With(new Image { Picture = picture, Colour = tint ?? Colour.White, PreserveAspect = true, RaycastTarget = false }).Sized(size);

    public static SceneObject Words(string name, string value, Orvo.Engine.Text.TextStyle style) =>
        Ui(name).With(new Text { Value = value, Style = style });
}
