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
    const int InitialCapacity = 64;

    Particle[] particles;
    ParticleSettings settings;
    Random random = new(0);
    float cycleTime;
    float owed;
    int[] burstsDone;
    bool drawing;
    bool drawsItself = true;

    public ParticleSystem(ParticleSettings settings)
    {
        this.settings = settings;
        Rate = settings.Rate;
        particles = new Particle[Math.Max(Math.Min(settings.MaxParticles, InitialCapacity), 1)];
        burstsDone = new int[settings.Bursts.Count];
    }

    /// <summary>What it emits. Changing it keeps the live particles and starts the bursts' count again; the rate follows it.</summary>
    public ParticleSettings Settings
    {
        get => settings;
        set
        {
            settings = value;
            Rate = value.Rate;
            burstsDone = new int[value.Bursts.Count];
            Count = Math.Min(Count, value.MaxParticles);
        }
    }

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

    /// <summary>Where it paints among the run's draw sources; set it before the emitter becomes active.</summary>
    public int DrawOrder { get; set; }

    /// <summary>Whether it adds itself to the frame; a UI canvas that draws it between its widgets turns this off.</summary>
    public bool DrawsItself
    {
        get => drawsItself;
        set
        {
            drawsItself = value;
            if (Object is { Scene.IsLive: true } && IsActiveAndEnabled)
                ShowAsSource(value);
        }
    }

    /// <summary>Moves on real seconds, so that it goes on while game time is slowed or stopped.</summary>
    public bool UsesRealTime { get; set; }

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
        ShowAsSource(drawsItself);
        if (Settings.PlayOnStart)
            Play();
    }

    protected internal override void OnDeactivated()
    {
        Runtime.Service<ParticleSimulation>().Remove(this);
        ShowAsSource(false);
        Stop(clear: true);
    }

    void ShowAsSource(bool show)
    {
        if (show == drawing)
            return;
        if (show)
            Runtime.AddDrawSource(this);
        else
            Runtime.RemoveDrawSource(this);
        drawing = show;
    }
}
