using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Shell.Transitions;

/// <summary>
/// The multi-bar curtain on the root's transitions canvas: seven tall bars that drop like piano keys, one after
/// another from the pivot's side, over a solid fill with the picture in its middle.
/// </summary>
public static class MultiBarCurtain
{
    public const string Name = "MultiBars";

    static readonly string[] Bars = ["A", "B", "C", "D", "E", "F", "G"];

    /// <summary>Each bar starts this long after its neighbour; the last one lands when the curtain has closed.</summary>
    const float Stagger = 0.05f;

    const float StripeShare = 0.18f, EdgeHeight = 26f, IconSize = 140f;

    /// <summary>The curtain in the colours of the six games' places, for the way into a game.</summary>
    public static TransitionSettings Games { get; } = new(new MultiBarTransitionProfile
    {
        barAColor = Palette.Coral,
        barBColor = Palette.Sun,
        barCColor = Palette.Grass,
        barDColor = Palette.Teal,
        barEColor = Palette.Sky,
        barFColor = Palette.DeepBlue,
        barGColor = Palette.Berry,
        SecondaryBarColor = Palette.White.WithAlpha(0.22f),
        TertiaryBarColor = Palette.Ink.WithAlpha(0.16f),
        solidFillColor = Palette.Cream,
        barIconSprite = new Picture("kit/icons", "star"),
        loadingIconColor = Palette.Sun,
    });

    public static SceneObject Build(out MultiBarTransition effect)
    {
        effect = new MultiBarTransition();
        var root = Placing.Ui(Name).Filling();
        var fill = Shapes.Slab("Fill", Colour.White, 0f).Filling();
        Drop(fill);
        root.AddChild(fill);
        effect.solidFillBar = fill.Require<Graphic>();
        var pivot = Placing.Ui("Pivot").Filling();
        root.AddChild(pivot);
        effect.pivot = pivot.Transform;
        for (var i = 0; i < Bars.Length; i++)
            pivot.AddChild(Bar(i, effect));
        var icon = Shapes.Art("Icon", new Picture("kit/icons", "star"), new Vector2(IconSize)).At(Anchor.Centre);
        icon.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        root.AddChild(icon);
        effect.barIcon = icon.Require<Image>();
        root.Add(new Animator(Graph()));
        root.Add(effect);
        return root;
    }

    static SceneObject Bar(int index, MultiBarTransition effect)
    {
        var bar = Shapes.Slab(Bars[index], Colour.White, 0f);
        bar.Rect.AnchorMin = new Vector2(index / (float)Bars.Length, 0f);
        bar.Rect.AnchorMax = new Vector2((index + 1) / (float)Bars.Length, 1f);
        bar.Rect.SizeDelta = new Vector2(1f, 0f);
        Drop(bar);
        var stripe = Shapes.Slab("Stripe", Colour.White, 0f);
        stripe.Rect.AnchorMin = new Vector2(0.62f, 0f);
        stripe.Rect.AnchorMax = new Vector2(0.62f + StripeShare, 1f);
        stripe.Rect.SizeDelta = Vector2.Zero;
        bar.AddChild(stripe);
        var edge = Shapes.Slab("Edge", Colour.White, EdgeHeight / 2f);
        edge.Rect.AnchorMin = Vector2.Zero;
        edge.Rect.AnchorMax = new Vector2(1f, 0f);
        edge.Rect.SizeDelta = new Vector2(0f, EdgeHeight);
        edge.Rect.Pivot = new Vector2(0.5f, 0f);
        bar.AddChild(edge);
        effect.secondaryBars.Add(stripe.Require<Graphic>());
        effect.TertiaryBars.Add(edge.Require<Graphic>());
        var graphic = bar.Require<Graphic>();
        switch (index)
        {
            case 0: effect.BarA = graphic; break;
            case 1: effect.BarB = graphic; break;
            case 2: effect.BarC = graphic; break;
            case 3: effect.BarD = graphic; break;
            case 4: effect.BarE = graphic; break;
            case 5: effect.BarF = graphic; break;
            default: effect.BarG = graphic; break;
        }
        return bar;
    }

    /// <summary>Hangs a piece from the top, rolled up out of sight.</summary>
    static void Drop(SceneObject piece)
    {
        piece.Rect.Pivot = new Vector2(0.5f, 1f);
        piece.Transform.LocalScale = new Vector3(1f, 0f, 1f);
    }

    static AnimatorGraph Graph() => Curtain.CoverGraph(Rolled(0f, 0f), Rolled(0f, 1f), Rolled(1f, 1f), Rolled(1f, 0f));

    /// <summary>The bars one after another, the fill behind them once they are half down, the picture last.</summary>
    static AnimationClip Rolled(float from, float to)
    {
        var clip = Clip(Curtain.RollSeconds);
        var last = (Bars.Length - 1) * Stagger;
        var each = Curtain.RollSeconds - last;
        for (var i = 0; i < Bars.Length; i++)
            clip.Scale("Pivot/" + Bars[i], new Vector3(1f, from, 1f), new Vector3(1f, to, 1f), Ease.OutCubic, i * Stagger, (i * Stagger) + each);
        clip.Scale("Fill", new Vector3(1f, from, 1f), new Vector3(1f, to, 1f), Ease.InOutSine, each / 2f, Curtain.RollSeconds);
        clip.Scale("Icon", new Vector3(from, from, 1f), new Vector3(to, to, 1f), Ease.OutBack, last, Curtain.RollSeconds);
        return clip;
    }
}
