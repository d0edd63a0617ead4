using Orvo.Engine.Drawing;
using Orvo.Engine.Input;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;

namespace Orvo.Engine.UI;

/// <summary>
/// A one-line box a grown-up types into. A tap focuses it and it takes the keyboard, so the keys that stand in
/// for phone gestures rest; a press anywhere else lets go. Typed text goes in at the caret; Backspace, Delete,
/// Home, End, Left and Right edit and move; Enter submits. The placeholder shows while it is empty.
/// </summary>
public sealed class TextField : Selectable, IPointerClickHandler
{
    /// <summary>Seconds the caret stays shown, then hidden.</summary>
    const float BlinkHalf = 0.5f;

    /// <summary>The caret's width in the field's units.</summary>
    const float CaretWidth = 3f;

    string value = "";
    Panel? caret;
    float caretX;
    int caretXFor = -1;
    double lastEdit;

    /// <summary>Shows the typed text; its style should align to the start and not wrap.</summary>
    public Text? Display { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Text? Placeholder { get; set; }

    public int MaxLength { get; set; } = 64;

    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    public string Value
    {
        get => value;
        set
        {
            this.value = value ?? "";
            Caret = Math.Min(Caret, this.value.Length);
            caretXFor = -1;
            Show();
        }
    }

    /// <summary>Where the caret is: the count of characters before it.</summary>
    public int Caret { get; private set; }

    public bool IsFocused => Object.Scene is not null && Runtime.Service<EventSystem>().Selected == Object;

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable())
            Focus();
    }

    public void Focus()
    {
        Runtime.Service<EventSystem>().Selected = Object;
        Caret = value.Length;
        lastEdit = Runtime.Time.RealSeconds;
    }

    public void Blur()
    {
        if (IsFocused)
            Runtime.Service<EventSystem>().Selected = null;
    }

    protected internal override void OnActivated() => Show();

    protected internal override void OnDeactivated()
    {
        base.OnDeactivated();
        Blur();
        Runtime.Input.KeyboardTaken = false;
    }

    protected internal override void OnFrame()
    {
        base.OnFrame();
        var focused = IsFocused && IsInteractable();
        Runtime.Input.KeyboardTaken = focused || (Runtime.Service<EventSystem>().Selected?.Get<TextField>() is not null);
        if (focused)
            Edit(Runtime.Input);
        ShowCaret(focused);
    }

    void Edit(InputState input)
    {
        var before = value;
        var caretBefore = Caret;
        foreach (var typed in input.Typed)
            if (!char.IsControl(typed) && value.Length < MaxLength)
                value = value.Insert(Caret++, typed.ToString());
        if (input.WasPressed(Key.Backspace) && Caret > 0)
            value = value.Remove(--Caret, 1);
        if (input.WasPressed(Key.Delete) && Caret < value.Length)
            value = value.Remove(Caret, 1);
        if (input.WasPressed(Key.Left))
            Caret = Math.Max(0, Caret - 1);
        if (input.WasPressed(Key.Right))
            Caret = Math.Min(value.Length, Caret + 1);
        if (input.WasPressed(Key.Home))
            Caret = 0;
        if (input.WasPressed(Key.End))
            Caret = value.Length;
        if (value != before || Caret != caretBefore)
            lastEdit = Runtime.Time.RealSeconds;
        if (value != before)
        {
            caretXFor = -1;
            Show();
            Changed?.Invoke(value);
        }
        if (input.WasPressed(Key.Enter))
        {
            Submitted?.Invoke(value);
            Blur();
        }
    }

    void Show()
    {
        if (Display is not null)
            Display.Value = value;
        if (Placeholder is not null)
            Placeholder.Enabled = value.Length == 0;
    }

    void ShowCaret(bool focused)
    {
        if (Display is null)
            return;
        caret ??= MakeCaret(Display);
        var blinkOn = (Runtime.Time.RealSeconds - lastEdit) % (2 * BlinkHalf) < BlinkHalf;
        caret.Enabled = focused && blinkOn;
        if (!caret.Enabled)
            return;
        if (caretXFor != Caret)
        {
            caretX = Measure(Display, value[..Caret]);
            caretXFor = Caret;
        }
        var height = Display.Layout?.FontSize ?? Display.Style.Size;
        caret.Rect.Place(new Vector2(0f, 0.5f), new Vector2(caretX + (CaretWidth / 2f), 0f), new Vector2(CaretWidth, height));
    }

    float Measure(Text display, string prefix)
    {
        if (prefix.Length == 0 || Runtime.Text is not { } shaper)
            return 0f;
        var size = display.Layout?.FontSize ?? display.Style.Size;
        var style = display.Style with { Size = size, Wrap = false, ShrinkToFit = false, Align = TextAlign.Start };
        return shaper.Layout(prefix, style, new Vector2(float.PositiveInfinity)).Size.X;
    }

    static Panel MakeCaret(Text display)
    {
        var holder = new SceneObject("Caret", ui: true);
        display.Object.AddChild(holder);
        return holder.Add(new Panel { Colour = display.Style.Colour, RaycastTarget = false, Corner = 1f });
    }
}
