using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Panels;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Fossika.Scene;

/// <summary>
/// The "Fossika" scene: the garden game, in a vegetable patch. Under every panel lie the garden's bed (seen by a
/// camera that can ripple), the map of dig sites and the soil of a dig; the panels show the steps over them.
/// </summary>
public static partial class FossikaScene
{
    public const string Name = "Fossika";
    const float TitleSeconds = 1.8f, InstructionSeconds = 1.8f;

    public static readonly Picture Garden = new("games/fossika/garden", "map");
    public static readonly Picture Soil = new("games/fossika/garden", "soil");
    public static readonly Picture Bed = new("games/fossika/garden", "bed");

    /// <summary>What the panels share: the controller, the view, the texts, the map's camera and the layers under the panels.</summary>
    sealed record Refs(FossikaGameController Controller, QarvFossikaGameView View, OrvoLocalizedServiceView Loc, MapCamera Camera,
        SceneObject Map, SceneObject MapView, CanvasGroup Soil);

    public static SceneObject Build()
    {
        var view = new QarvFossikaGameView();
        var audio = new QarvFossikaAudioService();
        var loc = new OrvoLocalizedServiceView();
        var controller = new FossikaGameController { view = view, audioService = audio, gameDinosaurs = Plants.All };
        view.controller = controller;
        var mapView = MapView(out var camera, out var map);
        var soil = Ui("Soil", Shapes.Art("Look", Soil, new Vector2(1600f, 900f)).At(Anchor.Centre)).Filling().With(new CanvasGroup { Alpha = 0f });
        var refs = new Refs(controller, view, loc, camera, map, mapView, soil.Require<CanvasGroup>());
        var ripple = new RippleEffect { Amplitude = 0f, Enabled = false };
        var root = GameScene.Make<QarvFossikaGameContext>(Name, view, FossikaFlow.Build(), [audio, controller, loc],
            mapView,
            soil,
            Introduction(),
            HowToPanel.Make(controller),
            ChoosePanel.Make(refs.Controller, refs.MapView),
            LetsFossika(refs),
            Instructions(refs),
            MapPanel.Make(refs.Controller, refs.Camera, refs.Map, refs.Soil, refs.Loc),
            Scanner(refs),
            FoundPanels.ScanReward(refs.Controller, refs.Loc),
            DigPanels.Digging(refs.Controller),
            DigPanels.Leaves(refs.Controller),
            DigPanels.CloudsOrBunnies(refs.Controller),
            FoundPanels.Success(refs.Controller),
            FoundPanels.Miss(refs.Controller),
            FoundPanels.Fact(refs.Controller, refs.Loc),
            AssemblyPanel.Make(refs.Controller),
            GrownPanels.Complete(refs.Controller, refs.Camera, refs.Soil, ripple),
            FoundPanels.ExtraPlant(refs.Controller),
            GrownPanels.TryAgain(refs.Controller, refs.Camera, refs.Loc),
            CleanUp(refs));
        view.canvas = root.Find(Orvo.App.Shell.Screens.ScreenObject.ScreenName)!;
        // The celebration's ripple runs over everything the game's canvas paints.
        view.canvas.Add(ripple);
        root.GetInChildren<FossikaHowToPlay>(includeInactive: true)!.canvasScaler = view.canvas.Get<Canvas>();
        controller.unlockeableDinosaurs = [.. root.GetAllInChildren<SelectableDinosaur>(includeInactive: true)];
        return root;
    }

    /// <summary>The map of dig sites under its camera, hidden until the map is needed.</summary>
    static SceneObject MapView(out MapCamera camera, out SceneObject map)
    {
        map = Ui("Map", Shapes.Art("Look", Garden, new Vector2(2400f, 1400f)).At(Anchor.Centre), Ui("Sites").At(Anchor.Centre).Sized(0f, 0f))
            .At(Anchor.Centre).Sized(2400f, 1400f);
        map.Add(new Orvo.Engine.Animation.Animator(MapPanel.MapGraph()));
        var grass = Shapes.Slab("Grass", Colour.Hex("#95CF74"), 0f).Filling();
        camera = new MapCamera { map = map, OrthographicSize = 7f, ground = grass };
        var view = Ui("Camera", map).Filling().With(camera);
        var shown = Ui("MapView", grass, view).Filling();
        shown.SetActive(false);
        return shown;
    }

    /// <summary>The title: Zeff-Zeff by a sunflower in the vegetable patch, and the game's name; it goes on by itself.</summary>
    static SceneObject Introduction()
    {
        var panel = new QarvFossikaCanvasGroup(QarvFossikaGameStates.Introduction) { entryDelay = 0f };
        var content = GameScene.Panel(panel,
            Backdrop.Of(Place.VegetablePatch),
            Shapes.Art("Sunflower", Plants.Whole(6), new Vector2(300f, 400f)).At(Anchor.Bottom, x: 250f, y: 40f),
            Shapes.Art("Poppy", Plants.Whole(5), new Vector2(200f, 266f)).At(Anchor.Bottom, x: 430f, y: 40f),
            Characters.ZeffZeff(0.8f).At(Anchor.Bottom, x: -280f, y: 40f),
            SpeechBubble.Make("Title", "Sprout Garden!", 560f, 116f).Localized("fossika_title").At(Anchor.Top, y: -40f));
        content.Add(new NextWhenEntered(panel, TitleSeconds));
        content.Add(new EndTransitionOnOrvoCanvasGroupEnter(panel));
        return content;
    }

    /// <summary>The chosen plant as a sprout with its part dots, and the go button to the map.</summary>
    static SceneObject LetsFossika(Refs refs)
    {
        var panel = new QarvFossikaCanvasGroup(QarvFossikaGameStates.LetsFossika);
        var plant = Shapes.Art("Plant", Plants.All[0].incompleteSprite, new Vector2(300f, 400f)).At(Anchor.Bottom, x: 120f, y: 30f);
        var dots = ChoosePanel.Dots(out var dotImages).At(Anchor.Bottom, x: 120f, y: 40f);
        var content = GameScene.Panel(panel,
            Backdrop.Of(Place.VegetablePatch),
            plant,
            dots,
            Characters.ZeffZeff(0.75f).At(Anchor.BottomLeft, x: 200f, y: 40f),
            SpeechBubble.Make("LetsGoWords", "Let's find this plant's parts!", 680f, 116f).Localized("fossika_lets_go").At(Anchor.Top, y: -36f),
            Buttons.Round(LetsGoButton, "next", Palette.GoDeep, () => panel.gameStateAnimator?.SetTrigger(OrvoFramework.OrvoGame.GameTriggers.Next), sound: UiSounds.Go)
                .At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()),
            ExitButton(refs.Controller));
        content.Add(ChoosePanel.DotsFor(refs.Controller, panel, dotImages, plant.Require<Image>(), followsChosen: true));
        return content;
    }

    public const string LetsGoButton = "LetsGo";

    /// <summary>The map rises: the robot who minds the sites chatters, and the map panel follows.</summary>
    static SceneObject Instructions(Refs refs)
    {
        var panel = new Instructions { controller = refs.Controller, mapSpriteRenderer = refs.MapView, caveRenderer = refs.Soil };
        var content = GameScene.Panel(panel,
            Characters.Chattor(0.7f).At(Anchor.BottomLeft, x: 160f, y: 40f).With(new PopIn(0.4f)),
            SpeechBubble.Make("Off", "To the garden map!", 560f, 116f).Localized("fossika_to_map").At(Anchor.Top, y: -36f));
        content.Add(new NextWhenEntered(panel, InstructionSeconds));
        return content;
    }

    /// <summary>
    /// The daily scan at the site: it opens the tag scan or passes straight on. The softened garden over the site
    /// clears as the scan looks, and the world behind it goes until the panel does.
    /// </summary>
    static SceneObject Scanner(Refs refs)
    {
        var soft = Ui("Blurred", Shapes.Art("Garden", Garden, new Vector2(2400f, 1400f)).At(Anchor.Centre), Shapes.Slab("Frost", Palette.Cream.WithAlpha(0.6f), 0f).Filling())
            .Filling().With(new CanvasGroup { BlocksRaycasts = false });
        var parameters = new FossikaAnimatorParameterInterface();
        var panel = new FossikaScanner { entryDelay = 0f, exitDelay = 0f, blurredBG = soft.Require<CanvasGroup>(), animatorParameterInterface = parameters, mainCamera = refs.Camera, worldObject = refs.MapView };
        return GameScene.Panel(panel, soft).With(parameters).With(new QarvFossikaScanView { controller = refs.Controller });
    }

    /// <summary>The clean-up between digs, passed at once.</summary>
    static SceneObject CleanUp(Refs refs)
    {
        var panel = new Reset { controller = refs.Controller, mapRenderer = refs.MapView, entryDelay = 0f, exitDelay = 0f };
        var content = GameScene.Panel(panel);
        content.Add(new NextWhenEntered(panel, 0.05f));
        return content;
    }

    /// <summary>The home button, top left, on every panel that can be left.</summary>
    public static SceneObject ExitButton(FossikaGameController controller)
    {
        var exit = new FossikaExitButton { controller = controller };
        return Buttons.Home(exit.ExitGame).With(exit);
    }
}
