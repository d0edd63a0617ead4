/*
 * Lets a scene tree be written as one nested expression. Group, Solid, Box, Ball and Drum each
 * make a new object placed in its parent's space, the last three by way of Solid; the extension
 * methods change the object they are given and return that same object, so calls chain. Order
 * counts in a chain, since a later call can overwrite what an earlier one set.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Scene;

/// <summary>The nursery's building blocks: painted rounded shapes placed in their parent, and the colliders that give them a body.</summary>
static class Pieces
{
    public static SceneObject Group(string name, Vector3 at, float yaw = 0f, params SceneObject[] children)
    {
        var group = new SceneObject(name);
        group.Transform.LocalPosition = at;
        group.Transform.LocalEuler = new Vector3(0f, yaw, 0f);
        foreach (var child in children)
            group.AddChild(child);
        return group;
    }

    /// <summary>
    /// Each piece gets a material of its own, so recolouring one leaves the others alone.
    /// </summary>
    public static SceneObject Solid(string name, Mesh mesh, Colour colour, Vector3 at, Vector3 euler = default, bool shadow = true)
    {
        var piece = new SceneObject(name);
        piece.Transform.LocalPosition = at;
        piece.Transform.LocalEuler = euler;
        piece.Add(new MeshRenderer { Mesh = mesh, Material = new Material { Colour = colour }, CastsShadow = shadow });
        return piece;
    }

    /// <summary>
    /// The rounding is held to half the shortest side: a board 0.04 thick that asks for 0.05 gets
    /// 0.02.
    /// </summary>
    public static SceneObject Box(string name, Vector3 size, Colour colour, Vector3 at, float round = 0.02f, Vector3 euler = default, bool shadow = true) =>
        Solid(name, MeshShapes.RoundedBox(size, MathF.Min(round, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2f)), colour, at, euler, shadow);

    /// <summary>
    /// The squash scales the transform, not the mesh, so anything hung under the ball is squashed
    /// too. A radius of 0.05 with a z of 0.3 leaves 0.015 on each side.
    /// </summary>
    public static SceneObject Ball(string name, float radius, Colour colour, Vector3 at, Vector3? squash = null, bool shadow = true)
    {
        var piece = Solid(name, MeshShapes.Sphere(radius), colour, at, default, shadow);
        if (squash is { } scale)
            piece.Transform.LocalScale = scale;
        return piece;
    }

    /// <summary>An upright disc or post; <paramref name="euler"/> lays it down.</summary>
    public static SceneObject Drum(string name, float radius, float height, Colour colour, Vector3 at, Vector3 euler = default, bool shadow = true) =>
        Solid(name, MeshShapes.Cylinder(radius, height), colour, at, euler, shadow);

    public static SceneObject Solidly(this SceneObject piece, Vector3 size, Vector3 centre = default, bool trigger = false) =>
        piece.With(new BoxCollider3D { Size = size, Center = centre, IsTrigger = trigger });

    /// <summary>
    /// Returns the piece, not the component; keep your own reference if the component is needed
    /// later.
    /// </summary>
    public static SceneObject With<T>(this SceneObject piece, T component) where T : Component
    {
        piece.Add(component);
        return piece;
    }

    public static SceneObject Holding(this SceneObject piece, params SceneObject[] children)
    {
        foreach (var child in children)
            piece.AddChild(child);
        return piece;
    }

    /// <summary>Puts a piece and everything under it on one layer.</summary>
    public static SceneObject OnLayer(this SceneObject piece, int layer)
    {
        // Reaches only what is attached at the time of the call, so children added afterwards keep
        // their own layer.
        foreach (var part in piece.SelfAndDescendants())
            part.Layer = layer;
        return piece;
    }

    /// <summary>After a whole group was put on one layer, puts one part of it back on its own.</summary>
    public static SceneObject Also(this SceneObject piece, SceneObject part, int layer)
    {
        part.OnLayer(layer);
        return piece;
    }

    public static SceneObject Hidden(this SceneObject piece)
    {
        piece.SetActive(false);
        return piece;
    }
}
