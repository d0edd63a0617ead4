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
using OrvoFramework.OrvoGame;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Likelings.Scene;

/// <summary>
/// The how-to: the shared overlay on the picnic board, then four acted pages (choose a Wobblekin, throw the
/// die, use the equipment that many times, bring the favourite thing home), with back, on and skip.
/// </summary>
public static class HowToPanel
{
    public const string NextButton = "HowToNext";
    public const string BackButton = "HowToBack";
    public const string SkipButton = "HowToSkipAll";
    const float ActSeconds = 1.6f;

    public static SceneObject Make(QarvLikelingsGameController controller)
    {
        var howTo = new LikelingsHowToPlay { controller = controller, localizedStepStringKeys = LikelingsHowToPlay.StepKeys };
        var view = new QarvLikelingsMainView { controller = controller };
        var number = Shapes.Words("Number", "1", TextStyles.Title);
        var words = Shapes.Words("Instruction", "", TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center });
        var pages = Ui("Pages", [.. Enumerable.Range(1, LikelingsHowToPlay.StepKeys.Count).Select(Page)]).Filling();
        var card = Ui("Card",
            Shapes.Slab("Shadow", Palette.Shadow, Sizes.PanelCorner).Filling(),
            Shapes.Slab("Face", Palette.Cream, Sizes.PanelCorner).Filling(),
            Shapes.Slab("NumberDisc", Palette.Sun, 36f).At(Anchor.TopLeft, 30f, -24f).Sized(72f, 72f).With(number.Filling()),
            words.At(Anchor.Bottom, y: 16f).Sized(760f, 84f)).At(Anchor.Centre, y: -6f).Sized(820f, 470f);
        card.Children.First().Rect.Stretch(0, -8, 0, 8);
        card.AddChild(Ui("Stage", pages).At(Anchor.Top, y: -24f).Sized(700f, 320f));
        (howTo.bubbleNumberText, howTo.instructionText) = (number.Require<Text>(), words.Require<Text>());
        (view.bubbleNumber, view.bubbleText) = (howTo.bubbleNumberText, howTo.instructionText);
        var panel = GameScene.Panel(new QarvLikelingsCanvasGroup(QarvLikelingsGameStates.HowTo),
            Backdrop.Of(Place.PicnicBoard),
            card,
            Buttons.Back(view.Prev).Named(BackButton),
            Buttons.Wide(SkipButton, "Skip", Palette.White, view.Skip, "skip", 220f, Sizes.ParentButtonHeight).Localized("games_howto_skip")
                .At(Anchor.TopRight, -Sizes.EdgeMargin, -Sizes.EdgeMargin),
            Buttons.Round(NextButton, "next", Palette.GoDeep, view.Next, sound: UiSounds.Go).At(Anchor.BottomRight, -Sizes.EdgeMargin, Sizes.EdgeMargin).With(new Pulse()));
        panel.Add(new Image { Colour = Palette.Cream, RaycastTarget = false });
        var overlay = HowToOverlay.Make(Place.PicnicBoard, Characters.Qo(0.8f), "games_howto_title");
        panel.AddChild(overlay);
        howTo.howToTransition = overlay.Require<HowToTransition>();
        panel.Add(howTo);
        panel.Add(view);
        panel.Add(new Animator(HowToPages.Graph(LikelingsHowToPlay.StepKeys.Count, "Card/Stage/Pages")));
        return panel;
    }

    static SceneObject Page(int number) => number switch
    {
        1 => Acted(number, Ui("Act",
                Characters.GorrelBixel(0.42f).At(Anchor.Bottom, x: -210f, y: 10f),
                Characters.ZeffZeff(0.38f).At(Anchor.Bottom, x: -70f, y: 10f),
                Characters.Qo(0.38f).At(Anchor.Bottom, x: 70f, y: 10f),
                Characters.Quodge(0.4f).At(Anchor.Bottom, x: 210f, y: 10f),
                GestureHand.Tap().At(Anchor.Centre, x: 100f, y: -10f)).Filling(), Bob("Act/TapHand", new Vector2(100f, -10f), 14f)),
        2 => Acted(number, Ui("Act",
                Shapes.Art("Bubble", new Picture(BoardLayout.Sheet, "bubble"), new Vector2(240f)).At(Anchor.Centre, x: -90f),
                Shapes.Icon("dice", Palette.Coral, 120f).Named("Die").At(Anchor.Centre, x: -90f),
                Shapes.Icon("shake", Palette.DeepBlue, 110f).At(Anchor.Centre, x: 170f, y: 40f),
                KeycapHint.Make("Key", "Space").With(new HiddenOnTouchScreens()).At(Anchor.Centre, x: 170f, y: -80f)).Filling(), Spin("Act/Die")),
        3 => Acted(number, Ui("Act",
                Shapes.Art("Slide", EquipmentArt.Picture(OrvoEquipmentType.slide), new Vector2(300f, 220f)).At(Anchor.Bottom, x: 120f, y: 10f),
                Shapes.Slab("Two", Palette.Coral, 50f).At(Anchor.Centre, x: -220f, y: 60f).Sized(100f, 100f)
                    .With(Shapes.Words("Count", "2", TextStyles.Headline with { Colour = Palette.Cream }).Filling()),
                Characters.ZeffZeff(0.45f).At(Anchor.Bottom, x: -60f, y: 10f)).Filling(), Bob("Act/ZeffZeff", new Vector2(-60f, 10f), 40f)),
        _ => Acted(number, Ui("Act",
                Shapes.Art("Honey", new Picture("games/likelings/things", "honey"), new Vector2(150f)).At(Anchor.Centre, x: 150f, y: 30f),
                Shapes.Art("Rug", new Picture("kit/places", "picnic-cloth"), new Vector2(360f, 90f)).At(Anchor.Bottom, x: -120f, y: 10f),
                Characters.GorrelBixel(0.45f).At(Anchor.Bottom, x: -120f, y: 20f)).Filling(), Pop("Act/Honey")),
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

    static AnimationClip Spin(string path) => Clip(ActSeconds, loop: true, name: "Act").Spin(path, 0f, 360f, Ease.InOutSine, 0f, 0.9f);

    static AnimationClip Pop(string path) => Clip(ActSeconds, loop: true, name: "Act")
        .Keys(path, Properties.Scale, K(0f, new Vector3(0.6f)), K(0.4f, Vector3.One, Ease.OutBack), K(ActSeconds, Vector3.One));

    static Key<T> K<T>(float time, T value, Ease ease = Ease.Linear) => new(time, value, ease);
}
