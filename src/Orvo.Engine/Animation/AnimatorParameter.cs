namespace Orvo.Engine.Animation;

/// <summary>A named input of an animator graph and the value it starts with (bools as 0 or 1).</summary>
public sealed record AnimatorParameter(string Name, ParameterKind Kind, float Default = 0f);
