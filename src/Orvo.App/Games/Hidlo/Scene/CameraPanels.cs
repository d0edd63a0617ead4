/*
 * Builds the screens for taking a photo and judging it. Take creates the panel object that holds
 * the behaviour, gives it the live image, theme frames, notices and shutter, then lays the same
 * objects out on screen, so panel and tree share references. Review lays out only a bubble and two
 * buttons; the photo itself lies in a layer beneath the panels, built by HidloScene. The flash
 * animator is passed in because the decorating screen is given the same one.
 */
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Games.Hidlo.Photo;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Hidlo.Scene;

/// <summary>
/// The photo: the live camera under the theme with a viewfinder's corners, the big shutter, the camera switch
/// and the way back; then the photo to keep or take again.
/// </summary>
public static class CameraPanels
{
    public const string Shutter = "Shutter";
    public const string SwitchCameraButton = "SwitchCamera";
    public const string Retake = "Retake";
    public const string Keep = "Keep";
    public const string NoCamera = "NoCamera";
    public const string NoPicture = "NoPicture";

    public static SceneObject Take(QarvHidloGameController controller, Animator flash)
    {
        var live = new RawImage { RaycastTarget = false };
        var camera = new DeviceCameraController { image = live };
        // One frame per theme, in index order. The same list goes to the panel as themeObjects and
        // into the tree below, so position i in it is the frame made for theme i.
        var overlays = Enumerable.Range(0, Themes.Count).Select(i => Themes.Frame(i, ownMotion: true)).ToList();
        // Stays active but starts at alpha 0 and lets touches through, so the panel is given its
        // CanvasGroup; the two notices after it start as inactive objects instead.
        var loading = Notice("Loading", "Getting the camera ready…", "hidlo_camera_loading", "camera").With(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        var permission = Notice(NoCamera, "The camera isn't allowed. A grown-up can allow it in the settings.", "hidlo_camera_refused", "lock");
        var noPicture = Notice(NoPicture, "No picture from the camera yet. Try again in a moment!", "hidlo_camera_no_picture", "warning");
        // Made without a click action, because the panel that handles the click needs this button
        // in its initializer; the handler is attached once the panel exists.
        var shutter = Buttons.Round(Shutter, "camera", Palette.Coral, null, 150f, UiSounds.Tap).At(Anchor.Right, x: -40f).With(new Pulse(0.05f));
        var panel = new TakePicture
        {
            cameraController = camera,
            controller = controller,
            themeObjects = overlays,
            flashPointAnimator = flash,
            loadingCanvasGroup = loading.Get<CanvasGroup>(),
            takePictureButton = shutter.Require<Button>(),
            permissionObject = permission,
            noPictureObject = noPicture,
        };
        shutter.Require<Button>().Clicked += panel.TakeAPicture;
        permission.SetActive(false);
        noPicture.SetActive(false);
        // 1136 by 640 is also the size of the taken photo in HidloScene's photo layer; keep the
        // two equal, or the picture changes size between viewfinder and review.
        var view = Ui("Camera", Ui("Live").With(live).At(Anchor.Centre).Sized(1136f, 640f)).Filling().With(camera);
        var content = GameScene.Panel(panel,
            view,
            Ui("Overlays", [.. overlays]).Filling(),
            Shapes.Art("Viewfinder", HidloArt.Own("camera-frame"), new Vector2(520f)).At(Anchor.Centre).Named("Viewfinder"),
            loading.At(Anchor.Centre),
            permission.At(Anchor.Centre),
            noPicture.At(Anchor.Centre, y: -200f),
            Buttons.Back(panel.Back),
            Buttons.Round(SwitchCameraButton, "flip", Palette.Cream, panel.SwitchCamera, Sizes.SmallRoundButton).At(Anchor.TopRight, -Sizes.EdgeMargin, -Sizes.EdgeMargin),
            KeycapHint.Make("TabHint", "Tab").At(Anchor.TopRight, -Sizes.EdgeMargin - 110f, -Sizes.EdgeMargin - 20f),
            shutter);
        return content;
    }

    /// <summary>A cream pill with an icon and a line for the grown-up.</summary>
    static SceneObject Notice(string name, string words, string key, string icon)
    {
        // The 56 wide icon ends at 30 + 56 = 86 and the 600 wide text box starts at 720 - 24 - 600
        // = 96, which leaves 10 between them.
        var pill = Shapes.Slab(name, Palette.Cream.WithAlpha(0.95f), 40f).Sized(720f, 100f);
        pill.AddChild(Shapes.Icon(icon, Palette.Ink, 56f).At(Anchor.Left, x: 30f));
        pill.AddChild(Shapes.Words("Words", words, TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center }).At(Anchor.Right, x: -24f).Sized(600f, 84f));
        return pill.Localized(key);
    }

    public static SceneObject Review(QarvHidloGameController controller)
    {
        var panel = new ReviewPicture { controller = controller };
        return GameScene.Panel(panel,
            SpeechBubble.Make("Found", "Found you!", 480f, 116f).Localized("hidlo_found_you").At(Anchor.Top, y: -32f),
            Buttons.Round(Retake, "replay", Palette.Cream, panel.Retake).At(Anchor.BottomLeft, Sizes.EdgeMargin, Sizes.EdgeMargin),
            Buttons.Round(Keep, "check", Palette.GoDeep, panel.Customize, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()));
    }
}
