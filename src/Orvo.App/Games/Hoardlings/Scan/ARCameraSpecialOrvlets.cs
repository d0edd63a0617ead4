using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Scan;

/// <summary>The orvlet shown before the camera: the round's colour in its tier's tint, or any one when it has none.</summary>
public sealed class ARCameraSpecialOrvlets : Component
{
    public HoardlingsGameController controller { get; set; } = null!;

    /// <summary>The figures by colour type.</summary>
    public SceneObject[] orvlets { get; set; } = [];

    protected override void OnActivated()
    {
        foreach (var figure in orvlets)
            figure.SetActive(false);
        if (orvlets.Length == 0)
            return;
        var shown = controller.orvletLastUnlocked;
        if (shown.type == CollectableObjectTypes.NULL)
        {
            orvlets[Runtime.Random.Next(orvlets.Length)].SetActive(true);
            return;
        }
        var figureShown = orvlets[Math.Min((int)shown.type, orvlets.Length - 1)];
        figureShown.SetActive(true);
        Orvlets.TierShine.Apply(controller, figureShown, shown.tier);
    }
}
