using Orvo.App.Games.Framework.HowTo;
using Orvo.App.Games.Framework.Panels;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Framework.Scene;

/// <summary>
/// A game's how-to state as the player sees it: the shared overlay in the game's place, then a cream card
/// whose numbered pages each act their step out on a loop, with the words for the grown-up, back, skip and on.
/// </summary>
public static class HowToPanels
{
    public const string NextButton = "HowToNext", BackButton = "HowToBack", SkipButton = "HowToSkipAll";
    const float ActSeconds = 1.6f;

    /// <summary>The panel of <paramref name="howTo"/> with its pages, in the game's place, the character welcoming on the overlay.</summary>
    public static SceneObject Make(OrvoCanvasGroup state, HowToPlay howTo, Place place, SceneObject character, IEnumerable<SceneObject> pages)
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
        var overlay = HowToOverlay.Make(place, character, "games_howto_title");
        panel.AddChild(overlay);
        howTo.howToTransition = overlay.Require<HowToTransition>();
        panel.Add(howTo);
        panel.Add(new Animator(HowToPages.Graph(howTo.localizedStepStringKeys.Count, "Card/Stage/Pages")));
        return panel;
    }

    /// <summary>Page <paramref name="number"/>: a little scene acting its step on a loop.</summary>
    public static SceneObject Acted(int number, SceneObject act, AnimationClip loop)
    {
        var page = Ui($"Page{number}", act).Filling();
        page.Add(new Animator(Graph("Act").State("Act", loop)));
        page.SetActive(false);
        return page;
    }

    public static AnimationClip Bob(string path, Vector2 at, float height) => Clip(ActSeconds, loop: true, name: "Act")
        .Keys(path, Properties.AnchoredPosition, K(0f, at), K(0.35f, at + new Vector2(0f, height), Ease.OutQuad), K(0.7f, at, Ease.InQuad), K(ActSeconds, at));

    public static AnimationClip Run(string path, Vector2 from, Vector2 to) => Clip(ActSeconds, loop: true, name: "Act")
        .Keys(path, Properties.AnchoredPosition, K(0f, from), K(1.1f, to, Ease.InOutSine), K(ActSeconds, to));

    public static AnimationClip Pop(string path) => Clip(ActSeconds, loop: true, name: "Act")
        .Keys(path, Properties.Scale, K(0f, new Vector3(0.6f)), K(0.4f, Vector3.One, Ease.OutBack), K(ActSeconds, Vector3.One));

    static Key<T> K<T>(float time, T value, Ease ease = Ease.Linear) => new(time, value, ease);
}
