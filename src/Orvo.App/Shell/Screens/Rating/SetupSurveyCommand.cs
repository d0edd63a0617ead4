using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Rating;

/// <summary>Fills the rating screen's questions afresh each time its context starts.</summary>
public sealed class SetupSurveyCommand : Command
{
    [Inject]
    public SurveyService SurveyService { get; set; } = null!;

    [Inject]
    public OrvoSurveyModel Model { get; set; } = null!;

    public override void Execute()
    {
        Model.OrvoSurveyQuestions.Clear();
        Model.OrvoSurveyQuestions.AddRange(SurveyService.FetchSurveyQuestions());
    }
}
