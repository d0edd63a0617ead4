/*
 * Fits the shared how-to to this game by answering its requests for record, data, animators and
 * texts from the game's controller.
 */
using Orvo.App.Games.Framework.HowTo;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Animation;

namespace Orvo.App.Games.Likelings;

/// <summary>The board game's how-to: the shared overlay on the picnic board, then four acted pages.</summary>
public sealed class LikelingsHowToPlay : HowToPlay
{
    /// <summary>
    /// The second argument of Range is a count, so the keys end in 1, 2, 3 and 4.
    /// </summary>
    public static readonly IReadOnlyList<string> StepKeys = [.. Enumerable.Range(1, 4).Select(i => $"WK_LIKELINGS_HOWTO_{i}")];

    /// <summary>
    /// Must be set before any override below is read.
    /// </summary>
    public QarvLikelingsGameController controller { get; set; } = null!;

    protected override GameModel Record => controller.GameModel;

    protected override IDataService Data => controller.DataService;

    protected override Animator GameStates => controller.gameStateAnimator;

    protected override OrvoAnimator Menu => controller.StateMachine;

    protected override string Text(string key) => controller.LocalizationService.GetText(key);
}
