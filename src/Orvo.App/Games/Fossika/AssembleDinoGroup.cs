/*
 * Shows the puzzle of the plant chosen in the controller, hides the others, and puts up a drag
 * hint that fades out at the first new touch.
 */
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>The assembly: the grown plant's parts lie about, and the child drags each to its place; the hint goes at the first touch.</summary>
public sealed class AssembleDinoGroup() : QarvFossikaCanvasGroup(QarvFossikaGameStates.AssembleDino)
{
    const float HintFade = 0.3f;

    bool hasFadedTutorial;

    public FossikaGameController controller { get; set; } = null!;

    public IReadOnlyList<AssembleDinosaur> assembleDinosaurs { get; set; } = [];

    public CanvasGroup tutorialGroup { get; set; } = null!;

    /// <summary>
    /// Indexed by the chosen plant, so the list needs a puzzle at that plant's index; an index
    /// outside it throws.
    /// </summary>
    public AssembleDinosaur Current => assembleDinosaurs[controller.dinosaurChosenIndex];

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        controller.audioService.Play("sfx_assembling_flower");
        tutorialGroup.FadeAlphaTo(1f, HintFade);
        hasFadedTutorial = false;
        for (var i = 0; i < assembleDinosaurs.Count; i++)
            assembleDinosaurs[i].Object.SetActive(i == controller.dinosaurChosenIndex);
    }

    protected override void OnFrame()
    {
        // Only a touch beginning this frame counts, so a finger still resting from before leaves
        // the hint up.
        if (hasFadedTutorial || !Runtime.Input.Touches.Any(t => t.Phase == Orvo.Engine.Input.TouchPhase.Began))
            return;
        hasFadedTutorial = true;
        tutorialGroup.FadeAlphaTo(0f, HintFade);
    }
}
