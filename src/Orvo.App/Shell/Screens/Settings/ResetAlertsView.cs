/*
 * Gives the inherited prompt its own signal, which ClosePrompt(true) dispatches and
 * ResetAlertsMediator hears.
 */
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Settings;

/// <summary>The erase-everything button's question.</summary>
public sealed class ResetAlertsView : ResetPromptView
{
    public Signal ResetPlayerSignal { get; } = new();

    protected override Signal Reset => ResetPlayerSignal;
}
