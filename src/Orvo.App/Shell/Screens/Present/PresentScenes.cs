/*
 * Builds both scene trees in the same way: a new view goes to ScreenObject.Make with the screen's
 * context type, its scene name and its pieces, and the same view is wired to the tap surface. A
 * tap goes from that surface through the view to the mediator its context binds, which moves the
 * flow on.
 */
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Screens.Present;

/// <summary>The two present scenes: the makers' card, then the cast stepping out to say hello.</summary>
public static class PresentScenes
{
    public static SceneObject OrvoPresent()
    {
        var view = new PresentView();
        return ScreenObject.Make<OrvoPresentContext>(OrvoScene.OrvoPresent, view,
            Shapes.Slab("Card", Palette.Cream, 0f).Filling(),
            Shapes.Words("Makers", "A playground adventure from", TextStyles.Title).Localized("shell_makers").At(Anchor.Centre, y: 160f).Sized(560f, 60f),
            Shapes.Words("Name", "the Wobblekins team", TextStyles.Headline).Localized("shell_team").At(Anchor.Centre, y: 80f).Sized(600f, 80f),
            Characters.Nibbetkin(0, 0.7f).At(Anchor.Centre, x: -90f, y: -200f),
            Characters.Orvlet(1, 0.7f).At(Anchor.Centre, x: 90f, y: -200f),
            SkipSurface(view));
    }

    public static SceneObject QarvPresent()
    {
        var view = new PresentView();
        return ScreenObject.Make<QarvPresentContext>(OrvoScene.QarvPresentMenuState, view,
            Backdrop.Of(Place.Park, portrait: true),
            SpeechBubble.Make("Hello", "Say hello to your new friends!", 560f, 120f).Localized("shell_hello").At(Anchor.Top, y: -140f),
            Characters.ZeffZeff(0.7f).At(Anchor.Bottom, x: -200f, y: 300f),
            Characters.Pairtor(0.7f).At(Anchor.Bottom, x: -60f, y: 300f),
            Characters.Chattor(0.7f).At(Anchor.Bottom, x: 80f, y: 300f),
            Characters.Qo(0.6f).At(Anchor.Bottom, x: 210f, y: 300f),
            SkipSurface(view));
    }

    /// <summary>A clear surface over the whole screen, so a tap anywhere goes on.</summary>
    static SceneObject SkipSurface(PresentView view)
    {
        var surface = Placing.Ui(PresentView.SkipSurface).Filling().With(new Panel { Colour = Orvo.Engine.Drawing.Colour.Clear });
        // Press runs once here, while the scene is built, and returns the click handler. The
        // mediator ignores the button name it is given, so a press needs no further sorting.
        surface.Add(new Button()).Clicked += view.Press(PresentView.SkipSurface);
        return surface;
    }
}
