using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Scan;

/// <summary>The catch: the round's orvlet is stored and shown in hand, in its tier's shine.</summary>
public sealed class CollectOrvlet() : QarvHoardlingsCanvasGroup(QarvHoardlingsStates.CollectOrvlet)
{
    public const string GotIt = "sfx_gotitright";

    public HoardlingsGameController controller { get; set; } = null!;

    /// <summary>The figures in hand by colour type; the first is shown for an orvlet of no colour.</summary>
    public SceneObject[] orvletsInHand { get; set; } = [];

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        controller.SaveCollectedOrvlets();
        controller.AudioServices?.PlaySFX(GotIt, 1f, 1f);
        foreach (var figure in orvletsInHand)
            figure.SetActive(false);
        var caught = controller.orvletLastUnlocked;
        Runtime.Log.Info(nameof(CollectOrvlet), nameof(CanvasGroupIsActive), "showing last orvlet type: " + (int)caught.type);
        if (orvletsInHand.Length == 0)
            return;
        var shown = orvletsInHand[Math.Min((int)caught.type, orvletsInHand.Length - 1)];
        shown.SetActive(true);
        if (caught.type != CollectableObjectTypes.NULL)
            Orvlets.TierShine.Apply(controller, shown, caught.tier);
    }
}
