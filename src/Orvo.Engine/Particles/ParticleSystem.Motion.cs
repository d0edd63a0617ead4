/*
 * Advances one emitter by a time step: live particles move and age first, then the rate and the
 * bursts add new ones through Emit, which calls Birth while there is room. Live particles fill the
 * array from 0 to Count - 1 in no lasting order. Movement goes on when the emitter is not playing,
 * so particles already born finish their lives.
 */
using Orvo.Engine.Drawing;

namespace Orvo.Engine.Particles;

/// <summary>How particles are born and move.</summary>
public sealed partial class ParticleSystem
{
    /// <summary>One step of <paramref name="delta"/> seconds: the living move and age, then new ones are born.</summary>
    internal void Simulate(float delta)
    {
        Move(delta);
        if (!IsPlaying)
            return;
        cycleTime += delta;
        if (EmissionEnabled)
        {
            // Carries the fraction of a particle between steps: at rate 10 and delta 0.016, the
            // seventh step reaches 1.12, emits one and keeps 0.12.
            owed += Rate * delta;
            var due = (int)owed;
            owed -= due;
            Emit(due);
            EmitBursts(cycleTime);
        }
        if (cycleTime < Settings.Duration)
            return;
        if (!Settings.Looping)
        {
            IsPlaying = false;
            return;
        }
        // Keeps the overshoot, so 5.02 of a 5-second cycle becomes 0.02 and bursts at time 0 fire
        // in this same step.
        cycleTime -= Settings.Duration;
        Array.Clear(burstsDone);
        if (EmissionEnabled)
            EmitBursts(cycleTime);
    }

    /// <summary>Fires each burst whose time in this cycle has come and that has repeats left.</summary>
    void EmitBursts(float upTo)
    {
        for (var i = 0; i < Settings.Bursts.Count; i++)
        {
            var burst = Settings.Bursts[i];
            // Time 1, Interval 0.5 and Cycles 3 fire at 1, 1.5 and 2; a long step fires several at
            // once.
            while (burstsDone[i] < burst.Cycles && burst.Time + (burstsDone[i] * burst.Interval) <= upTo)
            {
                burstsDone[i]++;
                Emit(burst.Count);
            }
        }
    }

    void Move(float delta)
    {
        // The clamp stops a long step with high drag from reversing the velocity.
        var slowing = Math.Clamp(1f - (settings.Drag * delta), 0f, 1f);
        var gravity = settings.Gravity * delta;
        // Local particles keep velocity in emitter space, so world gravity is turned into it.
        if (settings.Space == ParticleSpace.Local && Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal))
            gravity = Vector3.TransformNormal(gravity, toLocal);
        var i = 0;
        while (i < Count)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
            {
                // The last live particle fills the gap, and i stays put so that it is moved too.
                particles[i] = particles[--Count];
                continue;
            }
            particle.Velocity = (particle.Velocity + gravity) * slowing;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            i++;
        }
    }

    void Birth()
    {
        // Emit has checked Count against MaxParticles, so the new length is always larger.
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Min(particles.Length * 2, settings.MaxParticles));
        var (position, direction) = settings.Shape.Pick(random);
        var velocity = direction * settings.Speed.Pick(random);
        if (settings.Space == ParticleSpace.World)
        {
            var world = Transform.WorldMatrix;
            position = Vector3.Transform(position, world);
            velocity = Vector3.TransformNormal(velocity, world);
        }
        particles[Count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Lifetime = settings.Lifetime.Pick(random),
            Size = settings.Size.Pick(random),
            Rotation = settings.Rotation.Pick(random),
            Spin = settings.Spin.Pick(random),
            Colour = settings.Colours.Count == 0 ? Colour.White : settings.Colours[random.Next(settings.Colours.Count)],
            Picture = settings.Pictures.Count == 0 ? -1 : random.Next(settings.Pictures.Count),
        };
    }
}
