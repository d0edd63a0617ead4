using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Toys;

/// <summary>
/// A puff of little painted beads that fly up from a toy, fall and shrink away: the toys' answer to a tap.
/// A burst is its own object, made where it is wanted and gone after <see cref="Lifetime"/>.
/// </summary>
public sealed class ToyBurst : Component
{
    const float Speed = 1.1f, Gravity = 3.2f, BeadSize = 0.022f, Seen = 0.9f;

    static readonly Mesh Bead = MeshShapes.Sphere(1f, 6);

    readonly List<(SceneObject Bead, Vector3 Velocity)> beads = [];
    float age;

    public int Count { get; init; } = 10;

    /// <summary>How long the burst lives before it is destroyed, in seconds.</summary>
    public float Lifetime { get; init; } = 5f;

    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>Makes a burst under <paramref name="parent"/>, at a point given in the parent's own space.</summary>
    public static SceneObject Make(SceneObject parent, Vector3 at, int count, float lifetime, params Colour[] colours)
    {
        var burst = new SceneObject("Burst") { Layer = parent.Layer };
        burst.Transform.LocalPosition = at;
        burst.Add(new ToyBurst { Count = count, Lifetime = lifetime, Colours = colours });
        parent.AddChild(burst);
        return burst;
    }

    protected override void OnCreated()
    {
        var random = Runtime.Random;
        for (var i = 0; i < Count; i++)
        {
            var bead = new SceneObject("Bead") { Layer = Object.Layer };
            bead.Transform.LocalScale = new Vector3(BeadSize);
            bead.Add(new MeshRenderer { Mesh = Bead, Material = new Material { Colour = Colours[i % Colours.Length] }, CastsShadow = false });
            Object.AddChild(bead);
            var angle = random.NextSingle() * MathF.Tau;
            var outward = new Vector3(MathF.Cos(angle) * 0.6f, 1f + random.NextSingle(), MathF.Sin(angle) * 0.6f);
            beads.Add((bead, outward * Speed * (0.6f + (0.4f * random.NextSingle()))));
        }
    }

    protected override void OnFrame()
    {
        var step = Runtime.Time.Delta;
        age += step;
        if (age >= Lifetime)
        {
            Runtime.Lifecycle.Destroy(Object);
            return;
        }
        // The beads are seen for the first part of the burst's life, then they are only waiting to go.
        var size = BeadSize * Math.Clamp(1f - (age / Seen), 0f, 1f);
        for (var i = 0; i < beads.Count; i++)
        {
            var (bead, velocity) = beads[i];
            velocity.Y -= Gravity * step;
            beads[i] = (bead, velocity);
            bead.Transform.LocalPosition += velocity * step;
            bead.Transform.LocalScale = new Vector3(size);
        }
    }
}
