using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Settings;
using Orvo.Engine.Platform;
using Orvo.Injection;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Shell.Screens.TagSelect;

/// <summary>
/// The tags question: it hands the answer on, and decides whether the playground suggestion may follow. It
/// skips the suggestion when one was made earlier today, when location is switched off, or when no nearby
/// playground is known.
/// </summary>
public sealed class TagSelectMediator : SceneMenuStateMediator
{
    [Inject]
    public TagSelectView TagSelectView { get; set; } = null!;

    [Inject]
    public EnableTagSignal EnableTagSignal { get; set; } = null!;

    [Inject]
    public OrvoDevice orvoDevice { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    public override SceneMenuStateView View => TagSelectView;

    public override string SceneName => OrvoScene.TagSelect;

    protected override void RegisterSceneDependentSignals() => TagSelectView.EnableTagSignal.AddListener(TagEnabled);

    protected override void UnRegisterSceneDependentSignals() => TagSelectView.EnableTagSignal.RemoveListener(TagEnabled);

    public void TagEnabled(bool status) => EnableTagSignal.Dispatch(status);

    protected override void SetupSceneDependentMenu()
    {
        // Calendar days are compared, so a suggestion made on this date a year ago doesn't count as today's.
        var suggestedToday = orvoDevice.LastPlaygroundSuggestionDate.Date == Runtime.Clock.UtcNow.Date;
        var playgroundKnown = !string.IsNullOrEmpty(OrvoDeviceSession.NearestPlayground.id);
        Runtime.Log.Info(nameof(TagSelectMediator), nameof(SetupSceneDependentMenu), $"[Map] ValidDate: {!suggestedToday} Valid Playground: {playgroundKnown} ");
        var skip = !PlaygroundSuggestion.IsDue(OrvoDeviceSession, orvoDevice, Runtime.Platform);
        if (Runtime.Scenes.FindActive(Root.OrvoRootObject.MenuAnimator)?.Get<MenuStateMachineView>() is { } menu)
            menu.Object.Require<Engine.Animation.Animator>().SetBool(MenuStateCondition.SkipMap, skip);
    }
}
