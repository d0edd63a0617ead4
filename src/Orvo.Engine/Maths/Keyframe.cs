namespace Orvo.Engine.Maths;

/// <summary>
/// A point of an <see cref="AnimationCurve"/>: a value at a time, with the slopes (value per second) at which the
/// curve arrives and leaves. Equal slopes make a smooth curve; different ones make a corner.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
