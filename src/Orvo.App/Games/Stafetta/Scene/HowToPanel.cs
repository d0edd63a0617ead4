using Orvo.App.Games.Framework.HowTo;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>
/// The how-to: the shared overlay at the railway, then five pages, each acting out its step, with the page
/// number, the words for the grown-up, back and on, and a way to skip.
/// </summary>
public static partial class HowToPanel
{
    public const string NextButton = "HowToNext";
    public const string BackButton = "HowToBack";
    public const string SkipButton = "HowToSkipAll";

    public static SceneObject Make(StafettaGameView view)
    {
        var howTo = new OrvoStafetta.HowToPlay { controller = view, localizedStepStringKeys = OrvoStafetta.HowToPlay.StepKeys };
        var number = Shapes.Words("Number", "1", TextStyles.Title);
        var words = Shapes.Words("Instruction", "", TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center });
        var pages = Ui("Pages", [.. Enumerable.Range(1, OrvoStafetta.HowToPlay.PageCount).Select(Page)]).Filling();
        var card = Ui("Card",
            Shapes.Slab("Shadow", Palette.Shadow, Sizes.PanelCorner).Filling(),
            Shapes.Slab("Face", Palette.Cream, Sizes.PanelCorner).Filling(),
            Shapes.Slab("NumberDisc", Palette.Sun, 36f).At(Anchor.TopLeft, 30f, -24f).Sized(72f, 72f).With(number.Filling()),
            words.At(Anchor.Bottom, y: 16f).Sized(760f, 84f)).At(Anchor.Centre, y: -6f).Sized(820f, 470f);
        card.Children.First().Rect.Stretch(0, -8, 0, 8);
        card.AddChild(Ui("Stage", pages).At(Anchor.Top, y: -24f).Sized(700f, 320f));
        (howTo.bubbleNumberText, howTo.instructionText) = (number.Require<Text>(), words.Require<Text>());
        var panel = GameScene.Panel(new StafettaCanvasGroup(StafettaGameStates.HowToPlay),
            Backdrop.Of(Place.Railway),
            card,
            Buttons.Back(howTo.Prev).Named(BackButton),
            Buttons.Wide(SkipButton, "Skip", Palette.White, howTo.Skip, "skip", 220f, Sizes.ParentButtonHeight).Localized("games_howto_skip")
                .At(Anchor.TopRight, -Sizes.EdgeMargin, -Sizes.EdgeMargin),
            Buttons.Round(NextButton, "next", Palette.GoDeep, howTo.Next, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()));
        panel.Add(new Image { Colour = Palette.Cream, RaycastTarget = false });
        var overlay = HowToOverlay.Make(Place.Railway, Characters.GorrelBixel(0.8f), "games_howto_title");
        panel.AddChild(overlay);
        howTo.howToTransition = overlay.Require<HowToTransition>();
        panel.Add(howTo);
        panel.Add(new Animator(HowToPages.Graph(OrvoStafetta.HowToPlay.PageCount, "Card/Stage/Pages")));
        return panel;
    }
}
