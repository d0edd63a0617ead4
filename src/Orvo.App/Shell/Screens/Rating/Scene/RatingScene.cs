using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Screens.Parents;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.Rating.Scene;

/// <summary>
/// The "Rating" popup: three playground questions on a square card over the dimmed game, so that it fits the
/// screen whichever way the game holds it; each question has five stars or a yes and a no.
/// </summary>
public static class RatingScene
{
    const float CardSize = 600f;
    const float QuestionHeight = 150f;
    const float StarSize = 76f;
    const int Stars = 5;

    public static string QuestionName(int index) => $"Question{index}";

    public static SceneObject Build()
    {
        var view = new RatingView();
        var questions = new List<SceneObject>();
        for (var i = 0; i < OrvoGameConstants.NUMBER_OF_SURVEY; i++)
            questions.Add(Question(view, i).AcrossAt(i * QuestionHeight, QuestionHeight));
        var card = Cards.Panel("Card", "How is this playground?", CardSize, CardSize, [.. questions]).At(Anchor.Centre).With(new PopIn(sound: UiSounds.Open));
        // The title keeps clear of the close button in the corner, on both sides so it stays centred.
        card.Find("Title")!.Localized("rating_title").Sized(CardSize - 190f, 60f);
        // A parent who would rather not answer leaves as from every other popup: no survey is sent. The card
        // nearly fills a wide screen's height, so the button sits inside its corner, not over the screen's edge.
        card.AddChild(Buttons.Close()
            .With(new OrvoButtonView { MenuStateTriggerString = Menu.MenuStateTrigger.Back })
            .At(Anchor.TopRight, pivot: new Vector2(1f), x: -14f, y: -14f));
        return ScreenObject.Make<RatingContext>(OrvoScene.Rating, view,
            Shapes.Slab("Dim", Palette.Ink.WithAlpha(0.5f), 0f, touchable: true).Filling(),
            card,
            Characters.Quodge(0.5f).At(Anchor.BottomLeft, x: 110f, y: 20f));
    }

    static SceneObject Question(RatingView view, int index)
    {
        var item = Ui(QuestionName(index));
        var widget = item.Add(new SurveyQuestion());
        view.surveyQuestions.Add(widget);
        var words = Shapes.Words("Words", "", TextStyles.Body with { Align = Engine.Text.TextAlign.Center }).Localized(SurveyService.BuiltIn[0].Key)
            .AcrossAt(0f, 60f);
        widget.questionText = words.Get<Text>();
        var scale = Ui("Stars").At(Anchor.Top, y: -64f).Sized((Stars * StarSize) + ((Stars - 1) * 12f), StarSize)
            .With(new HorizontalLayout { Spacing = 12f, ControlWidth = false, ControlHeight = false, ChildAlignment = new Vector2(0.5f) });
        for (var s = 0; s < Stars; s++)
        {
            var star = Ui($"Star{s + 1}").Sized(StarSize, StarSize).With(new Engine.UI.Panel { Colour = Colour.Clear, Corner = StarSize / 2f });
            var picture = Shapes.Art("Picture", new Picture("parents/shapes", "star"), new Vector2(StarSize), Palette.Ink.WithAlpha(0.18f)).Filling();
            star.AddChild(picture);
            var button = star.Add(new StarButton { Star = picture.Get<Image>() });
            widget.stars.Add(button);
            star.Add(new Button()).Clicked += () => widget.PickStar(button);
            star.Add(new ClickSound(UiSounds.Tap));
            scale.AddChild(star);
        }
        var polar = Ui("YesNo").At(Anchor.Top, y: -64f).Sized(440f, Sizes.ParentButtonHeight)
            .With(new HorizontalLayout { Spacing = 24f, ControlWidth = false, ControlHeight = false, ChildAlignment = new Vector2(0.5f) });
        polar.With(
            Buttons.Wide("No", "No", Palette.White, () => widget.PickPolar(false), "close", 200f, Sizes.ParentButtonHeight).Localized("rating_no"),
            Buttons.Wide("Yes", "Yes", Palette.GoDeep, () => widget.PickPolar(true), "check", 200f, Sizes.ParentButtonHeight).Localized("rating_yes"));
        widget.scaledObject = scale;
        widget.polarObject = polar;
        return item.With(words, scale, polar);
    }
}
