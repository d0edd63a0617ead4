/*
 * Checks a text field's focus, editing and caret. Field builds one with a display text, a
 * placeholder and a button elsewhere to take focus away. Tests type and press keys through the
 * driver, then compare the field's value and caret with whether the input counts the keyboard as
 * taken. Keys and typed characters arrive separately, so each is tried.
 */
using Orvo.Engine.Input;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.UI;

public sealed class TextFieldTests
{
    static TextField Field(EngineFixture run)
    {
        var canvas = UiScene.Canvas(run);
        var box = UiScene.Box(canvas, "Name", UiScene.Centre, new Vector2(0, 100), new Vector2(400, 80));
        // Start alignment without wrapping keeps the text on one line from the left, so the
        // caret's X grows with the characters before it.
        var style = Text.DefaultStyle with { Align = TextAlign.Start, Wrap = false };
        var display = new SceneObject("Display", ui: true);
        box.AddChild(display);
        display.Rect.Stretch(left: 10, right: 10);
        var placeholder = new SceneObject("Placeholder", ui: true);
        box.AddChild(placeholder);
        placeholder.Rect.Stretch(left: 10, right: 10);
        var field = box.Add(new TextField
        {
            Display = display.Add(new Text { Style = style }),
            Placeholder = placeholder.Add(new Text { Style = style, Value = "Your name" }),
        });
        UiScene.Button(canvas, "Elsewhere", new Vector2(0, -200));
        run.Step();
        return field;
    }

    [Fact]
    public void A_tapped_field_takes_the_keyboard_and_edits_with_the_caret_keys()
    {
        using var run = new EngineFixture();
        var field = Field(run);
        var submitted = new List<string>();
        field.Submitted += submitted.Add;
        // While the field is empty, the placeholder is the text that shows.
        Assert.Equal("Your name", run.Ui.TextOf("Name"));
        Assert.False(run.Runtime.Input.KeyboardTaken);

        run.Ui.Type("Name", "Qodge");
        Assert.True(field.IsFocused);
        Assert.True(run.Runtime.Input.KeyboardTaken);
        Assert.Equal("Qodge", field.Value);
        Assert.Equal("Qodge", run.Ui.TextOf("Name"));


        (Key Key, string Value, int Caret)[] steps =
        [
            (Key.Left, "Qodge", 4),
            (Key.Left, "Qodge", 3),
            (Key.Backspace, "Qoge", 2),
            (Key.Home, "Qoge", 0),
            (Key.Delete, "oge", 0),
            (Key.Left, "oge", 0),
            (Key.End, "oge", 3),
            (Key.Right, "oge", 3),
            (Key.Delete, "oge", 3),
        ];
        // Each row is the state after its key and builds on the one before. From "Qodge" with the
        // caret at 5, two Lefts give 3, and Backspace then removes the "d" and leaves 2. Left at
        // the start, and Right or Delete at the end, change nothing.
        foreach (var (key, value, caret) in steps)
        {
            run.Ui.Press(key);
            Assert.True((value, caret) == (field.Value, field.Caret), $"after {key}: '{field.Value}' caret {field.Caret}");
        }
        // A backspace typed as a character is dropped: obeying it would give "ogx".
        run.Runtime.Input.Type("\bx");
        run.Step();
        Assert.Equal("ogex", field.Value);

        run.Ui.Press(Key.Enter);
        Assert.Equal(["ogex"], submitted);
        Assert.False(field.IsFocused);
        // Focus goes with Enter itself, and the keyboard is checked one frame later.
        run.Step();
        Assert.False(run.Runtime.Input.KeyboardTaken);
    }

    [Fact]
    public void A_press_elsewhere_lets_go_of_the_keyboard_and_the_caret_follows_the_text()
    {
        using var run = new EngineFixture();
        var field = Field(run);

        run.Ui.Type("Name", "Zeff");
        // The caret is a child of the display text, so its position is measured from there.
        var caret = field.Display!.Object.Find("Caret")!.Rect;
        var afterFour = caret.AnchoredPosition.X;
        run.Ui.Press(Key.Home);
        Assert.True(afterFour > 40f, $"caret at {afterFour}");
        Assert.True(caret.AnchoredPosition.X < 5f);

        run.Ui.Tap("Elsewhere");
        Assert.False(field.IsFocused);
        Assert.False(run.Runtime.Input.KeyboardTaken);
        // Characters typed after focus has gone must not reach the field.
        run.Runtime.Input.Type("more");
        run.Step();
        Assert.Equal("Zeff", field.Value);
        Assert.False(caret.Object.Get<Panel>()!.Enabled);
    }
}
