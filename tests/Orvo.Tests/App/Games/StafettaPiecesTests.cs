/*
 * Checks the parts of the baton race one at a time: texts and scores by direct calls, the scene
 * parts on a small engine fixture that holds just the objects they need. The fixture's clock moves
 * when a test steps it, so the seconds stepped between two assertions are part of what is checked.
 * The two tile tests share one board builder, which hands its engine to the caller to dispose.
 */
using Orvo.App.Games.Stafetta;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;
using OrvoFramework.OrvoGame;

namespace Orvo.Tests.App.Games;

public sealed class StafettaPiecesTests
{
    static readonly Picture Target = new("kit/bits", "hand"), Other = new("kit/bits", "tail");

    [Theory]
    [InlineData("en", 2, "QUODGE IS ON BOARD!")]
    [InlineData("de", 3, "ZEFF-ZEFF IST EINGESTIEGEN!")]
    [InlineData("he", 4, "קו עלה לרכבת!")]
    public void The_boarding_wobblekin_is_named_as_the_app_s_language_writes_it(string language, int leg, string expected)
    {
        var table = OrvoCore.BuiltInTexts.Area("stafetta.json");
        table.Merge(OrvoCore.BuiltInTexts.Area("likelings.json"));
        // The lookup falls back to the key itself, so a text missing in this language would come
        // out as its key and fail here. Legs count from one and the names from zero: leg 2 takes
        // entry 1.
        Assert.Equal(expected, Intermission.OnBoard(key => (string?)table[key]?[language] ?? key, leg));
        // A table without the names still names them, in the letters they were given.
        Assert.Contains(Intermission.CharacterNames[leg - 1].ToUpperInvariant(), Intermission.OnBoard(key => key == Intermission.IntermissionKey ? "{0}" : key, leg), StringComparison.Ordinal);
    }

    /// <summary>
    /// Four points a leg, less one for each full ten seconds, not below zero: 4 legs with 25 s give
    /// 16 - 2 = 14, and 0 legs with 80 s stay at 0. The rows stand on both sides of the trophy
    /// steps: 14 and 13 earn 4 and 3, 8 and 7 earn 2 and 1, 4 and 3 earn 1 and 0. Zero points give
    /// -1, apart from the lowest trophy, 0.
    /// </summary>
    [Theory]
    [InlineData(4, 3.1f, 16, 4)]
    [InlineData(4, 25f, 14, 4)]
    [InlineData(4, 31f, 13, 3)]
    [InlineData(3, 21f, 10, 3)]
    [InlineData(2, 0f, 8, 2)]
    [InlineData(2, 12f, 7, 1)]
    [InlineData(1, 0f, 4, 1)]
    [InlineData(1, 19f, 3, 0)]
    [InlineData(0, 0f, 0, -1)]
    [InlineData(0, 80f, 0, -1)]
    public void Points_are_four_a_leg_less_one_per_ten_penalty_seconds_and_earn_their_trophy(int legs, float penalty, int points, int trophy)
    {
        Assert.Equal(points, RaceScore.Points(legs, penalty));
        Assert.Equal(trophy, RaceScore.Trophy(points));
    }

    [Fact]
    public void A_time_is_written_in_minutes_seconds_and_hundredths() =>
        Assert.Equal("1:15:25", RaceScore.TimeToStringFormat(75.25f));

    /// <summary>A tile game of <paramref name="tiles"/> tiles on a canvas, not yet entered.</summary>
    static (EngineFixture Run, TileGame Game) Tiles(int tiles, Vector2 correct)
    {
        var run = new EngineFixture();
        var canvas = run.Scene.Add(new SceneObject("Canvas", ui: true));
        canvas.Add(new Canvas());
        var panel = new SceneObject("Tiles", ui: true);
        var game = panel.Add(new TileGame { Sprites = [Target, Other], NumberOfCorrectTiles = correct, SetupImage = new Image() });
        panel.Add(new CanvasGroup());
        for (var i = 0; i < tiles; i++)
        {
            var tile = new SceneObject($"Tile{i}", ui: true);
            tile.Add(new Image());
            tile.Add(new Tile());
            panel.AddChild(tile);
        }
        canvas.AddChild(panel);
        // One frame runs with the whole board in the scene before a test touches the game's tiles.
        run.Step();
        return (run, game);
    }

    [Fact]
    public void The_tile_game_never_asks_for_more_target_tiles_than_it_has()
    {
        // The range asks for four to six targets but the board has two tiles, so a deal must cap
        // the number at two, which makes both tiles targets.
        var (run, game) = Tiles(2, new Vector2(4f, 6f));
        // A tuple's parts can't be declared with using, so the engine gets a second name here to
        // be disposed at the end of the test.
        using var _ = run;
        for (var deal = 0; deal < 20; deal++)
        {
            game.SetupTiles();
            Assert.All(game.Tiles, t => Assert.Equal(game.Target, t.TileSprite));
        }
    }

    [Fact]
    public void A_round_is_right_only_when_every_target_tile_and_no_other_is_held()
    {
        var (run, game) = Tiles(4, new Vector2(1f, 1f));
        using var _ = run;
        // The target and the tiles are laid by hand, so the verdicts below don't depend on what
        // was dealt.
        game.SetupImage!.Picture = Target;
        Picture[] dealt = [Target, Target, Other, Other];
        for (var i = 0; i < 4; i++)
            game.Tiles[i].TileSprite = dealt[i];
        // Sets all four tiles anew on each call, so nothing held in one verdict carries over to
        // the next.
        bool Verdict(params int[] held)
        {
            for (var i = 0; i < 4; i++)
                game.Tiles[i].Held = held.Contains(i);
            return game.IsAnswerRight();
        }
        // Both targets, even where the deal gave more than asked; not one missing, not one extra, not none.
        Assert.True(Verdict(0, 1));
        Assert.False(Verdict(0));
        Assert.False(Verdict(0, 1, 2));
        Assert.False(Verdict());
    }

    [Fact]
    public void The_stopwatch_counts_whole_seconds_up_and_says_once_when_the_time_is_up()
    {
        using var run = new EngineFixture();
        var item = run.Scene.Add(new SceneObject("Watch", ui: true));
        var label = item.Add(new Text());
        var watch = item.Add(new StopWatch { TimeInSecdons = 2f, TimeLabel = label });
        var ups = 0;
        watch.TimerTimedUpSignal.AddListener(() => ups++);
        run.Step();
        watch.StartTimer();
        // The label shows the time left rounded up: 1.5 s left still reads 2, and 0.9 s left reads
        // 1.
        Assert.Equal("2", label.Value);
        run.StepSeconds(0.5f);
        Assert.Equal("2", label.Value);
        run.StepSeconds(0.6f);
        Assert.Equal("1", label.Value);
        // By now 3.1 s have passed on a two-second watch; the surplus shows that the label stops
        // at 0 and the signal isn't sent again.
        run.StepSeconds(2f);
        Assert.Equal("0", label.Value);
        Assert.Equal(1, ups);
        Assert.False(watch.timerRunning);
    }

    /// <summary>
    /// Ten seconds come off, but not below zero: 4 s ends at 0, not at -6.
    /// </summary>
    [Theory]
    [InlineData(25f, 15f)]
    [InlineData(4f, 0f)]
    [InlineData(40f, 30f)]
    public void The_reward_sinks_the_penalty_bar_by_ten_seconds_and_the_clock_with_it(float penalty, float after)
    {
        using var run = new EngineFixture();
        var view = new StafettaGameView { f_timeLimitCount = penalty };
        var item = new SceneObject("Reward", ui: true);
        var bar = new SceneObject("Red", ui: true);
        item.AddChild(bar);
        var reward = item.Add(new StafettaReward { view = view, TimeSliderRedPivot = bar });
        run.Scene.Add(item);
        run.Step();
        // The bar is full at thirty seconds and isn't capped there: a penalty of 40 s gives a
        // scale of 1.33.
        Assert.Equal(penalty / 30f, bar.Transform.LocalScale.Y, 0.001f);
        reward.DecreaseTimer();
        run.StepSeconds(0.75f);
        // Part of the way through, the bar may be anywhere between its two ends, so the test
        // doesn't depend on the curve of the movement.
        Assert.InRange(bar.Transform.LocalScale.Y, after / 30f, penalty / 30f);
        run.StepSeconds(1f);
        Assert.True(reward.Decreased);
        Assert.Equal(after, view.f_timeLimitCount, 0.001f);
        Assert.Equal(after / 30f, bar.Transform.LocalScale.Y, 0.001f);
    }

    [Fact]
    public void The_paint_jar_rises_by_sixths_brims_over_at_the_leg_end_and_empties_on_reset()
    {
        using var run = new EngineFixture();
        var jar = new SceneObject("Jar", ui: true);
        var paint = new SceneObject("Paint", ui: true);
        var wave = new SceneObject("Wave", ui: true);
        jar.AddChild(paint);
        jar.AddChild(wave);
        paint.Rect.SizeDelta = new Vector2(200f, 0f);
        var fill = jar.Add(new SplodgeFill { waveBase = paint, waveAnimated = wave, view = new StafettaGameView() });
        run.Scene.Add(jar);
        run.Step();
        fill.FillAndAnimateWave(1f / 6f, 'L');
        run.StepSeconds(1f);
        // Each frame closes the frame time's share of the way: about 63 % of it in a second.
        Assert.InRange(paint.Rect.SizeDelta.Y, 0.6f * 653f / 6f, 0.66f * 653f / 6f);
        // What is left shrinks by the same share each second, so after eleven seconds it is far
        // below the half unit allowed.
        run.StepSeconds(10f);
        Assert.Equal(653f / 6f, paint.Rect.SizeDelta.Y, 0.5f);
        Assert.Equal((653f / 6f) - SplodgeFill.WaveSink, wave.Rect.AnchoredPosition.Y, 0.5f);
        fill.CompleteFillBox();
        run.StepSeconds(12f);
        // The brimming level is 2.45 times the jar's height of 653, about 1600.
        Assert.Equal(2.45f * 653f, paint.Rect.SizeDelta.Y, 1f);
        fill.Reset();
        // No frame is stepped after the reset, so paint and wave must be back at once and not
        // glide down.
        Assert.Equal(Vector2.Zero, wave.Rect.AnchoredPosition);
        Assert.Equal(0f, paint.Rect.SizeDelta.Y);
    }

    [Fact]
    public void A_story_of_three_bubbles_moves_the_game_on_once_and_ignores_presses_while_a_bubble_fades()
    {
        using var run = new EngineFixture();
        var canvas = run.Scene.Add(new SceneObject("Canvas", ui: true));
        canvas.Add(new Canvas());
        // A graph of two states is enough: reaching After proves that the story fired the Next
        // trigger.
        var states = canvas.Add(new Animator(Animations.Graph("Story").Trigger(GameTriggers.Next).State("Story").State("After").From("Story").On(GameTriggers.Next).To("After")));
        var panel = new StafettaCanvasGroup(StafettaGameStates.Instructions) { gameStateAnimator = states };
        var story = new SceneObject("Story", ui: true);
        story.Add(panel);
        for (var i = 0; i < 3; i++)
        {
            var bubble = new SceneObject($"Line{i}", ui: true);
            bubble.Add(new CanvasGroup());
            bubble.Add(new DialogueBubble());
            story.AddChild(bubble);
        }
        var dialogue = story.Add(new Dialogue(panel));
        canvas.AddChild(story);
        run.StepSeconds(1f);
        Assert.Equal(0, dialogue.i_index);
        // Going back from the first bubble must leave the index at 0.
        dialogue.PrevBubble();
        Assert.Equal(0, dialogue.i_index);
        // The second press comes in the same frame as the first, while the bubble is still fading,
        // so the index moves by one and not two.
        dialogue.NextBubble();
        dialogue.NextBubble();
        Assert.Equal(1, dialogue.i_index);
        run.StepSeconds(1f);
        dialogue.NextBubble();
        run.StepSeconds(1f);
        // The last bubble, index 2, is showing, and showing it must not move the game on; that
        // takes one more press.
        Assert.Equal("Story", states.CurrentState().Name);
        dialogue.NextBubble();
        run.Step(2);
        Assert.Equal("After", states.CurrentState().Name);
        // A press after the story has ended must leave the index at 3, the number of bubbles.
        dialogue.NextBubble();
        Assert.Equal(3, dialogue.i_index);
    }
}
