/*
 * Connects the shared how-to overlay to the race by answering its requests for record, data
 * service, animators and texts from the game view and that view's controller.
 */
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Animation;

namespace OrvoStafetta;

/// <summary>The baton race's how-to: the shared overlay, then five acted pages.</summary>
public sealed class HowToPlay : Orvo.App.Games.Framework.HowTo.HowToPlay
{
    public const int PageCount = 5;

    /// <summary>
    /// Counts from 1, so the keys run from sr_howto_1 to sr_howto_5.
    /// </summary>
    public static readonly IReadOnlyList<string> StepKeys = [.. Enumerable.Range(1, PageCount).Select(i => $"sr_howto_{i}")];

    public Orvo.App.Games.Stafetta.StafettaGameView controller { get; set; } = null!;

    protected override GameModel Record => controller.controller.GameModel;

    /// <summary>
    /// StafettaGameMediator sets the view's service on registering; while it is still null, the
    /// controller's is used.
    /// </summary>
    protected override IDataService Data => controller.dataService ?? controller.controller.DataService;

    protected override Animator GameStates => controller.animator;

    protected override OrvoAnimator Menu => controller.controller.StateMachine;

    protected override string Text(string key) => controller.controller.LocalizationService.GetText(key);
}
