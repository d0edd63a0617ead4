/*
 * Shows what a dig hides and uncovers it as the child works. FossikaEvent calls
 * InitializeEventRock on entry, after DecideFind has settled the FossilFound flag and part index
 * read here, then passes each progress fraction to UpdateSprite. Fractions become whole stages,
 * and only a change of stage can trigger the animator, emit particles or lift a cover.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// What lies hidden at a dig: the found part's picture, or a pebble, under covers that the work lifts one by one.
/// </summary>
public sealed class EventRock : Component
{
    public const int AnimatedStages = 3, StageBurst = 60;

    float completion;
    int numberOfStages;
    int previousStage = -1;

    public FossikaGameController controller { get; set; } = null!;

    public IReadOnlyList<SceneObject> stages { get; set; } = [];

    public Animator? stagesAnimator { get; set; }

    public Image boneOrRockImage { get; set; } = null!;

    public SceneObject? failAnim { get; set; }

    public Picture rockSprite { get; set; } = null!;

    public ParticleSystem? particleSystem { get; set; }

    public float Completion => completion;

    public void InitializeEventRock()
    {
        numberOfStages = stagesAnimator is not null ? AnimatedStages : stages.Count;
        completion = 0f;
        if (controller.view.animator.GetBool(FossikaGameController.FossilFound))
        {
            // An earlier empty dig may have hidden this image in favour of failAnim, so it is
            // switched on again.
            boneOrRockImage.Object.SetActive(true);
            boneOrRockImage.Picture = controller.ChosenPlant.boneSprites[controller.lastChosenBoneIndex];
            failAnim?.SetActive(false);
        }
        else
        {
            boneOrRockImage.Picture = rockSprite;
            if (failAnim is not null)
            {
                boneOrRockImage.Object.SetActive(false);
                failAnim.SetActive(true);
            }
        }
        foreach (var stage in stages)
            stage.SetActive(true);
    }

    /// <summary>Lifts the cover of the stage the work has reached; a jump over several lifts only the one reached.</summary>
    public void UpdateSprite(float fraction)
    {
        completion = fraction;
        // Rounds down: with 3 stages, 0.5 gives 1 and only 1.0 gives 3; the cap holds larger
        // fractions at the last stage.
        var stage = Math.Min((int)(numberOfStages * fraction), numberOfStages);
        if (stage == previousStage)
            return;
        previousStage = stage;
        if (stage < 1)
            return;
        stagesAnimator?.SetTrigger("nextPhase");
        particleSystem?.Emit(StageBurst);
        // Stages count from 1 and covers from 0; the inner minimum keeps the index in range when
        // the animator's three stages outnumber the covers.
        if (stages.Count > 0)
            stages[Math.Min(stage, stages.Count) - 1].SetActive(false);
    }

    public void DoEventEndAnims()
    {
        if (failAnim is not null && !controller.view.animator.GetBool(FossikaGameController.FossilFound))
            failAnim.Get<Animator>()?.SetTrigger("flyAway");
    }
}
