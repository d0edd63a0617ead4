/*
 * Assembles the panel where the hiding time is set, and wires its parts to a HidingTimer. The
 * HidingTimer is made first because the buttons and the dial's components need it; its own
 * references to the texts, ring, dial and animator are filled in once those exist. The buttons
 * call its methods, while the dial carries the components for turning, for the pointer and for the
 * bump.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Games.Hidlo.Panels;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Hidlo.Scene;

/// <summary>
/// The hiding time: the dial with its coloured share and pointer, the seconds in its middle, minus and plus
/// either side, the grown-up's start (and skip) button, and the bear covering his eyes to count.
/// </summary>
public static class TimerPanel
{
    public const string DialName = "Dial";
    public const string Plus = "Plus";
    public const string Minus = "Minus";
    public const string Ready = "Ready";
    /// <summary>
    /// The face, the pointer's square and the round corner all follow from this; the coloured ring
    /// is 20 smaller, at 300.
    /// </summary>
    const float DialSize = 320f;

    public static SceneObject Make(QarvHidloGameController controller)
    {
        var panel = new HidingTimer { controller = controller };
        var fill = new Image { Picture = Progress.Ring, Colour = Palette.Coral, Type = ImageType.Filled, FillMethod = FillMethod.Radial, RaycastTarget = false };
        var seconds = Shapes.Words("Seconds", "10", TextStyles.Headline with { Size = 96f });
        // The tip is pinned to the top of a square as large as the dial, so turning the square
        // about its centre carries the tip round the rim.
        var pointer = Ui("Pointer", Shapes.Slab("Tip", Palette.Ink, 12f).At(Anchor.Top, y: 6f).Sized(24f, 44f)).At(Anchor.Centre).Sized(DialSize, DialSize);
        // The clear panel draws nothing visible, and its corner of 160, half of 320, gives the
        // dial a round shape.
        var dial = Ui(DialName,
            Shapes.Art("Face", HidloArt.Own("dial"), new Vector2(DialSize)).At(Anchor.Centre),
            Ui("Fill").With(fill).At(Anchor.Centre).Sized(DialSize - 20f, DialSize - 20f),
            pointer,
            seconds.At(Anchor.Centre).Sized(200f, 120f))
            .At(Anchor.Centre, x: -150f, y: -40f).Sized(DialSize, DialSize)
            .With(new Panel { Colour = Colour.Clear, Corner = DialSize / 2f });
        dial.Add(new HidingTimerDial(panel));
        dial.Add(new HidingTimerTriangle { fillImage = fill, pivotRectTransform = pointer });
        // Bump starts at 1.08 and settles to full size within a quarter of a second. The link from
        // Bump to itself lets quick presses restart it. Nothing leads back to Still, so the last
        // key has to be full size.
        dial.Add(new Animator(Graph("Still")
            .Trigger(HidingTimer.BumpTrigger)
            .State("Still", Clip(0.1f, name: "Still").Scale("", 1f, 1f, Ease.Linear))
            .State("Bump", Clip(0.25f, name: "Bump").Keys("", Properties.Scale, new Key<Vector3>(0f, new Vector3(1.08f)), new Key<Vector3>(0.25f, Vector3.One, Ease.OutBack)))
            .From("Still").On(HidingTimer.BumpTrigger).To("Bump")
            .From("Bump").On(HidingTimer.BumpTrigger).To("Bump")));
        var bubble = SpeechBubble.Make("Prompt", "", 700f, 116f).At(Anchor.Top, x: 40f, y: -32f);
        // The wiring below looks up this button's child named "Label" to get its text, so that
        // child must exist.
        var start = Buttons.Wide(Ready, "Ready!", Palette.GoDeep, panel.ButtonWasPressed, "play", 300f).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse());
        (panel.bubbleText, panel.buttonText, panel.textBubble, panel.timerText, panel.timerFillImage, panel.dragZoneRectTransform, panel.timerAnimator) =
            (bubble.GetInChildren<Text>()!, start.Find("Label")!.Require<Text>(), bubble, seconds.Require<Text>(), fill, dial, dial.Require<Animator>());
        // Minus and plus sit 240 either side of the dial's centre at x -150, which gives -390 and
        // 90; move all three together. The back button reads the animator only when pressed, so it
        // need not be set yet.
        var content = GameScene.Panel(panel,
            bubble,
            dial,
            Buttons.Round(Minus, "minus", Palette.Sun, panel.DecreaseSecondsToHide, Sizes.ChildTarget).At(Anchor.Centre, x: -390f, y: -40f),
            Buttons.Round(Plus, "plus", Palette.Sun, panel.IncreaseSecondsToHide, Sizes.ChildTarget).At(Anchor.Centre, x: 90f, y: -40f),
            Characters.GorrelBixel(0.6f).At(Anchor.BottomRight, pivot: new Vector2(0.5f, 0f), x: -200f, y: 130f),
            Buttons.Back(() => panel.gameStateAnimator?.SetTrigger(OrvoFramework.OrvoGame.GameTriggers.Back)),
            start);
        content.Add(new OrvoLocalizedServiceView());
        return content;
    }
}
