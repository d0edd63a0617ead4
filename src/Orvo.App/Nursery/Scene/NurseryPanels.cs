using Orvo.App.Games.Framework.Panels;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Nursery.Scene;

/// <summary>
/// The nursery's panels over the camera: a tip to look at the floor, then to tap, a cheer as the door opens,
/// a word on free play, and the put-back button while a toy is held. Each says one thing, near the top, and
/// leaves the room to be seen.
/// </summary>
public static class NurseryPanels
{
    public const string TipBubble = "Tip", PlaceBubble = "PlaceTip", PutBackButton = "PutBack", WalkBubble = "WalkIn", PlayBubble = "PlayTip";
    const float BubbleWidth = 700f, BubbleHeight = 112f, BubbleTop = -36f;

    static SceneObject Bubble(string name, string key, string words) =>
        SpeechBubble.Make(name, words, BubbleWidth, BubbleHeight, tailAt: 0.5f).Localized(key).At(Anchor.Top, y: BubbleTop);

    /// <summary>Looking for the floor: the tip, in feet or metres, and the key that tips the camera down.</summary>
    public static SceneObject Searching(out Orvo.Engine.UI.Text tip)
    {
        var bubble = SpeechBubble.Make(TipBubble, "Point the camera at the floor", BubbleWidth, BubbleHeight, tailAt: 0.5f).At(Anchor.Top, y: BubbleTop);
        tip = bubble.FindDeep("Words")!.Require<Orvo.Engine.UI.Text>();
        return GameScene.Panel(new ARBaseCanvasGroup(ARStates.Idle) { entryDelay = 0f },
            bubble,
            Shapes.Icon("tilt", Palette.Cream, 120f).At(Anchor.Centre, y: -40f).With(new Pulse()),
            KeycapHint.Make("LookDown", "Down", "down").At(Anchor.Bottom, y: 40f));
    }

    /// <summary>On the floor: hold still while it is measured, then tap anywhere to set the nursery down.</summary>
    public static SceneObject OnTheFloor(ARSpawnObjectsBaseView spawner)
    {
        var bubble = SpeechBubble.Make(PlaceBubble, "Hold still…", BubbleWidth, BubbleHeight, tailAt: 0.5f).At(Anchor.Top, y: BubbleTop);
        var hand = GestureHand.Tap().At(Anchor.Centre, x: 60f, y: -90f);
        var panel = GameScene.Panel(new ARBaseCanvasGroup(ARStates.FoundPlane) { entryDelay = 0f }, bubble, hand);
        panel.Add(new PlacementHint { Spawner = spawner, Bubble = bubble, Hand = hand });
        return panel;
    }

    /// <summary>Placed: the doors open, and the child is asked in, until they are.</summary>
    public static SceneObject Placed(ARRoomGameController controller)
    {
        var panel = new ARPlaceingCanvasGroup(ARStates.PlacingObject) { controller = controller, entryDelay = 0.6f };
        var content = GameScene.Panel(panel,
            Ui("Hints", Bubble(WalkBubble, "nursery_walk_in", "The door is open. Walk in!"), KeycapHint.Make("Walk", "W", "up").At(Anchor.Bottom, y: 40f))
                .Filling().With(new HidesOnceInside()));
        content.Add(new NextWhenEntered(panel, 6f));
        return content;
    }

    /// <summary>Free play: a word on what to do, which stays a moment and goes.</summary>
    public static SceneObject Playing() => GameScene.Panel(new ARBaseCanvasGroup(ARStates.YouDidIt),
        Ui("Hints", Bubble(PlayBubble, "nursery_tap_toy", "Tap a toy to play with it!")).Filling().With(new HidesAfter(5f)));

    /// <summary>A toy is held: tap it to play, and the big button puts it back.</summary>
    public static SceneObject Holding(ARRoomGameController controller)
    {
        var panel = new ARBaseCanvasGroup(ARStates.Modal) { entryDelay = 0.2f };
        return GameScene.Panel(panel,
            Ui("Hints", Bubble("HeldTip", "nursery_play_toy", "Tap it! Then put it back.")).Filling().With(new HidesAfter(4f)),
            Buttons.Round(PutBackButton, "undo", Palette.GoDeep, () =>
            {
                controller.MoveToyBackButton();
                panel.gameStateAnimator?.SetTrigger(NurseryFlow.PutBack);
            }, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()));
    }
}
