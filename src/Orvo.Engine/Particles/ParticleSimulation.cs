namespace Orvo.Engine.Particles;

/// <summary>Moves the run's live emitters in the animation part of every frame, on game time.</summary>
sealed class ParticleSimulation
{
    readonly List<ParticleSystem> systems = [];
    readonly GameTime time;

    public ParticleSimulation(Runtime runtime)
    {
        time = runtime.Time;
        runtime.AddSystem(FramePhase.Animation, Step);
    }

    public void Add(ParticleSystem system)
    {
        if (!systems.Contains(system))
            systems.Add(system);
    }

    public void Remove(ParticleSystem system) => systems.Remove(system);

    void Step()
    {
        for (var i = systems.Count - 1; i >= 0; i--)
            if (i < systems.Count)
                systems[i].Simulate(systems[i].UsesRealTime ? time.UnscaledDelta : time.Delta);
    }
}
