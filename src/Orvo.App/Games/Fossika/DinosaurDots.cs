using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>A plant's progress as dots, one per part, lit for each part found, with its picture whole once all are.</summary>
public sealed class DinosaurDots : Component
{
    public FossikaGameController controller { get; set; } = null!;

    public int dinosaurIndex { get; set; }

    public Colour enabledDot { get; set; }

    public Colour disabledDot { get; set; }

    public IReadOnlyList<Graphic> dots { get; set; } = [];

    public Image? dinosaurImage { get; set; }

    public QarvFossikaCanvasGroup canvasGroup { get; set; } = null!;

    /// <summary>Shows whichever plant is being grown rather than a fixed one.</summary>
    public bool followsChosen { get; set; }

    protected override void OnCreated() => canvasGroup.onCanvasGroupEnterSuscribers += Refresh;

    public void Refresh()
    {
        if (followsChosen)
            dinosaurIndex = controller.dinosaurChosenIndex;
        if (dinosaurIndex >= controller.dinosaurs.Length)
            return;
        var plant = controller.dinosaurs[dinosaurIndex];
        for (var i = 0; i < dots.Count; i++)
            dots[i].Colour = i < plant.unlocks.Count && plant.unlocks[i] ? enabledDot : disabledDot;
        if (dinosaurImage is not null)
        {
            var art = controller.gameDinosaurs[dinosaurIndex];
            dinosaurImage.Picture = plant.unlocks.Count(f => f) == art.boneSprites.Count ? art.completeSprite : art.incompleteSprite;
        }
    }
}
