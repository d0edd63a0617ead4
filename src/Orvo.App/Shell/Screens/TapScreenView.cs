namespace Orvo.App.Shell.Screens;

/// <summary>A screen view whose buttons report to its mediator by name, through one event.</summary>
public abstract class TapScreenView : SceneMenuStateView
{
    /// <summary>Raised with the name of the button pressed.</summary>
    public event Action<string>? Pressed;

    /// <summary>The click handler a button of this screen is made with.</summary>
    public Action Press(string button) => () => Pressed?.Invoke(button);
}
