using Orvo.App.Shell.Data;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Root;

public sealed class StartUpTests
{
    [Fact]
    public void The_app_boots_through_the_splash_the_title_and_the_present_screens_to_the_main_screen()
    {
        using var app = new ShellRun();
        app.Boot();
        app.WaitForScreen(OrvoScene.Start);
        app.WaitForScreen(OrvoScene.Intro);
        app.Run.Ui.Tap("Play");
        app.WaitForScreen(OrvoScene.OrvoPresent);
        app.WaitForScreen(OrvoScene.QarvPresentMenuState);
        app.Run.Ui.Tap("Skip");
        app.WaitForScreen(OrvoScene.Main);
    }
}
