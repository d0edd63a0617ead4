using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Shell.Transitions;

/// <summary>
/// The root's transitions canvas, above every screen: the bar curtain, whose three layers roll down from the
/// top one after another to cover the screen and roll back up in the same order to show the next, the
/// multi-bar curtain and the circle wipe.
/// </summary>
public static class Curtain
{
    public const string Name = "Transitions";
    public const int SortOrder = 1000;

    /// <summary>How long the curtain takes to cover the screen, and to lift.</summary>
    public const float RollSeconds = 0.6f;

    /// <summary>Each layer starts this long after the one before it.</summary>
    const float Stagger = 0.12f;

    static readonly string[] Layers = ["A", "B", "C"];

    /// <summary>The curtain in the app's colours, for screens that cover their way on.</summary>
    public static TransitionSettings Park { get; } = new(new BarTransitionProfile
    {
        mainColor = Palette.Teal,
        secondaryColor = Palette.Sun,
        tertiaryColor = Palette.Cream,
        barIconSprite = new Orvo.Engine.Drawing.Picture("kit/icons", "star"),
        loadingIconColor = Palette.Sun,
    });

    public static SceneObject Build(TransitionView view)
    {
        var canvas = new SceneObject(Name, ui: true);
        canvas.Add(new Canvas { SortOrder = SortOrder });
        canvas.Add(view);
        var bars = Placing.Ui("Bars").Filling();
        var effect = new BarTransition();
        foreach (var layer in Layers)
        {
            var bar = Shapes.Slab(layer, Palette.Cream, 0f).Filling();
            bar.Rect.Pivot = new Vector2(0.5f, 1f);
            bar.Transform.LocalScale = new Vector3(1f, 0f, 1f);
            bars.AddChild(bar);
            (layer == "A" ? effect.barsA : layer == "B" ? effect.barsB : effect.barsC).Add(bar.Require<Graphic>());
        }
        var icon = Shapes.Art("Icon", new Orvo.Engine.Drawing.Picture("kit/icons", "star"), new Vector2(120f)).At(Anchor.Centre);
        bars.Find("C")!.AddChild(icon);
        effect.barIcon = icon.Get<Image>();
        bars.Add(new Animator(Graph()));
        bars.Add(effect);
        view.transitionList.Add(effect);
        canvas.AddChild(bars);
        canvas.AddChild(MultiBarCurtain.Build(out var multiBars));
        view.transitionList.Add(multiBars);
        canvas.AddChild(FadeCircle.Build(out var circle));
        view.fadeCircle = circle;
        return canvas;
    }

    static AnimatorGraph Graph() => CoverGraph(Rolled(0f, 0f), Rolled(0f, 1f), Rolled(1f, 1f), Rolled(1f, 0f, topFirst: true));

    /// <summary>The four states every curtain goes through while "PanoTransition" is on, then off.</summary>
    public static AnimatorGraph CoverGraph(AnimationClip open, AnimationClip closing, AnimationClip closed, AnimationClip opening) =>
        Animations.Graph(start: "Open")
        .Bool(BarTransition.Covering)
        .State("Open", open)
        .State("Closing", closing)
        .State("Closed", closed)
        .State("Opening", opening)
        .From("Open").When(BarTransition.Covering).To("Closing")
        .From("Closing").AtEnd().To("Closed")
        .From("Closed").Unless(BarTransition.Covering).To("Opening")
        .From("Opening").AtEnd().To("Open");

    /// <summary>
    /// Each layer's height from one share of the screen to another, the layers a little apart: the bottom layer
    /// first when covering, the top one first when lifting, so the layers never cross.
    /// </summary>
    static AnimationClip Rolled(float from, float to, bool topFirst = false)
    {
        var clip = Clip(RollSeconds);
        for (var i = 0; i < Layers.Length; i++)
        {
            var order = topFirst ? Layers.Length - 1 - i : i;
            clip.Scale(Layers[i], new Vector3(1f, from, 1f), new Vector3(1f, to, 1f), Ease.InOutSine, order * Stagger, RollSeconds - (Layers.Length - 1 - order) * Stagger);
        }
        return clip;
    }
}
