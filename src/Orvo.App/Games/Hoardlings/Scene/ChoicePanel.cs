using Orvo.App.Games.Framework;
using Orvo.App.Games.Hoardlings.Equipment;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Hoardlings.Scene;

/// <summary>
/// The equipment choice: two cards with the pieces to play on, the child who is meant wondering between them
/// with the robot companion, and behind the cards each side's picture of the child at the chosen piece, where
/// the robot pushes a swing with a Nibbetkin riding it.
/// </summary>
public static class ChoicePanel
{
    const string Sway = "Sway", Seat = "Seat", Robot = "Robot", Still = "Still", Swinging = "Swinging";
    const float CardWidth = 320f, CardHeight = 300f;

    /// <summary>The swing with a Nibbetkin riding, for each kind of swing.</summary>
    public static Picture SwingWithNibbet(OrvoEquipmentType swing) => new("games/hoardlings/swings", swing.ToString().Replace('_', '-'));

    public static readonly Picture SwingFrame = new("games/hoardlings/swings", "frame");

    public static SceneObject Make(HoardlingsGameController controller)
    {
        var loc = new OrvoLocalizedServiceView();
        var panel = new SelectEquipmentGroup
        {
            controller = controller,
            loc = loc,
            orvoEquipmentIcons = [.. EquipmentArt.All.Select(t => new OrvoHLEquipmentIcon(t, EquipmentArt.Icon(t), [EquipmentArt.Picture(t)]))],
            swingWithNibbet = Enum.GetValues<OrvoEquipmentType>().Where(SelectEquipmentGroup.IsSwing).ToDictionary(t => t, t => new[] { SwingWithNibbet(t) }),
        };
        var choice = Ui("Choice").At(Anchor.Centre, y: 16f).Sized(900f, CardHeight);
        var buttons = Ui("Buttons", Card(RoundPanels.LeftChoice, false, panel), Card(RoundPanels.RightChoice, true, panel)).Filling().With(new CanvasGroup());
        choice.AddChild(buttons);
        panel.selectEquipmentAnim = choice.With(new Animator(CardsGraph())).Require<Animator>();
        var (kid, wonder, companion) = (Wondering(panel), Wonder(), Companion());
        panel.questionMarksAnimator = wonder.Require<Animator>();
        panel.pairtorAnimator = companion.Require<Animator>();
        var ui = Ui("Question", Parts.Title("Where", "Where shall we play?").Localized("hoardlings_where"), kid, wonder, companion)
            .Filling().With(new CanvasGroup());
        var back = Ui("Back", Parts.Go(RoundPanels.BackButton, () =>
        {
            panel.PlayerIsBack();
            panel.ResetEnvironmentPosition();
            panel.gameStateAnimator?.SetTrigger(GameTriggers.Next);
        })).Filling().With(new CanvasGroup { Alpha = 0f });
        (panel.selectEquipmentGroupRectTransform, panel.selectEquipmentUICanvasGroup, panel.selectEquipmentCanvasGroup, panel.returnGroup) =
            (choice, ui.Require<CanvasGroup>(), buttons.Require<CanvasGroup>(), back.Require<CanvasGroup>());
        var backdrop = Parts.Hatchery();
        panel.environmentTransform = backdrop;
        var content = Parts.Panel(panel, backdrop, Group(false, panel.left), Group(true, panel.right), choice, ui, back);
        content.Add(loc);
        return content;
    }

    /// <summary>One side's card: the piece's picture (a swing's hung so that it sways) and its short name.</summary>
    static SceneObject Card(string name, bool right, SelectEquipmentGroup panel)
    {
        var side = right ? panel.right : panel.left;
        var picture = Shapes.Art("Picture", EquipmentArt.Picture(OrvoEquipmentType.slide), new Vector2(280f, 200f)).At(Anchor.Centre, y: 30f);
        var swing = Shapes.Art("Picture", EquipmentArt.Picture(OrvoEquipmentType.swing), new Vector2(280f, 200f)).Filling();
        // Hung from near its top bar, where it sways about, and standing where the plain picture stands.
        var sway = Ui(Sway, swing).At(Anchor.Centre, pivot: new Vector2(0.5f, 0.95f), y: 30f + (0.45f * 200f)).Sized(280f, 200f);
        swing.SetActive(false);
        var words = Shapes.Words("Name", "", TextStyles.Label with { Align = Orvo.Engine.Text.TextAlign.Center });
        var button = Cards.Picture(name, Shapes.Shine, "", () => panel.AnimateEquipmentChoice(right), CardWidth, CardHeight).At(right ? Anchor.Right : Anchor.Left);
        button.AddChild(picture);
        button.AddChild(sway);
        button.AddChild(words.At(Anchor.Bottom, y: 18f).Sized(290f, 50f));
        (side.buttonImage, side.buttonSwingImage, side.bubbleText) = (picture.Require<Image>(), swing.Require<Image>(), words.Require<Text>());
        return button;
    }

    /// <summary>The cards' swing pictures sway while a swing is offered.</summary>
    static AnimatorGraph CardsGraph()
    {
        var sway = Clip(2f, loop: true, name: Swinging);
        foreach (var card in new[] { RoundPanels.LeftChoice, RoundPanels.RightChoice })
            sway = sway.Keys($"Buttons/{card}/{Sway}", Properties.Euler,
                K(0f, Vector3.Zero), K(0.5f, new Vector3(0f, 0f, 5f), Ease.OutSine), K(1.5f, new Vector3(0f, 0f, -5f), Ease.InOutSine), K(2f, Vector3.Zero, Ease.InSine));
        return Graph(Still).Trigger(SelectEquipmentGroup.Swing)
            .State(Still, Clip(1f, loop: true, name: Still))
            .State(Swinging, sway)
            .FromAny().On(SelectEquipmentGroup.Swing).To(Swinging);
    }

    /// <summary>
    /// One side's picture, shown once the child has chosen it: the piece, or a swing with a Nibbetkin that the
    /// robot pushes; the child who was meant; and the sentence that sends them off.
    /// </summary>
    static SceneObject Group(bool right, SelectEquipmentSide side)
    {
        var picture = Shapes.Art("Picture", EquipmentArt.Picture(OrvoEquipmentType.slide), new Vector2(420f, 320f)).At(Anchor.Centre, y: -40f);
        var seat = Shapes.Art("Rider", SwingWithNibbet(OrvoEquipmentType.swing), new Vector2(200f, 262f)).At(Anchor.Top, y: 15f);
        var hanging = Ui(Seat, seat).At(Anchor.Top, y: -62f).Sized(200f, 262f);
        hanging.Rect.Pivot = new Vector2(0.5f, 1f);
        var swing = Ui("Swing", Shapes.Art("Frame", SwingFrame, new Vector2(460f, 368f)).Filling(), hanging).At(Anchor.Centre, y: -30f).Sized(460f, 368f);
        swing.SetActive(false);
        var robot = Ui(Robot, Characters.Pairtor(0.55f).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f))).At(Anchor.Bottom, x: right ? -250f : 250f, y: 40f).Sized(140f, 200f);
        var kids = Enumerable.Range(0, Kids).Select(i => Characters.Person(i, 0.7f).At(Anchor.BottomLeft, x: 150f, y: 40f)).ToArray();
        var words = SpeechBubble.Make("Use", "", 700f, 110f).At(Anchor.Top, y: -28f);
        var group = Ui(right ? "RightGroup" : "LeftGroup", [picture, swing, robot, .. kids, words]).Filling().With(new CanvasGroup { Alpha = 0f });
        group.Add(new Animator(PushGraph()));
        (side.groupImage, side.swingImage, side.swingScene, side.pairtorAnimator) = (picture.Require<Image>(), seat.Require<Image>(), swing, group.Require<Animator>());
        (side.groupBubbleText, side.group, side.kidGroup, side.kids) = (Parts.TextOf(words), group.Require<CanvasGroup>(), group.Require<CanvasGroup>(), kids);
        return group;
    }

    /// <summary>The robot pushes, and the swing with its rider goes to and fro.</summary>
    static AnimatorGraph PushGraph() => Graph(Still).Trigger(SelectEquipmentGroup.Swing)
        .State(Still, Clip(1f, loop: true, name: Still))
        .State(Swinging, Clip(2.4f, loop: true, name: Swinging)
            .Keys($"Swing/{Seat}", Properties.Euler, K(0f, Vector3.Zero), K(0.6f, new Vector3(0f, 0f, 18f), Ease.OutSine),
                K(1.8f, new Vector3(0f, 0f, -18f), Ease.InOutSine), K(2.4f, Vector3.Zero, Ease.InSine))
            .Keys(Robot, Properties.Euler, K(0f, Vector3.Zero), K(1.7f, Vector3.Zero), K(1.95f, new Vector3(0f, 0f, 8f), Ease.OutQuad), K(2.4f, Vector3.Zero, Ease.InOutSine)))
        .FromAny().On(SelectEquipmentGroup.Swing).To(Swinging);

    /// <summary>How many children the choice may mean; each side draws all of them and shows the one the bubble chose.</summary>
    const int Kids = 4;

    /// <summary>The child who is meant, wondering, and the same child happy, turned toward the chosen side.</summary>
    static SceneObject Wondering(SelectEquipmentGroup panel)
    {
        var bubble = new EquipmentSelectThoughtBubble();
        var kid = Ui("Kid").At(Anchor.Bottom, x: -62f, y: 20f).Sized(120f, 200f).With(bubble);
        SceneObject Child(int i, bool happy)
        {
            var child = Characters.Person(i, 0.5f).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f));
            if (happy)
                child.Add(new CheersOnShow());
            return Ui(happy ? $"Happy-{i}" : $"Wondering-{i}", child).Filling();
        }
        var normal = Enumerable.Range(0, Kids).Select(i => Child(i, false)).ToArray();
        var joyful = Enumerable.Range(0, Kids).Select(i => Child(i, true)).ToArray();
        foreach (var child in normal.Concat(joyful))
            kid.AddChild(child);
        (bubble.normalKidsArray, bubble.happyKidsArray, panel.thoughtBubble) = (normal, joyful, bubble);
        return kid;
    }

    /// <summary>Question marks over the child's head, bobbing while the choice is open.</summary>
    static SceneObject Wonder()
    {
        var bob = Ui("Bob").Filling();
        foreach (var (x, y, size, turn) in new[] { (-38f, -6f, 38f, -14f), (0f, 10f, 52f, 0f), (40f, -4f, 34f, 16f) })
        {
            var mark = Shapes.Words($"Mark-{bob.Children.Count()}", "?", TextStyles.Title with { Size = size, Colour = Palette.Berry })
                .At(Anchor.Centre, x, y).Sized(60f, 70f);
            mark.Transform.LocalEuler = new Vector3(0f, 0f, turn);
            bob.AddChild(mark);
        }
        var marks = Ui("Wonder", bob).At(Anchor.Bottom, x: -62f, y: 214f).Sized(130f, 80f);
        marks.Add(new Animator(Graph("Shown").Bool(SelectEquipmentGroup.MarksShown, true)
            .State("Shown", Clip(1.2f, loop: true, name: "Shown").Keys("Bob", Properties.AnchoredPosition, K(0f, Vector2.Zero), K(0.6f, new Vector2(0f, 8f), Ease.InOutSine), K(1.2f, Vector2.Zero, Ease.InOutSine))
                .Keys("Bob", Properties.Scale, K(0f, Vector3.One)))
            .State("Hidden", Clip(0.25f, name: "Hidden").Keys("Bob", Properties.Scale, K(0f, Vector3.One), K(0.25f, Vector3.Zero, Ease.InBack)))
            .From("Shown").Unless(SelectEquipmentGroup.MarksShown).To("Hidden")
            .From("Hidden").When(SelectEquipmentGroup.MarksShown).To("Shown")));
        return marks;
    }

    /// <summary>The robot companion beside the child; it sets off with a bounce once the child has chosen.</summary>
    static SceneObject Companion()
    {
        var robot = Ui("Pairtor", Ui("Body", Characters.Pairtor(0.42f).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f))).Filling())
            .At(Anchor.Bottom, x: 66f, y: 20f).Sized(110f, 170f);
        robot.Add(new Animator(Graph(Still).Bool(SelectEquipmentGroup.Walking)
            .State(Still, Clip(1f, loop: true, name: Still).Keys("Body", Properties.AnchoredPosition, K(0f, Vector2.Zero)).Keys("Body", Properties.Euler, K(0f, Vector3.Zero)))
            .State("Walk", Clip(0.5f, loop: true, name: "Walk")
                .Keys("Body", Properties.AnchoredPosition, K(0f, Vector2.Zero), K(0.25f, new Vector2(0f, 14f), Ease.OutQuad), K(0.5f, Vector2.Zero, Ease.InQuad))
                .Keys("Body", Properties.Euler, K(0f, new Vector3(0f, 0f, -5f)), K(0.25f, new Vector3(0f, 0f, 5f)), K(0.5f, new Vector3(0f, 0f, -5f))))
            .From(Still).When(SelectEquipmentGroup.Walking).To("Walk")
            .From("Walk").Unless(SelectEquipmentGroup.Walking).To(Still)));
        return robot;
    }

    static Key<T> K<T>(float time, T value, Ease ease = Ease.Linear) => new(time, value, ease);
}
