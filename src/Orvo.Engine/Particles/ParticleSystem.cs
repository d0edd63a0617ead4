using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.Particles;

/// <summary>
/// An emitter of small pictures that fly, fall, turn and fade: confetti, sparkles, splashes. It plays in the
/// animation part of the frame on its own random numbers, drawn once from the run's, and draws itself as a
/// draw source of its own at <see cref="DrawOrder"/> unless a canvas or camera collects it into its own pass.
/// </summary>
public sealed partial class ParticleSystem : Component, IDrawSource
{
    Particle[] particles;
    Random random = new(0);
    float cycleTime;
    float owed;
    int[] burstsDone;
    bool drawing;

    public ParticleSystem(ParticleSettings settings)
    {
        Settings = settings;
        Rate = settings.Rate;
        particles = new Particle[Math.Min(settings.MaxParticles, InitialCapacity)];
        burstsDone = new int[settings.Bursts.Count];
    }

    const int InitialCapacity = 64;

    public ParticleSettings Settings { get; }

    /// <summary>Particles a second while emitting; starts as the settings say.</summary>
    public float Rate { get; set; }

    /// <summary>Whether a cycle is running: false before Play, after Stop, and after a one-shot cycle ends.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether a playing emitter makes new particles; switching it off lets the live ones finish.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Still something to show: playing, or particles still alive.</summary>
    public bool IsAlive => IsPlaying || Count > 0;

    public int Count { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    public int DrawOrder { get; set; }

    /// <summary>Whether it adds itself to the frame; a UI canvas that draws it between its widgets turns this off.</summary>
    public bool DrawsItself { get; set; } = true;

    /// <summary>Maps world units to screen pixels when it draws itself; by default one unit is one pixel.</summary>
    public Matrix3x2 ScreenFromWorld { get; set; } = Matrix3x2.Identity;

    /// <summary>Starts a cycle from its beginning.</summary>
    public void Play()
    {
        IsPlaying = true;
        cycleTime = 0f;
        owed = 0f;
        Array.Clear(burstsDone);
    }

    /// <summary>Stops making particles; with <paramref name="clear"/> the live ones go too.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear)
            Clear();
    }

    public void Clear() => Count = 0;

    /// <summary>Makes <paramref name="count"/> particles now, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && Count < Settings.MaxParticles; i++)
            Birth();
    }

    protected internal override void OnCreated() => random = new Random(Runtime.Random.Next());

    protected internal override void OnActivated()
    {
        Runtime.Service<ParticleSimulation>().Add(this);
        if (DrawsItself)
        {
            Runtime.AddDrawSource(this);
            drawing = true;
        }
        if (Settings.PlayOnStart)
            Play();
    }

    protected internal override void OnDeactivated()
    {
        Runtime.Service<ParticleSimulation>().Remove(this);
        if (drawing)
            Runtime.RemoveDrawSource(this);
        drawing = false;
        Stop(clear: true);
    }

    /// <summary>One step of <paramref name="delta"/> seconds: the living move and age, then new ones are born.</summary>
    internal void Simulate(float delta)
    {
        Move(delta);
        if (!IsPlaying)
            return;
        cycleTime += delta;
        if (EmissionEnabled)
        {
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
            while (burstsDone[i] < burst.Cycles && burst.Time + (burstsDone[i] * burst.Interval) <= upTo)
            {
                burstsDone[i]++;
                Emit(burst.Count);
            }
        }
    }
}
