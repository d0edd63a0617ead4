/*
 * Builds the tag sight's object tree and joins its pieces by reference, so that a found tag can
 * lead all the way to the butterfly. A handler on each image target compares the tag with the
 * canvas's colour and wakes either the box or the owl. Screen taps go through the view to the box,
 * whose burst calls the view's BoxOpened, and that frees the butterfly. Box, owl and butterfly
 * start switched off, and all the prompts start at alpha 0.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Scanning.Reward;
using Orvo.App.Scanning.Tagsight;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Screens;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoCore.OrvoTagsight;
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Scanning.BoxScan.Scene;

/// <summary>
/// The "OrvoTagsightScan" scene: the camera picture under the 3D stage with its box, owl and butterfly, a handler
/// on each printed tag, the prompt with its three moods (find, tap, not this one), and Skip.
/// </summary>
public static class OrvoTagsightScanScene
{
    public const string Box = "TagsightBox", Owl = "NotThisOne", Butterfly = "Butterfly", PromptCard = "PromptCard";
    /// <summary>
    /// CameraPoint is measured from the camera. The other two are the Resting values of box and
    /// owl, with the owl's 0.7 higher.
    /// </summary>
    static readonly Vector3 CameraPoint = new(0, -0.3f, 7f), OnTag = new(0, 0.2f, -0.9f), OwlOnTag = new(0, 0.9f, -0.5f);
    const float BoxScale = 1.6f, OwlSize = 1.9f, ButterflyWidth = 2f, ButterflyHeight = 1.7f;

    public static SceneObject Build()
    {
        var view = new OrvoTagsightScanView();
        var world = TagStage.Build(out var stage);
        // The box, the owl and, through SetupUnlock, the butterfly share this one point; it is the
        // camera's child and so moves with it.
        var point = new SceneObject(TagFollower.CameraTargetName);
        point.Transform.LocalPosition = CameraPoint;
        stage.CameraObject.AddChild(point);
        view.tagsightCameraTarget = point;

        // The box and the handlers take this canvas while it is still empty; Prompts must fill it
        // before any trigger is set, since SetTrigger fades its groups.
        var canvas = new NormalScannerCanvas();
        var box = RewardBoxModel.Build(Box, Palette.Teal, Palette.Berry);
        var model = box.Require<RewardBoxModel>();
        view.orvoBox = box.Add(new OrvoBox { ScanView = view, scannerCanvas = canvas, model = model, animator = box.Add(new BoxMotion { Model = model }), tagsightCameraTarget = point, Resting = OnTag });
        box.Transform.LocalScale = new Vector3(BoxScale);
        // The handlers read this state: the owl may come only while the box is off, so a box left
        // on would silence the wrong-tag answer.
        box.SetActive(false);
        world.AddChild(box);
        var owl = WrongTagOwl(point);
        world.AddChild(owl);
        var butterfly = ButterflyObject(view);
        world.AddChild(butterfly);

        var tagsight = TagsightLayer.Build((target, _) => target.Add(new OrvoTrackableEventHandler
        {
            orvoBox = view.orvoBox,
            scannerCanvas = canvas,
            wrongTagObject = owl.Require<ObjextTracked>(),
            Anchor = ScanScreen.AnchorOn(world, target),
            WrongSeen = () => view.PlaySound(WrongSound),
        }), stage);

        var prompts = Prompts(canvas);
        view.normalScannerCanvas = canvas;
        // Must follow the canvas and the camera target, as SetupUnlock calls the canvas and copies
        // the target into the butterfly. It also turns butterfly mode off, so the box has to be
        // tapped open.
        view.SetupUnlock(butterfly);
        return ScanScreen.Make<OrvoTagsightScanContext>(OrvoScene.OrvoTagsightScan, view, tagsight, world, view.ScreenTapped, view.Skip, prompts);
    }

    public const string WrongSound = "sfx_wrong_tag";

    static SceneObject Prompts(NormalScannerCanvas canvas)
    {
        var prompts = Ui("ScannerCanvas").Filling().With(canvas);
        // Starts unseen; the canvas's Setup fades it in once the colour is drawn.
        var find = Group("FindPrompt", 0f);
        var findBubble = SpeechBubble.Make("Find", "Find the tag of this colour:", 620f, 116f).Localized("scanning_find_colour").At(Anchor.Top, y: -90f);
        find.AddChild(findBubble);
        var card = ColourCard.Make(PromptCard).At(Anchor.Top, y: -290f);
        find.AddChild(card);
        find.AddChild(ScanScreen.WalkHint());

        var tap = Group("TapPrompt", 0f);
        tap.AddChild(SpeechBubble.Make("Tap", "Tap the box to open it!", 620f, 116f).Localized("scanning_box_tap").At(Anchor.Top, y: -90f));
        // Sits at the same height as the find bubble, so the canvas hides that bubble while this
        // one shows.
        var wrong = Group("WrongPrompt", 0f);
        wrong.AddChild(SpeechBubble.Make("NotThisOne", "Not this one! Find another tag.", 640f, 116f).Localized("scanning_wrong_tag").At(Anchor.Top, y: -90f));
        var freed = Group("FreedPrompt", 0f);
        freed.AddChild(SpeechBubble.Make("Freed", "Look, a butterfly!", 620f, 116f).Localized("scanning_butterfly").At(Anchor.Top, y: -90f));
        prompts.AddChild(find);
        prompts.AddChild(tap);
        prompts.AddChild(wrong);
        prompts.AddChild(freed);
        (canvas.prompt, canvas.tapPrompt, canvas.wrongPrompt, canvas.freedPrompt) = (find.Require<CanvasGroup>(), tap.Require<CanvasGroup>(), wrong.Require<CanvasGroup>(), freed.Require<CanvasGroup>());
        // Only the bubble is handed over, not its group, so the colour card stays in sight during
        // the wrong-tag message.
        canvas.findBubble = findBubble;
        canvas.card = card.Require<ColourCard>();
        return prompts;
    }

    /// <summary>
    /// With BlocksRaycasts off, the full-screen groups let taps through to what lies beneath, even
    /// while unseen.
    /// </summary>
    static SceneObject Group(string name, float alpha) => Ui(name).Filling().With(new CanvasGroup { Alpha = alpha, BlocksRaycasts = false });

    static SceneObject WrongTagOwl(SceneObject point)
    {
        var owl = new SceneObject(Owl);
        var body = new SceneObject("Body");
        // The height is 210/270 of the width: 1.9 wide gives about 1.48 high.
        body.Add(new SpriteRenderer { Picture = new Picture("cast/qo"), Size = new Vector2(OwlSize, OwlSize * 210f / 270f) });
        owl.AddChild(body);
        owl.Add(new ObjextTracked { Body = body, tagsightCameraTarget = point, Resting = OwlOnTag });
        owl.SetActive(false);
        return owl;
    }

    static SceneObject ButterflyObject(OrvoTagsightScanView view)
    {
        var butterfly = new SceneObject(Butterfly);
        var wings = new SceneObject("Wings");
        wings.Add(new SpriteRenderer { Picture = new Picture("scanning/butterfly"), Size = new Vector2(ButterflyWidth, ButterflyHeight) });
        butterfly.AddChild(wings);
        // OpenedAt is a function so that the box's position is read when it opens; by then the box
        // has moved from where it was built.
        butterfly.Add(new ButterflyUnlockable { Wings = wings, OpenedAt = () => view.orvoBox.Transform.Position, Play = view.PlaySound });
        butterfly.SetActive(false);
        return butterfly;
    }
}
