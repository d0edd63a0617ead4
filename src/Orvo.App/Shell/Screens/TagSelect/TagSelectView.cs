using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.TagSelect;

/// <summary>The tags question: a yes and a no button, each of which also moves the flow on.</summary>
public sealed class TagSelectView : SceneMenuStateView
{
    public const string Yes = "Yes", No = "No";

    public Button? YesButton { get; set; }

    public Button? NoButton { get; set; }

    /// <summary>The answer given, true for yes.</summary>
    public Signal<bool> EnableTagSignal { get; } = new();

    protected override void OnFirstFrame()
    {
        YesButton?.Clicked += YesButtonPressed;
        NoButton?.Clicked += NoButtonPressed;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        YesButton?.Clicked -= YesButtonPressed;
        NoButton?.Clicked -= NoButtonPressed;
    }

    public void YesButtonPressed() => EnableTagSignal.Dispatch(true);

    public void NoButtonPressed() => EnableTagSignal.Dispatch(false);
}
