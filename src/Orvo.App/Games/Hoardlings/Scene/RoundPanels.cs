/*
 * Builds the panels of a round, from choosing equipment through the drop, the scan, the catch and
 * the walk to the room, and the one that ends the game. A builder makes the group for its state,
 * lays out the content and adds the components that act in it. The stage is passed in and shown
 * through a slot, so several panels can present the same Nibbetkin in turn. Panels move on by
 * setting Next on the game's state animator, by a timed component, or through the component that
 * handles their play.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Panels;
using Orvo.App.Games.Framework.Rewards;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Games.Hoardlings.Equipment;
using Orvo.App.Games.Hoardlings.Orvlets;
using Orvo.App.Games.Hoardlings.Scan;
using Orvo.App.Games.Hoardlings.Screens;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Hoardlings.Scene;

/// <summary>The screens of a round around its care event, and the end of the game.</summary>
public static class RoundPanels
{
    /// <summary>
    /// Names for the round's buttons, shared by the builders and by code that looks them up.
    /// </summary>
    public const string LeftChoice = "ChooseLeft", RightChoice = "ChooseRight", BackButton = "ImBack", CaughtButton = "Caught", FactButton = "FactNext";
    public const string PlayAgainButton = "PlayAgain", RoomButton = "ToRoom", Door = "Door";
    public static readonly Picture Toy = new("kit/bits", "rocking-horse");
    /// <summary>
    /// Shared by the belts and the ride's clip, so that the belts are timed to the figure they
    /// carry.
    /// </summary>
    const float RideSeconds = 1.4f;

    public static SceneObject SelectEquipment(HoardlingsGameController controller) => ChoicePanel.Make(controller);

    /// <summary>
    /// The figure rides in from the left on the belt, and the drop begins when the panel is
    /// entered.
    /// </summary>
    public static SceneObject DropOrvlet(HoardlingsGameController controller, SceneObject stage)
    {
        // A fade out of 0.2 seconds with no delay meets the equal fade in of DropAnimation, which
        // shows the same belt and stage.
        var panel = new QarvHoardlingsCanvasGroup(QarvHoardlingsStates.DropOrvlet) { exitDelay = 0f, exitFadeDuration = 0.2f };
        // A holder around the slot, so the clip can move the whole thing while the slot keeps its
        // place inside it.
        var ride = Ui("Ride", Parts.Slot(panel, stage, y: 0f)).At(Anchor.Centre, y: -60f).Sized(260f, 260f);
        var content = Parts.Panel(panel, Parts.Hatchery(), BeltPiece.Make(130f, out var belts), ride);
        var drop = new DropOrvlet { view = controller.view, baseOrvlet = stage };
        content.Add(drop);
        content.Add(new BeltsRunOnEntry(panel, belts, RideSeconds));
        // The ride starts 700 to the left and eases to (0, -60), the place the holder was given
        // above. If one is moved, the other must follow.
        content.Add(new Animator(Graph("Ride").State("Ride", Clip(RideSeconds, name: "Ride").Keys("Ride", Properties.AnchoredPosition,
            new Key<Vector2>(0f, new Vector2(-700f, -60f)), new Key<Vector2>(RideSeconds, new Vector2(0f, -60f), Orvo.Engine.Maths.Ease.OutCubic)))));
        // Subscribed after drop has its view and stage, which it needs once the panel's entry
        // calls it.
        panel.onCanvasGroupEnterSuscribers += drop.DropAOrvlet;
        return content;
    }

    /// <summary>
    /// The slot's y of -60 equals where the ride ended, the holder's -60 plus the slot's 0, so the
    /// figure doesn't jump between the two panels.
    /// </summary>
    public static SceneObject DropAnimation(HoardlingsGameController controller, SceneObject stage)
    {
        var loc = new OrvoLocalizedServiceView();
        var bubble = Parts.Title("Bubble", "", 760f);
        // The bubble starts empty; the group gets its Text and the localisation service to fill it
        // with.
        var panel = new DropAnimationGroup { controller = controller, loc = loc, bubbleText = Parts.TextOf(bubble), entryDelay = 0f, entryFadeDuration = 0.2f };
        var content = Parts.Panel(panel, Parts.Hatchery(), BeltPiece.Make(130f, out _), Parts.Slot(panel, stage, y: -60f), bubble);
        content.Add(loc);
        content.Add(new NextWhenEntered(panel, 2.2f));
        return content;
    }

    /// <summary>A passing state: it goes on at once to the care event the round drew.</summary>
    public static SceneObject Events() => Parts.Panel(new QarvHoardlingsCanvasGroup(QarvHoardlingsStates.Events) { entryDelay = 0f, exitDelay = 0f });

    /// <summary>
    /// No figures and no buttons: the group, the tags and the scan view do the work. Zero delays
    /// let the state change at once.
    /// </summary>
    public static SceneObject Scanner(HoardlingsGameController controller)
    {
        var panel = new Scanner { controller = controller, entryDelay = 0f, exitDelay = 0f };
        return Parts.Panel(panel, Parts.Hatchery(), InGameTags()).With(new QarvHoardlingsScanView { gameView = controller.view });
    }

    /// <summary>The printed tags as the game's own scene would see them; they wait disarmed, as the scan scenes do the finding.</summary>
    static SceneObject InGameTags()
    {
        var tags = Ui("InGameTags").Filling();
        // One target for each tag type but none. The enum value's name serves as both the object's
        // name and the target's, so renaming a value changes what the target is called.
        foreach (var colour in Enum.GetValues<Orvo.App.Shell.Data.OrvoTagType>().Where(c => c != Orvo.App.Shell.Data.OrvoTagType.none))
            tags.AddChild(new SceneObject(colour.ToString()).With(new Orvo.App.Scanning.Tagsight.ImageTarget(colour.ToString())).With(new Tags.HoardlingsOrvoTagEventHandlerView()));
        return tags;
    }

    /// <summary>
    /// Puts every possible figure in the hand at the same spot and hands the array to the group.
    /// </summary>
    public static SceneObject Collect(HoardlingsGameController controller)
    {
        var panel = new CollectOrvlet { controller = controller };
        var hand = Ui("Hand").At(Anchor.Centre, y: -10f).Sized(300f, 300f);
        // Each figure pops in on a holder of its own, so the pop leaves the figure's size as it is.
        static SceneObject Held(string name, int colour) => Ui(name, Characters.Orvlet(colour, 2.4f).At(Anchor.Centre)).At(Anchor.Centre).Sized(300f, 300f).With(new PopIn(0.5f));
        // The list opens with a figure for none, which looks like colour 0. Members therefore sit
        // one place further on: Orvlet-2 is at index 3 of orvletsInHand, and this order must be
        // kept.
        var figures = new List<SceneObject> { Held("Orvlet-none", 0) };
        for (var i = 0; i < Members.Orvlets.Count; i++)
            figures.Add(Held($"Orvlet-{i}", i));
        foreach (var figure in figures)
            hand.AddChild(figure);
        panel.orvletsInHand = [.. figures];
        return Parts.Panel(panel, Parts.Hatchery(), Confetti.Make(), hand,
            Parts.Title("CaughtTitle", "You caught an orvlet!").Localized("hoardlings_caught"),
            Parts.Go(CaughtButton, () => panel.gameStateAnimator?.SetTrigger(GameTriggers.Next)));
    }

    /// <summary>
    /// The Nibbetkin is taken to the door by a gesture on the touch area, where the component that
    /// handles it lives.
    /// </summary>
    public static SceneObject MoveToRoom(HoardlingsGameController controller, SceneObject stage)
    {
        var panel = new QarvHoardlingsCanvasGroup(QarvHoardlingsStates.MoveNibbetToRoom);
        var door = Shapes.Art(Door, StagePiece.Prop("door"), new Vector2(220f, 300f)).At(Anchor.Right, x: -140f, y: -40f);
        // The burst waits to be played, as PlayOnStart is off. The with expression makes a changed
        // copy, so the shared Confetti.Burst stays as it is for other panels.
        var sparkle = Ui("DoorSparkle").At(Anchor.Right, x: -250f, y: -40f).Sized(0f, 0f).With(new ParticleSystem(Confetti.Burst with { PlayOnStart = false }));
        // Goes last in the content, in front of the door and the figure, so that a drag can begin
        // anywhere on the screen.
        var touch = Parts.TouchArea();
        var content = Parts.Panel(panel, Parts.Hatchery(), door, Parts.Slot(panel, stage, x: -260f, y: -60f), sparkle,
            Parts.Title("RoomTitle", "Take them to their room!").Localized("hoardlings_to_room"),
            GestureHand.Swipe(new Vector2(300f, 0f)).At(Anchor.Centre, x: -120f, y: -60f), touch);
        // Added once the other pieces exist, since it holds the door, the sparkle and the stage's
        // NibbetkinBase.
        touch.Add(new MoveNibbetToRoom { controller = controller, nibbetkin = stage.Require<NibbetkinBase>(), group = panel, door = door, space = touch, doorParticle = sparkle.Require<ParticleSystem>() });
        return content;
    }

    /// <summary>
    /// An empty panel without delays: entering it ends the timing of the round that GetReady's
    /// panel began.
    /// </summary>
    public static SceneObject Reset()
    {
        var panel = new QarvHoardlingsCanvasGroup(QarvHoardlingsStates.Reset) { entryDelay = 0f, exitDelay = 0f };
        return Parts.Panel(panel).With(new OrvoCore.StopTrackingRoundDurationOnOrvoCanvasGroupEnter(panel));
    }

    public static SceneObject Fact(HoardlingsGameController controller)
    {
        var panel = new QarvHoardlingsCanvasGroup(QarvHoardlingsStates.OrvletFacts);
        var card = Cards.Panel("Card", "Did you know?", 720f, 300f,
            Shapes.Words("Fact", "Orvlets glow brighter when a Nibbetkin giggles!", TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center })
                .Localized("hoardlings_fact").At(Anchor.Centre, y: -20f).Sized(640f, 160f)).At(Anchor.Centre, x: 80f, y: -10f);
        // The card makes its own title, so the localisation key is set on it after the card is
        // built.
        card.Find("Title")!.Localized("hoardlings_fact_title");
        return Parts.Panel(panel, Parts.Hatchery(), Characters.Qo(0.7f).At(Anchor.BottomLeft, x: 150f, y: 40f), card,
            Parts.Go(FactButton, () => panel.gameStateAnimator?.SetTrigger(GameTriggers.Next)));
    }

    /// <summary>
    /// Offers three ways on: the Nibbetkin's room, another game or home.
    /// </summary>
    public static SceneObject End(HoardlingsGameController controller, QarvHoardlingsExitButton exit)
    {
        var panel = new GameEnd { controller = controller };
        // The two functions read and write nibbetkinsPlaytime, the field in the data that belongs
        // to this game's toy. The controller is then given the toy, so it can reach it from
        // outside this panel.
        var toy = FirstTimeToy.Make(Toy, "A new toy!", d => d.nibbetkinsPlaytime, (d, v) => d.nibbetkinsPlaytime = v).Localized("games_new_toy").At(Anchor.Centre, y: 50f).Scaled(0.6f);
        controller.ToyUnlock = toy;
        var total = Shapes.Words("Total", "0", TextStyles.Title);
        // The Orvlet and the number stand together in the middle of the badge, however many digits it has.
        var counted = Ui("Counted", Ui("Orvlet", Characters.Orvlet(1, 0.35f).At(Anchor.Centre)).Sized(50f, 70f), total.Sized(0f, 70f)).Filling()
            .With(new HorizontalLayout { Spacing = 14f, ControlWidth = true, ControlHeight = false, ChildAlignment = new Vector2(0.5f) });
        var badge = Ui("Total", Shapes.Slab("Face", Palette.Cream, 40f).Filling(), counted)
            .At(Anchor.TopRight, -Sizes.EdgeMargin, -170f).Sized(220f, 90f);
        var sleepers = Ui("Sleepers").At(Anchor.Bottom, y: 30f).Sized(900f, 200f);
        // Sleepers use figures 0, 2, 4 and 6 at x -330, -110, 110 and 330, evenly spread about the
        // middle.
        for (var i = 0; i < 4; i++)
        {
            var chick = Characters.Nibbetkin(i * 2, 0.75f).At(Anchor.Bottom, x: -330f + (i * 220f));
            chick.Require<Character>().Asleep = true;
            sleepers.AddChild(chick);
        }
        var content = Parts.Panel(panel, Parts.Hatchery(), sleepers, Confetti.Make(), toy, badge,
            Parts.Title("Goodnight", "All tucked in! Goodnight!").Localized("hoardlings_goodnight"),
            Buttons.Round(RoomButton, "heart", Palette.Berry, controller.GoToNibbetRoomFromGame).At(Anchor.BottomLeft, Sizes.EdgeMargin, Sizes.EdgeMargin),
            Buttons.Round(PlayAgainButton, "replay", Palette.GoDeep, () =>
            {
                // Called before the trigger, so the group has dealt with the replay by the time
                // the state begins to change.
                panel.PlayAgain();
                panel.gameStateAnimator?.SetTrigger(GameTriggers.Next);
            }, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()),
            Parts.Home(exit));
        // Receives the "0" made above as the text to put the count in.
        content.Add(new OrvletNumber { controller = controller, group = panel, text = total.Require<Text>() });
        content.Add(new QarvHoardlingsPlayBGMOnGroup { group = panel, audioService = controller.audioServices, bgmString = QarvHoardlingsAudioServices.GoodnightMusic });
        return content;
    }
}
