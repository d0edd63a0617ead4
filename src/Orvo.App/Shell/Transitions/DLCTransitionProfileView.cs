using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Injection;

namespace Orvo.App.Shell.Transitions;

/// <summary>
/// The buttons of a screen on the way into a game: those that lead straight on ("Next") draw the curtain of
/// the game chosen on the carousel, so the game comes in behind its own curtain whichever screen leads to it.
/// </summary>
public sealed class DLCTransitionProfileView : View
{
    public List<OrvoButtonView> orvoButtons { get; } = [];

    /// <summary>Gives every "Next" button the curtain; with none, the buttons stay as they are.</summary>
    public void SetTransition(TransitionSettings? settings)
    {
        if (settings is null)
            return;
        foreach (var button in orvoButtons)
        {
            if (button.MenuStateTriggerString != MenuStateTrigger.Next)
                continue;
            button.enableTransition = true;
            button.transitionSettings = settings;
        }
    }
}
