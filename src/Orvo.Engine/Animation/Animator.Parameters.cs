namespace Orvo.Engine.Animation;

/// <summary>The parameters of an animator, set and read by name. A name the graph doesn't have is warned of and ignored.</summary>
public sealed partial class Animator
{
    public int ParameterCount => parameters.Count;

    public AnimatorParameter Parameter(int index) => parameters[index];

    public bool HasParameter(string name) => parameters.IndexOf(name) >= 0;

    /// <summary>Sets a trigger: it stays set until a transition that tests it is taken, or until it is reset.</summary>
    public void SetTrigger(string name) => Set(name, 1f, "SetTrigger");

    public void ResetTrigger(string name) => Set(name, 0f, "ResetTrigger");

    public bool IsTriggerSet(string name) => Get(name) != 0f;

    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f, "SetBool");

    public bool GetBool(string name) => Get(name) != 0f;

    public void SetInteger(string name, int value) => Set(name, value, "SetInteger");

    public int GetInteger(string name) => (int)Get(name);

    public void SetFloat(string name, float value) => Set(name, value, "SetFloat");

    public float GetFloat(string name) => Get(name);

    float Get(string name) => parameters.IndexOf(name) is var index and >= 0 ? parameters.Value(index) : 0f;

    void Set(string name, float value, string step)
    {
        var index = parameters.IndexOf(name);
        if (index < 0)
            Warn(step, $"the graph has no parameter '{name}'");
        else
            parameters.Set(index, value);
    }
}
