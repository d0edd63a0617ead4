using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Panels;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using OrvoGestra;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Gestra.Scene;

/// <summary>
/// The "Gestra" scene: the mime game, from its title on the puppet stage to its complete screen. Its root is
/// named for the "Game" state that opens it, as every game's is.
/// </summary>
public static class GestraScene
{
    public const string Name = "Gestra";
    const float TitleSeconds = 1.6f;

    public static SceneObject Build()
    {
        var view = new QarvMBGameView();
        var audio = new GestraAudioService();
        var manager = new GameManager { audioService = audio, equipments = [.. EquipmentArt.All.Select(t => new OrvoEquipmentIcon(t, EquipmentArt.Picture(t)))] };
        var controller = new GestrasGameController { manager = manager, view = view, gestraAudioService = audio };
        manager.controller = controller;
        view.controller = controller;
        var exit = new MBExitButtonView();
        var root = GameScene.Make<GestraContext>(OrvoScene.Game, view, GestraFlow.Build(), [audio, manager, controller, Spinners()],
            Introduction(),
            HowToPanel.Make(controller),
            ScanPanel(controller),
            CyclePanel.Make(manager, view, exit),
            CompletePanel.Make(controller, new MBExitButtonView()));
        var screen = root.Find(Orvo.App.Shell.Screens.ScreenObject.ScreenName)!;
        view.canvas = screen;
        root.GetInChildren<GestraHowToPlay>(includeInactive: true)!.canvasScaler = screen.Get<Orvo.Engine.UI.Canvas>();
        return root;
    }

    /// <summary>What the older spinner form of the game would roll to: every piece of equipment and the animals.</summary>
    static OrvoGestra.OrvoGestra Spinners() => new()
    {
        Equipments = [.. EquipmentArt.All.Select(t => new EquipmentObject(t, QarvMBGameCycle.EquipmentKeyPrefix + t, EquipmentArt.Picture(t)))],
        Animals = [.. GuessItems.Animals.Select(a => new AnimalObject(GuessItems.NameKey(a), GuessItems.Picture(a), GuessItems.Picture(a)))],
    };

    /// <summary>The title: the stage, the fox bowing, and the game's name; it goes on by itself.</summary>
    static SceneObject Introduction()
    {
        var panel = new QarvMBCanvasGroup(QarvMBStates.Introduction) { entryDelay = 0f };
        var content = GameScene.Panel(panel,
            Backdrop.Of(Place.PuppetStage),
            Characters.Quodge(0.8f).At(Anchor.Bottom, x: -330f, y: 40f),
            SpeechBubble.Make("Title", "Let's pretend!", 560f, 116f).Localized("mb_title").At(Anchor.Top, y: -40f));
        content.Add(new NextWhenEntered(panel, TitleSeconds));
        content.Add(new EndTransitionOnOrvoCanvasGroupEnter(panel));
        return content;
    }

    /// <summary>The scan step: nothing to see; it opens the daily tag scan or passes straight on.</summary>
    static SceneObject ScanPanel(GestrasGameController controller)
    {
        var panel = new QarvMBCanvasGroup(QarvMBStates.TagScan) { entryDelay = 0f, exitDelay = 0f };
        return GameScene.Panel(panel).With(new QarvMBScanView { controller = controller });
    }
}
