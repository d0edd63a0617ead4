/*
 * Builds the four panels of the puzzle between two legs, each tied to its own game state.
 * StafettaFlow leads from the intro to the game, then on Next to the reward or on Previous to the
 * miss, and both of those return to PositionsPlease. The game panel must be built before the miss
 * panel, which takes the finished object and reads the TileGame from it. The methods here only lay
 * out objects and hand them to the components that run them; the timing they set themselves is in
 * the animation clips for the tiles and the penalty bar.
 */
using Orvo.App.Games.Framework.Scene;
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

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>
/// The tile game after the first leg: Qo's story, the game itself (a picture to remember, then the tiles
/// with the stopwatch, and a cheer between rounds), the word after a miss, and the reward that shrinks the
/// penalty bar.
/// </summary>
public static class TilePanels
{
    public const string StoryNext = "TilesStoryNext";
    public const string StoryBack = "TilesStoryBack";
    public const string MissNext = "TilesMissNext";
    public const string RewardNext = "RewardNext";
    /// <summary>
    /// The tiles are numbered from one: index 0 becomes Tile1 and index 5 becomes Tile6.
    /// </summary>
    public const string TileName = "Tile";
    public const string WatchSeconds = "TileSeconds";
    public const string RewardSeconds = "RewardSeconds";
    public const int Columns = 3;
    /// <summary>
    /// Three columns by two rows make six tiles, fewer than the eight pictures, so a round can't
    /// show them all at once.
    /// </summary>
    public const int Rows = 2;
    const float TileSize = 170f;
    const float TileGap = 22f;
    const float BarHeight = 280f;
    const float BarWidth = 92f;
    /// <summary>
    /// Seconds into the Drain clip at which the minus label, the shrinking and its sound all begin;
    /// they share this value so that they stay together.
    /// </summary>
    const float DrainAt = 1.2f;

    /// <summary>The pictures the tiles show: eight pieces of equipment a child can tell apart.</summary>
    public static readonly OrvoEquipmentType[] Pictures =
        [OrvoEquipmentType.bridge, OrvoEquipmentType.climber, OrvoEquipmentType.overhang, OrvoEquipmentType.slide,
         OrvoEquipmentType.swing, OrvoEquipmentType.tube, OrvoEquipmentType.ramp, OrvoEquipmentType.zipline];

    /// <summary>
    /// Story.Make turns each pair into one bubble, in this order, so a further line of the story is
    /// just another pair of text key and English words.
    /// </summary>
    public static SceneObject Intro()
    {
        var panel = new StafettaCanvasGroup(StafettaGameStates.ScanMiniGameIntro);
        return GameScene.Panel(panel,
            Board(),
            Story.Make(panel, Characters.Qo(0.55f), StoryNext, StoryBack,
                ("sr_tiles_story_1", "A picture puzzle! Look hard at the picture I show you."),
                ("sr_tiles_story_2", "Then hold every tile with that picture until the time is up. Win, and the penalty shrinks!")),
            RacePanels.Home());
    }

    /// <summary>
    /// The returned panel goes both into the scene and into Miss, which needs the very same object
    /// to reach the game that was played.
    /// </summary>
    public static SceneObject Game()
    {
        // Sprites keeps the order of Pictures, so an index means the same piece of equipment in
        // both.
        var game = new TileGame { Sprites = [.. Pictures.Select(EquipmentArt.Picture)] };
        // The slide is only the picture the image is built with; the image itself is handed to the
        // game as SetupImage below.
        var target = Shapes.Art("Target", EquipmentArt.Picture(OrvoEquipmentType.slide), new Vector2(250f));
        var setup = Ui("Setup",
            SpeechBubble.Make("Remember", "Remember this one!", 560f, 110f, 0.1f).Localized("sr_tiles_remember").At(Anchor.Top, x: 90f, y: -30f),
            Ui("Card", Shapes.Raised(Palette.White, 40f), target.At(Anchor.Centre)).At(Anchor.Centre, x: 60f, y: -40f).Sized(320f, 320f).With(new PopIn()),
            Characters.Qo(0.5f).At(Anchor.BottomLeft, x: 170f, y: 40f)).Filling();
        // The grid is exactly as large as its tiles with the gaps between them: 3 x 170 + 2 x 22 =
        // 554 wide and 2 x 170 + 22 = 362 high. No gap is added around the outside.
        var grid = Ui("Grid").At(Anchor.Centre, x: 80f, y: -50f).Sized((Columns * TileSize) + ((Columns - 1) * TileGap), (Rows * TileSize) + ((Rows - 1) * TileGap));
        // Each tile is placed by its lower left corner, measured from the grid's top left, with a
        // step of 192 (tile plus gap). Tile 0 lands at (0, -170), so its top edge touches the
        // grid's top; tile 4 is column 1, row 1 and lands at (192, -362), its foot on the grid's
        // lower edge. Adding the gap back at the end is what keeps the last row inside.
        for (var i = 0; i < Columns * Rows; i++)
            grid.AddChild(Tile(i).At(Anchor.TopLeft, pivot: Vector2.Zero, x: i % Columns * (TileSize + TileGap), y: -((i / Columns) + 1) * (TileSize + TileGap) + TileGap));
        var seconds = Shapes.Words(WatchSeconds, "6", TextStyles.Headline with { Size = 80f }).Sized(140f, 100f);
        // The ring starts full; its "Fill" image becomes the stopwatch's SecondCounter further
        // down.
        var ring = Progress.RingOf("Ring", 1f, Palette.Coral, 118f);
        var watch = Ui("Watch",
            Shapes.Art("Face", RaceArt.Stopwatch, new Vector2(180f, 200f)).At(Anchor.Centre),
            ring.At(Anchor.Centre, y: -10f),
            seconds.At(Anchor.Centre, y: -14f)).At(Anchor.Left, x: 50f, y: -40f).Sized(180f, 200f);
        var play = Ui("Play",
            SpeechBubble.Make("Hold", "Hold every one that matches!", 620f, 110f, 0.1f).Localized("sr_tiles_hold").At(Anchor.Top, x: 90f, y: -30f),
            watch, grid).Filling();
        var right = Ui("Correct",
            Confetti.Make(),
            SpeechBubble.Make("Right", "Yes! The next one is quicker.", 620f, 110f, 0.1f).Localized("sr_tiles_right").At(Anchor.Top, x: 90f, y: -30f),
            Characters.Qo(0.6f).At(Anchor.Bottom, y: 40f).With(new PlaysOnShow(QarvSRAudioService.TileRight))).Filling();
        // The game is itself the panel's group here, where the other panels make a separate
        // StafettaCanvasGroup. The three screens lie over one another on the same board.
        var content = GameScene.Panel(game, Board(), setup, play, right, RacePanels.Home());
        (game.SetupImage, game.SetupScreen, game.GameScreen, game.CorrectScreen) = (target.Require<Image>(), setup, play, right);
        // "Fill" is the name of a child that Progress.RingOf makes; the lookup has no fallback, so
        // renaming that child there breaks this panel while the scene is being built.
        game.StopWatches = [watch.Add(new StopWatch { TickSound = QarvSRAudioService.Tick, TimeLabel = seconds.Require<Text>(), SecondCounter = ring.Find("Fill")!.Require<Image>() })];
        // All three screens start hidden, leaving just the board and the home button until one is
        // switched on.
        setup.SetActive(false);
        play.SetActive(false);
        right.SetActive(false);
        return content;
    }

    /// <summary>A miss: Qo is sorry, and the next leg starts without the reward.</summary>
    public static SceneObject Miss(SceneObject tiles)
    {
        var panel = new StafettaCanvasGroup(StafettaGameStates.ScanningFail);
        var qo = Characters.Qo(0.55f);
        var missed = Shapes.Art("Missed", EquipmentArt.Picture(OrvoEquipmentType.slide), new Vector2(220f));
        // The button's handler reads gameStateAnimator when pressed, so the animator may be
        // assigned after the panel is built; while it is null a press does nothing. The card waits
        // 0.6 seconds before it pops in, after Qo and the words.
        var content = GameScene.Panel(panel,
            Board(),
            qo.At(Anchor.BottomLeft, x: 170f, y: 50f).With(new PlaysOnShow(QarvSRAudioService.TileWrong)),
            SpeechBubble.Make("Missed", "Not this time! On to the next leg.", 640f, 120f, 0.1f).Localized("sr_tiles_missed").At(Anchor.Top, x: 90f, y: -30f),
            Ui("Card", Shapes.Raised(Palette.White, 40f), missed.At(Anchor.Centre)).At(Anchor.Centre, x: 60f, y: -50f).Sized(280f, 280f).With(new PopIn(delay: 0.6f)),
            Buttons.Round(MissNext, "next", Palette.GoDeep, () => panel.gameStateAnimator?.SetTrigger(GameTriggers.Next), sound: UiSounds.Go)
                .At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()),
            RacePanels.Home());
        // This only works with the object Game returned, since it must carry a TileGame.
        content.Add(new MissedMoment(panel) { sad = qo.Require<Character>(), game = tiles.Require<TileGame>(), picture = missed.Require<Image>() });
        return content;
    }

    /// <summary>The reward: the penalty stands as a red bar, and a moment later the reward takes its seconds off.</summary>
    public static SceneObject Reward(StafettaGameView view)
    {
        var panel = new StafettaCanvasGroup(StafettaGameStates.Reward);
        // The pivot is in the middle of the lower edge, so the red keeps its foot in place and
        // comes down from the top as it shrinks.
        var red = Shapes.Slab("Red", Palette.Coral, 0f).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f)).Sized(BarWidth, BarHeight);
        var seconds = Shapes.Words(RewardSeconds, "0", TextStyles.Headline with { Size = 72f }).Sized(130f, 90f);
        // The red slab has square corners; the mask's corner of 46, half the bar's width of 92,
        // cuts it to the round-ended shape of the glass.
        var bar = Ui("PenaltyBar",
            Shapes.Slab("Shadow", Palette.Shadow, BarWidth / 2f).Filling(),
            Ui("Track", Shapes.Slab("Glass", Palette.White, BarWidth / 2f).Filling(), red).Filling().With(new Mask { Corner = BarWidth / 2f }))
            .At(Anchor.Centre, x: 60f, y: -70f).Sized(BarWidth, BarHeight);
        // This means the shadow, which is reached by position: it has to stay the first child
        // handed to PenaltyBar.
        bar.Children.First().Rect.Stretch(0, -8, 0, 8);
        // The label is written once, while the scene is built, and rounded to whole seconds: a
        // reward time of 4.6 would read "-5". A later change to f_rewardTime does not reach it.
        var minus = Ui("Minus", Shapes.Slab("Pill", Palette.Berry, 34f).Filling(),
            Shapes.Words("Words", $"-{view.f_rewardTime:0}", TextStyles.Label with { Colour = Palette.White, Size = 40f }).Filling(8f))
            .At(Anchor.Centre, x: 240f, y: 30f).Sized(130f, 68f);
        // One reward object is shared: it is added to the Penalty object below and also given to
        // the slider that drains the bar.
        var reward = new StafettaReward { view = view, TimeSliderRedPivot = red, seconds = seconds.Require<Text>() };
        // The Drain animator finds "Minus" among the Penalty object's children and the slider on
        // that object itself, so all three must stay together. Its clip lasts 1.7 seconds: the
        // label is hidden until 1.2, then grows from 0.3 to full size by 1.6, while the two events
        // at 1.2 start the shrinking and the sound.
        var content = GameScene.Panel(panel,
            Board(),
            Confetti.Make(),
            Characters.GorrelBixel(0.55f).At(Anchor.BottomLeft, x: 170f, y: 50f),
            SpeechBubble.Make("Well", "Well done! The penalty shrinks.", 640f, 120f, 0.1f).Localized("sr_reward").At(Anchor.Top, x: 90f, y: -30f),
            Ui("Penalty", bar,
                Ui("Clock", Shapes.Icon("clock", Palette.Coral, 64f).At(Anchor.Left), seconds.At(Anchor.Right)).At(Anchor.Centre, x: 240f, y: -110f).Sized(200f, 90f),
                minus).Filling().With(reward)
                .With(new StafettaRewardTimeSlider { view = view, stafettaReward = reward })
                .With(new Animator(Graph("Drain").State("Drain", Clip(DrainAt + 0.5f, name: "Drain")
                    .Show("Minus", false).Show("Minus", true, DrainAt).Scale("Minus", 0.3f, 1f, Ease.OutBack, DrainAt, DrainAt + 0.4f)
                    .Event(DrainAt, "drain", a => a.Object.Require<StafettaRewardTimeSlider>().StartDecreasingTimeSlider())
                    .Event(DrainAt, "sound", a => a.Object.Require<StafettaRewardTimeSlider>().PlaySFX(QarvSRAudioService.RewardDrain))))),
            Buttons.Round(RewardNext, "next", Palette.GoDeep, () => panel.gameStateAnimator?.SetTrigger(GameTriggers.Next), sound: UiSounds.Go)
                .At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()),
            RacePanels.Home());
        return content;
    }

    /// <summary>A cream board over the railway, so the puzzle reads clearly.</summary>
    static SceneObject Board() => Shapes.Slab("Board", Palette.Cream.WithAlpha(0.82f), 0f).Filling();

    static SceneObject Tile(int index)
    {
        var picture = Shapes.Art("Picture", EquipmentArt.Picture(OrvoEquipmentType.slide), new Vector2(TileSize * 0.74f));
        // TileMotion finds "Face" and "Face/Pressed" by these names, so rename them in both
        // places. The green slab comes before the picture, which keeps the picture clear on top of
        // the tint.
        var tile = Ui($"{TileName}{index + 1}",
            Ui("Face", Shapes.Raised(Palette.White, 30f),
                Shapes.Slab("Pressed", Palette.Go.WithAlpha(0.35f), 30f).Filling(),
                picture.At(Anchor.Centre, y: 4f)).Filling()).Sized(TileSize, TileSize);
        tile.Add(new Animator(TileMotion()));
        tile.Add(new Stafetta.Tile { Picture = picture.Require<Image>() });
        return tile;
    }

    /// <summary>A tile pops in as the round starts, and sinks in, lit green, while a finger holds it.</summary>
    static AnimatorGraph TileMotion() => Graph("Idle").Trigger(GameTriggers.Next).Bool(Stafetta.Tile.PressedBool)
        .State("Idle", Clip(0.15f, name: "Idle").Scale("Face", 0.9f, 1f, Ease.OutQuad).Show("Face/Pressed", false))
        .State("Enter", Clip(0.35f, name: "Enter").Scale("Face", 0.3f, 1f, Ease.OutBack).Show("Face/Pressed", false))
        .State("Pressed", Clip(0.15f, name: "Pressed").Scale("Face", 1f, 0.9f, Ease.OutQuad).Show("Face/Pressed", true))
        .FromAny().On(GameTriggers.Next).To("Enter")
        .From("Enter").AtEnd().To("Idle")
        .From("Enter").When(Stafetta.Tile.PressedBool).To("Pressed")
        .From("Idle").When(Stafetta.Tile.PressedBool).To("Pressed")
        .From("Pressed").Unless(Stafetta.Tile.PressedBool).To("Idle");
}
