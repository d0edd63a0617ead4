using Orvo.App.Games.Framework.HowTo;
using Orvo.App.Games.Framework.Panels;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Games.Hidlo.Intro;
using Orvo.App.Games.Hidlo.Panels;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Hidlo.Scene;

/// <summary>Before play: a peek at the wood, the how-to with its five acted steps, and the daily scan.</summary>
public static partial class StartPanels
{
    public const string NextButton = "HowToNext";
    public const string BackButton = "HowToBack";
    public const string SkipButton = "HowToSkipAll";
    const float TitleSeconds = 1.6f;

    /// <summary>The title: the owl peeks out of the wood and calls the game's name; it goes on by itself.</summary>
    public static SceneObject Panorama()
    {
        var panel = new QarvHidloCanvasGroup(QarvHidloGameStates.Panorama) { entryDelay = 0f };
        var content = GameScene.Panel(panel,
            Characters.Qo(0.8f).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f), x: -300f, y: 40f),
            Characters.ZeffZeff(0.6f).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f), x: 330f, y: 30f),
            SpeechBubble.Make("Title", "Peekaboo!", 560f, 116f).Localized("hidlo_title").At(Anchor.Top, y: -40f));
        content.Add(new NextWhenEntered(panel, TitleSeconds));
        content.Add(new EndTransitionOnOrvoCanvasGroupEnter(panel));
        return content;
    }

    /// <summary>The scan step: nothing to see; it opens the daily tag scan or passes straight on.</summary>
    public static SceneObject Scan(QarvHidloGameController controller, QarvHidloGameView view, SceneObject environment)
    {
        var panel = new ScanTag { controller = controller, environmentCanvasObject = environment, entryDelay = 0f, exitDelay = 0f };
        return GameScene.Panel(panel).With(new QarvHidloScanView { gameView = view });
    }

    /// <summary>
    /// The how-to: the shared overlay in the wood, then five pages, each acting out its step, with the numbered
    /// bubble, back and on, and a way to skip.
    /// </summary>
    public static SceneObject HowTo(QarvHidloGameController controller)
    {
        var panel = new QarvHidloCanvasGroup(QarvHidloGameStates.HowTo);
        var number = Shapes.Words("Number", "1", TextStyles.Title);
        var words = Shapes.Words("Instruction", "", TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center });
        var pages = Ui("Pages", [.. Enumerable.Range(1, HidloMainView.PageKeys.Count).Select(Page)]).Filling();
        var card = Ui("Card",
            Shapes.Slab("Shadow", Palette.Shadow, Sizes.PanelCorner).Filling(),
            Shapes.Slab("Face", Palette.Cream, Sizes.PanelCorner).Filling(),
            Shapes.Slab("NumberDisc", Palette.Sun, 36f).At(Anchor.TopLeft, 30f, -24f).Sized(72f, 72f).With(number.Filling()),
            words.At(Anchor.Bottom, y: 16f).Sized(760f, 84f)).At(Anchor.Centre, y: -6f).Sized(820f, 470f);
        card.Children.First().Rect.Stretch(0, -8, 0, 8);
        card.AddChild(Ui("Stage", pages).At(Anchor.Top, y: -24f).Sized(700f, 320f));
        var howTo = new HidloHowToPlay { localizedStepStringKeys = HidloMainView.PageKeys };
        var main = new HidloMainView { bubbleText = words.Require<Text>(), bubbleNumber = number.Require<Text>(), controller = controller, group = panel, howTo = howTo };
        howTo.view = main;
        var overlay = HowToOverlay.Make(Place.Wood, Characters.Qo(0.8f), "games_howto_title");
        howTo.howToTransition = overlay.Require<HowToTransition>();
        var intro = Ui("Intro",
            Backdrop.Of(Place.Wood),
            card,
            Buttons.Back(main.Prev).Named(BackButton),
            Buttons.Wide(SkipButton, "Skip", Palette.White, main.Skip, "skip", 220f, Sizes.ParentButtonHeight).Localized("games_howto_skip")
                .At(Anchor.TopRight, -Sizes.EdgeMargin, -Sizes.EdgeMargin),
            Buttons.Round(NextButton, "next", Palette.GoDeep, main.Next, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()),
            overlay).Filling();
        intro.Add(new Image { Colour = Palette.Cream, RaycastTarget = false });
        intro.Add(howTo);
        intro.Add(new Animator(HowToPages.Graph(HidloMainView.PageKeys.Count, "Card/Stage/Pages")));
        return GameScene.Panel(panel, intro).With(main);
    }
}
