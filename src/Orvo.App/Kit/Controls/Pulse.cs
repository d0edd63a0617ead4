using Orvo.Engine.Scenes;

namespace Orvo.App.Kit.Controls;

/// <summary>Breathes its object gently larger and back, so the one thing to do on a screen is the thing that moves.</summary>
public sealed class Pulse(float amount = 0.06f, float seconds = 1.4f) : Component
{
    float age;

    protected override void OnFrame()
    {
        age += Runtime.Time.UnscaledDelta;
        var swell = 1f + (amount * 0.5f * (1f - MathF.Cos(age / seconds * MathF.Tau)));
        Transform.LocalScale = new Vector3(swell, swell, 1f);
    }
}
