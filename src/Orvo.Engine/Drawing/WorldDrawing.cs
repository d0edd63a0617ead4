using Orvo.Engine.Scenes;

namespace Orvo.Engine.Drawing;

/// <summary>
/// Collects what the run's cameras see into the frame's draw list, under the UI (draw order
/// <see cref="Order"/>): for each camera its clear, its meshes as one <see cref="MeshPass"/>, then its
/// sprites, wrapped in its effects and its render texture. Cameras, sprites, meshes and lights join it
/// while they are active.
/// </summary>
public sealed class WorldDrawing : IDrawSource
{
    public const int Order = 0;

    readonly List<Camera> ordered = [];
    readonly List<ScreenEffect> effects = [];
    readonly SpriteCollector sprites = new();
    int serials;

    public WorldDrawing(Runtime runtime)
    {
        Runtime = runtime;
        runtime.AddDrawSource(this);
    }

    public Runtime Runtime { get; }

    public int DrawOrder => Order;

    public List<Camera> Cameras { get; } = [];

    public IReadOnlyList<SpriteRenderer> Sprites => sprites.All;

    public List<MeshRenderer> Meshes { get; } = [];

    public List<Light> Lights { get; } = [];

    internal void Join(SpriteRenderer sprite)
    {
        sprite.Serial = ++serials;
        sprites.All.Add(sprite);
    }

    internal void Leave(SpriteRenderer sprite) => sprites.All.Remove(sprite);

    public void Collect(DrawList list)
    {
        ordered.Clear();
        foreach (var camera in Cameras)
        {
            // Insertion keeps cameras of equal rank in the order they joined.
            var at = ordered.Count;
            while (at > 0 && Ranks(ordered[at - 1], camera) > 0)
                at--;
            ordered.Insert(at, camera);
        }
        foreach (var camera in ordered)
            if (camera.IsActiveAndEnabled)
                CollectCamera(list, camera);
    }

    void CollectCamera(DrawList list, Camera camera)
    {
        var size = camera.PixelSize;
        var whole = new Bounds2(Vector2.Zero, size);
        if (camera.Target is { } target)
            list.Add(DrawKind.Pass, Matrix3x2.Identity, whole, Colour.White, target.Start);
        effects.Clear();
        var components = camera.Object.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ScreenEffect { IsActiveAndEnabled: true, Shows: true } effect)
                effects.Add(effect);
        foreach (var effect in effects)
            list.Add(DrawKind.Pass, Matrix3x2.Identity, whole, Colour.White, effect.Start);
        if (camera.ClearColour is { } clear)
            list.Add(DrawKind.Shape, Matrix3x2.Identity, whole, clear);
        if (MeshCollector.Fill(camera, Meshes, Lights))
            list.Add(DrawKind.Pass, Matrix3x2.Identity, whole, Colour.White, camera.MeshPass);
        sprites.Collect(list, camera);
        for (var i = effects.Count - 1; i >= 0; i--)
            list.Add(DrawKind.Pass, Matrix3x2.Identity, whole, Colour.White, effects[i].End);
        if (camera.Target is { } painted)
            list.Add(DrawKind.Pass, Matrix3x2.Identity, whole, Colour.White, painted.End);
    }

    /// <summary>Cameras that paint textures go first, then all by depth.</summary>
    static int Ranks(Camera a, Camera b)
    {
        var byTarget = (a.Target is null).CompareTo(b.Target is null);
        return byTarget != 0 ? byTarget : a.Depth.CompareTo(b.Depth);
    }
}
