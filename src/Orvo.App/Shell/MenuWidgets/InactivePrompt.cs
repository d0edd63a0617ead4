/*
 * Builds the prompt in code: one canvas, one OrvoInactiveView and two switched-off layouts that
 * the view shows or hides. "Yes" is wired here to the view's Hide, while "No" gets its handler
 * from OrvoInactiveMediator once the view is registered.
 */
using Orvo.App.Kit.Controls;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.MenuWidgets;

/// <summary>The root's canvas with the "same playground?" prompt, one layout for each way up, both hidden.</summary>
public static class InactivePrompt
{
    public const string Name = "Inactive";

    /// <summary>Above the screens, below the curtain.</summary>
    public const int SortOrder = 900;

    const string Title = "Same playground?";
    const string Question = "You have been away a while. Are you still at the same playground, with the same equipment?";

    public static SceneObject Build()
    {
        var canvas = new SceneObject(Name, ui: true);
        canvas.Add(new Canvas { SortOrder = SortOrder });
        // Made before the layouts, because each "Yes" button takes this view's Hide as its action.
        var view = new OrvoInactiveView();
        view.mainobjPortrait = Layout(view, "Portrait", 600f, 520f);
        view.mainobjLandscape = Layout(view, "Landscape", 720f, 440f);
        canvas.AddChild(view.mainobjPortrait);
        canvas.AddChild(view.mainobjLandscape);
        // Layout has already switched the dialog off, so the search must include inactive objects.
        // It goes by the name "No"; renaming that button breaks the build of the prompt.
        view.noButtonPortrait = view.mainobjPortrait.FindDeep("No", includeInactive: true)!.Require<Button>();
        view.noButtonLandscape = view.mainobjLandscape.FindDeep("No", includeInactive: true)!.Require<Button>();
        // Added once its buttons are filled in, since the mediator reads them a single time, in
        // OnRegister, and skips a null one.
        canvas.Add(view);
        return canvas;
    }

    static SceneObject Layout(OrvoInactiveView view, string way, float width, float height)
    {
        var yes = Buttons.Wide("Yes", "Yes", Kit.Theme.Palette.Go, view.Hide, "check", width: 240f).Localized("kit_yes");
        var no = Buttons.Wide("No", "No", Kit.Theme.Palette.White, width: 240f).Localized("kit_no");
        var layout = Dialogs.Make(Name + way, Title, Question, [no, yes], width: width, height: height);
        layout.FindDeep("Title", includeInactive: true)!.Localized("inactive_title");
        layout.FindDeep("Message", includeInactive: true)!.Localized("inactive_question");
        layout.SetActive(false);
        return layout;
    }
}
