using Orvo.App.Games.Framework.HowTo;
using Orvo.App.Games.Framework.Panels;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Framework.Scene;

/// <summary>
/// A game's how-to panel: the shared overlay over the game's place, then a card of numbered pages, each acting
/// out its step, with the words for the grown-up, back and on, and a way to skip.
/// </summary>
public static class HowToPanels
{
    public const string NextButton = "HowToNext";
    public const string BackButton = "HowToBack";
    public const string SkipButton = "HowToSkipAll";
    public const string PagesPath = "Card/Stage/Pages";

    /// <summary>The panel for <paramref name="howTo"/>; <paramref name="pages"/> are named "Page1" … in order.</summary>
    public static SceneObject Make(OrvoCanvasGroup state, HowToPlay howTo, Place place, SceneObject host, IReadOnlyList<SceneObject> pages)
    {
        var number = Shapes.Words("Number", "1", TextStyles.Title);
        var words = Shapes.Words("Instruction", "", TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center });
        var card = Ui("Card",
            Shapes.Slab("Shadow", Palette.Shadow, Sizes.PanelCorner).Filling(),
            Shapes.Slab("Face", Palette.Cream, Sizes.PanelCorner).Filling(),
            Shapes.Slab("NumberDisc", Palette.Sun, 36f).At(Anchor.TopLeft, 30f, -24f).Sized(72f, 72f).With(number.Filling()),
            words.At(Anchor.Bottom, y: 16f).Sized(760f, 84f)).At(Anchor.Centre, y: -6f).Sized(820f, 470f);
        card.Children.First().Rect.Stretch(0, -8, 0, 8);
        card.AddChild(Ui("Stage", Ui("Pages", [.. pages]).Filling()).At(Anchor.Top, y: -24f).Sized(700f, 320f));
        (howTo.bubbleNumberText, howTo.instructionText) = (number.Require<Text>(), words.Require<Text>());
        var panel = GameScene.Panel(state,
            Backdrop.Of(place),
            card,
            Buttons.Back(howTo.Prev).Named(BackButton),
            Buttons.Wide(SkipButton, "Skip", Palette.White, howTo.Skip, "skip", 220f, Sizes.ParentButtonHeight).Localized("games_howto_skip")
                .At(Anchor.TopRight, -Sizes.EdgeMargin, -Sizes.EdgeMargin),
            Buttons.Round(NextButton, "next", Palette.GoDeep, howTo.Next, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()));
        panel.Add(new Image { Colour = Palette.Cream, RaycastTarget = false });
        var overlay = HowToOverlay.Make(place, host, "games_howto_title");
        panel.AddChild(overlay);
        howTo.howToTransition = overlay.Require<HowToTransition>();
        panel.Add(howTo);
        panel.Add(new Animator(HowToPages.Graph(pages.Count, PagesPath)));
        return panel;
    }
}
