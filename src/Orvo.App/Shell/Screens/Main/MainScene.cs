/*
 * Builds the main screen's object tree, with the fitness panel in it, and ties it to MainContext.
 * One MainView takes the presses of the three ways on, which MainMediator turns into triggers.
 */
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.Main;

/// <summary>The "Main" scene: the main screen.</summary>
public static class MainScene
{
    public static SceneObject Build()
    {
        var view = new MainView();
        // Each way's name stands twice, on the object and in Press, and both must match
        // MainView.Ways. The view finds the object by it to show or hide the way, and the mediator
        // looks up the trigger by it.
        return ScreenObject.Make<MainContext>(OrvoScene.Main, view,
            Backdrop.Of(Place.Park, portrait: true),
            SpeechBubble.Make("Greeting", "Where shall we play today?", 540f, 116f).Localized("shell_greeting").At(Anchor.Top, y: -120f),
            Characters.GorrelBixel(0.9f).At(Anchor.Bottom, x: -120f, y: 330f),
            Characters.Quodge(0.7f).At(Anchor.Bottom, x: 130f, y: 340f),
            Buttons.Wide("Play", "Play", Palette.Go, view.Press("Play"), icon: "play").Localized("shell_play").At(Anchor.Bottom, y: 180f),
            Buttons.Round("Map", "map", Palette.Teal, view.Press("Map")).At(Anchor.BottomLeft, Sizes.EdgeMargin, Sizes.EdgeMargin),
            Buttons.Round("Settings", "settings", Palette.Cream, view.Press("Settings"), Sizes.SmallRoundButton)
                .At(Anchor.TopRight, -Sizes.EdgeMargin, -Sizes.EdgeMargin),
            Activity.Scene.FitnessPanelLayout.Build());
    }
}
