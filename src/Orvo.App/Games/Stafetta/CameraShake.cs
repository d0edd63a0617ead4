using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta;

/// <summary>The railway's rumble during the double dash: the engine's smooth shake, set to this scene's strength.</summary>
public sealed class CameraShake : Component
{
    public float intensity { get; set; } = 1f;
    public float frequency { get; set; } = 1f;
    public float timeOffset { get; set; } = 20f;

    Shake Shaker => Object.Require<Shake>();

    public bool isShaking => Shaker.IsShaking;

    public void StartShake()
    {
        var shake = Shaker;
        (shake.Intensity, shake.Frequency, shake.TimeOffset) = (intensity, frequency, timeOffset);
        shake.StartShake();
    }

    public void StopShake() => Shaker.StopShake();
}
