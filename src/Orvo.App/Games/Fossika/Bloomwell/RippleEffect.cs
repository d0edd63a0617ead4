using Orvo.Engine.Scenes;

namespace Bloomwell;

/// <summary>
/// The ripple over the garden as a plant is grown: up to three drops spread rings from low in the middle of the
/// picture, each emit restarting the oldest. The engine's ripple on the garden camera shows the newest drop.
/// </summary>
public sealed class RippleEffect : Component
{
    public const int DropletCount = 3;
    public const float NotStarted = 1000f;
    public static readonly Vector2 DropPoint = new(0.5f, 0.4f);

    /// <summary>One drop: where it fell, as a fraction of the screen, and its age in seconds.</summary>
    public sealed class Droplet
    {
        public Vector2 position;
        public float time = NotStarted;
    }

    readonly Droplet[] droplets = [new(), new(), new()];
    int dropCount;

    public Orvo.Engine.Drawing.RippleEffect? rings { get; set; }

    public float waveSpeed { get; set; } = 220f;

    public float refractionStrength { get; set; } = 7f;

    public IReadOnlyList<Droplet> Droplets => droplets;

    public int Emitted => dropCount;

    public void Emit()
    {
        var drop = droplets[dropCount % DropletCount];
        dropCount++;
        (drop.position, drop.time) = (DropPoint, 0f);
        if (rings is { } effect)
        {
            (effect.Centre, effect.Age, effect.Speed, effect.Amplitude) = (DropPoint, 0f, waveSpeed, refractionStrength);
            effect.Enabled = true;
        }
    }

    protected override void OnFrame()
    {
        foreach (var drop in droplets)
            drop.time += Runtime.Time.Delta;
    }
}
