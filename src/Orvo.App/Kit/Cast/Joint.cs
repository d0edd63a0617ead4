namespace Orvo.App.Kit.Cast;

/// <summary>Where a limb turns and how far it is turned at rest, in the art's own units (y down, degrees clockwise).</summary>
public readonly record struct Joint(float X, float Y, float Turn);
