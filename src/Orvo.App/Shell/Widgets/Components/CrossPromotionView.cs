/*
 * Fills the panel from the entry matching an app's id, then drives its animator by triggers:
 * "Next" after a delay on start, "Exit" at once on close.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>A panel that shows another app of ours, slides in half a second after it starts, and leaves on request.</summary>
public class CrossPromotionView : View
{
    public const float AnimateDelay = 0.5f;

    public Image? Image { get; set; }

    public Button? Button { get; set; }

    public Text? GameTitle { get; set; }

    public Animator? Animator { get; set; }

    public List<CrossPromotionImage> CrossPromotionImages { get; init; } = [];

    /// <summary>
    /// True from a close request, whatever prompted it, until the next start; it doesn't wait for
    /// the exit animation.
    /// </summary>
    public bool HasDraggedToExit { get; private set; }

    public void Setup(string bundleId)
    {
        // The first entry with the id wins; an unknown id leaves the picture and title as they
        // were.
        if (CrossPromotionImages.FirstOrDefault(i => i.Id == bundleId) is not { } entry)
            return;
        if (Image is not null)
            Image.Picture = entry.Sprite;
        if (GameTitle is not null)
            GameTitle.Value = entry.Name;
    }

    public void StartCrossPromotionView()
    {
        HasDraggedToExit = false;
        StartRoutine(WaitToAnimate());
    }

    public void CloseCrossPromotionView()
    {
        HasDraggedToExit = true;
        Animator?.SetTrigger("Exit");
    }

    IEnumerator<Wait?> WaitToAnimate()
    {
        yield return Wait.Seconds(AnimateDelay);
        Animator?.SetTrigger("Next");
    }
}
