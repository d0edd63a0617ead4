namespace Orvo.App.Shell.Screens.Rating;

/// <summary>One playground question: its id, the key of its words, and how it is answered.</summary>
public sealed class SurveySetting(string id, string key, SurveyType surveyType)
{
    public string Id { get; set; } = id;

    public string Key { get; set; } = key;

    public SurveyType SurveyType { get; set; } = surveyType;
}
