using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Menu;

/// <summary>
/// The handle on an animator that the app moves screens and games with: named triggers and bools, and playing
/// a state by name. It forwards to the animator on its own object.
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
}
