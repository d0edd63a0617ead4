/*
 * Fills the fact panel on entry from the chosen plant and the part index set by the controller's
 * latest find.
 */
using Orvo.App.Games.Framework;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>A true fact about the part just found.</summary>
public sealed class Factoid() : QarvFossikaCanvasGroup(QarvFossikaGameStates.Factoid)
{
    public FossikaGameController controller { get; set; } = null!;

    public Text factoidText { get; set; } = null!;

    public Image? partImage { get; set; }

    public OrvoLocalizedServiceView loc { get; set; } = null!;

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        var plant = controller.ChosenPlant;
        // Facts and part pictures are read with one index, so both lists must keep the same order.
        factoidText.Value = loc.GetLocalizedText(plant.factsLocKeys[controller.lastChosenBoneIndex]);
        partImage?.Picture = plant.boneSprites[controller.lastChosenBoneIndex];
    }
}
