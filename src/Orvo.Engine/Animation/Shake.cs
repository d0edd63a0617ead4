using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.Animation;

/// <summary>
/// Shakes its object (a camera, usually) about the place it stood when the shake began, by smooth noise in
/// x and y. Stopping puts it back; the noise goes on from where it stopped at the next shake.
/// </summary>
public sealed class Shake : Component
{
    Vector3 rest;
    float time;

    /// <summary>How far it may stray, in scene units.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>How fast the noise is walked: higher is more nervous.</summary>
    public float Frequency { get; set; } = 1f;

    /// <summary>How far apart on the noise the x and y wanderings are read, so that they differ.</summary>
    public float TimeOffset { get; set; } = 20f;

    public bool IsShaking { get; private set; }

    public void StartShake()
    {
        rest = Transform.LocalPosition;
        IsShaking = true;
    }

    public void StopShake()
    {
        if (!IsShaking)
            return;
        IsShaking = false;
        Transform.LocalPosition = rest;
    }

    protected internal override void OnFrame()
    {
        if (!IsShaking)
            return;
        time += Runtime.Time.Delta * Frequency;
        var x = PerlinNoise.Signed(time);
        var y = PerlinNoise.Signed(time + TimeOffset);
        Transform.LocalPosition = rest + new Vector3(x * Intensity, y * Intensity, 0f);
    }
}
