using System.Text;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Menu;

/// <summary>
/// The open menu states, top first, each linked to the object that shows it. It holds nothing, one
/// full-screen state, or a full-screen state with one popup or overlay above it. States are told apart by
/// identity, not by their scene's name.
/// </summary>
public sealed class OrvoSceneStack
{
    readonly List<BaseMenuState> states = [];
    readonly Dictionary<BaseMenuState, SceneObject> objects = new(ReferenceEqualityComparer.Instance);

    /// <summary>The scene name of the state popped last.</summary>
    public string PreviousState { get; private set; } = "";

    public int Count => states.Count;

    public IReadOnlyList<BaseMenuState> States => states;

    public bool Contains(BaseMenuState state) => states.Contains(state);

    /// <exception cref="InvalidOperationException">The stack is empty.</exception>
    public BaseMenuState Peek() => states.Count > 0 ? states[0] : throw new InvalidOperationException("The menu stack is empty.");

    public void Push(BaseMenuState state) => states.Insert(0, state);

    /// <exception cref="InvalidOperationException">The stack is empty.</exception>
    public BaseMenuState Pop()
    {
        var top = Peek();
        PreviousState = top.SceneName;
        states.RemoveAt(0);
        objects.Remove(top);
        return top;
    }

    public void LinkMenuStateWithObject(BaseMenuState state, SceneObject shownBy) => objects[state] = shownBy;

    /// <summary>The object that shows the top state, or null when it has none (yet).</summary>
    public SceneObject? GetTopObjectForTopMenuState() => states.Count > 0 ? objects.GetValueOrDefault(states[0]) : null;

    public override string ToString()
    {
        var text = new StringBuilder("OrvoSceneStack: ");
        foreach (var state in states)
            text.Append('\n').Append(state.SceneName).Append(' ').Append(objects.GetValueOrDefault(state)?.Name ?? "(none)");
        return text.ToString();
    }
}
