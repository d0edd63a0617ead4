namespace Orvo.App.Shell.Screens.Rating;

/// <summary>How a survey question is answered.</summary>
public enum SurveyType
{
    /// <summary>One to five stars.</summary>
    scale = 0,

    /// <summary>Yes or no.</summary>
    polar = 1,
}
