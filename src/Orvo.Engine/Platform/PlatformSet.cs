namespace Orvo.Engine.Platform;

/// <summary>
/// The world outside, as one run sees it. The desktop program and the test host each supply a set; app code
/// reaches time, files, the screen and the devices only through here. Devices (camera, microphone, sensors,
/// links, native plugins…) are looked up by their interface.
/// </summary>
public sealed class PlatformSet
{
    readonly Dictionary<Type, object> devices = [];

    public required IClock Clock { get; init; }

    public required IFileStore Files { get; init; }

    public required IScreen Screen { get; init; }

    /// <summary>The seed of the run's random numbers.</summary>
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Supplies a device; a later call replaces an earlier one.</summary>
    public PlatformSet Provide<T>(T device) where T : class
    {
        devices[typeof(T)] = device;
        return this;
    }

    public T? Find<T>() where T : class => devices.TryGetValue(typeof(T), out var device) ? (T)device : null;

    public T Require<T>() where T : class => Find<T>()
        ?? throw new InvalidOperationException($"This platform supplies no {typeof(T).Name}.");
}
