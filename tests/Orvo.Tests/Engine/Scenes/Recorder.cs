using Orvo.Engine.Scenes;

namespace Orvo.Tests.Engine.Scenes;

/// <summary>A component that writes each hook it receives into a shared list, as "name:hook".</summary>
sealed class Recorder(List<string> calls, string name) : Component
{
    public Recorder() : this([], "")
    {
    }

    protected override void OnCreated() => calls.Add($"{name}:created");

    protected override void OnActivated() => calls.Add($"{name}:activated");

    protected override void OnDeactivated() => calls.Add($"{name}:deactivated");

    protected override void OnFirstFrame() => calls.Add($"{name}:first");

    protected override void OnFrame() => calls.Add($"{name}:frame");

    protected override void OnDestroyed() => calls.Add($"{name}:destroyed");
}

/// <summary>A context stand-in: it must start before any created hook of its scene.</summary>
sealed class Starter(List<string> calls) : Component, ISceneStart
{
    public void OnSceneStart() => calls.Add("context:start");
}
