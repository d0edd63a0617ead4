using Orvo.Engine.Scenes;

namespace Orvo.Engine.Drawing;

/// <summary>Draws a <see cref="Mesh"/> at its object's place with a <see cref="Material"/>, and a soft blob shadow under it.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = new();

    /// <summary>Casts a soft round shadow on the ground beneath it.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The box around the mesh in world space, for shadows and culling.</summary>
    public (Vector3 Min, Vector3 Max) WorldBounds
    {
        get
        {
            if (Mesh is null)
                return (Transform.Position, Transform.Position);
            var (min, max) = Mesh.Bounds;
            var world = Transform.WorldMatrix;
            var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
                var point = Vector3.Transform(local, world);
                low = Vector3.Min(low, point);
                high = Vector3.Max(high, point);
            }
            return (low, high);
        }
    }

    protected internal override void OnActivated() => Runtime.Service<WorldDrawing>().Meshes.Add(this);

    protected internal override void OnDeactivated() => Runtime.Service<WorldDrawing>().Meshes.Remove(this);
}
