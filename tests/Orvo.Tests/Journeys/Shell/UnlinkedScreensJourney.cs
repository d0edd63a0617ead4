using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens.AgeVerification;
using Orvo.App.Shell.Widgets.Scrolling;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Gestra;

namespace Orvo.Tests.Journeys.Shell;

/// <summary>
/// The two screens the flow knows but no button leads to, the badge shelf and the year of birth, played from the
/// main screen as the menu would show them: each loads with its words and buttons live, and its home button (or,
/// for the year, the go-on button after a turn of the picker) leads back to the main screen.
/// </summary>
public static class UnlinkedScreensJourney
{
    const float Settle = 1.2f;

    public static void BadgesAndYear(JourneyRun run)
    {
        run.Runtime.Screen.RequestOrientation(ScreenOrientation.Portrait);
        using var app = new ShellRun(run.Fixture);
        GameRoad.ToMain(app);
        if (Enum.TryParse<LanguageCode>(run.Options.Language, out var language))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(language);
        run.StepSeconds(Settle);

        app.Menu.Play(OrvoScene.Achievements);
        app.WaitForScreen(OrvoScene.Achievements);
        run.StepSeconds(Settle);
        run.Shot("badges");
        Assert.Equal(6, run.Runtime.Scenes.FindActive(OrvoScene.Achievements)!.FindDeep("Shelf")!.Children.Count(c => c.Name.StartsWith("Award-", StringComparison.Ordinal)));
        run.Fixture.Ui.Tap("Home");
        app.WaitForScreen(OrvoScene.Main);

        run.StepSeconds(Settle);
        app.Menu.Play(OrvoScene.AgeVerification);
        app.WaitForScreen(OrvoScene.AgeVerification);
        run.StepSeconds(Settle);
        run.Fixture.Ui.Drag(AgeVerificationScene.Years, new(0, 56f * 4f), frames: 12);
        run.StepSeconds(1f);
        var years = run.Runtime.Scenes.FindActive(OrvoScene.AgeVerification)!.FindDeep(AgeVerificationScene.Years)!.GetInChildren<YearScroll>()!;
        // The picker offers a child's years only, and the turn chose one of them.
        var thisYear = run.Runtime.Platform.Clock.LocalNow.Year;
        Assert.InRange(years.SelectedYear(), thisYear - 14, thisYear);
        run.Shot("year");
        run.Fixture.Ui.Tap("Next");
        app.WaitForScreen(OrvoScene.Main);

        // Each screen was loaded by its name, so each was reported as a screen seen, with the one before it.
        run.Step(10);
        var views = app.Cloud.Events("screen_view").Select(e => ((string)e["screenView"]!["screenName"]!, (string)e["screenView"]!["previousScreenName"]!)).ToList();
        Assert.Contains((OrvoScene.Achievements, OrvoScene.Main), views);
        Assert.Contains((OrvoScene.AgeVerification, OrvoScene.Main), views);
        Assert.Equal((OrvoScene.Main, OrvoScene.AgeVerification), views[^1]);
    }
}
