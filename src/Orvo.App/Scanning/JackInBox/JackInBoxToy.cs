using Orvo.Engine.Scenes;

namespace Orvo.App.Scanning.JackInBox;

/// <summary>The toy's motion: it springs up out of its box when shown, bobs while it waits, and dances once tapped.</summary>
public sealed class JackInBoxToy : Component
{
    const float SpringSeconds = 0.45f, BobSpeed = 3f, BobAmount = 0.04f, DanceSpeed = 9f, DanceSway = 14f, DanceHop = 0.12f;

    float shownFor;

    public bool Dancing { get; private set; }

    /// <summary>The part of the toy that springs and sways; the box beneath stays put.</summary>
    public SceneObject? Body { get; set; }

    public void Dance() => Dancing = true;

    protected override void OnActivated() => shownFor = 0;

    protected override void OnFrame()
    {
        if (Body is null)
            return;
        shownFor += Runtime.Time.Delta;
        var spring = Math.Clamp(shownFor / SpringSeconds, 0, 1);
        var rise = 1 - MathF.Pow(1 - spring, 3) * MathF.Cos(spring * 9);
        var wave = MathF.Sin(shownFor * (Dancing ? DanceSpeed : BobSpeed));
        var stretch = rise * (1 + (Dancing ? DanceHop * MathF.Abs(wave) : BobAmount * wave));
        Body.Transform.LocalScale = new Vector3(1, Math.Max(0.05f, stretch), 1);
        var sway = Dancing ? DanceSway * wave : 0;
        Body.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, sway * MathF.PI / 180);
    }
}
