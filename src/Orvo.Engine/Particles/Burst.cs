namespace Orvo.Engine.Particles;

/// <summary>A number of particles at once, at a time of the emitter's cycle, repeated <paramref name="Cycles"/> times
/// <paramref name="Interval"/> seconds apart.</summary>
public readonly record struct Burst(float Time, int Count, int Cycles = 1, float Interval = 0f);
