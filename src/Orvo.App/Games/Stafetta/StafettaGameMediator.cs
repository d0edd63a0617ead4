/*
 * Fills the game view with the session's equipment, tag setting, device and data service when the
 * scene's signals are registered, and ties the end of profile selection to the view until they are
 * unregistered.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Games.Stafetta;

/// <summary>The baton race's mediator: the framework's, for the "Game" scene, also handing the view the visit's equipment and records.</summary>
public sealed class StafettaGameMediator : GameMediator<StafettaGameView, StafettaCanvasGroup, QarvStafettaGameModel, QarvStafettaGameController>
{
    [Inject]
    public Shell.Root.ProfileSelectionFinishedSignal ProfileSelectionFinishedSignal { get; set; } = null!;

    public override string SceneName => OrvoScene.Game;

    protected override void SetupSceneDependentMenu()
    {
    }

    protected override void RegisterSceneDependentSignals()
    {
        base.RegisterSceneDependentSignals();
        var view = GameView;
        // The spread builds a new list, so adding or removing pieces on the view leaves the
        // session's own list alone.
        view.SelectedEquipment = [.. OrvoDeviceSession.SelectedEquipments];
        // The view's OnFirstFrame reads this flag, the device and the session, so they must be set
        // before it runs.
        view.b_enabledTags = OrvoDeviceSession.TagEnabled;
        view.OrvoDevice = OrvoDevice;
        view.OrvoDeviceSession = OrvoDeviceSession;
        view.dataService = DataService;
        ProfileSelectionFinishedSignal.AddListener(view.ProfileSelectionWasClosed);
    }

    protected override void UnRegisterSceneDependentSignals()
    {
        base.UnRegisterSceneDependentSignals();
        // Takes off the same method that was added, or the signal would go on triggering this
        // view's animator.
        ProfileSelectionFinishedSignal.RemoveListener(GameView.ProfileSelectionWasClosed);
    }
}
