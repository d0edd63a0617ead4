using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Screens.Rating;

/// <summary>
/// Sets the survey up with this visit's questions. The set-up runs again whenever another state is set up
/// while the survey is loaded; the trigger is forwarded by one listener however often that happens.
/// </summary>
public sealed class RatingMediator : SceneMenuStateMediator
{
    [Inject]
    public RatingView RatingView { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal SetMenuStateTriggerSignal { get; set; } = null!;

    [Inject]
    public OrvoSurveyModel Model { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession Session { get; set; } = null!;

    [Inject]
    public OrvoEventManager Events { get; set; } = null!;

    public override SceneMenuStateView View => RatingView;

    public override string SceneName => OrvoScene.Rating;

    protected override void SetupSceneDependentMenu()
    {
        RatingView.orvoSurveyQuestions = Model.OrvoSurveyQuestions;
        RatingView.nextStateSignal.RemoveListener(SendMenuStateTrigger);
        RatingView.nextStateSignal.AddListener(SendMenuStateTrigger);
        RatingView.deviceSession = Session;
        RatingView.Events = Events;
        RatingView.Init();
    }

    protected override void UnRegisterSceneDependentSignals() => RatingView.nextStateSignal.RemoveListener(SendMenuStateTrigger);

    void SendMenuStateTrigger(string trigger) => SetMenuStateTriggerSignal.Dispatch(trigger);
}
