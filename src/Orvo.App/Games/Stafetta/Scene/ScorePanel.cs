/*
 * Builds the score screen in one call and returns its panel. The texts, trophies and ribbon are
 * made first and kept in locals, because the two views that work on them are handed those same
 * objects afterwards. HighScoreTimeView sits on the right card with the points, confetti and
 * trophies; ScoreTimeView sits on the legs count and holds the penalty, the best, the ribbon and
 * the first view. No score is worked out here, so the four numbers start as "0".
 */
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>
/// The score: on the left the legs the train ran and the penalty seconds, on the right the trophy the points
/// earn with the points under it, a ribbon for a new best, and the best so far. The green button plays again.
/// </summary>
public static class ScorePanel
{
    public const string PlayAgainButton = "PlayAgain";
    public const string LegsCount = "Legs";
    public const string PenaltySeconds = "PenaltySeconds";
    public const string Points = "Points";
    public const string Best = "Best";
    public const string NewBest = "NewBest";
    public const string Trophies = "Trophies";
    /// <summary>
    /// RaceArt.Trophy is asked for pictures 0 to 4, so a higher count needs art for the added index
    /// too.
    /// </summary>
    const int TrophyCount = 5;

    public static SceneObject Make(StafettaGameView view)
    {
        var panel = new StafettaCanvasGroup(StafettaGameStates.Score);
        var legs = Shapes.Words(LegsCount, "0", TextStyles.Headline with { Size = 96f }).Sized(150f, 110f);
        var penalty = Shapes.Words(PenaltySeconds, "0", TextStyles.Title).Sized(130f, 60f);
        var left = Ui("Race",
            Shapes.Raised(Palette.White, 36f),
            Shapes.Art("Cart", Train.Cart, new Vector2(150f, 112f)).At(Anchor.Top, x: -70f, y: -40f),
            legs.At(Anchor.Top, x: 90f, y: -40f),
            Shapes.Words("LegsWord", "legs", TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center }).Localized("sr_score_legs").At(Anchor.Top, y: -160f).Sized(280f, 44f),
            Shapes.Slab("Line", Palette.Ink.WithAlpha(0.1f), 3f).At(Anchor.Centre, y: -40f).Sized(260f, 6f),
            Shapes.Icon("clock", Palette.Coral, 60f).At(Anchor.Bottom, x: -60f, y: 50f),
            penalty.At(Anchor.Bottom, x: 50f, y: 48f)).At(Anchor.Left, x: 110f, y: -20f).Sized(320f, 380f);
        // The trophies, Trophy0 to Trophy4, all lie on the same centre, so two shown together
        // would cover each other.
        var trophies = Ui(Trophies, [.. Enumerable.Range(0, TrophyCount).Select(i => Shapes.Art($"Trophy{i}", RaceArt.Trophy(i), new Vector2(220f, 264f)).At(Anchor.Centre).With(new PopIn()).With(new PlaysOnShow(QarvSRAudioService.Trophy)))])
            .At(Anchor.Top, y: -30f).Sized(220f, 264f);
        var points = Shapes.Words(Points, "0", TextStyles.Headline).Sized(120f, 70f);
        var best = Shapes.Words(Best, "0", TextStyles.Count).Sized(80f, 48f);
        var ribbon = Ui(NewBest, Shapes.Slab("Ribbon", Palette.Berry, 26f).Filling(),
            Shapes.Words("Words", "New best!", TextStyles.Label with { Size = 30f }).Localized("sr_new_best").Filling(12f)).At(Anchor.Top, x: 140f, y: 10f).Sized(220f, 60f);
        var effects = Confetti.Make("Effects");
        var right = Ui("Trophy",
            Shapes.Raised(Palette.White, 36f),
            effects.At(Anchor.Top, y: -160f),
            trophies,
            Ui("PointsRow", Shapes.Icon("star", Palette.Sun, 60f).At(Anchor.Left, x: 10f), points.At(Anchor.Right)).At(Anchor.Bottom, y: 50f).Sized(200f, 70f),
            Ui("BestRow", Shapes.Icon("trophy", Palette.Wood, 36f).At(Anchor.Left), best.At(Anchor.Right)).At(Anchor.Bottom, y: 10f).Sized(130f, 44f),
            ribbon).At(Anchor.Centre, x: 150f, y: -20f).Sized(360f, 440f);
        // The trophies go in as the children stand, so place 0 in the array is Trophy0 and place 4
        // is Trophy4.
        var high = new HighScoreTimeView { scoreText = points.Require<Text>(), effects = effects, trophies = [.. trophies.Children.Select(t => t)] };
        right.Add(high);
        // The view goes on the legs object itself, which carries the legs text; that is why no
        // field here names it, and why the button below looks for the view there.
        legs.Add(new ScoreTimeView { view = view, group = panel, go_isNewHigh = ribbon, penaltyText = penalty.Require<Text>(), highScore = high, bestText = best.Require<Text>() });
        // The button looks the view up when pressed, not while the panel is built. In
        // StafettaFlow, Next from Score leads to Milestones if one was unlocked and otherwise
        // straight to Instructions, so another game skips the title, the how-to and the scan.
        var content = GameScene.Panel(panel,
            Shapes.Slab("Board", Palette.Cream.WithAlpha(0.82f), 0f).Filling(),
            left,
            right,
            Buttons.Round(PlayAgainButton, "replay", Palette.GoDeep, () => legs.Require<ScoreTimeView>().NextScreen(), sound: UiSounds.Go)
                .At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()),
            RacePanels.Home());
        // The ribbon starts hidden; ScoreTimeView already holds it as go_isNewHigh.
        ribbon.SetActive(false);
        return content;
    }
}
