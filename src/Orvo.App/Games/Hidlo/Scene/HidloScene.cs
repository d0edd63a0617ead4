/*
 * Assembles the whole game scene. Build first makes the view, audio service and controller and
 * links them, then the layers that lie outside the panels, and last passes everything to
 * GameScene.Make with the state graph. The parts share state through the controller: the photo
 * image, the theme frames and the sticker layer are stored there as they are built. The order of
 * the children therefore matters twice, for what covers what and for what is already stored when a
 * panel is made.
 */
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Hidlo.Scene;

/// <summary>
/// The "Hidlo" scene: hide-and-seek in the wood. Under the panels lie the wood, the taken photo and its
/// theme frame; over them the camera's flash. Its root is named for the "Game" state that opens it.
/// </summary>
public static class HidloScene
{
    public const string Name = "Hidlo";
    public const string Environment = "Environment";
    public const string PhotoObject = "Photo";
    public const string Flash = "Flash";

    public static SceneObject Build()
    {
        var view = new QarvHidloGameView();
        var audio = new QarvHidloAudioService();
        var controller = new QarvHidloGameController
        {
            view = view,
            audioService = audio,
            equipmentIconEntries = [.. EquipmentArt.All.Select(t => new EquipmentIconEntry(t, EquipmentArt.Picture(t)))],
        };
        // View and controller refer to each other, so one of the links has to be set after both
        // exist.
        view.controller = controller;
        var environment = Ui(Environment, Backdrop.Of(Place.Wood)).Filling();
        var photo = PhotoLayer(controller);
        var themes = ThemeLayer(controller);
        var flash = FlashLayer();
        var flashAnimator = flash.Require<Animator>();
        // Later children lie over earlier ones, with the flash last so that it covers the panels.
        // C# evaluates arguments from left to right, so CustomizePanel.Make stores the sticker
        // layer before EndPanels.Saved reads it; keep them in that order.
        var root = GameScene.Make<QarvHidloGameContext>(OrvoScene.Game, view, HidloFlow.Build(), [controller],
            Ui(QarvHidloAudioService.ObjectName).With(audio),
            environment,
            photo,
            themes,
            StartPanels.Panorama(),
            StartPanels.HowTo(controller),
            StartPanels.Scan(controller, view, environment),
            ChoosingPanels.Theme(controller, environment),
            ChoosingPanels.Mode(),
            ChoosingPanels.Equipment(controller),
            TimerPanel.Make(controller),
            CameraPanels.Take(controller, flashAnimator),
            CameraPanels.Review(controller),
            CustomizePanel.Make(controller, audio, flashAnimator),
            EndPanels.Saved(controller),
            EndPanels.Unlock(controller, environment),
            flash);
        // The screen object can be looked up only once GameScene.Make has built the root.
        view.canvas = root.Find(Orvo.App.Shell.Screens.ScreenObject.ScreenName)!;
        return root;
    }

    /// <summary>The taken photo, covering the screen as the camera did, hidden until a photo is shown.</summary>
    static SceneObject PhotoLayer(QarvHidloGameController controller)
    {
        var image = new RawImage { RaycastTarget = false };
        var layer = Ui("CurrentPicture", Ui(PhotoObject).With(image).At(Anchor.Centre).Sized(1136f, 640f)).Filling();
        var group = layer.Add(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        (controller.pictureImage, controller.currentPictureCanvasGroup) = (image, group);
        return layer;
    }

    static SceneObject ThemeLayer(QarvHidloGameController controller)
    {
        var layer = Ui("Themes").Filling();
        for (var i = 0; i < Themes.Count; i++)
        {
            // Frames are added in theme order, so a frame's place in themeObjects follows its
            // theme number. ownMotion is false here, and the layer's one animator carries the
            // motions.
            var frame = Themes.Frame(i, ownMotion: false);
            controller.themeObjects.Add(frame);
            layer.AddChild(frame);
        }
        controller.themesAnimator = layer.Add(new Animator(Themes.Motions()));
        return layer;
    }

    /// <summary>The camera's white flash over everything, which takes no touches.</summary>
    static SceneObject FlashLayer()
    {
        var flash = Ui(Flash).Filling().With(new Panel { Colour = Palette.White, RaycastTarget = false }).With(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        // On fades from 0.95 to 0 in 0.45 seconds and ends invisible, so it needs no way back to
        // Off. Its transition to itself lets a further trigger start the flash again.
        flash.Add(new Animator(Graph("Off")
            .Trigger(Photo.TakePicture.FlashTrigger)
            .State("Off", Clip(0.1f, name: "Off").Fade("", 0f, 0f))
            .State("On", Clip(0.45f, name: "On").Fade("", 0.95f, 0f, Orvo.Engine.Maths.Ease.OutQuad))
            .From("Off").On(Photo.TakePicture.FlashTrigger).To("On")
            .From("On").On(Photo.TakePicture.FlashTrigger).To("On")));
        return flash;
    }
}
