using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Kit.Controls;

/// <summary>How far along something is: a rounded bar, a ring (a timer or a download), and the star count of a round.</summary>
public static class Progress
{
    public static readonly Picture Ring = new("kit/bits", "ring");

    public static SceneObject Bar(string name, float fraction, Colour colour, float width = 420f, float height = 40f)
    {
        var bar = Ui(name).Sized(width, height);
        bar.AddChild(Shapes.Slab("Track", Palette.Ink.WithAlpha(0.14f), height / 2f).Filling());
        var fill = Shapes.Slab("Fill", colour, height / 2f).At(Anchor.Left).Sized(height, height);
        fill.AddChild(Shapes.Slab("Shine", Palette.White.WithAlpha(0.3f), height / 4f).At(Anchor.Top, y: -height * 0.18f).Sized(0f, height * 0.22f));
        fill.Children.Last().Rect.AnchorMin = new Vector2(0.1f, 1f);
        fill.Children.Last().Rect.AnchorMax = new Vector2(0.9f, 1f);
        bar.AddChild(fill);
        bar.Add(new ProgressFill(fill, height, width)).Fraction = fraction;
        // The fill grows the way the words read: from the right while the app speaks Hebrew.
        bar.Add(new Shell.MenuWidgets.RightToLeftMirror());
        return bar;
    }

    public static SceneObject RingOf(string name, float fraction, Colour colour, float size = 120f)
    {
        var ring = Ui(name).Sized(size, size);
        ring.AddChild(Shapes.Art("Track", Ring, new Vector2(size), Palette.Ink.WithAlpha(0.14f)).At(Anchor.Centre));
        var fill = Ui("Fill").With(new Image { Picture = Ring, Colour = colour, Type = ImageType.Filled, FillMethod = FillMethod.Radial, FillAmount = fraction, RaycastTarget = false })
            .Sized(size, size).At(Anchor.Centre);
        ring.AddChild(fill);
        return ring;
    }

    /// <summary>A star and "3 / 12" on a cream pill, at the top right of a round.</summary>
    public static SceneObject StarCount(string name, int count, int of)
    {
        var pill = Shapes.Slab(name, Palette.Cream.WithAlpha(0.92f), 34f).Sized(170f, 68f);
        pill.AddChild(Shapes.Icon("star", Palette.Sun, 52f).At(Anchor.Left, 14f));
        pill.AddChild(Shapes.Words("Count", $"{count} / {of}", TextStyles.Count).At(Anchor.Right, -16f).Sized(96f, 48f));
        return pill;
    }
}
