/*
 * Builds a canvas holding the carousel, the year picker and a home button directly in the
 * fixture's scene, with no launch of the shell, then turns both widgets by touch. CarouselAndYears
 * runs the steps in order and makes its cards from the Games table through Card. It asserts
 * nothing itself: its result is the one picture taken at the end, so the waits before it decide
 * what that picture shows.
 */
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Widgets.Carousel;
using Orvo.App.Shell.Widgets.Carousel.Scene;
using Orvo.App.Shell.Widgets.Scrolling.Scene;
using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.Tests.Journeys.Shell;

/// <summary>The shell's widgets on a portrait screen: the game carousel turned by a swipe, and the year picker turned by a drag.</summary>
public static class WidgetsJourney
{
    public const string Area = JourneyAreas.Shell;

    /// <summary>
    /// Shared by the picker's layout and the drag over it, so the drag stays a whole number of rows
    /// if the height changes.
    /// </summary>
    const float RowHeight = 52f;

    /// <summary>
    /// Star is a factory, so each card gets a figure of its own and none is built until Card calls
    /// it.
    /// </summary>
    static readonly (string Name, Colour Colour, Func<SceneObject> Star)[] Games =
    [
        ("Mime", Palette.Berry, () => Characters.GorrelBixel(0.42f)),
        ("Baton race", Palette.Sun, () => Characters.Quodge(0.42f)),
        ("Hide and seek", Palette.Grass, () => Characters.ZeffZeff(0.42f)),
        ("Care", Palette.Sky, () => Characters.Nibbetkin(2, 0.7f)),
        ("Garden", Palette.Wood, () => Characters.Qo(0.42f)),
        ("Dice", Palette.Coral, () => Characters.Pairtor(0.42f)),
    ];

    public static void CarouselAndYears(JourneyRun run)
    {
        run.Fixture.Screen.Size = new Vector2(640, 1136);
        var canvas = new SceneObject("Widgets", ui: true);
        canvas.Add(new Canvas());
        run.Fixture.Scene.Add(canvas);
        canvas.With(
            Backdrop.Of(Place.Park, portrait: true),
            CarouselLayout.Make("Games", new Vector2(600, 520), 210f, ScreenOrientation.Portrait, [.. Games.Select(Card)])
                .At(Anchor.Top, y: -140f),
            Cards.Panel("Age", "Year of birth", 440f, 420f, YearPickerLayout.Make("Years", 340f, RowHeight, 5).At(Anchor.Centre))
                .At(Anchor.Bottom, y: 16f),
            Buttons.Home());
        run.Step(3);
        run.Fixture.Ui.Drag("Games", new Vector2(-120, 0), frames: 3);
        run.StepSeconds(0.25f);
        // 64 rows of 52 make 3328 units over 20 frames; the finger stays down afterwards.
        run.Fixture.Ui.Drag("Years", new Vector2(0, RowHeight * 64), frames: 20, lift: false);
        run.Step(30);
        // The held finger must be the first touch listed; with none down, the index throws.
        var finger = run.Runtime.Input.Touches[0];
        // Lifting at the finger's last position adds no movement of its own to the drag.
        run.Runtime.Input.TouchUp(finger.Id, finger.Position);
        run.StepSeconds(0.6f);
        run.Shot("widgets");
    }

    /// <summary>
    /// The game's name is both the card's object name and its caption.
    /// </summary>
    static SceneObject Card((string Name, Colour Colour, Func<SceneObject> Star) game)
    {
        var card = Ui(game.Name).Sized(300f, 380f).With(new Panel { Colour = Colour.Clear, Corner = Sizes.CardCorner });
        card.AddChild(Shapes.Raised(game.Colour, Sizes.CardCorner));
        card.AddChild(game.Star().At(Anchor.Bottom, y: 96f));
        card.AddChild(Shapes.Words("Caption", game.Name, TextStyles.Label).At(Anchor.Bottom, y: 24f).Sized(270f, 56f));
        card.Add(new Button());
        return card;
    }
}
