/*
 * Builds the screens on which a round is set up. The public methods make a panel object for the
 * behaviour and a tree of cards and buttons whose clicks call that panel. Theme makes its cards up
 * front from the parallel lists in Themes and keeps a dialog ready for locked ones; Mode has two
 * fixed cards; Equipment builds an empty scrolling row and hands the panel a factory to fill it.
 * Which screen follows is laid down in HidloFlow's graph.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Games.Hidlo.Intro;
using Orvo.App.Games.Hidlo.Panels;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Hidlo.Scene;

/// <summary>The choosing screens of a round: which frame, who hides, and where.</summary>
public static class ChoosingPanels
{
    public const string ThemeButtonPrefix = "Theme";
    public const string OneHides = "OneHides";
    public const string ManyHide = "ManyHide";
    public const string Surprise = "Surprise";
    /// <summary>
    /// CardGap is the distance from one card's centre to the next, not the space between them: with
    /// cards 230 wide, 20 stays free.
    /// </summary>
    const float CardWidth = 230f, CardHeight = 270f, CardGap = 250f;

    public static SceneObject Theme(QarvHidloGameController controller, SceneObject environment)
    {
        var panel = new ThemeSelection { controller = controller, environmentCanvasObject = environment };
        var row = Ui("Themes").At(Anchor.Centre, y: -40f).Sized(CardGap * Themes.Count, CardHeight);
        for (var i = 0; i < Themes.Count; i++)
        {
            // The click handler runs after the loop has ended. Capturing i itself would make every
            // card select Themes.Count, as a for loop has one variable for all its passes.
            var index = i;
            // The anchor puts the card in the middle of its equal share of the row. With four
            // themes, for example, the row would be 1000 wide and the centres at 0.125, 0.375,
            // 0.625 and 0.875 of it, so 250 apart.
            var card = Cards.Picture(ThemeButtonPrefix + i, Themes.Icons[i], Themes.Fallback[i], () => panel.SelectTheme(index), CardWidth, CardHeight)
                .Localized(Themes.Keys[i]).At(new Vector2((i + 0.5f) / Themes.Count, 0.5f), pivot: new Vector2(0.5f));
            card.Add(new Pulse(0.03f, 1.6f + (i * 0.2f)));
            row.AddChild(card);
            panel.ThemeSelectionButtons.Add(ThemeButton(card, i));
        }
        // The OK action looks up panel.LockedPanel when clicked, which is why it can be written
        // before the dialog is stored there. The message starts empty, and its text object is
        // handed to the panel.
        var locked = Dialogs.Make("Locked", "Not yet!", "",
            [Buttons.Wide("LockedOk", "OK", Palette.GoDeep, () => panel.LockedPanel?.SetActive(false), "check", 260f).Localized("hidlo_ok")]).Localized("hidlo_locked_title");
        locked.SetActive(false);
        panel.LockedPanel = locked;
        panel.lockedWarningText = locked.Find("Panel/Content/Message")?.Get<Text>();
        var exit = new HidloExitButtonView();
        var content = GameScene.Panel(panel,
            SpeechBubble.Make("Prompt", "Pick a picture frame!", 680f, 116f).Localized("hidlo_pick_theme").At(Anchor.Top, x: 40f, y: -32f),
            row,
            Buttons.Home(exit.ExitGame).With(exit),
            locked);
        content.Add(new OrvoLocalizedServiceView());
        return content;
    }

    /// <summary>The look of a theme's card when locked: grey with a padlock.</summary>
    static ThemeSelectionButton ThemeButton(SceneObject card, int theme)
    {
        // These paths must match the tree Cards.Picture builds. A part that isn't found gives
        // null, and the original colours then fall back to white and its shade.
        var face = card.Find("Raised/Face")?.Get<Panel>();
        var rim = card.Find("Raised/Rim")?.Get<Panel>();
        var button = card.Add(new ThemeSelectionButton
        {
            background = face,
            shadow = rim,
            icon = card.Find("Picture")?.Get<Image>(),
            originalBGColor = face?.Colour ?? Palette.White,
            originalShadowColor = rim?.Colour ?? Palette.Shade(Palette.White),
            originalIconSprite = Themes.Icons[theme],
            lockedBGColor = Palette.Pale(Palette.Ink, 0.8f),
            lockedShadowColor = Palette.Pale(Palette.Ink, 0.6f),
            lockedIconSprite = HidloArt.Icon("lock"),
            unlockedText = card.Find("Caption"),
        });
        return button;
    }

    public static SceneObject Mode()
    {
        var panel = new ModeSelection();
        var content = GameScene.Panel(panel,
            SpeechBubble.Make("Prompt", "Who is hiding?", 640f, 116f).Localized("hidlo_who_hides").At(Anchor.Top, x: 40f, y: -32f),
            ModeCard(OneHides, "Just me!", "hidlo_mode_one", () => panel.SelectMode(0), Characters.Person(1, 0.62f)).At(Anchor.Centre, x: -170f, y: -50f),
            ModeCard(ManyHide, "All of us!", "hidlo_mode_many", () => panel.SelectMode(1), Ui("Friends",
                Characters.Person(2, 0.5f).At(Anchor.Bottom, x: -50f, y: 0f),
                Characters.Person(3, 0.5f).At(Anchor.Bottom, x: 50f, y: 0f)).Sized(220f, 200f)).At(Anchor.Centre, x: 170f, y: -50f),
            Buttons.Back(panel.Back));
        return content;
    }

    static SceneObject ModeCard(string name, string caption, string key, Action choose, SceneObject who)
    {
        var card = Cards.Picture(name, HidloArt.Scenery("bush"), caption, choose, 280f, 320f).Localized(key);
        // The pivot is at the figure's feet, so they stand 250 below the card's top edge, which is
        // 70 above the bottom of a 320 high card.
        card.AddChild(who.At(Anchor.Top, pivot: new Vector2(0.5f, 0f), y: -250f));
        card.Add(new Pulse(0.03f, 1.8f));
        return card;
    }

    public static SceneObject Equipment(QarvHidloGameController controller)
    {
        // The width of 10 is only a start: FitToContent widens the row to suit its cards, while
        // the height stays 250.
        var content = Ui("Row").At(Anchor.Centre).Sized(10f, 250f)
            .With(new HorizontalLayout { Spacing = 24f, ControlWidth = false, ControlHeight = false, ChildAlignment = new Vector2(0f, 0.5f), Padding = new Padding(24f, 0f, 24f, 0f) })
            .With(new FitToContent { Horizontal = FitMode.Preferred, Vertical = FitMode.Unconstrained });
        var viewport = Ui("Equipment", content).At(Anchor.Centre, y: -50f).Sized(1000f, 280f).With(new Mask());
        viewport.Add(new ScrollView { Content = content.Rect, Viewport = viewport.Rect, Horizontal = true, Vertical = false });
        var panel = new EquipmentSelection { controller = controller, contentRectTransform = content, background = viewport };
        // A factory rather than a finished card, so a call gives a new object with its own
        // HidloEquipmentSelectButton.
        panel.equipmentButtonTemplate = () => EquipmentButton();
        var body = GameScene.Panel(panel,
            SpeechBubble.Make("Prompt", "Where will you hide?", 640f, 116f).Localized("hidlo_where_hide").At(Anchor.Top, x: 40f, y: -32f),
            viewport,
            Buttons.Wide(Surprise, "Surprise me", Palette.Sun, panel.SelectRandom, "dice", 320f).Localized("hidlo_surprise")
                .At(Anchor.Bottom, y: Sizes.EdgeMargin),
            Buttons.Back(panel.Back));
        return body;
    }

    /// <summary>A card for one piece of equipment: its picture and name; the panel makes one per piece.</summary>
    static SceneObject EquipmentButton()
    {
        var card = Cards.Picture("Piece", HidloArt.Scenery("bush"), "", null, 200f, 240f).With(new LayoutHint { PreferredWidth = 200f, PreferredHeight = 240f });
        card.Add(new HidloEquipmentSelectButton { image = card.Find("Picture")?.Get<Image>(), label = card.Find("Caption")?.Get<Text>() });
        return card;
    }
}
