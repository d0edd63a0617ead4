using Orvo.App.Games.Framework.Panels;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using OrvoCore;
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>The panels before the legs: the title, the scan step, how the race goes, and places please.</summary>
public static class RacePanels
{
    public const string TakePlacesButton = "TakePlaces";
    public const string LeftPlace = "PlaceB";
    public const string RightPlace = "PlaceA";
    const float TitleSeconds = 1.6f;

    public static SceneObject Introduction()
    {
        var panel = new StafettaCanvasGroup(StafettaGameStates.Introduction) { entryDelay = 0f };
        var content = GameScene.Panel(panel,
            Characters.Quodge(0.6f).At(Anchor.BottomLeft, x: 150f, y: 250f),
            SpeechBubble.Make("Title", "The baton race!", 600f, 116f).Localized("sr_title").At(Anchor.Top, y: -40f));
        content.Add(new NextWhenEntered(panel, TitleSeconds));
        content.Add(new EndTransitionOnOrvoCanvasGroupEnter(panel));
        return content;
    }

    /// <summary>The scan step: nothing to see; once a day it hands over to the tag scan, otherwise it passes on.</summary>
    public static SceneObject Scan(StafettaGameView view)
    {
        var panel = new StafettaCanvasGroup(StafettaGameStates.ScanningTag) { entryDelay = 0f, exitDelay = 0f };
        return GameScene.Panel(panel).With(new StafettaScanView { view = view });
    }

    public const string StoryBack = "StoryBack";
    public const string TurnsWord = "TakeTurns";
    const float TurnsSeconds = 2.6f;

    /// <summary>The story: Gorrel Bixel tells how the race goes, bubble by bubble; past the last, places please.</summary>
    public static SceneObject Instructions(StafettaGameView view, SceneObject[] carts)
    {
        var panel = new StafettaCanvasGroup(StafettaGameStates.Instructions);
        var content = GameScene.Panel(panel,
            Story.Make(panel, Characters.GorrelBixel(0.55f), TakePlacesButton, StoryBack,
                ("sr_story_1", "All aboard! The Wobblekins want a ride on the train."),
                ("sr_instructions", "One runs to the equipment, one keeps a finger on the screen. Then swap!"),
                ("sr_story_3", "Every leg brings a friend aboard. Be quick: the clock gets shorter!")),
            Home());
        content.Add(new StafettaInstruction(panel) { view = view, carts = carts });
        content.Add(new StartTrackingRoundDurationOnOrvoCanvasGroupEnter(panel, 2));
        return content;
    }

    /// <summary>
    /// Once a scene, before the first turn: the players take turns, player A first, read the way the words read.
    /// It goes on by itself.
    /// </summary>
    public static SceneObject PlayersTakeTurns(StafettaGameView view, SplodgeFill gauge)
    {
        var panel = new StafettaCanvasGroup(StafettaGameStates.PlayersTakeTurns);
        var content = GameScene.Panel(panel,
            Characters.ZeffZeff(0.55f).At(Anchor.BottomLeft, x: 170f, y: 50f),
            SpeechBubble.Make(TurnsWord, "Take turns! Player A runs first.", 700f, 120f, 0.1f).Localized("sr_take_turns").At(Anchor.Top, x: 90f, y: -30f),
            Ui("Order",
                Runner("First", "sr_player_a", "Player A", Palette.Sun).At(Anchor.Left).With(new Pulse(0.06f, 1.4f)),
                Shapes.Icon("next", Palette.Ink, 64f).At(Anchor.Centre),
                Runner("Second", "sr_player_b", "Player B", Palette.Sky).At(Anchor.Right)).At(Anchor.Centre, x: 110f, y: 0f).Sized(620f, 150f)
                .With(new RightToLeftMirror()));
        content.Add(new Stafetta.PlayersTakeTurns(panel) { view = view, gauge = gauge });
        content.Add(new NextWhenEntered(panel, TurnsSeconds));
        return content;
    }

    /// <summary>Both players put a finger on their half of the screen (Z and M on a keyboard) to start.</summary>
    public static SceneObject Positions(SplodgeFill gauge)
    {
        var panel = new StafettaCanvasGroup(StafettaGameStates.PositionsPlease);
        var left = Place(LeftPlace, "sr_player_b", "Player B", "Z", Palette.Sky);
        var right = Place(RightPlace, "sr_player_a", "Player A", "M", Palette.Sun);
        var content = GameScene.Panel(panel,
            left.At(Anchor.Left, x: 40f, y: -50f).Sized(480f, 350f),
            right.At(Anchor.Right, x: -40f, y: -50f).Sized(480f, 350f),
            SpeechBubble.Make("Places", "Places, please! Both hold your side.", 780f, 110f).Localized("sr_positions").At(Anchor.Top, y: -24f),
            Home());
        content.Add(new Countdown(panel) { gauge = gauge, showHeld = (l, r) => { Lit(left, l); Lit(right, r); } });
        return content;
    }

    /// <summary>A player's name on their colour with a runner beside it.</summary>
    static SceneObject Runner(string name, string key, string words, Orvo.Engine.Drawing.Colour colour) =>
        Ui(name,
            Shapes.Raised(colour, 40f),
            Shapes.Icon("run", Palette.Ink, 64f).At(Anchor.Left, x: 24f, y: 4f),
            Shapes.Words("Who", words, TextStyles.Title).Localized(key).At(Anchor.Right, x: -16f, y: 4f).Sized(170f, 60f)).Sized(270f, 110f);

    /// <summary>The home button, over the panel's other pieces.</summary>
    public static SceneObject Home()
    {
        var exit = new StafettaExitView();
        return Buttons.Home(exit.ExitGame).With(new Orvo.Engine.UI.Canvas { SortOrder = 1 }).With(exit);
    }

    /// <summary>A player's half: a soft board with the name, a hand to put down and its key.</summary>
    public static SceneObject Place(string name, string key, string words, string keycap, Orvo.Engine.Drawing.Colour colour)
    {
        var hand = Ui("Hand", Shapes.Art("Art", GestureHand.Art, new Vector2(120f)).At(Anchor.Centre).With(new Pulse(0.08f, 1.1f)))
            // A little up and away from the key's corner, so that even the narrow turn board keeps the hand's
            // cuff clear of the key at the top of its pulse.
            .At(Anchor.Centre, x: -22f, y: -8f).Sized(120f, 120f).With(new Animator(HandMotion()));
        var place = Ui(name,
            Shapes.Slab("Board", Palette.Cream.WithAlpha(0.92f), 40f).Filling(),
            Shapes.Slab("Rim", colour.WithAlpha(0.5f), 40f).Filling(),
            Shapes.Slab("Lit", colour, 40f).Filling(),
            Shapes.Words("Who", words, TextStyles.Title).Localized(key).At(Anchor.Top, y: -30f).Sized(440f, 60f),
            hand,
            // In the corner, clear of the hand as it pulses.
            KeycapHint.Make("Key", keycap).At(Anchor.BottomRight, x: -20f, y: 20f).With(new HiddenOnTouchScreens()));
        place.Add(new Animator(LitMotion()));
        place.Add(new PositionsLabel { handAnimator = hand.Require<Animator>() });
        return place;
    }

    public static void Lit(SceneObject place, bool on) => place.Require<PositionsLabel>().LabelEnabled(on);

    /// <summary>The place lights up in its colour while held.</summary>
    static AnimatorGraph LitMotion() => Graph("Off").Bool(PositionsLabel.EnabledBool)
        .State("Off", Clip(0.1f, name: "Off").Show("Lit", false))
        .State("On", Clip(0.1f, name: "On").Show("Lit", true))
        .From("Off").When(PositionsLabel.EnabledBool).To("On")
        .From("On").Unless(PositionsLabel.EnabledBool).To("Off");

    /// <summary>The hand asks for a finger, and shrinks away once one is down.</summary>
    static AnimatorGraph HandMotion() => Graph("Asking").Bool(PositionsLabel.EnabledBool, true)
        .State("Asking", Clip(0.25f, name: "Asking").Scale("", 0f, 1f, Ease.OutBack))
        .State("Held", Clip(0.2f, name: "Held").Scale("", 1f, 0f, Ease.InBack))
        .From("Asking").Unless(PositionsLabel.EnabledBool).To("Held")
        .From("Held").When(PositionsLabel.EnabledBool).To("Asking");
}
