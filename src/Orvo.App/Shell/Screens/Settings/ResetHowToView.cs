/*
 * Gives the inherited prompt its own signal, which ClosePrompt(true) dispatches and
 * ResetHowToMediator hears.
 */
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Settings;

/// <summary>The show-the-how-to-again button's question.</summary>
public sealed class ResetHowToView : ResetPromptView
{
    public Signal ResetHowToSignal { get; } = new();

    protected override Signal Reset => ResetHowToSignal;
}
