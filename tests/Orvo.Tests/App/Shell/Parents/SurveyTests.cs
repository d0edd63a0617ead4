/*
 * Covers the survey from the drawing of its questions to the stars of a single one. The service
 * picks the questions, the view gives them to its widgets in Init, and a widget's pick is recorded
 * in the view's answers under the question's key. Once the three questions have answers the view
 * signals the next state.
 */
using Orvo.App.Shell.Screens.Rating;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Parents;

public sealed class SurveyTests
{
    [Fact]
    public void Each_visit_asks_three_different_questions_of_the_nine()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            // A seeded Random makes a failing draw repeatable; forty seeds try forty different
            // draws.
            var asked = new SurveyService(new Random(seed)).FetchSurveyQuestions().Select(q => q.Setting!.Key).ToList();
            Assert.Equal(3, asked.Distinct().Count());
            Assert.All(asked, key => Assert.Contains(SurveyService.BuiltIn, q => q.Key == key));
        }
    }

    [Fact]
    public void A_changed_answer_replaces_the_first_and_the_survey_goes_on_once_every_question_has_one()
    {
        using var run = new EngineFixture();
        var holder = new SceneObject("Rating", ui: true);
        var view = holder.Add(new RatingView());
        var widgets = Enumerable.Range(0, 3).Select(i =>
        {
            var item = new SceneObject($"Question{i}", ui: true);
            var stars = new SceneObject("Stars", ui: true);
            item.AddChild(stars);
            holder.AddChild(item);
            var widget = item.Add(new SurveyQuestion { scaledObject = stars });
            view.surveyQuestions.Add(widget);
            return widget;
        }).ToList();
        run.Scene.Add(holder);
        run.Step();
        view.orvoSurveyQuestions = new SurveyService(new Random(7)).FetchSurveyQuestions();
        var next = new List<string>();
        view.nextStateSignal.AddListener(next.Add);
        // The questions and widgets are in place before Init, which ties them together.
        view.Init();
        // A second Init must not double the wiring: Next is still expected just once below.
        view.Init();

        widgets[0].SetAnswer("5");
        // Setting an answer straight on the widget doesn't reach the view; the picks below do.
        Assert.Empty(view.Answers);
        widgets[0].PickPolar(true);
        // Replaces the yes for the same question, so after the next pick only two of three are
        // answered and nothing has been signalled.
        widgets[0].PickPolar(false);
        widgets[1].PickPolar(true);
        Assert.Empty(next);
        widgets[2].PickPolar(true);

        Assert.Equal(["Next"], next);
        Assert.Equal(3, view.Answers.Count);
        // questionIndex leads from the widget to its question, whose key finds the answer. The
        // last pick, false, is kept as "no".
        Assert.Equal("no", view.Answers[view.orvoSurveyQuestions[widgets[0].questionIndex].Setting!.Key]);
    }

    [Fact]
    public void Tapping_the_third_star_lights_the_first_three_only()
    {
        using var run = new EngineFixture();
        var item = new SceneObject("Question", ui: true);
        var stars = new SceneObject("Stars", ui: true);
        item.AddChild(stars);
        var widget = item.Add(new SurveyQuestion { scaledObject = stars });
        for (var i = 0; i < 5; i++)
            widget.stars.Add(stars.Add(new StarButton()));
        run.Scene.Add(item);
        widget.PickStar(widget.stars[4]);
        // Going down from five stars to three shows that the last two go dark again. The answer
        // counts from one, so index 2 gives "3".
        widget.PickStar(widget.stars[2]);
        Assert.Equal([true, true, true, false, false], widget.stars.Select(s => s.IsLit));
        Assert.Equal("3", widget.Answer);
    }
}
