/*
 * Pairs the start screen's view with its mediator, and answers the start signal with one command,
 * run as a sequence.
 */
using Orvo.App.Shell.Context;
using OrvoCore;

namespace Orvo.App.Shell.Screens.Start;

/// <summary>The start screen's context.</summary>
public sealed class StartContext : ScreenContext
{
    protected override void BindViews() => Mediators.Bind<StartView, StartMediator>();

    protected override void BindCommands() => Commands.On<StartSignal>().Run<SetupEventsUUIDCommand>().Sequenced();
}
