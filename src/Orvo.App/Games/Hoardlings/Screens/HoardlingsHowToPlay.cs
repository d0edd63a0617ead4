/*
 * Supplies the shared how-to with this game's record, data, animators and localized text, all read
 * through the controller on each access, so the controller must be set before the base class uses
 * any of them.
 */
using Orvo.App.Games.Framework.HowTo;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Animation;

namespace Orvo.App.Games.Hoardlings.Screens;

/// <summary>The care game's how-to: the shared overlay, then five acted pages.</summary>
public sealed class HoardlingsHowToPlay : HowToPlay
{
    /// <summary>
    /// Range takes a start and a count, so the keys run from hoardlings_howto_1 to
    /// hoardlings_howto_5.
    /// </summary>
    public static readonly IReadOnlyList<string> StepKeys = [.. Enumerable.Range(1, 5).Select(i => $"hoardlings_howto_{i}")];

    public HoardlingsGameController controller { get; set; } = null!;

    protected override GameModel Record => controller.GameModel;

    protected override IDataService Data => controller.DataService;

    protected override Animator GameStates => controller.view.animator;

    protected override OrvoAnimator Menu => controller.StateMachine;

    protected override string Text(string key) => controller.LocalizationService.GetText(key);
}
