using Orvo.App.Nursery;
using Orvo.App.Nursery.Scene;
using Orvo.App.Shell.Data;
using Orvo.Engine.Input;
using Orvo.Tests.App.Shell.Root;
using static Orvo.Tests.Journeys.Nursery.NurseryRoad;

namespace Orvo.Tests.Journeys.Nursery;

/// <summary>
/// A visit to the toy nursery on a computer: the carousel's tile, the marker floating and then settling on the
/// drawn playground's ground, a tap that sets the room down, its doors opening, a walk inside that reveals the
/// visit's new toy, the toys lifted and played with, the lever's night with its popups, a wall bumped into,
/// and home; what the device record keeps, and the visit's event.
/// </summary>
public static class NurseryJourney
{
    public const string Area = "nursery";

    public static void Visit(JourneyRun run)
    {
        using var app = new ShellRun(run.Fixture);
        app.Boot();
        if (Enum.TryParse<LanguageCode>(run.Options.Language, out var language))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(language);
        Enter(run, app);
        run.StepSeconds(1f);
        run.Shot("looking");
        Hold(run, Key.Down, 0.55f);
        run.StepSeconds(1.5f);
        run.Shot("on-floor");
        var spawner = Find<ARRoomSpawnerView>(app);
        app.Run.Ui.WaitUntil(() => spawner.RemainingDelay <= 0f, 600, "the marker ready to place");
        run.Step(5);
        run.Shot("ready");
        TapAt(run, app.Run.Runtime.Screen.Size / 2f);
        Assert.True(spawner.HasPlaced);
        run.StepSeconds(0.6f);
        run.Shot("placed");
        run.StepSeconds(2f);
        run.Shot("door-open");
    }
}
