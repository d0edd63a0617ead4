using Newtonsoft.Json.Linq;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.RateMe;
using Orvo.Engine.Platform;
using Orvo.Tests.App.Shell.Root;
using static Orvo.Tests.Journeys.Parents.ParentsSteps;

namespace Orvo.Tests.Journeys.Parents;

/// <summary>
/// The third start: the rate-me panel comes up over the title, a wrong shape keeps the store shut, the right
/// one opens the store page, and the panel is not asked again.
/// </summary>
public static class RateMeJourney
{
    public static void ThirdStart(JourneyRun run)
    {
        run.Runtime.Screen.RequestOrientation(ScreenOrientation.Portrait);
        var links = new Links();
        run.Runtime.Platform.Provide<ILinkOpener>(links);
        using var app = new ShellRun(run.Fixture);
        // Two starts have been counted before this one.
        Directory.CreateDirectory(Path.GetDirectoryName(app.DeviceFile)!);
        File.WriteAllText(app.DeviceFile, "{ \"permissionAgreementVersion\": 1, \"TimesAppHasStarted\": 2 }");
        app.Boot();
        Speak(app, run);
        app.WaitForScreen(OrvoScene.Intro);
        run.StepSeconds(RateMePanelView.ShowDelay + RateMePanelView.FadeSeconds + 0.2f);
        run.Shot("rate-me");

        run.Fixture.Ui.Tap("Rate");
        run.StepSeconds(0.5f);
        run.Shot("gate");
        AnswerGate(run, right: false);
        Assert.Empty(links.Opened);
        Assert.Null(app.Run.Runtime.Scenes.FindActive("ParentalGate"));

        run.Fixture.Ui.Tap("Rate");
        run.StepSeconds(0.5f);
        AnswerGate(run);
        var store = Assert.Single(links.Opened);
        Assert.Contains("/store/apps/details?id=", store);
        run.StepSeconds(0.5f);

        var saved = JObject.Parse(File.ReadAllText(app.DeviceFile));
        Assert.Equal(3, (int)saved["TimesAppHasStarted"]!);
        Assert.True((bool)saved["HasRatedAppFromRateMePanel"]!);
        run.Fixture.Ui.Tap("Play");
        app.WaitForScreen(OrvoScene.OrvoPresent);
    }
}
