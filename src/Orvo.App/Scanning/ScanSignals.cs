using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>Choose the colour the child must find and arm the tag handlers.</summary>
public sealed class StartTagScanSignal : Signal;

/// <summary>The tracker could not start.</summary>
public sealed class TagInitFailedSignal : Signal;

/// <summary>Places an object before the tracker's camera.</summary>
public sealed class SetARObjectAtViewSignal : Signal<SceneObject>;

/// <summary>Asks whether the device can track the world.</summary>
public sealed class CheckARTechAvailabilitySignal : Signal;
