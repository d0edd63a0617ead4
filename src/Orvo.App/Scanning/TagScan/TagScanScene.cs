/*
 * Builds the scene's object tree, with three full-size panels that share one place and start at
 * alpha 0. Build makes the view first, because the buttons call its methods, then hands it the tag
 * handlers, colour card, reward and canvas groups. Once the screen is bound, TagScanMediator
 * starts the camera and calls SetupTagScan, and from then on the view fades the panels.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Scanning.Tagsight;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Screens;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.Tracking;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace OrvoFramework.OrvoGame;

/// <summary>The "TagScan" scene: the camera picture, the colour to find, and the found and skipped panels.</summary>
public static class TagScanScene
{
    public static SceneObject Build()
    {
        var view = new TagScanView();
        var handlers = new List<TagScanTagHandler>();
        // The callback runs inside TagsightLayer.Build, once for each printed pattern, so the list
        // is full before it is copied to the view. A pattern's name must match an OrvoTagType
        // value, case included, or Enum.Parse throws.
        var tagsight = TagsightLayer.Build((target, pattern) => handlers.Add(target.Add(new TagScanTagHandler(Enum.Parse<OrvoTagType>(pattern.Name)))));
        view.orvoTagTrackableEventHandlers = [.. handlers];

        var scanning = Panel("Scanning");
        scanning.AddChild(SpeechBubble.Make("Find", "Find the tag of this colour:", 600f, 150f).Localized("scanning_find_colour").At(Anchor.Top, y: -110f));
        var card = ColourCard.Make("ColourCard").At(Anchor.Top, y: -310f);
        scanning.AddChild(card);
        scanning.AddChild(Buttons.Wide(TagScanView.SkipButton, "Skip", Palette.Cream, view.SkipScanning, icon: "skip", width: 280f, widest: 420f)
            .Localized("scanning_skip").At(Anchor.Bottom, y: Sizes.EdgeMargin + 50f));
        scanning.AddChild(ScanScreen.WalkHint());

        var ok = Panel("Found");
        ok.AddChild(SpeechBubble.Make("Yay", "You found it!", 520f, 116f).Localized("scanning_found").At(Anchor.Top, y: -110f));
        // The view holds this object as rewardAnimator and switches it on and off separately from
        // the panel around it.
        var reward = Shapes.Icon("star", Palette.Sun, 260f).At(Anchor.Centre);
        reward.Add(new Pulse());
        ok.AddChild(reward);
        ok.AddChild(Buttons.Wide(TagScanView.DoneButton, "Next", Palette.Go, view.ExitScanning, icon: "next", width: 280f)
            .Localized("scanning_next").At(Anchor.Bottom, y: Sizes.EdgeMargin + 50f));

        var skipped = Panel("Skipped");
        skipped.AddChild(SpeechBubble.Make("Later", "Let's find one another time!", 600f, 116f).Localized("scanning_skipped").At(Anchor.Top, y: -110f));
        skipped.AddChild(Buttons.Wide(TagScanView.SkippedDoneButton, "Next", Palette.Go, view.ExitScanning, icon: "next", width: 280f)
            .Localized("scanning_next").At(Anchor.Bottom, y: Sizes.EdgeMargin + 50f));

        (view.colourCard, view.rewardAnimator) = (card.Require<ColourCard>(), reward);
        (view.scanningCanvasGroup, view.scanOkCanvasGroup, view.scanSkippedCanvasGroup) = (scanning.Require<CanvasGroup>(), ok.Require<CanvasGroup>(), skipped.Require<CanvasGroup>());
        // The mediator looks for the TagsightCamera below the view's object, so without the
        // tagsight layer here no camera would start.
        return ScreenObject.Make<TagScanContext>(OrvoScene.TagScan, view,
            ScanScreen.NoCamera(), tagsight, scanning, ok, skipped);
    }

    static SceneObject Panel(string name) => Ui(name).Filling().With(new CanvasGroup { Alpha = 0f });
}
