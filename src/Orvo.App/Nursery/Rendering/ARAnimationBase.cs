using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Rendering;

/// <summary>
/// Keeps an animator's place while its object is hidden: <see cref="OnAnimDisable"/> saves every parameter and
/// the state of every layer, and the next enabling plays them back, once. A hidden room piece so goes on
/// where it left off.
/// </summary>
public class ARAnimationBase : Component
{
    public Animator? animator { get; set; }

    protected List<AnimParam> parms { get; } = [];

    protected List<AnimState> states { get; } = [];

    /// <summary>Saves the animator; called just before the object is hidden.</summary>
    public void OnAnimDisable()
    {
        if (animator is null)
            return;
        Runtime.Log.Info(nameof(ARAnimationBase), nameof(OnAnimDisable), $"Saving Animator Params: {animator.ParameterCount}");
        for (var i = 0; i < animator.ParameterCount; i++)
        {
            var parameter = animator.Parameter(i);
            object? data = parameter.Kind switch
            {
                ParameterKind.Float => animator.GetFloat(parameter.Name),
                ParameterKind.Int => animator.GetInteger(parameter.Name),
                ParameterKind.Bool => animator.GetBool(parameter.Name),
                ParameterKind.Trigger => animator.IsTriggerSet(parameter.Name),
                _ => null,
            };
            parms.Add(new AnimParam(parameter.Kind, parameter.Name, data));
        }
        Runtime.Log.Info(nameof(ARAnimationBase), nameof(OnAnimDisable), $"Saving Animator state: {animator.LayerCount}");
        for (var layer = 0; layer < animator.LayerCount; layer++)
            states.Add(new AnimState(layer, animator.CurrentState(layer)));
    }

    /// <summary>The animator starts afresh when its object comes back, so the saved place is played back once it has.</summary>
    protected override void OnActivated()
    {
        if (animator is not null && (parms.Count > 0 || states.Count > 0))
            StartRoutine(Restore(animator));
    }

    IEnumerator<Wait?> Restore(Animator animator)
    {
        yield return Wait.Until(() => animator.HasStarted);
        Runtime.Log.Info(nameof(ARAnimationBase), nameof(OnActivated), "Restoring Animator State.");
        foreach (var state in states)
            if (state.stateInfo.IsValid)
                animator.Play(state.stateInfo.Name, state.layer, state.stateInfo.NormalizedTime);
        Runtime.Log.Info(nameof(ARAnimationBase), nameof(OnActivated), "Restoring Animator Param.");
        foreach (var parameter in parms)
        {
            switch (parameter.type, parameter.getData())
            {
                case (ParameterKind.Float, float value):
                    animator.SetFloat(parameter.paramName, value);
                    break;
                case (ParameterKind.Int, int value):
                    animator.SetInteger(parameter.paramName, value);
                    break;
                case (ParameterKind.Bool, bool value):
                    animator.SetBool(parameter.paramName, value);
                    break;
                case (ParameterKind.Trigger, true):
                    animator.SetTrigger(parameter.paramName);
                    break;
            }
        }
        parms.Clear();
        states.Clear();
    }

    /// <summary>One saved parameter: its kind, name and value (a trigger's value is whether it was set).</summary>
    public sealed record AnimParam(ParameterKind type, string paramName, object? data)
    {
        public object? getData() => data;
    }

    /// <summary>One saved layer: which, and what it was playing.</summary>
    public sealed record AnimState(int layer, AnimatorStateInfo stateInfo);
}
