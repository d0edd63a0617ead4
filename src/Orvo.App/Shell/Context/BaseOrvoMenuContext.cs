namespace Orvo.App.Shell.Context;

/// <summary>Base of every scene and game context: the app's base bindings, then the mediators of the shared widgets.</summary>
public abstract class BaseOrvoMenuContext : BaseOrvoContext
{
    protected override void BindBaseComponents()
    {
        base.BindBaseComponents();
        BindWidgetMediators();
    }

    /// <summary>The widgets any screen may carry get their mediators here, so no screen's context binds them itself.</summary>
    void BindWidgetMediators()
    {
        Mediators.Bind<Screens.ObjectMenuStateView, Screens.ObjectMenuStateMediator>();
        Mediators.Bind<MenuWidgets.OrvoButtonView, MenuWidgets.OrvoButtonMediator>();
        Mediators.Bind<MenuWidgets.OrvoLocalizedTextView, MenuWidgets.OrvoLocalizedTextMediator>();
        Mediators.Bind<MenuWidgets.HelpBubblesGroupView, MenuWidgets.HelpBubblesGroupMediator>();
        Mediators.Bind<Screens.Activity.FitnessPanelView, Screens.Activity.FitnessPanelMediator>();
        Mediators.Bind<MenuWidgets.RightToLeftMirror, MenuWidgets.RightToLeftMirrorMediator>();
        // One line each, as the widgets are written: menu buttons, localized texts, overlay states, help bubbles,
        // the fitness panel and the activity tracker. For example:
        //     Mediators.Bind<OrvoButtonView, OrvoButtonMediator>();
    }
}
