namespace Orvo.Engine.Drawing;

/// <summary>One mesh to draw in a <see cref="MeshPass"/>, with its material and its place in the world.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World);

/// <summary>A soft round shadow on the ground: its middle, its radii across x and z, and its darkness 0 to 1.</summary>
public readonly record struct ShadowBlob(Vector3 Centre, Vector2 Radii, float Darkness);
