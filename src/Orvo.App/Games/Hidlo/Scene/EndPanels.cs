/*
 * Builds the two screens that close a round. Saved gathers the print, the status line with its two
 * marks and the first-time toy, and hands the parts to the SavedPicture panel and the controller.
 * Unlock supplies an UnlockTheme panel with both delays at zero and a card that starts hidden;
 * HidloFlow leads from there back to theme selection.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Rewards;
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
using OrvoCore;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Hidlo.Scene;

/// <summary>The end of a round: the finished picture with what the album said, and the pass-through unlock screen.</summary>
public static class EndPanels
{
    public const string PlayAgainButton = "PlayAgain";
    public const string Status = "Status";
    const float PrintWidth = 460f, PrintHeight = 300f, PrintTilt = -4f;

    public static SceneObject Saved(QarvHidloGameController controller)
    {
        // The controller's stickersParent is read once, here, so this panel gets the sticker layer
        // only if CustomizePanel.Make has already run.
        var panel = new SavedPicture { controller = controller, stickers = controller.stickersParent };
        var print = new RawImage { RaycastTarget = false };
        // The picture is inset by 18 on each side, so the added 36 leaves it exactly 460 by 300
        // inside a white border.
        var frame = Ui("Print",
            Shapes.Slab("Shadow", Palette.Shadow, 18f).Filling(),
            Shapes.Slab("Paper", Palette.White, 18f).Filling(),
            Ui("Picture").With(print).Filling(18f)).At(Anchor.Centre, x: -60f, y: 30f).Sized(PrintWidth + 36f, PrintHeight + 36f);
        // Relies on Shadow being the first child; its shifted edges let it show past the paper.
        frame.Children.First().Rect.Stretch(6, -10, -6, 10);
        frame.Transform.LocalEuler = new Vector3(0f, 0f, PrintTilt);
        frame.Add(new PopIn(0.5f));
        var status = Shapes.Slab(Status, Palette.Cream.WithAlpha(0.95f), 36f).Sized(560f, 80f);
        var words = Shapes.Words("Words", "", TextStyles.Label).At(Anchor.Centre, x: 24f).Sized(460f, 64f);
        var saved = Shapes.Icon("check", Palette.GoDeep, 52f).Named("SavedMark").At(Anchor.Left, x: 22f);
        // Sits at the same spot as the saved mark, so the two would overlap if shown together.
        var failed = Shapes.Icon("warning", Palette.Coral, 52f).Named("FailedMark").At(Anchor.Left, x: 22f);
        status.With(saved, failed, words);
        (panel.print, panel.statusText, panel.savedMark, panel.failedMark) = (print, words.Require<Text>(), saved, failed);
        // The lambdas let FirstTimeToy read and set the skulkabout flag; the toy is also stored in
        // the controller as ToyUnlock.
        var toy = FirstTimeToy.Make(HidloArt.Own("rocket"), "A new toy!", d => d.skulkabout, (d, v) => d.skulkabout = v).Localized("games_new_toy").At(Anchor.Centre, x: 360f, y: 20f).Scaled(0.5f);
        controller.ToyUnlock = toy;
        var exit = new HidloExitButtonView();
        var content = GameScene.Panel(panel,
            Confetti.Make(),
            frame,
            Characters.Qo(0.6f).At(Anchor.BottomLeft, pivot: new Vector2(0.5f, 0f), x: 150f, y: 20f),
            status.At(Anchor.Bottom, y: 20f),
            toy,
            Buttons.Round(PlayAgainButton, "replay", Palette.GoDeep, panel.PlayAgain, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()),
            Buttons.Home(exit.ExitGame).Named("Leave").With(exit));
        content.Add(new OrvoLocalizedServiceView());
        content.Add(new StopTrackingRoundDurationOnOrvoCanvasGroupEnter(panel));
        return content;
    }

    public static SceneObject Unlock(QarvHidloGameController controller, SceneObject environment)
    {
        // Theme 0's icon is only the starting picture; the panel gets both this image and the
        // whole icon list.
        var image = new Image { Picture = Themes.Icons[0], PreserveAspect = true, RaycastTarget = false };
        var panel = new UnlockTheme { controller = controller, environmentCanvasObject = environment, themeImage = image, icons = Themes.Icons, entryDelay = 0f, exitDelay = 0f };
        var card = Cards.Panel("Card", "", 420f, 360f, Ui("Icon").With(image).Filling()).At(Anchor.Centre);
        card.SetActive(false);
        return GameScene.Panel(panel, card);
    }
}
