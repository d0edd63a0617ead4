/*
 * Feeds the shared how-to overlay with this game's record, data service, animators and texts, all
 * read through controller on access, so controller must be set first.
 */
using Orvo.App.Games.Framework.HowTo;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Animation;

namespace Orvo.App.Games.Gestra;

/// <summary>The mime game's how-to: the shared overlay, then six acted pages.</summary>
public sealed class GestraHowToPlay : HowToPlay
{
    /// <summary>
    /// Range takes a start and a count, so the keys run from mb_howto_1 to mb_howto_6.
    /// </summary>
    public static readonly IReadOnlyList<string> StepKeys = [.. Enumerable.Range(1, 6).Select(i => $"mb_howto_{i}")];

    public GestrasGameController controller { get; set; } = null!;

    protected override GameModel Record => controller.GameModel;

    /// <summary>
    /// The manager's service is filled in by SetupController; until then the controller's own is
    /// used.
    /// </summary>
    protected override IDataService Data => controller.manager.dataService ?? controller.DataService;

    protected override Animator GameStates => controller.view.animator;

    protected override OrvoAnimator Menu => controller.StateMachine;

    protected override string Text(string key) => controller.LocalizationService.GetText(key);
}
