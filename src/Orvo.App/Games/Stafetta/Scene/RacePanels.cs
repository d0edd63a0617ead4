using Orvo.App.Games.Framework.Panels;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using OrvoCore;
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;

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

    /// <summary>Once a scene, before the first turn: the players take turns, player A first. It goes on by itself.</summary>
    public static SceneObject PlayersTakeTurns(StafettaGameView view, SplodgeFill gauge)
    {
        var panel = new StafettaCanvasGroup(StafettaGameStates.PlayersTakeTurns);
        var content = GameScene.Panel(panel,
            Characters.ZeffZeff(0.55f).At(Anchor.BottomLeft, x: 170f, y: 230f),
            SpeechBubble.Make(TurnsWord, "Take turns! Player A runs first.", 700f, 120f, 0.1f).Localized("sr_take_turns").At(Anchor.Top, x: 90f, y: -30f),
            Shapes.Art("Runner", Train.Engine, new Vector2(250f, 216f)).At(Anchor.Centre, x: 160f, y: -60f).With(new Pulse(0.05f, 1.2f)));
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

    /// <summary>The home button, over the panel's other pieces.</summary>
    public static SceneObject Home()
    {
        var exit = new StafettaExitView();
        return Buttons.Home(exit.ExitGame).With(new Orvo.Engine.UI.Canvas { SortOrder = 1 }).With(exit);
    }

    /// <summary>A player's half: a soft board with the name, a hand to put down and its key.</summary>
    public static SceneObject Place(string name, string key, string words, string keycap, Orvo.Engine.Drawing.Colour colour) =>
        Ui(name,
            Shapes.Slab("Board", Palette.Cream.WithAlpha(0.92f), 40f).Filling(),
            Shapes.Slab("Rim", colour.WithAlpha(0.5f), 40f).Filling(),
            Shapes.Slab("Lit", colour, 40f).Filling(),
            Shapes.Words("Who", words, TextStyles.Title).Localized(key).At(Anchor.Top, y: -30f).Sized(440f, 60f),
            Shapes.Art("Hand", new Orvo.Engine.Drawing.Picture("kit/bits", "hand"), new Vector2(120f)).At(Anchor.Centre, y: -20f).With(new Pulse(0.08f, 1.1f)),
            KeycapHint.Make("Key", keycap).At(Anchor.Bottom, y: 28f).With(new HiddenOnTouchScreens()));

    public static void Lit(SceneObject place, bool on) => place.Find("Lit")!.SetActive(on);
}
