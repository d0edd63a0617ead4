using Orvo.App.Games.Framework.HowTo;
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
/// A game's how-to screen: its place, the cream card with the page number, the pages and the words for the
/// grown-up, back, skip and on, and the shared overlay over it all. The how-to and the pages' animator go on
/// the object given, which the caller names the number and words to.
/// </summary>
public static class HowToCard
{
    public const string NextButton = "HowToNext";
    public const string BackButton = "HowToBack";
    public const string SkipButton = "HowToSkipAll";

    public static (Text Number, Text Words) Fill(SceneObject target, Place place, SceneObject overlayCharacter, HowToPlay howTo,
        IReadOnlyList<SceneObject> pages, Action back, Action skip, Action next)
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
        var overlay = HowToOverlay.Make(place, overlayCharacter, "games_howto_title");
        target.With(
            Backdrop.Of(place),
            card,
            Buttons.Back(back).Named(BackButton),
            Buttons.Wide(SkipButton, "Skip", Palette.White, skip, "skip", 220f, Sizes.ParentButtonHeight).Localized("games_howto_skip")
                .At(Anchor.TopRight, -Sizes.EdgeMargin, -Sizes.EdgeMargin),
            Buttons.Round(NextButton, "next", Palette.GoDeep, next, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()),
            overlay);
        target.Add(new Image { Colour = Palette.Cream, RaycastTarget = false });
        howTo.howToTransition = overlay.Require<HowToTransition>();
        target.Add(howTo);
        target.Add(new Animator(HowToPages.Graph(pages.Count, "Card/Stage/Pages")));
        return (number.Require<Text>(), words.Require<Text>());
    }
}
