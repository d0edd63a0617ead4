using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Menu;

/// <summary>
/// The handle on an animator that the app moves screens and games with: named triggers and bools, and playing
/// a state by name. It forwards to the animator on its own object, and offers the rest of the animator's
/// reading and steering (floats, layers, states, cross-fades) the same way.
/// </summary>
public class OrvoAnimator : Component
{
    Animator? animator;

    Animator Engine => animator ??= Object.Require<Animator>();

    public virtual void SetTrigger(string name) => Engine.SetTrigger(name);

    public virtual void ResetTrigger(string name) => Engine.ResetTrigger(name);

    public virtual void SetBool(string name, bool value) => Engine.SetBool(name, value);

    public virtual bool GetBool(string name) => Engine.GetBool(name);

    public virtual void SetInteger(string name, int value) => Engine.SetInteger(name, value);

    public virtual int GetInteger(string name) => Engine.GetInteger(name);

    public virtual void Play(string stateName, int layer, float normalizedTime) => Engine.Play(stateName, layer, normalizedTime);

    public virtual AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex) => Engine.CurrentState(layerIndex);

    public virtual bool IsInTransition(int layerIndex) => Engine.IsInTransition(layerIndex);

    public virtual float GetFloat(string name) => Engine.GetFloat(name);

    public virtual void SetFloat(string name, float value) => Engine.SetFloat(name, value);

    public virtual AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex) => Engine.NextState(layerIndex);

    public virtual void CrossFade(string stateName, float transitionDuration, int layer, float normalizedTime) =>
        Engine.CrossFade(stateName, transitionDuration, layer, normalizedTime);

    public virtual bool HasState(int layerIndex, string stateName) => Engine.HasState(layerIndex, stateName);

    public virtual string GetLayerName(int layerIndex) => Engine.LayerName(layerIndex);

    public virtual int GetLayerIndex(string layerName) => Engine.LayerIndex(layerName);

    public virtual float GetLayerWeight(int layerIndex) => Engine.GetLayerWeight(layerIndex);

    public virtual void SetLayerWeight(int layerIndex, float weight) => Engine.SetLayerWeight(layerIndex, weight);

    public virtual AnimatorParameter GetParameter(int index) => Engine.Parameter(index);

    public int layerCount => Engine.LayerCount;

    public int parameterCount => Engine.ParameterCount;
}
