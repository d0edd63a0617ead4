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
    public const string NextButton = HowToPanels.NextButton;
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
        var howTo = new HidloHowToPlay { localizedStepStringKeys = HidloMainView.PageKeys };
        var main = new HidloMainView { controller = controller, group = panel, howTo = howTo };
        howTo.view = main;
        var intro = Ui("Intro").Filling();
        var pages = Enumerable.Range(1, HidloMainView.PageKeys.Count).Select(Page).ToList();
        (main.bubbleNumber, main.bubbleText) = HowToPanels.Fill(intro, howTo, Place.Wood, Characters.Qo(0.8f), pages, (main.Prev, main.Next, main.Skip));
        return GameScene.Panel(panel, intro).With(main);
    }
}
