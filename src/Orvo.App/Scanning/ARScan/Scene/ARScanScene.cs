/*
 * Builds the reward-box scan as one object tree and joins its pieces by reference. Build makes the
 * view and the stage first, then the reward logic, the hidden box, a handler for each image target
 * and the two prompt panels, and hands them to ScanScreen.Make. The view and the reward logic
 * share one OrvoBox, whose Opened event turns the tap prompt into a cheer and brings out the
 * prize.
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
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Scanning.ARScan.Scene;

/// <summary>
/// The "ARScan" scene: the camera picture with the 3D stage over it and a handler on each printed tag, the
/// prompt naming the colour with its tag's picture, the tap-the-box panel, and Skip.
/// </summary>
public static class ARScanScene
{
    /// <summary>
    /// Hooray is a text key, while the others name objects. Inside this class the ColourCard
    /// constant hides the type of that name, so ScanPanel has to write the type out in full.
    /// </summary>
    public const string ColourCard = "ColourCard", TapPrompt = "TapPrompt", Box = "OrvoBox", Prize = "Prize", Hooray = "scanning_box_hooray";
    static readonly Vector3 BoxTargetPoint = new(0, 0.6f, 9f);

    public static SceneObject Build()
    {
        var view = new ARScanView();
        var world = TagStage.Build(out var stage);
        var reward = world.Add(new ARScanReward { stage = stage, view = view });
        var target = new SceneObject("OrvoBoxTarget");
        target.Transform.LocalPosition = BoxTargetPoint;
        // As a child of the camera, the point keeps its place in the picture however the camera
        // moves.
        stage.CameraObject.AddChild(target);
        reward.orvoBoxTarget = target;
        var box = BoxObject();
        world.AddChild(box);
        (view.orvoBox, reward.orvoBox) = (box.Require<OrvoBox>(), box.Require<OrvoBox>());

        // Within the lambda, target is the image target and hides the outer variable, the point
        // before the camera.
        var tagsight = TagsightLayer.Build((target, _) => target.Add(new OrvoTagEventHandlerView { Reward = reward, Anchor = ScanScreen.AnchorOn(world, target) }), stage);

        var scan = ScanPanel(view);
        var tapPrompt = SpeechBubble.Make(TapPrompt, "Tap the box to open it!", 620f, 116f).Localized("scanning_box_tap").At(Anchor.Top, y: -90f);
        var brk = Ui("BreakPanel", tapPrompt).Filling().With(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        var confetti = Confetti.Make("Confetti", burstNow: false).At(Anchor.Centre, y: -60f);
        var prize = Shapes.Art(Prize, new Picture("cast/orvlet"), new Vector2(230f, 214f), Palette.Sun).At(Anchor.Centre, y: -40f);
        prize.Add(new PopIn(0.5f));
        prize.Add(new Pulse(0.08f, 0.9f));
        prize.SetActive(false);
        (view.textTapToBreak, view.canvasGroup_Scan, view.canvasGroup_Break) = (tapPrompt, scan.Require<CanvasGroup>(), brk.Require<CanvasGroup>());
        view.orvoBox.Opened += () =>
        {
            // The key changes before the bubble goes off and on, so its parts wake with the new
            // key already in place.
            tapPrompt.GetInChildren<OrvoLocalizedTextView>()?.Key = Hooray;
            tapPrompt.SetActive(false);
            tapPrompt.SetActive(true);
            Confetti.Throw(confetti);
            prize.SetActive(true);
        };

        return ScanScreen.Make<ARScanContext>(OrvoScene.ARScan, view, tagsight, world, view.ScreenTapped, view.Skip, scan, brk, prize, confetti);
    }

    static SceneObject BoxObject()
    {
        var box = RewardBoxModel.Build(Box, Palette.Coral, Palette.Sun);
        var model = box.Require<RewardBoxModel>();
        box.Add(new OrvoBox { model = model, animator = box.Add(new BoxMotion { Model = model }) });
        // Showing the box runs its OnActivated, which mends the wood and clears readyForTap, so
        // readyForTap must be set after the box is shown or taps are ignored.
        box.SetActive(false);
        return box;
    }

    static SceneObject ScanPanel(ARScanView view)
    {
        var panel = Ui("ScanPanel").Filling().With(new CanvasGroup());
        panel.AddChild(SpeechBubble.Make("FindPrompt", "Find the tag of this colour:", 620f, 116f).Localized("scanning_find_colour").At(Anchor.Top, y: -90f));
        var card = OrvoFramework.OrvoGame.ColourCard.Make(ColourCard).At(Anchor.Top, y: -290f);
        panel.AddChild(card);
        view.colourCard = card.Require<OrvoFramework.OrvoGame.ColourCard>();

        (view.Spinner, view.CheckMark) = ScanScreen.BusyMarks();
        panel.AddChild(view.Spinner);
        panel.AddChild(view.CheckMark);
        panel.AddChild(ScanScreen.WalkHint());
        return panel;
    }
}
