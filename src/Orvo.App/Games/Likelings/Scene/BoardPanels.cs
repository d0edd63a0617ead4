/*
 * Builds the board's canvas panels, a factory method for each of five game states. A factory makes
 * a canvas group for its state, lays out the content, then attaches a group component holding
 * references to the texts, buttons and animators that change during play. The controller's nodes,
 * equipment list and die are read while the panels are built, so the board must be built first, as
 * LikelingsScene does. Panels leave their state either by a timed component, by a node's or the
 * walk group's handler, or by setting the Next trigger directly.
 */
using Orvo.App.Games.Framework.Panels;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Widgets.Hints;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using QarvLikelings;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;
using S = Orvo.App.Games.Likelings.QarvLikelingsGameStates;

namespace Orvo.App.Games.Likelings.Scene;

/// <summary>
/// The panels that lie over the board: its title, the branch choice with a ring over each Wobblekin, the walk
/// with its go and back buttons and the hint to throw, the number thrown, and the challenge.
/// </summary>
public static class BoardPanels
{
    public const string LetsGo = "LetsGo";
    public const string BackToChoose = "BackToChoose";
    public const string BoardTap = "BoardTap";
    public const string ThrowHint = "ThrowHint";
    public const string RollNumber = "RollNumber";
    public const string ChallengeDone = "ChallengeDone";
    public const string Where = "Where";
    /// <summary>
    /// The seconds are handed to NextWhenEntered. MarkerSize is a marker's width, and its height is
    /// 1.3 times that, so 150 by 195.
    /// </summary>
    const float TitleSeconds = 2.6f, NumberSeconds = 2.4f, MarkerSize = 150f;

    /// <summary>
    /// The name is built from the type alone, as in "Branch-Qo", so two nodes of one type would get
    /// markers with the same name.
    /// </summary>
    public static string BranchButton(WobblekinType who) => $"Branch-{who}";

    /// <summary>
    /// There is no button here: the flow leaves the title on Next, and NextWhenEntered is given 2.6
    /// seconds for that.
    /// </summary>
    public static SceneObject Introduction()
    {
        var panel = new QarvLikelingsCanvasGroup(S.IntroductionPano) { entryDelay = 0f };
        var content = GameScene.Panel(panel,
            SpeechBubble.Make("Title", "Dice Picnic!", 520f, 116f, 0.5f).Localized("lk_title").At(Anchor.Top, y: -40f));
        content.Add(new NextWhenEntered(panel, TitleSeconds));
        content.Add(new EndTransitionOnOrvoCanvasGroupEnter(panel));
        return content;
    }

    /// <summary>
    /// Markers are made once, from the nodes the controller holds at this moment; a node added
    /// later would get none.
    /// </summary>
    public static SceneObject ChooseDirection(QarvLikelingsGameController controller, Camera camera)
    {
        var panel = new QarvLikelingsCanvasGroup(S.ChooseDirection);
        var words = SpeechBubble.Make(Where, "", 540f, 110f, 0.5f);
        var markers = Ui("Markers").Filling();
        foreach (var node in controller.characterNodes)
        {
            var hand = GestureHand.Tap().At(Anchor.Centre, y: -10f).Scaled(0.6f);
            // Anchored at the canvas's bottom left but pivoted on its centre, so a position
            // measured from that corner places the marker's middle, not its edge.
            var marker = Ui(BranchButton(node.type), hand).At(Anchor.BottomLeft, pivot: Anchor.Centre).Sized(MarkerSize, MarkerSize * 1.3f);
            // Fully transparent, so the Wobblekin shows through while the button still has an area
            // to be pressed.
            marker.Add(new Image { Colour = Colour.White.WithAlpha(0f) });
            var button = marker.Add(new Button());
            // The click goes to the node's own handler, so what choosing a branch means is decided
            // there and not in this panel.
            button.Clicked += node.OnMouseDown;
            marker.Add(new ClickSound(UiSounds.Tap));
            // The offset is 0.2 up and 1.4 towards the camera, which looks at the board from
            // negative z.
            marker.Add(new BoardMarker(camera, node.Object, new Vector3(0f, 0.2f, -1.4f)));
            marker.Add(new OpenBranchMarker(node, button, hand));
            markers.AddChild(marker);
        }
        var content = GameScene.Panel(panel, markers, words.At(Anchor.Top, y: -32f), LikelingsScene.HomeButton(controller));
        // The bubble was made with empty words; the group receives its Text so that it can be
        // filled in. The nodes are copied into a collection of the group's own.
        content.Add(new ChooseDirectionGroup { controller = controller, characterNodes = [.. controller.characterNodes], whereShouldWeBeginText = words.GetInChildren<Text>(), group = panel });
        return content;
    }

    /// <summary>
    /// The go button and a button over the whole screen both call MovePawnToNextNode, so a tap on
    /// open board does the same as a tap on go.
    /// </summary>
    public static SceneObject MoveToNode(QarvLikelingsGameController controller)
    {
        var panel = new QarvLikelingsCanvasGroup(S.MoveToNode);
        // Made before the buttons because their handlers are bound to it; its references to them
        // are filled in further down, once they exist.
        var move = new MoveToNodeGroup { controller = controller, group = panel };
        var tapAnywhere = Ui(BoardTap).Filling().With(new Image { Colour = Colour.White.WithAlpha(0f) });
        var go = Buttons.Round(LetsGo, "run", Palette.GoDeep, move.MovePawnToNextNode, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse());
        // Must be added before the Require calls below, which look for this Animator on go, and
        // likewise for the CanvasGroup on back and the Button on the tap area.
        go.Add(new Animator(GoButton()));
        var back = Buttons.Back(move.BackButtonPressed).Named(BackToChoose).With(new CanvasGroup());
        var hint = ThrowHintBubble();
        tapAnywhere.Add(new Button()).Clicked += move.MovePawnToNextNode;
        (move.letsGoButtonAnimator, move.backButtonCanvasGroup, move.backgroundButton, move.letsGoButton, move.rollDieBubble) =
            (go.Require<Animator>(), back.Require<CanvasGroup>(), tapAnywhere.Require<Button>(), go.Require<Button>(), hint.Require<QarvLikelingsNewBubble>());
        // Lets code that holds only the controller reach this panel's group.
        controller.moveToNodeGroup = move;
        // The full-screen tap area comes first so that the others lie over it; placed last, it
        // would cover go, back and home and take their taps.
        var content = GameScene.Panel(panel, tapAnywhere, hint, go, back.At(Anchor.BottomLeft, Sizes.EdgeMargin, Sizes.EdgeMargin), LikelingsScene.HomeButton(controller));
        content.Add(move);
        return content;
    }

    /// <summary>
    /// The hint under the bubble: shake, hold a finger or press Space, with the hand and the key shown. It is one
    /// small card at the bottom's middle, under the pawn's own bubble, so the board's stops on either side stay clear
    /// on every screen from 4:3 to 20:9.
    /// </summary>
    static SceneObject ThrowHintBubble()
    {
        // The hand holds its finger down beside the card, its fingertip high enough that its wrist stays on the screen.
        const float HandAbove = Sizes.EdgeMargin + 140f;
        // The card is 560 wide and centred 40 right of the middle, so it runs from -240 to 320,
        // and the hand at 370 stands just beyond its right edge. Inside, the icon ends at 22 + 72
        // = 94 and the words start at 104.
        var card = Ui("Card",
            Shapes.Raised(Palette.Cream, 44f),
            Shapes.Icon("shake", Palette.DeepBlue, 72f).At(Anchor.Left, x: 22f, y: 4f).With(new Pulse(0.1f, 0.9f)),
            Shapes.Words("Words", "Shake me!", TextStyles.Title with { Wrap = false }).Localized("lk_throw").At(Anchor.Left, x: 104f, y: 4f).Sized(230f, 64f),
            KeycapHint.Make("Key", "Space").With(new HiddenOnTouchScreens()).At(Anchor.Right, x: -10f, y: 4f))
            .At(Anchor.Bottom, x: 40f, y: Sizes.EdgeMargin).Sized(560f, 100f);
        var bubble = Ui(ThrowHint,
            card,
            GestureHand.Hold().At(Anchor.Bottom, x: 370f, y: HandAbove))
            .Filling();
        // The fades in HintGraph work on the bubble as a whole, card and hand together, which is
        // what this group is for.
        bubble.Add(new CanvasGroup());
        bubble.Add(new Animator(HintGraph()));
        bubble.Add(new NewBubble());
        bubble.Add(new QarvLikelingsNewBubble());
        return bubble;
    }

    /// <summary>
    /// One bool drives both ways: true shows the hint, false hides it, and setting the same value
    /// again changes nothing. The empty clip path means the object that carries the Animator.
    /// </summary>
    static AnimatorGraph HintGraph() => Graph("Hidden").Bool(NewBubble.EnabledBool)
        .State("Hidden", Clip(0.25f, name: "Hidden").Fade("", 1f, 0f))
        .State("Shown", Clip(0.35f, name: "Shown").Fade("", 0f, 1f).Scale("", 0.7f, 1f))
        .From("Hidden").When(NewBubble.EnabledBool).To("Shown")
        .From("Shown").Unless(NewBubble.EnabledBool).To("Hidden");

    /// <summary>
    /// The bool starts true to agree with the starting state; if it started false, the Unless
    /// transition would hold at once and shrink the button away.
    /// </summary>
    static AnimatorGraph GoButton() => Graph("Shown").Bool(MoveToNodeGroup.EnabledBool, true)
        .State("Shown", Clip(0.3f, name: "Shown").Scale("", 0.5f, 1f))
        .State("Hidden", Clip(0.25f, name: "Hidden").Scale("", 1f, 0f, Orvo.Engine.Maths.Ease.InBack))
        .From("Shown").Unless(MoveToNodeGroup.EnabledBool).To("Hidden")
        .From("Hidden").When(MoveToNodeGroup.EnabledBool).To("Shown");

    /// <summary>
    /// Besides building the panel, this writes the number's Text and the disc's Animator into the
    /// die, so the die must already exist when it is called.
    /// </summary>
    public static SceneObject EventPanel(BubbleDie die)
    {
        var panel = new QarvLikelingsCanvasGroup(S.EventPanel) { entryDelay = 0.2f };
        var number = Shapes.Words(RollNumber, "", TextStyles.Headline with { Size = 150f, Colour = Palette.Cream, Wrap = false }).Filling();
        var disc = Ui("Number",
            Shapes.Art("Glow", new Picture("kit/bits", "ring"), new Vector2(330f), Palette.Sun.WithAlpha(0.6f)).At(Anchor.Centre),
            Shapes.Slab("Disc", Palette.Coral, 110f).At(Anchor.Centre).Sized(220f, 220f),
            number).At(Anchor.Centre, y: 40f).Sized(220f, 220f);
        // Pop can be entered from any state, itself included, so a new trigger restarts the growth
        // from 0.2 even while the last one runs. Nothing leads back to Idle: after its 0.6 seconds
        // the disc stays in Pop at full size.
        disc.Add(new Animator(Graph("Idle").Trigger(EventPanelGroup.EnableTrigger)
            .State("Idle", Clip(0.1f, name: "Idle"))
            .State("Pop", Clip(0.6f, name: "Pop").Scale("", 0.2f, 1f))
            .FromAny().On(EventPanelGroup.EnableTrigger).AllowSelf().To("Pop")));
        // Made without a burst; its particle system goes to the panel's group below, so the
        // sparkles can wait for the number.
        var sparkles = Confetti.Make("Sparkles", burstNow: false).At(Anchor.Centre, y: 40f);
        var content = GameScene.Panel(panel, disc, sparkles);
        (die.numberText, die.numberTextAnimator) = (number.Require<Text>(), disc.Require<Animator>());
        content.Add(new EventPanelGroup { eventPanelAnimator = disc.Require<Animator>(), particles = sparkles.Require<Orvo.Engine.Particles.ParticleSystem>(), group = panel });
        // The 2.4 seconds leave the 0.6 second pop time to finish and the number time to be read.
        content.Add(new NextWhenEntered(panel, NumberSeconds));
        return content;
    }

    public static SceneObject EquipmentChallenge(QarvLikelingsGameController controller)
    {
        var panel = new QarvLikelingsCanvasGroup(S.EquipmentChallenge);
        var header = SpeechBubble.Make("Challenge", "", 760f, 150f, 0.5f);
        var pictures = Ui("Pictures").At(Anchor.Centre, y: -40f).Sized(380f, 300f);
        var groups = new List<EquipmentGroup>();
        // One card is made for each entry in the equipment list. They fill the same frame, so they
        // start switched off, and the challenge group gets them to show the one it needs.
        foreach (var (type, icon) in controller.equipmentList)
        {
            var picture = Ui(type.ToString(),
                Shapes.Slab("Card", Palette.Cream, 40f).Filling(),
                Shapes.Art("Art", icon, new Vector2(300f, 240f)).At(Anchor.Centre)).Filling();
            groups.Add(picture.Add(new EquipmentGroup(type)));
            picture.SetActive(false);
            pictures.AddChild(picture);
        }
        // The board behind is veiled and the Wobblekin whose path this is stands by the card, cheering the child on:
        // the others wait at their own ends of the board.
        var cheering = Ui("Cheering").Filling();
        foreach (var who in StoryPanels.Everyone)
            cheering.AddChild(StoryPanels.Rig(who, 0.62f).Named(who.ToString()).At(Anchor.Bottom, x: -370f, y: 40f));
        // The rigs share one spot at the card's left, so they too start hidden; left on, they
        // would be drawn on top of each other.
        foreach (var rig in cheering.Children)
            rig.SetActive(false);
        // The animator is looked up at the tap, not while building, so it may be set after this
        // panel is made. While it is null a tap does nothing.
        var done = Buttons.Round(ChallengeDone, "check", Palette.GoDeep, () => panel.gameStateAnimator?.SetTrigger(OrvoFramework.OrvoGame.GameTriggers.Next), sound: UiSounds.Go)
            .At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse());
        // Order is depth here: the veil goes first, to dim the board but not the Wobblekin, the
        // pictures or the buttons.
        var content = GameScene.Panel(panel, Shapes.Slab("Veil", Palette.Cream.WithAlpha(0.55f), 0f).Filling(), cheering,
            pictures.With(new PopIn(0.4f)), header.At(Anchor.Top, y: -28f), done, LikelingsScene.HomeButton(controller));
        content.Add(new EquipmentChallengeGroup
        {
            controller = controller,
            equipmentGroups = groups,
            equipmentChallengeHeaderText = header.GetInChildren<Text>(),
            group = panel,
            cheering = [.. cheering.Children],
        });
        return content;
    }
}
