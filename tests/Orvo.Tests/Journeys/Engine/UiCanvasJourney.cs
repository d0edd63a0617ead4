/*
 * Builds one canvas of controls from scene objects, works it through the fixture's UI driver and
 * takes a single picture at the end. Controls is the way in: it lays out the headings and menu,
 * has List and Options add the rest to the same canvas, and only then taps, drags and types.
 * Controls are reached by the name given when they are built, so the strings in the builders and
 * in the input calls must match. The code itself checks only the number of clicks on Play;
 * everything else is there to be seen in the picture.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;
using Orvo.Engine.UI;

namespace Orvo.Tests.Journeys.Engine;

/// <summary>
/// The UI toolkit end to end: a canvas of buttons, toggles, a scrolling list, a text field, fills and text
/// in English and Hebrew, tapped, scrolled and typed into through the event system, then pictured.
/// </summary>
public static class UiCanvasJourney
{
    static readonly Colour Ink = Colour.Hex("#3B2A4D");
    static readonly Colour Cream = Colour.Hex("#FFF6E3");
    static readonly Colour Go = Colour.Hex("#2FA35F");
    static readonly Colour Sun = Colour.Hex("#FFC53D");
    static readonly Colour Coral = Colour.Hex("#FF6B57");
    static readonly Colour Teal = Colour.Hex("#2BB3A8");
    static readonly Colour Sky = Colour.Hex("#7CCBFF");
    static readonly TextStyle Label = new("Fredoka-SemiBold", 32f, Ink, MinSize: 24f);
    /// <summary>
    /// The base for both headings: the greeting takes it with only the size changed to 36, so a new
    /// font, ink or alignment here reaches both.
    /// </summary>
    static readonly TextStyle Title = new("Fredoka-Bold", 44f, Ink, TextAlign.Start);

    public static void Controls(JourneyRun run)
    {
        var canvas = new SceneObject("Canvas", ui: true);
        canvas.Add(new Canvas());
        run.Fixture.Scene.Add(canvas);
        Stretched(canvas, "Backdrop").Add(new Panel { Colour = Cream });

        Words(Box(canvas, "Title", new Vector2(0, 1), new Vector2(40, -30), new Vector2(520, 64)), "Wobblekins <color=#2FA35F>UI</color>", Title);
        Words(Box(canvas, "Greeting", new Vector2(1, 1), new Vector2(-40, -30), new Vector2(520, 64)),
            "שלום Qo! מצאת 3 תגים", Title with { Size = 36f });

        var menu = Box(canvas, "Menu", new Vector2(0, 0.5f), new Vector2(40, -30), new Vector2(240, 400));
        menu.Add(new VerticalLayout { Spacing = 20, ExpandWidth = true });
        // Captured by the Clicked handler below, so the count goes on changing after the button is
        // built and is read once the input is over.
        var played = 0;
        RoundButton(menu, "Play", "Play", Go, new Vector2(240, 96)).Clicked += () => played++;
        RoundButton(menu, "Map", "מפה", Sun, new Vector2(240, 96));
        // No input goes to this button; it stands in the menu to show the disabled look beside the
        // two live ones.
        RoundButton(menu, "Settings", "Settings for grown-ups", Teal, new Vector2(240, 96)).Interactable = false;

        List(canvas);
        Options(canvas);

        // The empty label makes RoundButton leave out its text child, which keeps the middle free
        // for the icon.
        var next = RoundButton(canvas, "Next", "", Go, new Vector2(120), new Vector2(1, 0), new Vector2(-40, 40));
        // Half of the 120 side, replacing the 24 that RoundButton sets, so the square panel
        // becomes a circle. A new size needs a new corner.
        next.Object.Get<Panel>()!.Corner = 60;
        Icon(next.Object, "next", 72);

        // The whole tree is built before this first frame, so every name used below can already be
        // found.
        run.Step();
        run.Fixture.Ui.Tap("Play");
        // A pull of 180 over 8 frames is 22.5 a frame. The second that follows gives the list time
        // to finish moving before the next tap and the picture.
        run.Fixture.Ui.Drag("List", new Vector2(0, 180), frames: 8);
        run.StepSeconds(1f);
        // Options starts with Pick0 on, so tapping its neighbour makes the group move the choice
        // from one toggle to another.
        run.Fixture.Ui.Tap("Pick1");
        run.Fixture.Ui.Type("Name", "Gorrel Bixel");
        run.Fixture.Ui.Press(Orvo.Engine.Input.Key.Left);
        // A missed tap leaves 0 and a doubled one gives 2; either throws before the picture is
        // taken.
        if (played != 1)
            throw new InvalidOperationException($"Play was clicked {played} times.");
        run.Shot("controls");
    }

    static void List(SceneObject canvas)
    {
        // The view is 360 high, while nine rows of 72 with eight gaps of 12 come to 744 before
        // padding, so there is more than enough to scroll for the drag of 180.
        var view = Box(canvas, "List", new Vector2(0.5f), new Vector2(-60, 10), new Vector2(340, 360));
        view.Add(new Panel { Colour = Sky.WithAlpha(0.35f), Corner = 28 });
        view.Add(new Mask { Corner = 28 });
        var content = new SceneObject("Rows", ui: true);
        view.AddChild(content);
        // Placed by hand, as Box pins to one point and this needs a span: the anchors run from (0,
        // 1) to (1, 1), the view's whole top edge. With the pivot also at the top and no size of
        // its own, the content takes the view's width and grows downwards as FitToContent sets its
        // height.
        content.Rect.AnchorMin = new Vector2(0, 1);
        content.Rect.AnchorMax = Vector2.One;
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Rect.SizeDelta = Vector2.Zero;
        content.Add(new VerticalLayout { Padding = new Padding(16), Spacing = 12, ExpandWidth = true });
        content.Add(new FitToContent());
        string[] names = ["Swings", "נדנדה", "Slide", "מגלשה", "Sandpit", "ארגז חול", "Seesaw", "Climbing frame", "קרוסלה 2"];
        for (var i = 0; i < names.Length; i++)
        {
            // Names count from zero and labels from one, so "Row0" reads "1. Swings". Even rows
            // are white and odd ones cream, which makes the row edges visible.
            var row = RoundButton(content, $"Row{i}", $"{i + 1}. {names[i]}", i % 2 == 0 ? Colour.White : Cream, new Vector2(300, 72));
            // Repeats the 72 of the button's size for the vertical layout to read; change the two
            // together.
            row.Object.Add(new LayoutHint { PreferredHeight = 72 });
        }
        view.Add(new ScrollView { Content = content.Rect });
    }

    static void Options(SceneObject canvas)
    {
        // The group sits on the canvas and not on the row of picks; a toggle belongs to it through
        // its Group property, whatever its parent.
        var group = canvas.Add(new ToggleGroup());
        // Three picks of 100 and two gaps of 15 make 330, exactly the width of this box.
        var picks = Box(canvas, "Picks", new Vector2(1, 0.5f), new Vector2(-40, 130), new Vector2(330, 100));
        picks.Add(new HorizontalLayout { Spacing = 15 });
        for (var i = 0; i < 3; i++)
        {
            var pick = Box(picks, $"Pick{i}", new Vector2(0.5f), Vector2.Zero, new Vector2(100));
            pick.Add(new Panel { Colour = Colour.White, Corner = 24 });
            var check = Box(pick, "Check", new Vector2(0.5f), Vector2.Zero, new Vector2(64));
            var image = check.Add(new Image { Picture = new Picture("kit/icons", "check"), PreserveAspect = true, Colour = Go });
            // The tick is built first because the toggle needs it as its Check. Only the first
            // toggle starts on, so the group opens with a single choice.
            pick.Add(new Toggle { Check = image, Group = group, IsOn = i == 0 });
        }

        var field = Box(canvas, "Name", new Vector2(1, 0.5f), new Vector2(-40, 10), new Vector2(330, 80));
        field.Add(new Panel { Colour = Colour.White, Corner = 20 });
        var shown = Stretched(field, "Display", 20).Add(new Text { Style = Label with { Align = TextAlign.Start, Wrap = false } });
        var hint = Stretched(field, "Placeholder", 20).Add(new Text { Style = Label with { Align = TextAlign.Start, Colour = Ink.WithAlpha(0.4f) }, Value = "Your name" });
        // Both texts fill the same area with the same inset of 20, so the typed name appears just
        // where the hint stood.
        field.Add(new TextField { Display = shown, Placeholder = hint });

        var bar = Box(canvas, "Bar", new Vector2(1, 0.5f), new Vector2(-40, -90), new Vector2(330, 36));
        bar.Add(new Panel { Colour = Ink.WithAlpha(0.15f), Corner = 18 });
        // Pinned to the bar's left edge and 330 × 0.65 = 214.5 wide, so it reads as 65 per cent
        // full. The 330 is the bar's width written out again and must follow it.
        var fill = Box(bar, "Fill", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(330 * 0.65f, 36));
        fill.Add(new Panel { Colour = Coral, Corner = 18 });

        var timer = Box(canvas, "Timer", new Vector2(1, 0.5f), new Vector2(-250, -190), new Vector2(110));
        // The amount is set once and nothing counts it down, so the wedge is the same in every
        // picture.
        timer.Add(new Image { Picture = new Picture("kit/icons", "replay"), Type = ImageType.Filled, FillMethod = FillMethod.Radial, FillAmount = 0.7f, Colour = Teal, PreserveAspect = true });
        var hintText = Box(canvas, "Hint", new Vector2(0.5f, 0), new Vector2(-60, 30), new Vector2(520, 90));
        Words(hintText, "Find the <color=#FF6B57>red</color> tag on the <color=#3F5BC9>big slide</color>, then tap the green button to go on.", Label);
    }

    /// <summary>
    /// A null anchor stands for the centre, since a parameter's default can't be a non-zero vector.
    /// Buttons inside a layout leave anchor and offset out. The Button comes back so that the
    /// caller can hook Clicked or reach the box through Object.
    /// </summary>
    static Button RoundButton(SceneObject parent, string name, string label, Colour colour, Vector2 size, Vector2? anchor = null, Vector2 offset = default)
    {
        var box = Box(parent, name, anchor ?? new Vector2(0.5f), offset, size);
        box.Add(new Panel { Colour = colour, Corner = 24 });
        if (label.Length > 0)
            Words(Stretched(box, "Label", 12), label, Label);
        return box.Add(new Button());
    }

    static void Icon(SceneObject parent, string part, float size) =>
        Box(parent, "Icon", new Vector2(0.5f), Vector2.Zero, new Vector2(size)).Add(new Image { Picture = new Picture("kit/icons", part), PreserveAspect = true });

    static Text Words(SceneObject holder, string value, TextStyle style) => holder.Add(new Text { Value = value, Style = style });

    /// <summary>
    /// The box joins its parent before it is placed, because anchor and offset are relative to the
    /// parent. Offsets point inwards from the anchored edge: (0, 1) goes with (40, -30), and (1, 0)
    /// with (-40, 40).
    /// </summary>
    static SceneObject Box(SceneObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var box = new SceneObject(name, ui: true);
        parent.AddChild(box);
        box.Rect.Place(anchor, offset, size);
        return box;
    }

    /// <summary>
    /// Follows the parent's size less the same inset on all four sides; the default of 0 covers the
    /// parent completely.
    /// </summary>
    static SceneObject Stretched(SceneObject parent, string name, float inset = 0)
    {
        var box = new SceneObject(name, ui: true);
        parent.AddChild(box);
        box.Rect.Stretch(inset, inset, inset, inset);
        return box;
    }
}
