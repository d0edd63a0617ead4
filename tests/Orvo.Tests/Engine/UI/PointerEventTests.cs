/*
 * Checks the order of pointer events and which object receives them, for taps, drags, two fingers
 * and a finger that slides away. Listener writes each event into a list the test owns, and buttons
 * report through Clicked. Most gestures go through the fixture's driver, which steps frames
 * itself; the last test feeds raw touches to the input and steps by hand, to look at the button
 * while the finger is still down.
 */
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.UI;

public sealed class PointerEventTests
{
    /// <summary>Writes down every pointer event its object gets.</summary>
    sealed class Listener(List<string> calls) : Component, IFingerEnter, IFingerExit, IFingerDown,
        IFingerUp, ITapHandler, IDragStart, IDragMove, IDragEnd
    {
        /// <summary>
        /// The object's name goes into every entry, so a test can tell who received an event as
        /// well as when.
        /// </summary>
        public void OnFingerEnter(FingerEvent e) => calls.Add($"{Object.Name}:enter");

        public void OnFingerExit(FingerEvent e) => calls.Add($"{Object.Name}:exit");

        public void OnFingerDown(FingerEvent e) => calls.Add($"{Object.Name}:down");

        public void OnFingerUp(FingerEvent e) => calls.Add($"{Object.Name}:up");

        public void OnTap(FingerEvent e) => calls.Add($"{Object.Name}:click");

        public void OnDragStart(FingerEvent e) => calls.Add($"{Object.Name}:begin");

        public void OnDragMove(FingerEvent e) => calls.Add($"{Object.Name}:drag");

        public void OnDragEnd(FingerEvent e) => calls.Add($"{Object.Name}:end");
    }

    [Fact]
    public void A_finger_gets_enter_down_up_click_and_exit_and_a_drag_ends_without_a_click()
    {
        var calls = new List<string>();
        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        var card = UiScene.Box(canvas, "Card", UiScene.Centre, Vector2.Zero, new Vector2(300));
        card.Add(new Listener(calls));
        run.Step();

        run.Ui.Tap("Card");
        Assert.Equal(["Card:enter", "Card:down", "Card:up", "Card:click", "Card:exit"], calls);

        calls.Clear();
        // In even steps of 100 a frame, the finger is still on the card after the first, since its
        // edge is 150 from the centre, and off it after the second. That puts the exit between the
        // first and second drag. Drags keep coming to the card outside its bounds, and the lift
        // brings no second exit.
        run.Ui.Drag("Card", new Vector2(500, 0), frames: 5);
        Assert.Equal(["Card:enter", "Card:down", "Card:begin", "Card:drag", "Card:exit", "Card:drag", "Card:drag", "Card:drag", "Card:drag", "Card:up", "Card:end"],
            calls);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_in_a_list_goes_to_the_list_and_the_button_is_not_clicked()
    {
        var calls = new List<string>();
        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        var list = UiScene.Box(canvas, "List", UiScene.Centre, Vector2.Zero, new Vector2(400));
        list.Add(new Listener(calls));
        var button = UiScene.Button(list, "Item", Vector2.Zero);
        var clicked = 0;
        button.Clicked += () => clicked++;
        run.Step();

        // The finger ends 60 from the centre, still within the 400-high list, so the list's exit
        // waits for the lift.
        run.Ui.Drag("Item", new Vector2(0, 60), frames: 3);
        Assert.Equal(0, clicked);
        // Runs of the same entry count once, so the check holds however many drag events the
        // frames bring. The list has no down or up because the button took the press.
        var collapsed = calls.Where((call, i) => i == 0 || call != calls[i - 1]).ToList();
        Assert.Equal(["List:enter", "List:begin", "List:drag", "List:end", "List:exit"], collapsed);
        // A plain tap afterwards shows that the dragged press left nothing behind that blocks the
        // next click.
        run.Ui.Tap("Item");
        Assert.Equal(1, clicked);
    }

    [Fact]
    public void Two_fingers_press_two_buttons_at_once_and_each_gets_its_own_click()
    {
        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        var left = UiScene.Button(canvas, "Left", new Vector2(-300, 0));
        var right = UiScene.Button(canvas, "Right", new Vector2(300, 0));
        // An off-centre pivot makes the later check mean something: scaling about the pivot would
        // move the drawn centre.
        left.Object.Rect.Pivot = new Vector2(1, 0);
        var clicks = new List<string>();
        left.Clicked += () => clicks.Add("left");
        right.Clicked += () => clicks.Add("right");
        run.Step();
        var first = run.Ui.Hold("Left");
        var second = run.Ui.Hold("Canvas/Right");
        // Twelve frames, 0.2 s, let the press animation reach its end before the scale is read.
        run.Step(12);
        Assert.True(left.IsPressed && right.IsPressed);
        Assert.Equal(Control.PressedScale, left.VisualScale, 2);
        // A held button shrinks about its centre, whatever its pivot, and keeps its place.
        var drawn = UiScene.Collect(run).Items[0];
        var centre = Vector2.Transform(drawn.Rect.Center, drawn.Transform);
        var corner = Vector2.Transform(drawn.Rect.Max, drawn.Transform);
        Assert.True(Vector2.Distance(UiDriver.CentreOf(left.Object), centre) < 0.01f);
        // Half the 160 width is 80, which the scale shrinks as measured from the centre.
        Assert.Equal(80 * Control.PressedScale, corner.X - centre.X, 1);
        // The second finger lifts first, so the clicks must follow the order of lifting and not of
        // pressing.
        run.Ui.Lift(second);
        Assert.Equal(["right"], clicks);
        run.Ui.Lift(first);
        run.Step(12);
        Assert.Equal(["right", "left"], clicks);
        Assert.Equal(1f, left.VisualScale, 2);
        Assert.Empty(run.Runtime.Service<EventSystem>().Pointers);
    }

    [Fact]
    public void A_finger_that_slides_off_a_button_before_lifting_does_not_click_it()
    {
        using var run = new EngineFixture();
        var canvas = UiScene.Canvas(run);
        var button = UiScene.Button(canvas, "Go", Vector2.Zero);
        var clicked = false;
        button.Clicked += () => clicked = true;
        run.Step();
        var centre = UiDriver.CentreOf(button.Object);

        run.Runtime.Input.TouchDown(1, centre);
        run.Step(3);
        // The button's edge is 48 from its centre, so 300 is well off it. Hover and the pressed
        // scale must both go while the finger is still down.
        run.Runtime.Input.TouchMove(1, centre + new Vector2(0, 300));
        run.Step(12);
        Assert.False(button.IsHovered);
        Assert.Equal(1f, button.VisualScale, 2);
        run.Runtime.Input.TouchUp(1, centre + new Vector2(0, 300));
        run.Step();
        Assert.False(clicked);
    }
}
