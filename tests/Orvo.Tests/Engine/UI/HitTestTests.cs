/*
 * Checks which control a touch reaches when canvases, groups and masks overlap, and that painting
 * agrees with it. Each test builds a small canvas with UiScene, steps a frame so that it is laid
 * out, then taps by name through the fixture's driver. The driver throws an xUnit exception when
 * the named control can't be reached, so the refusals are read from its messages.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.UI;

public sealed class HitTestTests
{
    [Fact]
    public void The_canvas_of_the_higher_sort_order_takes_the_touch_whatever_the_order_they_came_in()
    {
        using var run = new EngineFixture();
        // The popup is added first, with order 10 against the screen's 0, and both buttons fill
        // the same 160 by 96 area at the centre. Sort order alone can then put Close on top.
        var top = UiScene.Canvas(run, "Popup", sortOrder: 10);
        var bottom = UiScene.Canvas(run, "Screen");
        var under = UiScene.Button(bottom, "Play", Vector2.Zero);
        var over = UiScene.Button(top, "Close", Vector2.Zero);
        var clicks = new List<string>();
        under.Clicked += () => clicks.Add("play");
        over.Clicked += () => clicks.Add("close");
        run.Step();

        run.Ui.Tap("Close");
        var covered = Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => run.Ui.Tap("Play"));
        Assert.Contains("'Play' is covered", covered.Message);
        Assert.Contains("Close", covered.Message);
        Assert.Equal(["close"], clicks);

        // The popup paints after the screen although it came live first.
        under.TargetGraphic!.Colour = Colour.Hex("#86D48B");
        over.TargetGraphic!.Colour = Colour.Hex("#FF6B57");
        // One panel per button gives two commands in paint order, so the button painted last, on
        // top, is also the one that took the tap.
        var colours = UiScene.Collect(run).Items.ToArray().Select(c => c.Colour.ToHex()).ToList();
        Assert.Equal(["#86D48BFF", "#FF6B57FF"], colours);
    }

    [Fact]
    public void Groups_let_touches_through_or_switch_controls_off_and_a_disabled_button_fails_a_tap()
    {
        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        var under = UiScene.Button(canvas, "Under", Vector2.Zero);
        var sheet = UiScene.Box(canvas, "Sheet", UiScene.Centre, Vector2.Zero, new Vector2(400));
        var group = sheet.Add(new CanvasGroup { BlocksRaycasts = false });
        // Inner spans 102 to 198 above the centre, inside the 400-high sheet but clear of Under,
        // which ends at 48. Each button can therefore be tested without the other in its way.
        var inner = UiScene.Button(sheet, "Inner", new Vector2(0, 150));
        var taps = 0;
        under.Clicked += () => taps++;
        run.Step();

        run.Ui.Tap("Under");
        Assert.Equal(1, taps);
        Assert.Contains("can't be touched", Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => run.Ui.Tap("Inner")).Message);

        // Blocking again makes the sheet's own panel cover Under, while the group's Interactable
        // switches off Inner without touching Inner's own flag.
        group.BlocksRaycasts = true;
        group.Interactable = false;
        Assert.Contains("'Inner' is disabled", Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => run.Ui.Tap("Inner")).Message);
        Assert.Contains("'Under' is covered", Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => run.Ui.Tap("Under")).Message);

        group.Interactable = true;
        inner.Interactable = false;
        Assert.Contains("'Inner' is disabled", Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => run.Ui.Tap("Inner")).Message);
        run.Step();
        Assert.Equal(Control.DisabledTint, inner.TargetGraphic!.StateTint);

        // A real finger on a disabled button reaches it but does nothing.
        var clicked = false;
        inner.Clicked += () => clicked = true;
        var point = UiDriver.CentreOf(inner.Object);
        // Press and lift go in separate frames, past the driver, which would refuse to tap a
        // disabled button.
        run.Runtime.Input.TouchDown(1, point);
        run.Step();
        run.Runtime.Input.TouchUp(1, point);
        run.Step();
        Assert.False(clicked);
    }

    [Fact]
    public void A_mask_hides_what_lies_outside_it_from_touches_and_clips_its_painting()
    {
        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        var window = UiScene.Box(canvas, "Window", UiScene.Centre, Vector2.Zero, new Vector2(300, 200));
        window.Add(new Mask { Corner = 40 });
        UiScene.Button(window, "Inside", Vector2.Zero, new Vector2(100, 60));
        UiScene.Button(window, "Outside", new Vector2(0, 200), new Vector2(100, 60));
        run.Step();

        run.Ui.Tap("Inside");
        Assert.Contains("can't be touched", Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => run.Ui.Tap("Outside")).Message);
        var events = run.Runtime.Service<EventSystem>();
        var centre = new Vector2(568, 320);
        // The window reaches 150 by 100 from its centre, and its corner circle is centred at (110,
        // 60) with radius 40. The point (148, 98) lies about 54 from there, so it is inside the
        // rectangle but outside the rounding.
        Assert.Null(events.Raycast(centre + new Vector2(148, 98)));
        Assert.Same(window.Get<Panel>(), events.Raycast(centre + new Vector2(110, 60)));

        var kinds = UiScene.Collect(run).Items.ToArray().Select(c => c.Kind).ToArray();
        // The window's own panel comes before the clip. Outside still adds a shape although the
        // clip hides it.
        Assert.Equal([DrawKind.Shape, DrawKind.PushClip, DrawKind.Shape, DrawKind.Shape, DrawKind.PopClip], kinds);
    }
}
