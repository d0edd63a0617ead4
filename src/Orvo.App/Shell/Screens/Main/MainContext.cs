/*
 * Pairs MainView with MainMediator and binds no commands of its own.
 */
namespace Orvo.App.Shell.Screens.Main;

/// <summary>The main screen's context.</summary>
public sealed class MainContext : ScreenContext
{
    protected override void BindViews() => Mediators.Bind<MainView, MainMediator>();
}
