using Orvo.App.Shell.Data;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Screens.Rating;

/// <summary>
/// The playground survey: each question widget gets one of this visit's questions; once every widget has an
/// answer, the answers go out as one survey event and the screen asks to go on.
/// </summary>
public sealed class RatingView : SceneMenuStateView
{
    readonly List<SurveyQuestion> answeredSurveyQuestions = [];
    readonly List<int> previousIndexes = [];
    readonly Dictionary<string, string> answeredSurveyDictionary = [];

    public List<SurveyQuestion> surveyQuestions { get; } = [];

    public List<OrvoSurveyQuestion> orvoSurveyQuestions { get; set; } = [];

    public OrvoDeviceSession? deviceSession { get; set; }

    public Signal<string> nextStateSignal { get; } = new();

    /// <summary>The analytics the answers go to, handed over by the mediator.</summary>
    public OrvoEventManager? Events { get; set; }

    public IReadOnlyDictionary<string, string> Answers => answeredSurveyDictionary;

    public void Init()
    {
        previousIndexes.Clear();
        answeredSurveyQuestions.Clear();
        answeredSurveyDictionary.Clear();
        var count = Math.Min(surveyQuestions.Count, orvoSurveyQuestions.Count);
        for (var i = 0; i < count; i++)
        {
            var widget = surveyQuestions[i];
            int index;
            do
                index = Runtime.Random.Next(orvoSurveyQuestions.Count);
            while (previousIndexes.Contains(index));
            previousIndexes.Add(index);
            widget.questionIndex = index;
            var setting = orvoSurveyQuestions[index].Setting!;
            if (widget.questionText?.Object.Get<MenuWidgets.OrvoLocalizedTextView>() is { } words)
                words.Key = setting.Key;
            widget.polarObject?.SetActive(setting.SurveyType == SurveyType.polar);
            widget.scaledObject?.SetActive(setting.SurveyType == SurveyType.scale);
            // Set up again, a widget keeps one handler: a survey sends one event and one "Next".
            widget.hasAnsweredDelegate -= ReceivedQuestionAnswer;
            widget.hasAnsweredDelegate += ReceivedQuestionAnswer;
        }
    }

    void ReceivedQuestionAnswer(SurveyQuestion widget, string answer)
    {
        var question = orvoSurveyQuestions[widget.questionIndex];
        var key = question.Setting!.Key;
        if (!answeredSurveyQuestions.Contains(widget))
        {
            answeredSurveyQuestions.Add(widget);
            answeredSurveyDictionary[key] = "";
        }
        question.Response = answer;
        answeredSurveyDictionary[key] = answer;
        if (answeredSurveyQuestions.Count == surveyQuestions.Count)
        {
            Events?.SendSurveyEvent(new Dictionary<string, string>(answeredSurveyDictionary));
            nextStateSignal.Dispatch(Menu.MenuStateTrigger.Next);
        }
    }
}
