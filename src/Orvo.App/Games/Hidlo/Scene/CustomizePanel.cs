/*
 * Builds the decorating screen in two parts: a layer that holds the placed stickers, and above it
 * one Controls object with everything the child operates. Tray cells are given the Sticker method
 * to make new stickers and the sticker layer as their drag area. The same layer is shared with the
 * controller, the Customize panel and the tray's drop hint. Make must run before EndPanels.Saved,
 * which reads the layer from the controller while it builds.
 */
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Games.Hidlo.Intro;
using Orvo.App.Games.Hidlo.Stickers;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoHidlo;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Hidlo.Scene;

/// <summary>
/// Decorating: the stickers over the photo, and the controls, which all go before the picture is saved: the
/// tray of stickers along the bottom, the theme arrows at the top, the marker round the newest sticker, a
/// hint with a hand, home, and the green tick that finishes.
/// </summary>
public static class CustomizePanel
{
    public const string Tray = "Tray";
    public const string Done = "Done";
    public const string NextThemeButton = "NextTheme";
    public const string PreviousThemeButton = "PreviousTheme";
    public const string StickerLayer = "Stickers";
    public const string CellPrefix = "Cell-";
    /// <summary>
    /// The tray's viewport is inset by 16 on each side, so a height of 136 leaves 136 - 32 = 104,
    /// exactly one cell; change CellSize and TrayHeight together.
    /// </summary>
    const float CellSize = 104f, TrayHeight = 136f, TrayWidth = 860f;

    public static SceneObject Make(QarvHidloGameController controller, QarvHidloAudioService audio, Animator flash)
    {
        var stickers = Ui(StickerLayer).Filling();
        controller.stickersParent = stickers;
        // Starts invisible through alpha rather than inactive, and ignores touches, so it can lie
        // round a sticker without blocking a drag.
        var marker = Shapes.Art("Marker", HidloArt.Own("marker"), new Vector2(CellSize)).With(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false }).With(new HidloMarkerSetup());
        var bubble = Ui("Hint",
            SpeechBubble.Make("Words", "Drag stickers onto your photo!", 620f, 110f).Localized("hidlo_sticker_hint"),
            GestureHand.Swipe(new Vector2(60f, 160f)).At(Anchor.Bottom, x: -120f, y: -150f)).At(Anchor.Top, y: -140f).Sized(620f, 110f);
        // One exit object serves twice: its ExitGame is the home button's action, and the object
        // itself is attached to that button as a component.
        var exit = new HidloExitButtonView();
        var panel = new Customize { controller = controller, flashPointAnimator = flash, audioService = audio, stickers = stickers, bubble = bubble };
        var ui = Ui("Controls",
            TrayOf(stickers),
            marker,
            bubble,
            ThemeSwitch(panel, controller),
            Buttons.Home(exit.ExitGame).With(exit),
            Buttons.Round(Done, "check", Palette.GoDeep, panel.FinishCustomizing, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()))
            .Filling();
        // The group sits on Controls alone, so its alpha hides the tray, marker, hint and buttons
        // in one go while the stickers, in a sibling object, stay visible. It starts at 0, so the
        // controls can't be seen until that alpha is raised.
        panel.customizeUICanvasGroup = ui.Add(new CanvasGroup { Alpha = 0f });
        return GameScene.Panel(panel, stickers, ui);
    }

    /// <summary>The theme's name between the arrows that change it.</summary>
    static SceneObject ThemeSwitch(Customize panel, QarvHidloGameController controller)
    {
        var name = Shapes.Words("ThemeName", "", TextStyles.Label).At(Anchor.Centre).Sized(240f, 60f);
        var pill = Shapes.Slab("Pill", Palette.Cream.WithAlpha(0.92f), 40f).At(Anchor.Centre).Sized(300f, 80f).With(name);
        // The name starts blank; this label gets the controller and the theme keys it needs to
        // fill it in.
        pill.Add(new ThemeNameLabel { controller = controller, text = name.Require<Text>(), keys = Themes.Keys });
        return Ui("ThemeSwitch",
            pill,
            Buttons.Round(PreviousThemeButton, "left", Palette.Sun, panel.PreviousTheme, Sizes.SmallRoundButton, UiSounds.Page).At(Anchor.Left),
            Buttons.Round(NextThemeButton, "right", Palette.Sun, panel.NextTheme, Sizes.SmallRoundButton, UiSounds.Page).At(Anchor.Right))
            .At(Anchor.Top, y: -Sizes.EdgeMargin).Sized(500f, Sizes.SmallRoundButton);
    }

    /// <summary>The tray: a cream strip that scrolls sideways, one cell for each sticker; the whole strip takes stickers back.</summary>
    static SceneObject TrayOf(SceneObject stickers)
    {
        // Starts 10 wide and is widened by FitToContent. Cells are 104 wide with 14 between them,
        // so they come 118 apart.
        var content = Ui("Cells").At(Anchor.Left, pivot: new Vector2(0f, 0.5f)).Sized(10f, CellSize)
            .With(new HorizontalLayout { Spacing = 14f, ControlWidth = false, ControlHeight = false, ChildAlignment = new Vector2(0f, 0.5f), Padding = new Padding(20f, 20f, 0f, 0f) })
            .With(new FitToContent { Horizontal = FitMode.Preferred, Vertical = FitMode.Unconstrained });
        foreach (var (name, picture, tint) in StickerSet.All)
        {
            var cell = Ui(CellPrefix + name).Sized(CellSize, CellSize).With(new LayoutHint { PreferredWidth = CellSize, PreferredHeight = CellSize })
                .With(new Image { Picture = picture, Colour = tint, PreserveAspect = true });
            // DraggableObject is the Sticker method itself, not a finished sticker, so calling it
            // gives a new object; picture and tint are the values the cell itself shows.
            cell.Add(new HidloDraggableCell { DraggableObject = Sticker, DragAreaTransform = stickers, sticker = picture, tint = tint });
            content.AddChild(cell);
        }
        var viewport = Ui("Strip", content).Filling(16f).With(new Mask()).With(new Panel { Colour = Colour.Clear, Corner = 40f });
        viewport.Add(new ScrollView { Content = content.Rect, Viewport = viewport.Rect, Horizontal = true, Vertical = false });
        // Covers the whole tray when shown, since it fills it and comes last among its children;
        // it starts inactive and is handed to TrayDropHint.
        var bin = Shapes.Slab("DropHere", Palette.Coral.WithAlpha(0.9f), 48f).Filling().With(Shapes.Icon("trash", Palette.White, 72f).At(Anchor.Centre));
        bin.SetActive(false);
        return Ui(Tray,
            Shapes.Slab("Shadow", Palette.Shadow, 48f).Filling(),
            Shapes.Slab("Face", Palette.Cream.WithAlpha(0.94f), 48f, touchable: true).Filling(),
            viewport,
            bin).At(Anchor.BottomLeft, Sizes.EdgeMargin, Sizes.EdgeMargin - 8f).Sized(TrayWidth, TrayHeight)
            .With(new TrayDropHint { stickers = stickers, hint = bin });
    }

    /// <summary>A sticker on the photo, as the tray makes it: the cell's picture at the cell's size.</summary>
    static SceneObject Sticker(Picture picture, Colour tint, Vector2 size) =>
        Ui("Sticker").Sized(size).With(new Image { Picture = picture, Colour = tint, PreserveAspect = true }).With(new HidloDraggable());
}
