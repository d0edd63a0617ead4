using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>An AR moment was left; true when it ended well.</summary>
public sealed class ARSceneCompletedSignal : Signal<bool>;

/// <summary>An AR moment finished; nothing sends it yet.</summary>
public sealed class ARCompletedSignal : Signal;

/// <summary>An AR moment failed, with why; nothing sends it yet.</summary>
public sealed class ARFailedSignal : Signal<string>;

/// <summary>A plane was hit at a place and a facing; nothing sends it yet.</summary>
public sealed class ARPlaneHitSignal : Signal<System.Numerics.Vector3, System.Numerics.Quaternion>;
