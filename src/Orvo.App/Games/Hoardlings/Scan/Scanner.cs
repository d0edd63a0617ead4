using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Scan;

/// <summary>The scan panel: entering it draws the round's new orvlet, a colour not collected yet.</summary>
public sealed class Scanner() : QarvHoardlingsCanvasGroup(QarvHoardlingsStates.Scanner)
{
    public HoardlingsGameController controller { get; set; } = null!;

    public CanvasGroup? insideScanner { get; set; }

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        controller.UnlockNewOrvlet();
    }

    /// <summary>The collection boxes that can hold a freed orvlet; each gives it back as the panel goes.</summary>
    public ARHoardlingTags[] arTags { get; set; } = [];

    protected override void OnDeactivated()
    {
        insideScanner?.Alpha = 1f;
        foreach (var box in arTags)
            box.ResetOrvlet();
    }
}
