using Orvo.App.Games.Framework.HowTo;
using Orvo.Engine.Animation;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// The view on the garden's how-to panel: its controls and page events, carried out by the garden's how-to on
/// the same object, which opens the shared overlay and walks the five pages.
/// </summary>
public sealed class FossikaMainView : HowToView
{
    public FossikaGameController controller { get; set; } = null!;

    public Animator? GameViewAnimator => controller.view.animator;

    public FossikaMainTutorial mostRecentAnimation => (FossikaMainTutorial)HowTo.mostRecentAnimation;

    public void OnAnimationStart(FossikaMainTutorial page) => HowTo.OnAnimationStart((int)page);
}
