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
/// A game's how-to panel, laid out once for every game: its place, the card with the page number, the acted
/// page and the words for the grown-up, back, on and skip, and the shared overlay over it all. Pages are
/// little scenes that act their step out on a loop, built with <see cref="Acted"/>.
/// </summary>
public static class HowToPanels
{
    public const string NextButton = "HowToNext";
    public const string BackButton = "HowToBack";
    public const string SkipButton = "HowToSkipAll";
    public const float ActSeconds = 1.6f;

    /// <summary>The panel; <paramref name="controls"/> carries back, on and skip, by default the how-to's own.</summary>
    public static SceneObject Make(OrvoCanvasGroup group, HowToPlay howTo, Place place, SceneObject host, IReadOnlyList<SceneObject> pages,
        (Action Back, Action Next, Action Skip)? controls = null)
    {
        var panel = GameScene.Panel(group);
        (howTo.bubbleNumberText, howTo.instructionText) = Fill(panel, howTo, place, host, pages, controls);
        return panel;
    }

    /// <summary>The panel with a game's how-to view on it: the view's controls drive the pages, and it shows their number and words.</summary>
    public static SceneObject Make(OrvoCanvasGroup group, HowToPlay howTo, HowToView view, Place place, SceneObject host, IReadOnlyList<SceneObject> pages)
    {
        var panel = Make(group, howTo, place, host, pages, (view.Prev, view.Next, view.Skip));
        view.ShowsWith(howTo);
        panel.Add(view);
        return panel;
    }

    /// <summary>
    /// Lays the how-to onto <paramref name="target"/>: the place, the card with its pages, the controls and the
    /// overlay, with the how-to and the pages' animator. Returns the page number and the words, for whoever shows them.
    /// </summary>
    public static (Text Number, Text Words) Fill(SceneObject target, HowToPlay howTo, Place place, SceneObject host, IReadOnlyList<SceneObject> pages,
        (Action Back, Action Next, Action Skip)? controls = null)
    {
        var (back, next, skip) = controls ?? (howTo.Prev, howTo.Next, howTo.Skip);
        var number = Shapes.Words("Number", "1", TextStyles.Title);
        var words = Shapes.Words("Instruction", "", TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center });
        var card = Ui("Card",
            Shapes.Slab("Shadow", Palette.Shadow, Sizes.PanelCorner).Filling(),
            Shapes.Slab("Face", Palette.Cream, Sizes.PanelCorner).Filling(),
            Shapes.Slab("NumberDisc", Palette.Sun, 36f).At(Anchor.TopLeft, 30f, -24f).Sized(72f, 72f).With(number.Filling()),
            words.At(Anchor.Bottom, y: 16f).Sized(760f, 84f)).At(Anchor.Centre, y: -6f).Sized(820f, 470f);
        card.Children.First().Rect.Stretch(0, -8, 0, 8);
        card.AddChild(Ui("Stage", Ui("Pages", [.. pages]).Filling()).At(Anchor.Top, y: -24f).Sized(700f, 320f));
        var overlay = HowToOverlay.Make(place, host, "games_howto_title");
        target.With(
            Backdrop.Of(place),
            card,
            Buttons.Back(back).Named(BackButton),
            Buttons.Wide(SkipButton, "Skip", Palette.White, skip, "skip", 220f, Sizes.ParentButtonHeight, widest: 360f).Localized("games_howto_skip")
                .At(Anchor.TopRight, -Sizes.EdgeMargin, -Sizes.EdgeMargin),
            Buttons.Round(NextButton, "next", Palette.GoDeep, next, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()),
            overlay);
        target.Add(new Image { Colour = Palette.Cream, RaycastTarget = false });
        howTo.howToTransition = overlay.Require<HowToTransition>();
        target.Add(howTo);
        target.Add(new Animator(HowToPages.Graph(pages.Count, "Card/Stage/Pages", ["Card", BackButton, SkipButton, NextButton])));
        return (number.Require<Text>(), words.Require<Text>());
    }

    /// <summary>One page, hidden until its turn, whose act loops.</summary>
    public static SceneObject Acted(int number, SceneObject act, AnimationClip loop)
    {
        var page = Ui($"Page{number}", act).Filling();
        page.Add(new Animator(Graph("Act").State("Act", loop)));
        page.SetActive(false);
        return page;
    }

    /// <summary>Something hops up and lands again.</summary>
    public static AnimationClip Bob(string path, Vector2 at, float height) => Clip(ActSeconds, loop: true, name: "Act")
        .Keys(path, Properties.AnchoredPosition, K(0f, at), K(0.35f, at + new Vector2(0f, height), Ease.OutQuad), K(0.7f, at, Ease.InQuad), K(ActSeconds, at));

    /// <summary>Something walks from one place to another.</summary>
    public static AnimationClip Run(string path, Vector2 from, Vector2 to) => Clip(ActSeconds, loop: true, name: "Act")
        .Keys(path, Properties.AnchoredPosition, K(0f, from), K(1.1f, to, Ease.InOutSine), K(ActSeconds, to));

    /// <summary>Something pops into view.</summary>
    public static AnimationClip Pop(string path) => Clip(ActSeconds, loop: true, name: "Act")
        .Keys(path, Properties.Scale, K(0f, new Vector3(0.6f)), K(0.4f, Vector3.One, Ease.OutBack), K(ActSeconds, Vector3.One));

    /// <summary>Something turns a whole turn, as a thrown die does.</summary>
    public static AnimationClip Spin(string path) => Clip(ActSeconds, loop: true, name: "Act").Spin(path, 0f, 360f, Ease.InOutSine, 0f, 0.9f);

    static Key<T> K<T>(float time, T value, Ease ease = Ease.Linear) => new(time, value, ease);
}
