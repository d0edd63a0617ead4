/*
 * Swaps four scenes of the menu's road to a game for one-button screens, so that a walk along it
 * rests on the menu's triggers rather than on what the real scenes contain. Add registers a shared
 * context and gives the catalog a factory for each scene; a factory builds its screen only when it
 * is called, and the context's bindings pair the views on that screen with their mediators.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Context;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Screens;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using OrvoFramework.OrvoGame;

namespace Orvo.Tests.Journeys.Map;

/// <summary>Plain screens in place of those on the road to a game that other parts of the app draw: each has one button that goes on.</summary>
static class SuggestionStandIns
{
    public static void Add(ShellRun app)
    {
        app.Run.Runtime.Service<ContextTable>().Add<StandInContext>();
        var catalog = app.Run.Runtime.Scenes.Catalog;
        catalog.Set(OrvoScene.DLCSceneSelect, () => Screen(OrvoScene.DLCSceneSelect, MenuStateTrigger.Next));
        catalog.Set(OrvoScene.EquipmentSelect, () => Screen(OrvoScene.EquipmentSelect, MenuStateTrigger.Yes));
        // Only this screen asks for the suggestion view, because the playground map branches off
        // after the tag question.
        catalog.Set(OrvoScene.TagSelect, () => Screen(OrvoScene.TagSelect, MenuStateTrigger.Next, suggestion: true));
        // The road ends here, so the button sends Back.
        catalog.Set(OrvoScene.Game, () => Screen(OrvoScene.Game, MenuStateTrigger.Back));
    }

    static SceneObject Screen(string scene, string trigger, bool suggestion = false)
    {
        var button = Buttons.Wide("GoOn", scene, Palette.Sun).With(new OrvoButtonView { MenuStateTriggerString = trigger });
        // Sits on the same button as the trigger view, so one tap concerns both.
        if (suggestion)
            button.Add(new ShowMapButtonView());
        return ScreenObject.Make<StandInContext>(scene, new TestScreenView(), Backdrop.Of(Place.Park, portrait: true), button);
    }

    /// <summary>
    /// One context serves all four screens, so it also binds the suggestion view that only one of
    /// them carries.
    /// </summary>
    sealed class StandInContext : ScreenContext
    {
        protected override void BindViews()
        {
            Mediators.Bind<TestScreenView, TestScreenMediator>();
            Mediators.Bind<ShowMapButtonView, ShowMapButtonMediator>();
        }
    }
}
