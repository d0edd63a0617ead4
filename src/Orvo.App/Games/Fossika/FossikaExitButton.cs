using Orvo.App.Games.Framework.Leaving;

namespace Orvo.App.Games.Fossika;

/// <summary>The garden's home button: the record is kept and saved before the way back to the carousel.</summary>
public sealed class FossikaExitButton : GameExitView
{
    public FossikaGameController controller { get; set; } = null!;

    public override void ExitGame()
    {
        controller.ExitGame();
        base.ExitGame();
    }
}
