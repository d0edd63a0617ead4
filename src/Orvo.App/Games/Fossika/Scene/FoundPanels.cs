/*
 * Builds the panels shown after a dig or a scan: the part found, the miss, the fact and the two
 * plant gifts. Each method creates its pictures and texts with starting content, hands them to a
 * panel object that can change them later, and then lays everything out. Most buttons fire Next on
 * the game's animator, while the two gift panels route the press through a method of their own.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Fossika.Scene;

/// <summary>What a dig turns up, and the gifts: a part that flies into its slot, a pebble, a fact, and a new plant.</summary>
public static class FoundPanels
{
    public const string NextButton = "FoundNext", MissButton = "MissNext", FactButton = "FactNext", ScanRewardButton = "ScanRewardNext", ExtraButton = "ExtraNext";
    const float SlotSize = 170f, SlotGap = 190f;

    /// <summary>
    /// The box, the slots and the flying part are built first and handed to EventSuccess together,
    /// since it works on all of them.
    /// </summary>
    public static SceneObject Success(FossikaGameController controller)
    {
        var panel = new EventSuccess { controller = controller };
        var slots = new List<Image>();
        // Opens at the width for three parts, which matches the first three slots being centred
        // below.
        var box = Cards.Panel("Box", "", EventSuccess.boxWidth3, 220f).At(Anchor.Bottom, y: 40f);
        var row = Ui("Row").At(Anchor.Bottom, y: 150f).Sized(0f, 0f);
        // Slots are 190 apart and 170 wide, leaving gaps of 20. Subtracting one puts the first
        // three at -190, 0 and 190, centred in the row; the last two follow at 380 and 570.
        for (var i = 0; i < 5; i++)
        {
            var slot = Shapes.Art($"Slot{i}", Plants.Part(0, 0), new Vector2(SlotSize)).At(Anchor.Centre, x: (i - 1) * SlotGap);
            slots.Add(slot.Require<Image>());
            row.AddChild(slot);
        }
        // A child of the same row as the slots, so its position and theirs are in the same
        // coordinates and it can move to a slot without conversion. It starts 270 above them.
        var flying = Shapes.Art("Flying", Plants.Part(0, 0), new Vector2(SlotSize)).At(Anchor.Centre, y: 270f);
        row.AddChild(flying);
        // Starts invisible through its canvas group, which the panel receives as glowparticle.
        var glow = Shapes.Art("Glow", new Picture("games/fossika/garden", "glow"), new Vector2(420f)).At(Anchor.Centre, y: 60f).With(new CanvasGroup { Alpha = 0f });
        var next = Go(NextButton, panel);
        (panel.nextButton, panel.glowparticle, panel.activeBone, panel.disabledBoneParts, panel.boxImage) =
            (next.Require<Button>(), glow.Require<CanvasGroup>(), flying.Require<Image>(), slots, box);
        return GameScene.Panel(panel,
            glow,
            Characters.ZeffZeff(0.6f).At(Anchor.BottomLeft, x: 150f, y: 30f),
            SpeechBubble.Make("Found", "You found a part!", 560f, 110f).Localized("fossika_found").At(Anchor.Top, y: -30f),
            box,
            row,
            Confetti.Make(),
            next);
    }

    /// <summary>
    /// Nothing here changes with the dig, so the panel needs only the controller and a button that
    /// moves on.
    /// </summary>
    public static SceneObject Miss(FossikaGameController controller)
    {
        var panel = new EventFail { controller = controller };
        return GameScene.Panel(panel,
            Shapes.Art("Pebble", new Picture("games/fossika/garden", "pebble"), new Vector2(260f, 190f)).At(Anchor.Centre, y: -20f).With(new PopIn(0.4f)),
            Characters.ZeffZeff(0.6f).At(Anchor.BottomLeft, x: 150f, y: 30f),
            SpeechBubble.Make("Miss", "Only a pebble! The next dig will find something.", 700f, 120f).Localized("fossika_miss").At(Anchor.Top, y: -30f),
            Go(MissButton, panel));
    }

    /// <summary>
    /// The words start empty and the part is only a first picture; Factoid receives both, along
    /// with the text service, to fill them in.
    /// </summary>
    public static SceneObject Fact(FossikaGameController controller, OrvoLocalizedServiceView loc)
    {
        var words = Shapes.Words("Fact", "", TextStyles.Title with { Align = Orvo.Engine.Text.TextAlign.Center });
        var part = Shapes.Art("Part", Plants.Part(0, 0), new Vector2(220f));
        var panel = new Factoid { controller = controller, factoidText = words.Require<Text>(), partImage = part.Require<Image>(), loc = loc };
        // A corner radius of 130 on a 260 square makes the sun a full disc. The disc and the words
        // take 680 of the card's 800 width, so widening either one soon makes them meet.
        var card = Cards.Panel("Card", "", 800f, 380f,
            Ui("Disc", Shapes.Slab("Sun", Palette.Sun.WithAlpha(0.35f), 130f).Filling(), part.At(Anchor.Centre)).At(Anchor.Left, pivot: new Vector2(0f, 0.5f)).Sized(260f, 260f),
            words.At(Anchor.Right, pivot: new Vector2(1f, 0.5f)).Sized(420f, 300f)).At(Anchor.Centre, y: 10f);
        return GameScene.Panel(panel,
            Characters.Qo(0.55f).At(Anchor.BottomLeft, x: 120f, y: 30f),
            card,
            Shapes.Icon("info", Palette.DeepBlue, 72f).At(Anchor.Top, y: -40f),
            Go(FactButton, panel));
    }

    /// <summary>
    /// The plant, its glow, the bubble and the button all sit in one group that starts at alpha 0,
    /// so ScanOk can reveal the gift as a whole. The dimming and the robot stay outside it.
    /// </summary>
    public static SceneObject ScanReward(FossikaGameController controller, OrvoLocalizedServiceView loc)
    {
        var bubble = SpeechBubble.Make("Bubble", "", 640f, 120f);
        var plant = Shapes.Art("Plant", Plants.Whole(3), Plants.Frame);
        var flair = Ui("Flair", Shapes.Art("Glow", new Picture("games/fossika/garden", "glow"), new Vector2(460f)).At(Anchor.Centre, y: -20f),
            plant.At(Anchor.Centre, y: -30f).With(new PopIn(0.5f)), bubble.At(Anchor.Top, y: -30f)).Filling().With(new CanvasGroup { Alpha = 0f });
        var panel = new ScanOk { controller = controller, loc = loc, bubbleText = bubble.GetInChildren<Text>()!, flairDinoImage = plant.Require<Image>(), flairCanvasGroup = flair.Require<CanvasGroup>() };
        // Added after the panel is made because its click calls a method of the panel, and placed
        // inside the flair so that it appears together with the gift.
        flair.AddChild(Buttons.Round(ScanRewardButton, "next", Palette.GoDeep, panel.FlairButtonClicked, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()));
        return GameScene.Panel(panel,
            Shapes.Slab("Dim", Palette.Cream.WithAlpha(0.6f), 0f).Filling(),
            Characters.Chattor(0.6f).At(Anchor.BottomLeft, x: 150f, y: 30f),
            flair,
            Confetti.Make());
    }

    /// <summary>
    /// Shows the same plant picture as the scan gift at first, but with nothing hidden. The press
    /// goes to NextButtonClicked, so the panel can act before the game moves on.
    /// </summary>
    public static SceneObject ExtraPlant(FossikaGameController controller)
    {
        var plant = Shapes.Art("Plant", Plants.Whole(3), Plants.Frame);
        var panel = new UnlockedExtraDinosaur { controller = controller, flairDinoImage = plant.Require<Image>() };
        return GameScene.Panel(panel,
            Shapes.Slab("Dim", Palette.Cream.WithAlpha(0.6f), 0f).Filling(),
            Shapes.Art("Glow", new Picture("games/fossika/garden", "glow"), new Vector2(460f)).At(Anchor.Centre, y: -20f),
            plant.At(Anchor.Centre, y: -30f).With(new PopIn(0.5f)),
            Characters.ZeffZeff(0.6f).At(Anchor.BottomLeft, x: 150f, y: 30f),
            SpeechBubble.Make("New", "A new plant to grow!", 560f, 110f).Localized("fossika_new_plant").At(Anchor.Top, y: -30f),
            Confetti.Make(),
            Buttons.Round(ExtraButton, "next", Palette.GoDeep, panel.NextButtonClicked, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()));
    }

    /// <summary>
    /// The animator is looked up at the moment of the press, not when the button is built, so the
    /// panel may receive it later; a press before then does nothing. The button only fires Next,
    /// and the flow graph picks the screen that follows.
    /// </summary>
    static SceneObject Go(string name, QarvFossikaCanvasGroup panel) =>
        Buttons.Round(name, "next", Palette.GoDeep, () => panel.gameStateAnimator?.SetTrigger(GameTriggers.Next), sound: UiSounds.Go)
            .At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse());
}
