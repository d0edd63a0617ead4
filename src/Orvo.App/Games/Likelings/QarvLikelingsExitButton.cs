using Orvo.App.Games.Likelings;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace QarvLikelings;

/// <summary>
/// The board game's home button: the controller gives back gravity and keeps the day's activity, then the
/// button's own way out runs (home to the carousel). It is the button's only listener, so nothing runs twice.
/// </summary>
public sealed class QarvLikelingsExitButton : Component
{
    public Button button { get; set; } = null!;

    public QarvLikelingsGameController controller { get; set; } = null!;

    public LikelingsExitView exit { get; set; } = null!;

    public void ExitGame()
    {
        controller.ExitGame();
        exit.ExitGame();
    }

    public void HapticOnpress() => exit.HapticOnpress();
}
