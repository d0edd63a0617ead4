using Orvo.App.Games.Framework.HowTo;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Fossika.Scene;

/// <summary>
/// The how-to: the shared overlay in the vegetable patch, then five acted pages: choose a plant, its parts to
/// find, a dig site on the map, off to the equipment, and the dig itself.
/// </summary>
public static class HowToPanel
{
    public const string NextButton = "HowToNext", BackButton = "HowToBack", SkipButton = "HowToSkipAll";
    const float ActSeconds = 1.6f;

    public static SceneObject Make(FossikaGameController controller)
    {
        var howTo = new FossikaMainView { controller = controller, localizedStepStringKeys = FossikaMainView.StepKeys };
        var number = Shapes.Words("Number", "1", TextStyles.Title);
        var words = Shapes.Words("Instruction", "", TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center });
        var pages = Ui("Pages", [.. Enumerable.Range(1, FossikaMainView.StepKeys.Count).Select(Page)]).Filling();
        var card = Ui("Card",
            Shapes.Slab("Shadow", Palette.Shadow, Sizes.PanelCorner).Filling(),
            Shapes.Slab("Face", Palette.Cream, Sizes.PanelCorner).Filling(),
            Shapes.Slab("NumberDisc", Palette.Sun, 36f).At(Anchor.TopLeft, 30f, -24f).Sized(72f, 72f).With(number.Filling()),
            words.At(Anchor.Bottom, y: 16f).Sized(760f, 84f)).At(Anchor.Centre, y: -6f).Sized(820f, 470f);
        card.Children.First().Rect.Stretch(0, -8, 0, 8);
        card.AddChild(Ui("Stage", pages).At(Anchor.Top, y: -24f).Sized(700f, 320f));
        (howTo.bubbleNumberText, howTo.instructionText) = (number.Require<Text>(), words.Require<Text>());
        var panel = GameScene.Panel(new QarvFossikaCanvasGroup(QarvFossikaGameStates.HowTo),
            Backdrop.Of(Place.VegetablePatch),
            card,
            Buttons.Back(howTo.Prev).Named(BackButton),
            Buttons.Wide(SkipButton, "Skip", Palette.White, howTo.Skip, "skip", 220f, Sizes.ParentButtonHeight).Localized("games_howto_skip")
                .At(Anchor.TopRight, -Sizes.EdgeMargin, -Sizes.EdgeMargin),
            Buttons.Round(NextButton, "next", Palette.GoDeep, howTo.Next, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()));
        var overlay = HowToOverlay.Make(Place.VegetablePatch, Characters.ZeffZeff(0.8f), "games_howto_title");
        panel.AddChild(overlay);
        howTo.howToTransition = overlay.Require<HowToTransition>();
        panel.Add(howTo);
        panel.Add(new Animator(HowToPages.Graph(FossikaMainView.StepKeys.Count, "Card/Stage/Pages")));
        return panel;
    }

    static SceneObject Page(int number) => number switch
    {
        1 => Acted(number, Ui("Act",
                Shapes.Art("Daisy", Plants.Whole(2), new Vector2(165f, 220f)).At(Anchor.Centre, x: -200f),
                Shapes.Art("Corn", Plants.Whole(0), new Vector2(165f, 220f)).At(Anchor.Centre),
                Shapes.Art("Poppy", Plants.Whole(5), new Vector2(165f, 220f), Palette.Ink.WithAlpha(0.7f)).At(Anchor.Centre, x: 200f),
                GestureHand.Tap().At(Anchor.Centre, x: 30f, y: -60f)).Filling(), Bob("Act/TapHand", new Vector2(30f, -60f), 14f)),
        2 => Acted(number, Ui("Act",
                Shapes.Art("Roots", Plants.Part(6, 0), new Vector2(150f, 80f)).At(Anchor.Centre, x: -220f, y: -40f),
                Shapes.Art("Leaves", Plants.Part(6, 1), new Vector2(150f, 130f)).At(Anchor.Centre, y: -20f),
                Shapes.Art("Flower", Plants.Part(6, 2), new Vector2(150f, 110f)).At(Anchor.Centre, x: 220f, y: 10f)).Filling(), Pop("Act/Flower")),
        3 => Acted(number, Ui("Act",
                Shapes.Art("Map", FossikaScene.Garden, new Vector2(480f, 280f)).At(Anchor.Centre),
                Shapes.Art("Site", new Picture("games/fossika/garden", "mound"), new Vector2(140f, 60f)).At(Anchor.Centre, x: 60f, y: -20f),
                GestureHand.Tap().At(Anchor.Centre, x: 90f, y: -60f)).Filling(), Bob("Act/TapHand", new Vector2(90f, -60f), 14f)),
        4 => Acted(number, Ui("Act",
                Shapes.Art("Slide", EquipmentArt.Picture(OrvoEquipmentType.slide), new Vector2(300f, 220f)).At(Anchor.Bottom, x: 120f, y: 10f),
                Characters.ZeffZeff(0.5f).At(Anchor.Bottom, x: -200f, y: 10f)).Filling(), Run("Act/ZeffZeff", new Vector2(-200f, 10f), new Vector2(-40f, 10f))),
        _ => Acted(number, Ui("Act",
                Shapes.Art("Spade", new Picture("games/fossika/garden", "spade"), new Vector2(90f, 200f)).At(Anchor.Centre, x: -220f),
                Shapes.Art("Leaves", new Picture("games/fossika/garden", "leaf-pile"), new Vector2(160f, 110f)).At(Anchor.Centre, x: -60f, y: -30f),
                Shapes.Art("Cloud", new Picture("kit/scenery", "cloud"), new Vector2(160f, 96f)).At(Anchor.Centre, x: 90f, y: 40f),
                Shapes.Art("Bunny", new Picture("games/fossika/garden", "bunny"), new Vector2(110f, 135f)).At(Anchor.Centre, x: 230f, y: -30f)).Filling(), Bob("Act/Bunny", new Vector2(230f, -30f), 50f)),
    };

    static SceneObject Acted(int number, SceneObject act, AnimationClip loop)
    {
        var page = Ui($"Page{number}", act).Filling();
        page.Add(new Animator(Graph("Act").State("Act", loop)));
        page.SetActive(false);
        return page;
    }

    static AnimationClip Bob(string path, Vector2 at, float height) => Clip(ActSeconds, loop: true, name: "Act")
        .Keys(path, Properties.AnchoredPosition, K(0f, at), K(0.35f, at + new Vector2(0f, height), Ease.OutQuad), K(0.7f, at, Ease.InQuad), K(ActSeconds, at));

    static AnimationClip Run(string path, Vector2 from, Vector2 to) => Clip(ActSeconds, loop: true, name: "Act")
        .Keys(path, Properties.AnchoredPosition, K(0f, from), K(1.1f, to, Ease.InOutSine), K(ActSeconds, to));

    static AnimationClip Pop(string path) => Clip(ActSeconds, loop: true, name: "Act")
        .Keys(path, Properties.Scale, K(0f, new Vector3(0.6f)), K(0.4f, Vector3.One, Ease.OutBack), K(ActSeconds, Vector3.One));

    static Key<T> K<T>(float time, T value, Ease ease = Ease.Linear) => new(time, value, ease);
}
