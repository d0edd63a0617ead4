using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// A plant grown: rays and glows in the plant's own colours, its name, a ripple over the garden, and the plant
/// standing whole. Growing it may unlock another plant, and the record is saved.
/// </summary>
public sealed class DinosaurComplete() : QarvFossikaCanvasGroup(QarvFossikaGameStates.DinosaurComplete)
{
    public const float FirstGlowAlpha = 0.69f, GlowAlphaStep = 0.3f;
    public const float GardenViewSize = 3f;

    public FossikaGameController controller { get; set; } = null!;

    public Text dinoName { get; set; } = null!;

    public MapCamera? mainCamera { get; set; }

    /// <summary>The soil of the dig, cleared so the plant stands in its bed.</summary>
    public CanvasGroup? caveRenderer { get; set; }

    public SceneObject finishParticle { get; set; } = null!;

    public DinosaurCompleteSequence dinoSequence { get; set; } = null!;

    public IReadOnlyList<SceneObject> completePlantObjects { get; set; } = [];

    public IReadOnlyList<Image> plantFinishedRays { get; set; } = [];

    public IReadOnlyList<Image> glows { get; set; } = [];

    public Orvo.Engine.Drawing.RippleEffect? rippleEffect { get; set; }

    /// <summary>The alpha of glow <paramref name="i"/>: each further glow fainter.</summary>
    public static float GlowAlpha(int i) => FirstGlowAlpha - (GlowAlphaStep * i);

    protected override void OnActivated()
    {
        dinoSequence.OnRippleDone += RippleDone;
        mainCamera?.OrthographicSize = GardenViewSize;
    }

    protected override void OnDeactivated()
    {
        dinoSequence.OnRippleDone -= RippleDone;
        RemoveRippleEffectComponent();
    }

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        controller.StopTrackingRoundDuration();
        // Only once this screen has come in: while it and the puzzle cross-fade, the soil keeps the map beneath
        // them out of sight.
        Shell.Widgets.Fading.ExtensionMethods.FadeAlphaTo(caveRenderer, 0f, 0.5f, entryDelay + entryFadeDuration);
        foreach (var plant in completePlantObjects)
            plant.SetActive(false);
        finishParticle.SetActive(false);
        var colours = controller.ChosenPlant.finishColors;
        foreach (var ray in plantFinishedRays)
            ray.Colour = colours[Runtime.Random.Next(colours.Count)];
        for (var i = 0; i < glows.Count; i++)
            glows[i].Colour = colours[i % colours.Count].WithAlpha(GlowAlpha(i));
        controller.UnlockExtraPlants();
        dinoName.Value = controller.LocalizationService.GetText(controller.ChosenPlant.dinoNameLocKey);
        controller.DataService.Save();
        rippleEffect?.Enabled = true;
        dinoSequence.Play();
    }

    void RippleDone()
    {
        finishParticle.SetActive(true);
        completePlantObjects[controller.dinosaurChosenIndex].SetActive(true);
    }

    public void RemoveRippleEffectComponent() => rippleEffect?.Enabled = false;
}
