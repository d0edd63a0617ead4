using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>
/// Drives a blend parameter of an animator back and forth along a curve, from code: each run goes from where
/// the parameter is to the other end over <see cref="AnimationTime"/> seconds. A run asked for while one is
/// going is ignored. Subclasses start runs and hear when one ends.
/// </summary>
public abstract class ProgramaticAnimationBase : Component
{
    public float AnimationTime { get; set; } = 3f;

    public float StartDelay { get; set; }

    public bool IsBlendTree { get; set; }

    public string BlendTreeVarableName { get; set; } = "Blend";

    public Animator? BlendTreeAnimator { get; set; }

    public AnimationCurve ObjectAnimationCurve { get; set; } = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    protected bool IsInPosition1 { get; set; } = true;

    protected bool ObjectAnimating { get; set; }

    public bool Animating => ObjectAnimating;

    /// <summary>Starts one run, unless one is going.</summary>
    protected Routine AnimateObject() => StartRoutine(Run());

    public virtual float BlendMovement(float blendData, float originData, float targetData) =>
        ((targetData - originData) * ObjectAnimationCurve.Evaluate(blendData)) + originData;

    public virtual void AnimateObjectDone() => ObjectAnimating = false;

    IEnumerator<Wait?> Run()
    {
        if (ObjectAnimating)
            yield break;
        ObjectAnimating = true;
        var t = 0f;
        while (StartDelay > 0f && t < StartDelay)
        {
            t += Runtime.Time.Delta;
            yield return Wait.EndOfFrame;
        }
        if (!IsBlendTree || BlendTreeAnimator is null)
            yield break;
        var blend = 0f;
        var origin = BlendTreeAnimator.GetFloat(BlendTreeVarableName);
        var target = IsInPosition1 ? 1f : 0f;
        IsInPosition1 = !IsInPosition1;
        while (blend <= 1f)
        {
            blend += Runtime.Time.Delta / AnimationTime;
            BlendTreeAnimator.SetFloat(BlendTreeVarableName, BlendMovement(blend, origin, target));
            yield return Wait.EndOfFrame;
        }
        AnimateObjectDone();
    }
}
