using Orvo.Engine.Maths;

namespace Orvo.Engine.Animation;

/// <summary>A value a track reaches at a time of its clip; <paramref name="Ease"/> shapes the way in from the key before.</summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.Linear);
