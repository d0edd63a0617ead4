using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// One tile of the plant choice: the plant in its bed, a shadow of itself until it is grown, with a lock while
/// it can't be chosen and its name and part dots once it can.
/// </summary>
public sealed class SelectableDinosaur : Component
{
    public int dinosaurIndex { get; set; }

    public Colour darkenedColor { get; set; } = new(0.23f, 0.16f, 0.3f, 0.75f);

    public Image plantImage { get; set; } = null!;

    public Image dirtImage { get; set; } = null!;

    public SceneObject? lockedImage { get; set; }

    public IReadOnlyList<SceneObject> hiddenOnLockedObjects { get; set; } = [];

    public SceneObject? plantParticles { get; set; }

    public bool IsAvailable { get; private set; }

    public void SetUnlockedState(bool available, bool complete)
    {
        IsAvailable = available;
        plantParticles?.SetActive(complete);
        plantImage.Colour = complete ? Colour.White : darkenedColor;
        dirtImage.Colour = complete ? Colour.White : darkenedColor;
        lockedImage?.SetActive(!available);
        foreach (var shown in hiddenOnLockedObjects)
            shown.SetActive(available);
    }
}
