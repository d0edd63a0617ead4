using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Routines;
using Orvo.Engine.UI;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// The main view of an AR game. It carries no game id, so analytics events sent while it is open name no
/// game, and it owns the way out: the curtain, then the completion signal, then "Next" on the menu.
/// </summary>
public abstract class ARBaseGameView<TPanel, TModel, TController> : GameView<TPanel, TModel, TController>
    where TPanel : Orvo.App.Games.Framework.Panels.OrvoCanvasGroup
    where TModel : GameModel
    where TController : GameController<TModel>
{
    /// <summary>Between the completion signal and the menu's "Next".</summary>
    public const float CompletionGap = 0.1f;

    public const string ImperialTip = "ar_tip_arscene2_imperial", MetricTip = "ar_tip_arscene2_metric";

    public OrvoDeviceSession? deviceSession { get; set; }

    /// <summary>The tip bubble of the first panel.</summary>
    public Text? firstCanvasBubbleText { get; set; }

    public TransitionSettings? transitionSettings { get; set; }

    /// <summary>How long the curtain takes to close before the scene goes.</summary>
    public float transitionWaitTime { get; set; } = 0.8f;

    public ARSceneCompletedSignal? ARSceneCompletedSignal { get; set; }

    public SetMenuStateTriggerSignal? SetMenuStateTriggerSignal { get; set; }

    public override string GameId => "";

    /// <summary>The tip in feet for a family in the United States, in metres anywhere else.</summary>
    public static string TipKey(string? countryCode) => countryCode == "US" ? ImperialTip : MetricTip;

    public void InitializeBubble(OrvoCore.Localization localization)
    {
        if (firstCanvasBubbleText is { } bubble)
            bubble.Value = localization.GetText(TipKey(deviceSession?.Country));
    }

    /// <summary>Leaves the AR scene, however it went; bound to the panels' way-out controls.</summary>
    public void ExitARScene(bool success) => StartRoutine(C_ExitARScene(success));

    public IEnumerator<Wait?> C_ExitARScene(bool success)
    {
        if (transitionSettings is not null)
            TransitionStartSignal?.Dispatch(transitionSettings);
        yield return Wait.Seconds(transitionWaitTime);
        ARSceneCompletedSignal?.Dispatch(success);
        yield return Wait.Seconds(CompletionGap);
        SetMenuStateTriggerSignal?.Dispatch(MenuStateTrigger.Next);
    }
}
