namespace Orvo.App.Shell.Screens.Rating;

/// <summary>A question asked on this visit, and the answer given.</summary>
public sealed class OrvoSurveyQuestion
{
    public SurveySetting? Setting { get; set; }

    public string Response { get; set; } = "";
}

/// <summary>The questions of one visit to the rating screen.</summary>
public sealed class OrvoSurveyModel
{
    public List<OrvoSurveyQuestion> OrvoSurveyQuestions { get; set; } = [];
}

/// <summary>The record of the survey's settings file.</summary>
public sealed class OrvoSurveySettings
{
    public List<SurveySetting> Surveys { get; set; } = [];
}
