using Orvo.App.Games.Framework.HowTo;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Framework.Scene;

/// <summary>
/// The how-to overlay every game opens: its place drawn large and slowly settling while a character hops,
/// then the three choices. Its animator and the place's own carry the states the overlay triggers.
/// </summary>
public static partial class HowToOverlay
{
    public const string Name = "HowToOverlay";
    public const string Watch = "HowToWatch";
    public const string Skip = "HowToSkip";
    public const string SwitchOff = "HowToOff";

    public static SceneObject Make(Place place, SceneObject character, string titleKey)
    {
        var watch = Buttons.Wide(Watch, "Show me", Palette.Go, icon: "play", width: 340f).Localized("games_howto_watch");
        var skip = Buttons.Wide(Skip, "Skip", Palette.Sun, icon: "skip", width: 250f, widest: 360f).Localized("games_howto_skip");
        var off = Buttons.Wide(SwitchOff, "Don't show again", Palette.White, icon: "close", width: 340f, height: Sizes.ParentButtonHeight).Localized("games_howto_off");
        var pano = Ui("Pano",
            Backdrop.Of(place).Named("Place"),
            character.At(Anchor.BottomLeft, x: 150f, y: 40f),
            SpeechBubble.Make("Title", "How to play", 560f, 112f, 0.1f).Localized(titleKey).At(Anchor.Top, y: -40f))
            .Filling().With(new CanvasGroup()).With(new Animator(PanoGraph()));
        // While the overlay takes touches it takes them all: the page controls beneath it aren't to be found.
        pano.Add(new Image { Colour = Colour.Clear });
        var options = Ui("Options",
            watch.At(Anchor.Bottom, x: -130f, y: 150f),
            // Its left edge keeps its place beside "Show me": a longer word widens it to the right, towards the margin.
            skip.At(Anchor.Bottom, Vector2.Zero, x: 75f, y: 150f),
            // Under "Show me", so that it keeps off what the places have down by the right (the hatchery's nest).
            off.At(Anchor.Bottom, x: -130f, y: 60f)).Filling().With(new CanvasGroup());
        var body = Ui("Body", pano, options).Filling().With(new CanvasGroup { Alpha = 0f });
        var overlay = Ui(Name, body).Filling();
        overlay.Add(new HowToTransition
        {
            buttonYes = watch.Require<Button>(),
            buttonNo = skip.Require<Button>(),
            buttonDisable = off.Require<Button>(),
            panoAnimLandscape = pano.Require<Animator>(),
            panoAnimPortrait = pano.Require<Animator>(),
        });
        overlay.Add(new Animator(OverlayGraph()));
        overlay.Add(new HowToAnimation());
        return overlay;
    }
}
