using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Gestra;

namespace Orvo.Tests.Journeys.Shell;

/// <summary>
/// A family plays, leaves the app in the background for an hour and comes back: the app asks, in the family's
/// language, whether it is still the same playground. "Yes" keeps the equipment; after a second hour away,
/// "no" forgets it and goes back to choosing it.
/// </summary>
public static class AwayJourney
{
    static readonly OrvoEquipmentType[] Chosen = [OrvoEquipmentType.slide_spiral, OrvoEquipmentType.swing_tire, OrvoEquipmentType.climber_rope];

    public static void SamePlayground(JourneyRun run)
    {
        run.Runtime.Screen.RequestOrientation(ScreenOrientation.Portrait);
        using var app = new ShellRun(run.Fixture);
        GameRoad.ToMain(app);
        var texts = app.Root.Bindings.Get<OrvoCore.Localization>();
        if (Enum.TryParse<LanguageCode>(run.Options.Language, out var language))
            texts.SetLanguage(language);
        GameRoad.Enter(app, tags: false, Chosen);
        app.WaitForScreen(OrvoScene.Game);
        run.StepSeconds(1f);
        run.Fixture.Ui.Press(Key.Escape);
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        var session = app.Root.Bindings.Get<OrvoDeviceSession>();
        Assert.Equal(Chosen.Length, session.SelectedEquipments.Count);

        AwayFor(run, TimeSpan.FromHours(1));
        run.StepSeconds(0.6f);
        var prompt = run.Runtime.Scenes.FindActive(InactivePrompt.Name)!;
        Assert.Equal(texts.GetText("inactive_title"), prompt.FindDeep("Title")!.Require<Text>().Value);
        run.Shot("same-playground");
        run.Fixture.Ui.Tap("Yes");
        run.StepSeconds(0.3f);
        Assert.Null(prompt.FindDeep("Title"));
        Assert.Equal(Chosen.Length, session.SelectedEquipments.Count);
        Assert.Equal(OrvoScene.DLCSceneSelect, app.MenuState);

        AwayFor(run, TimeSpan.FromHours(2));
        run.StepSeconds(0.6f);
        run.Fixture.Ui.Tap("No");
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        Assert.Empty(session.SelectedEquipments);
        run.StepSeconds(0.5f);
        run.Shot("choose-again");
    }

    /// <summary>The window minimised for a while, as the phone in a pocket.</summary>
    static void AwayFor(JourneyRun run, TimeSpan away)
    {
        run.Runtime.App.SetPaused(true);
        run.Fixture.Clock.Advance(away);
        run.Runtime.App.SetPaused(false);
        run.Step();
    }
}
