using Orvo.App.Shell.Widgets.Components;

namespace Orvo.App.Games.Stafetta;

/// <summary>The race's relay of a trigger, or the flip of a bool, to several animators at once, for buttons and animation events.</summary>
public sealed class QarvStafettaAnimatorParameterInterface : AnimatorParameterInterface;
