using Orvo.Engine.Input;

namespace Orvo.Engine.UI;

/// <summary>
/// A one-line box a grown-up types into. A tap focuses it and it takes the keyboard, so the keys that stand in
/// for phone gestures rest; a press anywhere else lets go. Typed text goes in at the caret; Backspace, Delete,
/// Home, End, Left and Right edit and move; Enter submits. The placeholder shows while it is empty.
/// </summary>
public sealed class TextField : Control, ITapHandler
{
    readonly FieldCaret caret = new();
    string value = "";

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
            Show();
        }
    }

    /// <summary>Where the caret is: the count of characters before it.</summary>
    public int Caret { get; private set; }

    public bool IsFocused => Object.Scene is not null && Runtime.Service<EventSystem>().Selected == Object;

    public void OnTap(FingerEvent e)
    {
        if (IsInteractable())
            Focus();
    }

    public void Focus()
    {
        Runtime.Service<EventSystem>().Selected = Object;
        Caret = value.Length;
        caret.Moved(Runtime.Time.RealSeconds);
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
        if (Display is not null)
            caret.Show(Display, value, Caret, focused, Runtime.Time.RealSeconds);
    }

    void Edit(InputState input)
    {
        var (edited, caret) = TextEdit.Apply(value, Caret, input, MaxLength);
        if (edited != value || caret != Caret)
            this.caret.Moved(Runtime.Time.RealSeconds);
        Caret = caret;
        if (edited != value)
        {
            value = edited;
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
}
