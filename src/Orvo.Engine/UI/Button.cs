namespace Orvo.Engine.UI;

/// <summary>A control that does one thing when tapped. Its listeners run only while it is interactable.</summary>
public sealed class Button : Control, ITapHandler
{
    /// <summary>Raised on each tap of an interactable button.</summary>
    public event Action? Clicked;

    public void OnTap(FingerEvent e) => Press();

    /// <summary>Presses the button as a tap would: for keys and authored events.</summary>
    public void Press()
    {
        if (IsInteractable())
            Clicked?.Invoke();
    }
}
