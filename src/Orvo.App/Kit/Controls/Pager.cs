using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Scenes;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Kit.Controls;

/// <summary>
/// Pages shown one at a time (the how-to steps), with arrows either side and a dot for each page; the dot of the
/// page shown is bigger as well as coloured.
/// </summary>
public static class Pager
{
    const float DotSize = 22f;
    const float ShownDotSize = 34f;
    const float DotGap = 18f;

    public static SceneObject Make(string name, float width, float height, params SceneObject[] pages)
    {
        var pager = Ui(name).Sized(width, height);
        var holder = Ui("Pages", pages).Filling();
        foreach (var page in pages)
            page.Filling(0f);
        holder.Rect.Stretch(Sizes.ChildTarget + 24f, 56f, Sizes.ChildTarget + 24f, 0f);
        pager.AddChild(holder);
        var dots = Ui("Dots").At(Anchor.Bottom, y: 10f).Sized((pages.Length * (ShownDotSize + DotGap)) - DotGap, ShownDotSize);
        for (var i = 0; i < pages.Length; i++)
            dots.AddChild(Shapes.Slab($"Dot{i}", Palette.Ink.WithAlpha(0.25f), ShownDotSize / 2f)
                .At(new Vector2((i + 0.5f) / pages.Length, 0.5f), pivot: new Vector2(0.5f)).Sized(DotSize, DotSize));
        pager.AddChild(dots);
        var flipper = pager.Add(new PageFlipper(holder, dots, DotSize, ShownDotSize));
        pager.AddChild(Buttons.Round("Previous", "left", Palette.Cream, flipper.Previous, Sizes.SmallRoundButton, UiSounds.Page).At(Anchor.Left, 0f, 28f));
        pager.AddChild(Buttons.Round("Following", "right", Palette.Sun, flipper.Following, Sizes.SmallRoundButton, UiSounds.Page).At(Anchor.Right, 0f, 28f));
        return pager;
    }
}
