using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Hoardlings.Scene;

/// <summary>The one stage every round plays on: the eight Nibbetkins, their mat and the props of the care events.</summary>
public static class StagePiece
{
    public const string Sheet = "games/hoardlings/props";

    /// <summary>The Nibbetkins' names, in the order of their colours; the titles show them.</summary>
    public static readonly IReadOnlyList<string> Names = ["Pip", "Sunny", "Sprout", "Skye", "Tango", "Bluey", "Ruby", "Lulu"];

    public static Picture Prop(string part) => new(Sheet, part);

    public static SceneObject Make(HoardlingsGameController controller)
    {
        var stage = new NibbetkinBase { controller = controller };
        var nibbets = new List<Nibbetkin>();
        var slot = Ui("Slot").At(Anchor.Centre).Sized(260f, 260f);
        var mat = Shapes.Art("Mat", Prop("mat"), new Vector2(240f, 64f)).At(Anchor.Bottom, y: -16f);
        slot.AddChild(mat);
        var teddy = Shapes.Art("Teddy", Prop("teddy"), new Vector2(120f, 140f)).At(Anchor.BottomLeft, x: -60f, y: 0f);
        var bike = Shapes.Art("Whirrlet", Prop("whirrlet"), new Vector2(300f, 220f)).At(Anchor.Bottom, y: -30f);
        var swing = Shapes.Art("SwingSeat", Prop("swing-seat"), new Vector2(220f, 240f)).At(Anchor.Bottom, y: -30f);
        foreach (var prop in new[] { teddy, bike, swing })
        {
            prop.SetActive(false);
            slot.AddChild(prop);
        }
        for (var i = 0; i < Members.Nibbetkins.Count; i++)
        {
            // The moves of the stage play on a holder, so they leave the rig's own size and motions alone.
            var rig = Ui("Rig", Characters.Nibbetkin(i, 1.4f).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f))).Filling();
            var nibbet = Ui($"Nibbet-{i}", rig).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f)).Sized(200f, 220f);
            var member = new Nibbetkin(Colour(i), Names[i], (CollectableObjectTypes)(i + 1));
            nibbet.Add(member);
            nibbet.Add(new Animator(NibbetGraph.Make()));
            nibbet.SetActive(false);
            nibbets.Add(member);
            slot.AddChild(nibbet);
        }
        stage.normalNibbetkins = [.. nibbets];
        stage.mat = mat;
        stage.swingBounce = swing;
        var root = Ui("Stage", slot).At(Anchor.Centre).Sized(260f, 260f).With(stage).With(new Animator(StageGraph.Make()))
            .With(new StageProps { props = [(teddy, [StageGraph.Teddybear]), (bike, [StageGraph.WhirraBike, StageGraph.WhirraBikeSide])] });
        root.SetActive(false);
        return root;
    }

    /// <summary>The Nibbetkins' colours, which their orvlets share.</summary>
    public static Colour Colour(int index) => Members.Orvlets[index].Tint ?? Orvo.Engine.Drawing.Colour.White;
}
