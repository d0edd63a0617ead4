using Orvo.Engine.UI;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>
/// A pack overlay: it is there at once, its card popping in, and it goes at once, so the next overlay of the
/// pack never shows through the one before, nor the carousel through its card.
/// </summary>
public abstract class PackOverlayView : BaseObjectMenuStateView
{
    public override void AnimateEntry()
    {
        Object.SetActive(true);
        if (Object.Get<CanvasGroup>() is { } group)
            group.Alpha = 1f;
    }

    public override void AnimateExit() => Object.SetActive(false);
}
