namespace Orvo.Engine.Animation;

/// <summary>An animator's parameter values, found by name once and then by index, so that reading them costs no allocation.</summary>
sealed class ParameterSet
{
    readonly Dictionary<string, int> indexes = [];
    readonly AnimatorParameter[] parameters;
    readonly float[] values;

    public ParameterSet(IReadOnlyList<AnimatorParameter> parameters)
    {
        this.parameters = [.. parameters];
        values = new float[this.parameters.Length];
        for (var i = 0; i < this.parameters.Length; i++)
            indexes[this.parameters[i].Name] = i;
        Reset();
    }

    public int Count => parameters.Length;

    public AnimatorParameter this[int index] => parameters[index];

    public int IndexOf(string name) => indexes.TryGetValue(name, out var index) ? index : -1;

    public float Value(int index) => values[index];

    public void Set(int index, float value) => values[index] = parameters[index].Kind switch
    {
        ParameterKind.Trigger or ParameterKind.Bool => value != 0f ? 1f : 0f,
        ParameterKind.Int => MathF.Truncate(value),
        _ => value,
    };

    /// <summary>Back to the values the graph gives.</summary>
    public void Reset()
    {
        for (var i = 0; i < parameters.Length; i++)
            values[i] = parameters[i].Default;
    }
}
