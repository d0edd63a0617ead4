using Orvo.App.Services.Content;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>The game carousel's mediator: it gives the view the session and plays the theme when the screen is set up.</summary>
public sealed class DLCSceneSelectMediator : SceneMenuStateMediator
{
    const string ThemeSong = "BGM_WK_ThemeSong";

    [Inject]
    public DLCSceneSelectView SelectView { get; set; } = null!;

    [Inject]
    public DLCService DLCService { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession Session { get; set; } = null!;

    public override SceneMenuStateView View => SelectView;

    public override string SceneName => OrvoScene.DLCSceneSelect;

    protected override void OnRegister()
    {
        base.OnRegister();
        SelectView.defaultGameButton.Require<Button>().Clicked += SetDefaultTransitionProfile;
        SelectView.orvoDeviceSession = Session;
    }

    protected override void OnRemove()
    {
        SelectView.defaultGameButton.Require<Button>().Clicked -= SetDefaultTransitionProfile;
        base.OnRemove();
    }

    protected override void RegisterSceneDependentSignals() => PlayOrvoBGMSignal.Dispatch(ThemeSong);

    protected override void SetupSceneDependentMenu()
    {
        if (MenuState is DLCSceneSelectMenuState)
            SelectView.equipmentSelectCountBadge.SetCount(Session.SelectedEquipments.Count);
    }

    /// <summary>The play button's transition, kept by the catalogue for the game that follows.</summary>
    public void SetDefaultTransitionProfile() => DLCService.SetCurrentTransitionSetting(SelectView.defaultGameTransitionSettings);
}
