using Orvo.App.Shell.Data;

namespace Orvo.App.Shell.Screens.Rating;

/// <summary>The playground questions, built in, of which each visit to the rating screen asks three, drawn at random.</summary>
public sealed class SurveyService(Random random)
{
    public const string SURVEY_SETTINGS_PREFIX = "settings_survey_";

    readonly List<SurveySetting> surveys = [];

    /// <summary>The name of the survey's settings file for an app version; the questions are built in, so nothing reads it.</summary>
    public static string SettingsFile(string appVersion) => SURVEY_SETTINGS_PREFIX + appVersion + ".txt";

    public static readonly IReadOnlyList<(string Key, SurveyType Type)> BuiltIn =
    [
        ("rating_condition", SurveyType.scale),
        ("rating_cleanliness", SurveyType.scale),
        ("rating_safety", SurveyType.scale),
        ("rating_revisit", SurveyType.polar),
        ("rating_variety", SurveyType.scale),
        ("rating_allages", SurveyType.scale),
        ("rating_accessible", SurveyType.scale),
        ("rating_regular", SurveyType.polar),
        ("rating_travel", SurveyType.polar),
    ];

    public List<OrvoSurveyQuestion> FetchSurveyQuestions()
    {
        if (surveys.Count == 0)
            InitializeSurveys();
        var left = Enumerable.Range(0, surveys.Count).ToList();
        var chosen = new List<OrvoSurveyQuestion>();
        for (var i = 0; i < OrvoGameConstants.NUMBER_OF_SURVEY && left.Count > 0; i++)
        {
            var at = random.Next(left.Count);
            chosen.Add(new OrvoSurveyQuestion { Setting = surveys[left[at]] });
            left.RemoveAt(at);
        }
        return chosen;
    }

    void InitializeSurveys()
    {
        foreach (var (key, type) in BuiltIn)
            surveys.Add(new SurveySetting(key, key, type));
    }
}
