/*
 * Checks the year wheel and the plain vertical snap list. Picker builds a wheel and records the
 * years it reports, while PlainList builds seven rows in a square viewport. The tests move the
 * lists by touch or by setting their offset, let time pass, and compare the selected row with the
 * offset at rest. On the wheel an empty row comes first, so the year at index i rests at (i + 1) *
 * 80.
 */
using Orvo.App.Shell.Widgets.Scrolling;
using Orvo.App.Shell.Widgets.Scrolling.Scene;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Widgets;

public sealed class YearPickerTests
{
    const float RowHeight = 80f;

    static YearScroll Picker(EngineFixture run, List<int> reported)
    {
        var canvas = new SceneObject("Canvas", ui: true);
        canvas.Add(new Canvas());
        run.Scene.Add(canvas);
        var wheel = YearPickerLayout.Make("Wheel", 320f, RowHeight, 5);
        canvas.AddChild(wheel);
        var picker = wheel.Require<YearScroll>();
        // Hooked up before the first frame runs, so the opening report of 0 is caught too.
        picker.OnYearChange = reported.Add;
        return picker;
    }

    [Fact]
    public void The_picker_offers_a_hundred_years_to_this_one_and_opens_on_the_oldest_after_the_empty_row()
    {
        using var run = new EngineFixture();
        var reported = new List<int>();
        var picker = Picker(run, reported);
        run.Step();

        // Both ends count: 1926 to 2026 is 101 years. The figures hold while the picker takes 2026
        // as the current year.
        Assert.Equal(101, picker.Elements.Count);
        Assert.Equal("1926", picker.Elements[0].Text!.Value);
        Assert.Equal("2026", picker.Elements[^1].Text!.Value);
        // On the empty first row nothing is chosen.
        Assert.Equal(0, picker.SelectedYear());
        Assert.DoesNotContain(picker.Elements, e => e.Active);

        // Within a second the wheel moves by itself from the empty row to the oldest year, and
        // reports just these two values on the way.
        run.StepSeconds(1f);
        Assert.Equal(1926, picker.SelectedYear());
        Assert.Equal([0, 1926], reported);
        Assert.Single(picker.Elements, e => e.Active);
        Assert.True(picker.Elements[0].Active);
    }

    [Fact]
    public void A_drag_up_turns_the_wheel_to_later_years_and_it_settles_on_a_whole_row_springing_back_at_the_ends()
    {
        using var run = new EngineFixture();
        var reported = new List<int>();
        var picker = Picker(run, reported);
        run.StepSeconds(1f);
        var list = picker.ElementsParent!;

        // Held still at the end, the wheel clicks onto the row under the finger and doesn't glide on.
        run.Ui.Drag("Wheel", new(0, 5 * RowHeight), frames: 20, lift: false);
        // Thirty still frames take the speed out of the finger before it lifts. Five rows up from
        // 80 is 480, the place of index 5, which is 1931.
        run.Step(30);
        Lift(run);
        run.StepSeconds(1.5f);
        Assert.Equal(1931, picker.SelectedYear());
        Assert.Equal(6 * RowHeight, list.AnchoredPosition.Y, 1f);
        Assert.Equal(picker.SelectedYear(), reported[^1]);
        Assert.True(picker.Elements[5].Active);

        run.Ui.Drag("Wheel", new(0, -3 * RowHeight), frames: 10, lift: false);
        // A range is enough here, since the finger is still down and the wheel need not sit on a
        // whole row.
        Assert.True(picker.SelectedYear() is >= 1926 and < 1931, $"held on {picker.SelectedYear()}");
        Lift(run);
        // A flick down past the oldest year glides, then springs back onto it.
        run.Ui.Drag("Wheel", new(0, -300), frames: 5);
        run.StepSeconds(2f);
        Assert.Equal(1926, picker.SelectedYear());
        // The spring returns to the oldest year at 80, not to the empty row at 0.
        Assert.Equal(RowHeight, list.AnchoredPosition.Y, 1f);

        // 120 rows are more than the 100 between the oldest and newest years, so the wheel must
        // come back to the last one.
        run.Ui.Drag("Wheel", new(0, 120 * RowHeight), frames: 30);
        run.StepSeconds(3f);
        Assert.Equal(2026, picker.SelectedYear());
    }

    /// <summary>
    /// Ends a drag made with lift: false, at the finger's last position so the lift adds no
    /// movement, and runs a frame to process it. A finger must be down, or there is no first touch
    /// to read.
    /// </summary>
    static void Lift(EngineFixture run)
    {
        var finger = run.Runtime.Input.Touches[0];
        run.Runtime.Input.TouchUp(finger.Id, finger.Position);
        run.Step();
    }

    /// <summary>
    /// Rows are 100 high, so 149 is 1.49 rows and gives 1, while 150 is 1.5 and gives 2. The result
    /// is not held to the list's range: -150 gives -2.
    /// </summary>
    [Theory]
    [InlineData(149f, 1)]
    [InlineData(150f, 2)]
    [InlineData(-150f, -2)]
    [InlineData(0f, 0)]
    [InlineData(49.9f, 0)]
    public void The_nearest_row_rounds_halves_away_from_zero(float y, int row)
    {
        using var run = new EngineFixture();
        var (snap, _) = PlainList(run);
        // No frame runs before the check, so GetClosestElement works from the offset as it stands.
        snap.Content!.AnchoredPosition = new(0f, y);
        Assert.Equal(row, snap.GetClosestElement());
    }

    [Fact]
    public void The_plain_list_starts_on_its_middle_row_and_pulls_only_while_no_finger_holds_it()
    {
        using var run = new EngineFixture();
        var (snap, content) = PlainList(run);
        run.Step();
        // Seven rows of 100 make 700, and the middle one, index 3, rests at 300.
        Assert.Equal(new Vector2(100, 700), content.Rect.Size);
        Assert.Equal(300f, content.Rect.AnchoredPosition.Y, 0.5f);

        // 140 is 1.4 rows, so the pull aims for row 1 at 100. The held finger keeps the offset at
        // exactly 140 until it lifts.
        content.Rect.AnchoredPosition = new(0f, 140f);
        run.Runtime.Input.TouchDown(1, new(10, 10));
        run.Step(10);
        Assert.Equal(140f, content.Rect.AnchoredPosition.Y);
        run.Runtime.Input.TouchUp(1, new(10, 10));
        run.StepSeconds(2f);
        Assert.Equal(100f, content.Rect.AnchoredPosition.Y, 0.5f);
        Assert.Equal(1, snap.ClosestElement);
    }

    /// <summary>A 100-square viewport over seven rows, with the plain snap.</summary>
    static (VerticalLoopScrollSnap, SceneObject) PlainList(EngineFixture run)
    {
        var canvas = new SceneObject("Canvas", ui: true);
        canvas.Add(new Canvas());
        run.Scene.Add(canvas);
        var view = new SceneObject("View", ui: true);
        canvas.AddChild(view);
        view.Rect.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(100, 100));
        var content = new SceneObject("Rows", ui: true);
        view.AddChild(content);
        content.Rect.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(100, 10));
        // With the pivot at the top, row n is in view at Y = 100 * n.
        content.Rect.Pivot = new Vector2(0.5f, 1f);
        content.Add(new VerticalLayout());
        for (var i = 0; i < 7; i++)
        {
            var row = new SceneObject($"Row{i}", ui: true);
            // The hint names no height; the rows get the viewport's 100 once the snap has run.
            row.Add(new LayoutHint());
            content.AddChild(row);
        }
        var snap = view.Add(new VerticalLoopScrollSnap { Content = content.Rect });
        run.Step();
        return (snap, content);
    }
}
