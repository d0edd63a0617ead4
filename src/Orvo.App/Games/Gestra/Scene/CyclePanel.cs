/*
 * Builds the round's panel and connects it to QarvMBGameCycle, which runs the turns. Make creates
 * the cycle first, since the buttons call its methods, then builds the two halves, Child and
 * Parent, and gives the cycle the images and texts it will change. Stage also fills the manager's
 * list of secret things. From then on the cycle writes the prompts and stars, while the Flow
 * animator shows one half or the other.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoCore;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Gestra.Scene;

/// <summary>
/// The round: in the park the bear points the child to a piece of equipment, and the owl plays on it; on the
/// grown-up's tap the puppet stage rises with the secret thing. Home at the top left, the stars at the top
/// right, the green button at the bottom right.
/// </summary>
public static partial class CyclePanel
{
    public const string ToGestrasButton = "ToGestras";
    public const string GotItButton = "GotIt";
    const int Players = 1;

    public static SceneObject Make(GameManager manager, QarvMBGameView view, MBExitButtonView exit)
    {
        var cycle = new QarvMBGameCycle { GameManager = manager, QarvMBGameView = view, progressionOn = Palette.Sun, progressionOff = Palette.Ink.WithAlpha(0.18f) };
        var panel = new QarvMBCanvasGroup(QarvMBStates.Game);
        // The slide is only a starting picture; Setup puts in the current equipment's icon when
        // the panel is entered.
        var equipment = Shapes.Art("Equipment", EquipmentArt.Picture(OrvoEquipmentType.slide), new Vector2(440f, 320f));
        var childWords = SpeechBubble.Make("ChildPrompt", "", 660f, 116f);
        // What comes back is the whole Parent half, not just the booth, which is why the lookups
        // below go through "Stage/QuestionMark" and "ParentPrompt".
        var stage = Stage(manager, cycle);
        // Its Count text becomes the cycle's roundText, which ShowStars rewrites as, for example,
        // "3 / 12".
        var stars = Progress.StarCount("Stars", 0, QarvMBGameCycle.RoundsPerGame);
        // These marks become the cycle's progression array, so ShowStars recolours the very stars
        // on the bar.
        var bar = StarBar(out var marks);
        (cycle.equipmentIcon, cycle.equipmentText, cycle.questionMark, cycle.parentText, cycle.roundText, cycle.progressionBar, cycle.progression) =
            (equipment.Require<Image>(), childWords.GetInChildren<Text>()!, stage.Find("Stage/QuestionMark")!, stage.Find("ParentPrompt")!.GetInChildren<Text>()!,
             stars.Find("Count")!.Require<Text>(), bar, marks);
        var child = Ui("Child",
            equipment.At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f), x: 30f, y: 92f),
            Characters.Qo(0.55f).At(Anchor.Bottom, x: 40f, y: 240f),
            Characters.GorrelBixel(0.85f).At(Anchor.BottomLeft, x: 250f, y: 60f),
            childWords.At(Anchor.Top, x: -10f, y: -32f),
            Buttons.Round(ToGestrasButton, "next", Palette.GoDeep, cycle.ToGestras, sound: UiSounds.Go)
                .At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse())).Filling().With(new CanvasGroup());
        var home = Buttons.Home(exit.ExitGame).With(exit);
        var content = GameScene.Panel(panel,
            Backdrop.Of(Place.Park),
            child,
            stage,
            stars.At(Anchor.TopRight, -Sizes.EdgeMargin, -40f),
            bar,
            home);
        content.Add(new OrvoLocalizedServiceView());
        // The cycle looks up its panel, text service and Animator on its own object, so all of
        // them must sit on content together.
        content.Add(cycle);
        content.Add(new Animator(Flow()));
        content.Add(new StartTrackingRoundDurationOnOrvoCanvasGroupEnter(panel, Players));
        return content;
    }

    /// <summary>The grown-up's turn: the stage with its curtain, the secret thing on it, what to whisper, and got it.</summary>
    static SceneObject Stage(GameManager manager, QarvMBGameCycle cycle)
    {
        var items = Ui("Items").At(Anchor.Centre, y: 10f).Sized(300f, 300f);
        foreach (var name in GuessItems.Names)
        {
            var item = Shapes.Art(name, GuessItems.Picture(name), new Vector2(290f)).At(Anchor.Centre).With(new PopIn(0.5f));
            // The pictures share one centre spot, so they start hidden to keep them from showing
            // on top of each other.
            item.SetActive(false);
            items.AddChild(item);
            // The manager gets the same scene object that sits on the stage, so switching it on
            // there shows it here. Entries are appended, so building the panel twice with one
            // manager would list every thing twice.
            manager.QarvGuessItem.Add(new GuessItem(GuessItems.NameKey(name), name, item, GuessItems.Sound(name)));
        }
        // This resting place of (20, 20) from the bottom is also where the Guess clip's slide
        // ends; move both together, or the stage will settle somewhere else.
        var stage = Ui("Stage",
            Shapes.Art("Booth", new Orvo.Engine.Drawing.Picture("kit/places", "stage"), new Vector2(620f, 470f)).At(Anchor.Centre),
            Shapes.Icon("help", Palette.Cream, 170f).Named("QuestionMark").At(Anchor.Centre, y: 20f).With(new Pulse(0.08f, 1.2f)),
            items).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f), x: 20f, y: 20f).Sized(620f, 470f);
        // Flow looks for the names Parent, Stage and Quodge under the panel, so renaming any of
        // them breaks its clip.
        return Ui("Parent",
            stage,
            Characters.Quodge(0.7f).At(Anchor.BottomLeft, x: 150f, y: 50f),
            SpeechBubble.Make("ParentPrompt", "", 660f, 116f, 0.2f).At(Anchor.Top, x: -10f, y: -32f),
            Buttons.Round(GotItButton, "check", Palette.GoDeep, cycle.GotIt, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()))
            .Filling().With(new CanvasGroup());
    }
}
