using Orvo.App.Games.Framework.HowTo;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Animation;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// The garden's how-to: the shared overlay, then five acted pages. The first step takes two pages, so both
/// show "1", and going back from either leaves the game.
/// </summary>
public sealed class FossikaHowToPlay : HowToPlay
{
    public static readonly IReadOnlyList<string> StepKeys = [.. Enumerable.Range(1, 5).Select(i => $"WKGARDEN_TUTORIAL_{i}")];

    public FossikaGameController controller { get; set; } = null!;

    protected override GameModel Record => controller.GameModel;

    protected override IDataService Data => controller.DataService;

    protected override Animator GameStates => controller.view.animator;

    protected override OrvoAnimator Menu => controller.StateMachine;

    protected override string Text(string key) => controller.LocalizationService.GetText(key);

    protected override int StepNumber(int page) => page <= 1 ? page : page - 1;
}
