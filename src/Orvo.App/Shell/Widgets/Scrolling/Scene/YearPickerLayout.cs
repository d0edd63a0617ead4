using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Widgets.Scrolling.Scene;

/// <summary>
/// Builds the year picker: a rounded wheel showing a few years, with the chosen one in a band across its
/// middle, drawn larger and darker. The list's top starts at the band's foot, so its first row is the empty
/// one above the oldest year, and the wheel springs back at either end.
/// </summary>
public static class YearPickerLayout
{
    const string Idle = "Idle";
    const string Chosen = "Chosen";
    const float ChosenScale = 1.3f;
    const float EaseSeconds = 0.18f;

    public static SceneObject Make(string name, float width, float rowHeight, int visibleRows)
    {
        var wheel = Ui(name).Sized(width, rowHeight * visibleRows)
            .With(new Panel { Colour = Palette.White, Corner = Sizes.CardCorner })
            .With(new Mask { Corner = Sizes.CardCorner });
        var band = Ui("Band").At(Anchor.Centre).Sized(width, rowHeight)
            .With(new Panel { Colour = Palette.Pale(Palette.Sun, 0.45f), Corner = rowHeight / 2f, RaycastTarget = false });
        wheel.AddChild(band);
        var list = Ui("Years").At(Anchor.Bottom, pivot: new Vector2(0.5f, 1f)).Sized(width, rowHeight)
            .With(new VerticalLayout { ControlWidth = true, ExpandWidth = true })
            .With(new FitToContent());
        band.AddChild(list);
        var snap = band.Add(new YearVerticalLoopScrollSnap { Content = list.Rect });
        wheel.Add(new ScrollView { Content = list.Rect, Viewport = band.Rect, Vertical = true, Horizontal = false });
        wheel.Add(new YearScroll { ElementTemplate = () => Row(width), ElementsParent = list.Rect, Snap = snap });
        return wheel;
    }

    /// <summary>One year's row: its number, which grows and darkens while it is the chosen year.</summary>
    public static SceneObject Row(float width)
    {
        var label = new Text { Style = TextStyles.Label with { Colour = Palette.Ink.WithAlpha(0.55f) } };
        var row = Ui("Year").Sized(width, 10f).With(new LayoutHint());
        row.AddChild(Ui("Label").Filling().With(label));
        var animator = new Animator(new AnimatorGraph(Idle)
            .Bool(YearScrollElement.ActiveBool)
            .State(Idle, Look(Idle, ChosenScale, 1f, 1f, 0.55f))
            .State(Chosen, Look(Chosen, 1f, ChosenScale, 0.55f, 1f))
            .From(Idle).When(YearScrollElement.ActiveBool).To(Chosen)
            .From(Chosen).Unless(YearScrollElement.ActiveBool).To(Idle));
        row.Add(animator);
        row.Add(new YearScrollElement { Text = label, Animator = animator });
        return row;
    }

    static AnimationClip Look(string name, float fromScale, float toScale, float fromInk, float toInk) =>
        Animations.Clip(EaseSeconds, name: name)
            .Scale("Label", new Vector3(fromScale, fromScale, 1f), new Vector3(toScale, toScale, 1f), Ease.OutBack)
            .Tint("Label", Palette.Ink.WithAlpha(fromInk), Palette.Ink.WithAlpha(toInk), Ease.OutCubic);
}
