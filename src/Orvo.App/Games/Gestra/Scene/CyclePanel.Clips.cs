/*
 * Holds the animator graphs and the star bar that CyclePanel.Make puts on the round's panel. Flow
 * swaps the Child and Parent halves on the triggers QarvMBGameCycle sends. StarBar has an animator
 * of its own, which the cycle sets off after the twelfth round.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Gestra.Scene;

/// <summary>The round's motions: the child's and the grown-up's turns, and the bar of twelve stars dropping in.</summary>
public static partial class CyclePanel
{
    const float TurnSeconds = 0.6f;
    /// <summary>
    /// Equals QarvMBGameCycle.DropSeconds, the wait before the cycle hides the bar; a longer clip
    /// here would be cut off.
    /// </summary>
    const float DropSeconds = 3.5f;
    const float StarSize = 64f;
    const float StarGap = 10f;
    static readonly Vector2 BarHigh = new(0f, 180f);
    static readonly Vector2 BarLow = new(0f, -150f);

    /// <summary>
    /// Clips find their targets by path, so these names must match the objects built in Make and
    /// Stage. The 470-high stage starts at y -480, just below the bottom edge, and ends at (20,
    /// 20), its laid-out place.
    /// </summary>
    static AnimatorGraph Flow() => Graph("Equipment")
        .State("Equipment", Clip(TurnSeconds, name: "Equipment").Show("Child", true).Show("Parent", false)
            .Fade("Child", 0f, 1f).Scale("Child/Equipment", 0.8f, 1f, Ease.OutBack)
            .Event(0.2f, "wave", a => a.Object.Find("Child/GorrelBixel")?.Get<Kit.Cast.Character>()?.Wave()))
        .State("Guess", Clip(TurnSeconds, name: "Guess").Show("Child", false).Show("Parent", true)
            .Fade("Parent", 0f, 1f).Slide("Parent/Stage", new Vector2(20f, -480f), new Vector2(20f, 20f), Ease.OutBack)
            .Event(0.45f, "cheer", a => a.Object.Find("Parent/Quodge")?.Get<Kit.Cast.Character>()?.Cheer()))
        .From("Equipment").On("Guess").To("Guess")
        .From("Guess").On("Equipment").To("Equipment");

    /// <summary>Twelve stars on a cream strip, hidden above the screen until the twelfth round is done.</summary>
    static SceneObject StarBar(out Image[] marks)
    {
        // Twelve stars of 64 with gaps of 10, plus 40 for the ends, make 928.
        var width = (QarvMBGameCycle.RoundsPerGame * (StarSize + StarGap)) + 40f;
        var bar = Shapes.Slab("StarBar", Palette.Cream, 40f).At(Anchor.Top, y: BarHigh.Y).Sized(width, StarSize + 32f);
        marks = new Image[QarvMBGameCycle.RoundsPerGame];
        for (var i = 0; i < marks.Length; i++)
        {
            // x is the star's centre: 52 for the first, then 74 further for each next one, up to
            // 866 for the twelfth.
            var star = Shapes.Icon("star", Palette.Sun, StarSize).At(Anchor.Left, x: 20f + (StarSize / 2f) + (i * (StarSize + StarGap)));
            star.Rect.Pivot = new Vector2(0.5f);
            marks[i] = star.Require<Image>();
            bar.AddChild(star);
        }
        // DropDown also leads to itself, so the bar can drop again after a later set of twelve
        // without going back to Up.
        bar.Add(new Animator(Graph("Up")
            .State("Up", Clip(0.1f, name: "Up").Slide("", BarHigh, BarHigh, Ease.Linear))
            .State("DropDown", Drop())
            .From("Up").On("DropDown").To("DropDown")
            .From("DropDown").On("DropDown").To("DropDown")));
        // The cycle's ExitRoutine switches the bar on before it sends DropDown.
        bar.SetActive(false);
        return bar;
    }

    static AnimationClip Drop() => Clip(DropSeconds, name: "DropDown").Slide("", BarHigh, BarLow, Ease.OutBounce, 0f, 0.9f)
        .Event(0.3f, "stars", a => a.Runtime.Service<UiSounds>().Play(LevelUp));

    const string LevelUp = "ui_level_up";
}
