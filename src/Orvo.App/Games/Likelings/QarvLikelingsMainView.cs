using Orvo.App.Games.Framework.HowTo;
using Orvo.App.Games.Likelings;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// The view on the board game's how-to panel: its controls and page events, carried out by the how-to on the
/// same object, which opens the shared overlay and walks the four pages.
/// </summary>
public sealed class QarvLikelingsMainView : HowToView
{
    public QarvLikelingsGameController controller { get; set; } = null!;

    public LikelingsMainTutorial mostRecentAnimation => (LikelingsMainTutorial)HowTo.mostRecentAnimation;

    public void OnAnimationStart(LikelingsMainTutorial page) => HowTo.OnAnimationStart((int)page);
}
