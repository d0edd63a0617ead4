using Newtonsoft.Json.Linq;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens.Main;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Tests.App.Shell.Root;

namespace Orvo.Tests.Journeys.Shell;

/// <summary>
/// From launch to the main screen by real input: the splash, the title, the two present screens. A child taps
/// twice and presses Esc mid-move; no screen is skipped and each one ends taking input.
/// </summary>
public static class StartJourney
{
    public static void ToMain(JourneyRun run)
    {
        run.Runtime.Screen.RequestOrientation(ScreenOrientation.Portrait);
        using var app = new ShellRun(run.Fixture);
        app.Boot();
        if (Enum.TryParse<LanguageCode>(run.Options.Language, out var language))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(language);
        var entered = new List<string> { app.MenuState };
        app.Root.Bindings.Get<ProcessNextMenuStateSignal>().AddListener(s => entered.Add(s.SceneName));

        app.WaitForScreen(OrvoScene.Start);
        run.Shot("splash");
        app.WaitForScreen(OrvoScene.Intro);
        run.StepSeconds(CurtainLifts);
        run.Shot("title");

        // Two quick taps on play, and the back key while the screens move.
        DoubleTap(run, IntroViewPlay);
        run.Fixture.Ui.Press(Key.Escape);
        run.StepSeconds(0.4f);
        run.Shot("curtain");
        app.WaitForScreen(OrvoScene.OrvoPresent);
        run.StepSeconds(CurtainLifts);
        run.Shot("makers");

        // The makers' card goes on by itself; the cast's is tapped twice to skip it.
        app.WaitForScreen(OrvoScene.QarvPresentMenuState);
        run.StepSeconds(CurtainLifts);
        run.Shot("cast");
        DoubleTap(run, "Skip");
        app.WaitForScreen(OrvoScene.Main);
        run.StepSeconds(CurtainLifts);
        run.Shot("main");
        Assert.Equal(MainView.FramesPerSecond, app.Run.Runtime.Time.TargetFrameRate);

        Check(app, entered);
    }

    /// <summary>Two taps on the same spot a frame apart, as a child taps: the second lands wherever the first led.</summary>
    public static void DoubleTap(JourneyRun run, string name)
    {
        var point = run.Fixture.Ui.Reach(name);
        for (var finger = DoubleTapFinger; finger < DoubleTapFinger + 2; finger++)
        {
            run.Runtime.Input.TouchDown(finger, point);
            run.Step();
            run.Runtime.Input.TouchUp(finger, point);
            run.Step();
        }
    }

    const int DoubleTapFinger = 100;

    /// <summary>Long enough for the curtain to lift off a new screen, so its picture shows the screen itself.</summary>
    const float CurtainLifts = 1.5f;

    const string IntroViewPlay = Orvo.App.Shell.Screens.Intro.IntroView.PlayButton;

    static void Check(ShellRun app, List<string> entered)
    {
        string[] road = [OrvoScene.Start, OrvoScene.Intro, OrvoScene.OrvoPresent, OrvoScene.QarvPresentMenuState, OrvoScene.Main];
        Assert.Equal(road, entered);

        var saved = JObject.Parse(File.ReadAllText(app.DeviceFile));
        Assert.Equal(OrvoGameConstants.FRAMEWORK_VERSION, (float)saved["FrameworkVersion"]!, 3);
        Assert.Equal(app.Root.Bindings.Get<OrvoDevice>().SystemUDID, (string?)saved["SystemUDID"]);

        app.Run.Step(10);
        var views = app.Cloud.Events("screen_view").Select(e => ((string)e["screenView"]!["screenName"]!, (string)e["screenView"]!["previousScreenName"]!));
        Assert.Equal(road.Skip(1).Zip(road), views);
    }
}
