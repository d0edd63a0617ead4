/*
 * Builds the title screen's object tree and ties it to IntroContext. The one IntroView made here
 * serves both as the screen's view and as the source of the play button's press, which
 * IntroMediator hears through Pressed. The rate-me panel sits in the same tree, and IntroContext
 * binds its mediator too.
 */
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.Intro;

/// <summary>The "Intro" scene: the title screen.</summary>
public static class IntroScene
{
    public static SceneObject Build()
    {
        // IntroMediator ignores the name it gets, so a second button wired through Press would
        // also go on.
        var view = new IntroView();
        return ScreenObject.Make<IntroContext>(OrvoScene.Intro, view,
            Backdrop.Of(Place.Park, portrait: true),
            SpeechBubble.Make("Title", "Wobblekins <color=#E04E3C>Outdoors</color>", 560f, 130f).Localized("shell_title").At(Anchor.Top, y: -120f),
            Characters.Quodge(0.8f).At(Anchor.Bottom, x: -170f, y: 300f),
            Characters.GorrelBixel(0.9f).At(Anchor.Bottom, x: 20f, y: 280f),
            Characters.Qo(0.6f).At(Anchor.Bottom, x: 190f, y: 300f),
            Buttons.Wide(IntroView.PlayButton, "Let's play!", Palette.Go, view.Press(IntroView.PlayButton), icon: "play").Localized("shell_play")
                .At(Anchor.Bottom, y: 110f).With(new Pulse()),
            RateMe.RateMePanelLayout.Build());
    }
}
