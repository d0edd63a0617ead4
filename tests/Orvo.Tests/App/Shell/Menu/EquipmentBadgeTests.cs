using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.EquipmentSelect;
using Orvo.App.Shell.Screens.TagSelect;
using Orvo.Engine.Input;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Gestra;

namespace Orvo.Tests.App.Shell.Menu;

public sealed class EquipmentBadgeTests
{
    static readonly OrvoEquipmentType[] Three = [OrvoEquipmentType.slide_spiral, OrvoEquipmentType.swing_tire, OrvoEquipmentType.climber_rope];

    [Fact]
    public void The_equipment_badge_leads_through_the_questions_back_to_the_carousel_before_and_after_a_game()
    {
        using var app = new ShellRun();
        GameRoad.ToMain(app);
        app.Run.StepSeconds(1.5f);
        app.Run.Ui.Tap("Play");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);

        // Before any tile was played there is no game to open: the questions end on the carousel, with nothing logged as an error.
        ThroughTheBadge(app);

        // After a game, the badge still leads back to the carousel, not into that game again.
        GameRoad.Again(app);
        app.WaitForScreen(OrvoScene.Game);
        app.Run.StepSeconds(2f);
        app.Run.Ui.Press(Key.Escape);
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        ThroughTheBadge(app);
    }

    static void ThroughTheBadge(ShellRun app)
    {
        app.Run.StepSeconds(1.2f);
        app.Run.Ui.Tap("Equipment");
        GameRoad.ChooseEquipment(app, tags: false, Chosen(app) ? [] : Three);
        app.Run.Ui.WaitUntil(() => app.MenuState is OrvoScene.DLCSceneSelect or OrvoScene.Map or OrvoScene.Game, 600, "the move on from the tags question");
        if (app.MenuState == OrvoScene.Map)
        {
            app.WaitForScreen(OrvoScene.Map);
            app.Run.StepSeconds(1f);
            app.Run.Ui.Tap(OrvoFramework.OrvoGame.MapView.NextButton);
        }
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
    }

    static bool Chosen(ShellRun app) => app.Root.Bindings.Get<OrvoDeviceSession>().SelectedEquipments.Count > 0;
}
