using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Fossika.Scene;

/// <summary>
/// The map panel over the garden map: the word to choose a site, the card sending the child to the equipment
/// with its OK, and the dig sites themselves, which spring up on the map along one path.
/// </summary>
public static class MapPanel
{
    public const string OkButton = "GoneToPlay", SitePrefix = "DigSite", TapAction = "TapAction";
    const float SitesPerVisit = 3;

    /// <summary>Sites are drawn a size up, so a child's finger finds them on the whole map.</summary>
    const float SiteScale = 1.35f;

    /// <summary>How far a site's sign reaches above its place and its mound below, in map units, at the top of its sway.</summary>
    public const float SiteReachUp = 2.15f, SiteReachDown = 1.8f;

    /// <summary>
    /// The three ground layers of the map, each with its paths of site places in map units from the centre. Every
    /// place stands on open grass or path: a sign reaches two units up from it and its mound a unit and a half down,
    /// so none stands in the pond, on a vegetable bed, or against the house or a tree. The pond and the bottom bed
    /// leave no room in the middle of the map below its top layer, so the lower layers' sites keep to either side.
    /// A visited site grows by a quarter; the sites nearest the pond stand far enough off that its mound, grown,
    /// stays off the water.
    /// </summary>
    public static readonly IReadOnlyList<IReadOnlyList<Vector2[]>> Paths =
    [
        [[new(-6.6f, -4.2f), new(-3.6f, -3.0f), new(4.4f, -3.0f)], [new(-4.4f, -3.2f), new(3.9f, -3.0f), new(6.9f, -4.2f)]],
        [[new(-6.5f, 1.2f), new(-3.5f, 0f), new(4.6f, 0.2f)], [new(-4.4f, 0.1f), new(4.3f, 0f), new(7.3f, 1.2f)]],
        [[new(-6.4f, 2f), new(-0.5f, 2.3f), new(5.6f, 2f)], [new(-4.6f, 2.1f), new(1.6f, 2.3f), new(6.8f, 2f)]],
    ];

    public static SceneObject Make(FossikaGameController controller, MapCamera camera, SceneObject map, CanvasGroup soil, OrvoLocalizedServiceView loc)
    {
        var letsTry = Card("LetsTry", SpeechBubble.Make("Words", "Tap a place to dig!", 600f, 110f), controller, loc, "fossika_choose_site").At(Anchor.Top, y: -30f).Sized(600f, 110f);
        var sendOff = SendOff(controller, loc, out var cards, out var okPressed);
        var tapAction = Card(TapAction, SpeechBubble.Make("Words", "", 760f, 116f), controller, loc, "fossika_tap_action").At(Anchor.Top, y: -30f).Sized(760f, 116f);
        var blur = Shapes.Slab("Blur", Palette.Cream.WithAlpha(0.55f), 0f).Filling().With(new CanvasGroup { Alpha = 0f });
        var sites = map.Find("Sites")!;
        var traveling = new Traveling
        {
            controller = controller,
            cam = camera,
            instanceHolder = sites,
            digsitesToSpawn = (int)SitesPerVisit,
            letsTryGroup = letsTry.Require<TravelingMessage>(),
            InstructionsGroup = sendOff.Require<TravelingMessage>(),
            TapActionGroup = tapAction.Require<TravelingMessage>(),
            caveRenderer = soil,
            instructionPanel = cards,
            blurredMapSpriteRenderer = blur.Require<CanvasGroup>(),
            animatorWorldMap = map.Require<Animator>(),
            digSitePaths = Paths,
            orthCamSizeWhenZoomedLarge = 6.8f,
            orthCamSizeWhenZoomedMed = 6f,
            orthCamSizeWhenZoomedSmall = 4f,
        };
        traveling.digsiteTemplate = () => Site(traveling, controller, loc);
        okPressed.Clicked += traveling.InstructionOk;
        return GameScene.Panel(traveling, blur, letsTry, tapAction, sendOff, FossikaScene.ExitButton(controller));
    }

    /// <summary>The map's own moves: a slow look toward the layer drawn for the visit, and back.</summary>
    public static AnimatorGraph MapGraph()
    {
        var graph = Graph("Rest").Trigger("Reset").State("Rest");
        for (var layer = 0; layer < Paths.Count; layer++)
        {
            graph.Trigger($"Focus{layer}").State($"Focus{layer}");
            graph.From("Rest").On($"Focus{layer}").To($"Focus{layer}").From($"Focus{layer}").On("Reset").To("Rest");
            for (var other = 0; other < Paths.Count; other++)
            {
                if (other != layer)
                    graph.From($"Focus{layer}").On($"Focus{other}").To($"Focus{other}");
            }
        }
        return graph;
    }

    static SceneObject Card(string name, SceneObject look, FossikaGameController controller, OrvoLocalizedServiceView loc, string key)
    {
        var card = Ui(name, look.Filling()).With(new CanvasGroup { Alpha = 0f });
        card.Add(new TravelingMessage { controller = controller, loc = loc, message = key, group = card.Require<CanvasGroup>(), stringToShow = look.GetInChildren<Text>()! });
        if (key == "fossika_choose_site")
            look.Localized(key);
        return card;
    }

    /// <summary>The card that sends the child off: the equipment big, the words, and OK for when they are back.</summary>
    static SceneObject SendOff(FossikaGameController controller, OrvoLocalizedServiceView loc, out InstructionPanel cards, out Button ok)
    {
        var pictures = Ui("Equipment").At(Anchor.Top).Sized(360f, 250f);
        var list = new List<EquipmentCanvasGroup>();
        foreach (var type in EquipmentArt.All.Where(t => OrvoEquipment.GetBaseEquipmentType(t) == t))
        {
            var card = Shapes.Art(type.ToString(), EquipmentArt.Picture(type), new Vector2(360f, 250f)).Filling().With(new CanvasGroup { Alpha = 0f });
            card.SetActive(false);
            pictures.AddChild(card);
            list.Add(new EquipmentCanvasGroup(type, card.Require<CanvasGroup>()));
        }
        pictures.Add(cards = new InstructionPanel { EquipmentCanvasGroup = list });
        var words = Shapes.Words("Words", "", TextStyles.Title with { Align = Orvo.Engine.Text.TextAlign.Center });
        var button = Buttons.Round(OkButton, "check", Palette.GoDeep, sound: UiSounds.Go).At(Anchor.Bottom, y: -90f).With(new Pulse());
        ok = button.Require<Button>();
        var face = Cards.Panel("Face", "", 720f, 500f, pictures, words.At(Anchor.Bottom, y: 50f).Sized(640f, 110f), button).At(Anchor.Centre, y: 30f);
        var card2 = Ui("SendOff", face, Characters.Chattor(0.5f).At(Anchor.BottomLeft, x: 120f, y: 20f)).Filling().With(new CanvasGroup { Alpha = 0f });
        card2.Add(new TravelingMessage { controller = controller, loc = loc, message = "fossika_go_play", group = card2.Require<CanvasGroup>(), stringToShow = words.Require<Text>() });
        return card2;
    }

    /// <summary>One dig site: a mound with a sign carrying the equipment's picture and name; the robot pops up when it's visited.</summary>
    static SceneObject Site(Traveling traveling, FossikaGameController controller, OrvoLocalizedServiceView loc)
    {
        var icon = Shapes.Art("Icon", EquipmentArt.Picture(OrvoEquipmentType.slide), new Vector2(120f, 70f)).At(Anchor.Centre, y: 112f);
        // A long name (a climbing frame, in German) shrinks to stay on the sign's board; the sign is drawn a size
        // up, so even at its smallest it is as large as the smallest text elsewhere.
        var label = Shapes.Words("Label", "", TextStyles.Count with { Size = 24f, MinSize = Sizes.MinText / SiteScale, Align = Orvo.Engine.Text.TextAlign.Center })
            .At(Anchor.Centre, y: 60f).Sized(150f, 30f);
        var robot = Characters.Chattor(0.32f).At(Anchor.Centre, x: 70f, y: -20f);
        robot.SetActive(false);
        var sparkle = Ui("Sparkles",
            Shapes.Icon("sparkle", Palette.Sun, 56f).At(Anchor.Centre, x: -70f, y: 20f).With(new Pulse(0.2f, 0.7f)),
            Shapes.Icon("sparkle", Palette.White, 40f).At(Anchor.Centre, x: 80f, y: 60f).With(new Pulse(0.2f, 0.9f)),
            Shapes.Icon("sparkle", Palette.Sun, 48f).At(Anchor.Centre, x: 60f, y: -60f).With(new Pulse(0.2f, 0.8f))).Filling();
        sparkle.SetActive(false);
        var look = Ui("Look",
            Shapes.Art("Sign", new Orvo.Engine.Drawing.Picture("games/fossika/garden", "sign"), new Vector2(180f, 220f)).At(Anchor.Centre, y: 40f),
            Shapes.Art("Mound", new Orvo.Engine.Drawing.Picture("games/fossika/garden", "mound"), new Vector2(220f, 94f)).At(Anchor.Centre, y: -80f),
            icon, label, robot, sparkle).Filling();
        var big = Ui("Big", look).At(Anchor.Centre).Sized(200f, 260f).Scaled(SiteScale).With(new CanvasGroup());
        var site = Ui(SitePrefix, big).At(Anchor.Centre).Sized(new Vector2(200f, 260f) * SiteScale);
        site.Add(new Image { Colour = Palette.White.WithAlpha(0f), RaycastTarget = true });
        site.Add(new Animator(SiteGraph()));
        site.Add(new DigSiteObject { iconRenderer = icon.Require<Image>(), shown = big.Require<CanvasGroup>(), traveling = traveling, controller = controller, chattorPivot = robot, particlesObject = sparkle, loc = loc });
        return site;
    }

    static AnimatorGraph SiteGraph() => Graph("Grow")
        .Trigger(DigSiteObject.Despawn).Trigger(DigSiteObject.Visiting).Bool(DigSiteObject.EnabledBool)
        .State("Grow", Clip(0.5f, name: "Grow").Keys("Big/Look", Properties.Scale, new Key<Vector3>(0f, new Vector3(0.01f)), new Key<Vector3>(0.5f, Vector3.One, Ease.OutBack)))
        .State("Idle", Clip(1.6f, loop: true, name: "Idle").Keys("Big/Look", Properties.Scale, new Key<Vector3>(0f, Vector3.One), new Key<Vector3>(0.8f, new Vector3(1.05f, 0.97f, 1f), Ease.InOutSine), new Key<Vector3>(1.6f, Vector3.One, Ease.InOutSine)))
        .State("Gone", Clip(0.35f, name: "Gone").Keys("Big/Look", Properties.Scale, new Key<Vector3>(0f, Vector3.One), new Key<Vector3>(0.35f, new Vector3(0.01f), Ease.InBack)))
        .State("Chosen", Clip(0.8f, loop: true, name: "Chosen").Keys("Big/Look", Properties.Scale, new Key<Vector3>(0f, Vector3.One), new Key<Vector3>(0.4f, new Vector3(1.12f), Ease.OutQuad), new Key<Vector3>(0.8f, Vector3.One, Ease.InQuad)))
        .State("Visit", Clip(0.6f, name: "Visit").Keys("Big/Look", Properties.Scale, new Key<Vector3>(0f, Vector3.One), new Key<Vector3>(0.3f, new Vector3(1.25f), Ease.OutBack), new Key<Vector3>(0.6f, new Vector3(1.15f))))
        .From("Grow").AtEnd().To("Idle")
        .From("Idle").On(DigSiteObject.Despawn).To("Gone")
        .From("Idle").When(DigSiteObject.EnabledBool).To("Chosen")
        .From("Grow").When(DigSiteObject.EnabledBool).To("Chosen")
        .From("Chosen").On(DigSiteObject.Visiting).To("Visit");
}
