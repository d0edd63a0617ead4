/*
 * Builds two small scenes in code and takes a picture of each through the JourneyRun it is given.
 * Park places flat sprites before an orthographic camera and orders them by sorting layer; Toys
 * places lit meshes before a perspective camera. Both fill the fixture's scene, step one frame so
 * that it runs with everything in place, and only then call Shot with the picture's name. The
 * private helpers create one object each and return what the caller may still want to adjust.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Tests.Journeys.Engine;

/// <summary>
/// The engine's own journeys, which prove the drawing pipeline end to end: a park of cast pictures before a
/// layered backdrop, and rounded 3D toys under the soft light with their shadows.
/// </summary>
public static class EngineSceneJourney
{
    /// <summary>
    /// Half of what the park camera sees from top to bottom: with the camera at height 0, the view
    /// runs from -3.2 to 3.2, and positions in Park are chosen within that.
    /// </summary>
    const float HalfHeight = 3.2f;
    const float CastScale = 0.8f;

    public static void Park(JourneyRun run)
    {
        var scene = run.Fixture.Scene;
        var camera = scene.Add(new SceneObject("Camera"));
        // Set back from the sprites, which all stand at z 0.
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.Add(new Camera { OrthographicSize = HalfHeight, ClearColour = Colour.Hex("#A8DEFF") });

        // Since all sprites share one depth, the layer decides what covers what: sky in 0, far
        // hills and trees in 1, nearer hills in 2, the sandpit in 3, the cast in 4 and 5.
        Sprite(scene, "kit/scenery", "sun", new Vector2(4.3f, 2.2f), layer: 0);
        Sprite(scene, "kit/scenery", "cloud", new Vector2(-3.8f, 1.9f), layer: 0);
        Sprite(scene, "kit/scenery", "cloud-long", new Vector2(1.6f, 2.5f), layer: 0);
        // The tint is set on the renderer that Sprite returns. With no part named, the picture is
        // given by its path alone.
        Sprite(scene, "kit/hills-far", null, new Vector2(-7.5f, -1.0f), layer: 1).Colour = Colour.Hex("#C9EDB4");
        Sprite(scene, "kit/scenery", "tree", new Vector2(-4.6f, -1.6f), layer: 1);
        Sprite(scene, "kit/scenery", "tree", new Vector2(4.9f, -1.5f), layer: 1);
        Sprite(scene, "kit/hills-middle", null, new Vector2(-7.5f, -2.15f), layer: 2).Colour = Colour.Hex("#A4DE98");
        Sprite(scene, "kit/hills-near", null, new Vector2(-7.5f, -2.56f), layer: 2).Colour = Colour.Hex("#86D48B");
        Sprite(scene, "kit/scenery", "sandpit", new Vector2(0.4f, -2.4f), layer: 3);
        Cast(Sprite(scene, "cast/gorrel", null, new Vector2(-3.1f, -2.75f), layer: 4));
        Cast(Sprite(scene, "cast/qo", null, new Vector2(-0.9f, -2.2f), layer: 4));
        Cast(Sprite(scene, "cast/quodge", null, new Vector2(1.3f, -2.5f), layer: 4)).FlipX = true;
        Cast(Sprite(scene, "cast/zeff", null, new Vector2(3.6f, -2.85f), layer: 4));
        Cast(Sprite(scene, "cast/nibbetkin-yellow", null, new Vector2(0.2f, -2.95f), layer: 5));
        run.Step();
        run.Shot("park");
    }

    /// <summary>
    /// Sets up camera, lights and meshes so that shapes, shading and shadows all show in one
    /// picture.
    /// </summary>
    public static void Toys(JourneyRun run)
    {
        var scene = run.Fixture.Scene;
        var camera = scene.Add(new SceneObject("Camera"));
        camera.Transform.LocalPosition = new Vector3(0, 3.2f, -7.5f);
        // Tilts the raised camera down at the toys: over 7.5 units a 22 degree slope falls about
        // 3.0, so from a height of 3.2 the middle of the view meets z 0 just above the floor.
        camera.Transform.LocalEuler = new Vector3(22, 0, 0);
        camera.Add(new Camera { Projection = CameraProjection.Perspective, FieldOfView = 45, ClearColour = Colour.Hex("#A8DEFF") });
        var sun = scene.Add(new SceneObject("Sun"));
        sun.Transform.LocalEuler = new Vector3(55, -30, 0);
        sun.Add(new Light { Colour = Colour.Hex("#FFF3DF") });
        scene.Add(new SceneObject("Fill")).Add(new Light { Kind = LightKind.Ambient, Colour = Colour.Hex("#8E9BB8") });

        // The floor lies below everything else, so it is the one object told not to cast a shadow.
        Toy(scene, "Floor", MeshShapes.Plane(14, 10), Colour.Hex("#86D48B"), Vector3.Zero, shadow: false);
        // Heights are half the shape's own, which rests it on the floor at 0: this box is 1.4 high
        // and stands at 0.7, the drum 1.1 at 0.55, the die 0.8 at 0.4. The ball alone hangs clear
        // of the floor.
        Toy(scene, "Box", MeshShapes.RoundedBox(new Vector3(1.4f), 0.3f), Colour.Hex("#FF6B57"), new Vector3(-2.2f, 0.7f, 0.5f));
        Toy(scene, "Ball", MeshShapes.Sphere(0.75f), Colour.Hex("#FFC53D"), new Vector3(0, 1.4f, 0));
        Toy(scene, "Drum", MeshShapes.Cylinder(0.6f, 1.1f), Colour.Hex("#2BB3A8"), new Vector3(2.2f, 0.55f, -0.3f));
        Toy(scene, "Die", MeshShapes.RoundedBox(new Vector3(0.8f), 0.16f), Colour.Hex("#FFF6E3"), new Vector3(0.9f, 0.4f, -1.6f))
            .Transform.LocalEuler = new Vector3(0, 30, 0);
        run.Step();
        run.Shot("toys");
    }

    /// <summary>
    /// Returns the renderer rather than the object, so callers can go on to tint, flip or scale it.
    /// The object is named after the part, or the path if there is none, so names repeat: the park
    /// has two called "tree".
    /// </summary>
    static SpriteRenderer Sprite(Scene scene, string path, string? part, Vector2 at, int layer)
    {
        var holder = scene.Add(new SceneObject(part ?? path));
        holder.Transform.LocalPosition = new Vector3(at, 0);
        return holder.Add(new SpriteRenderer { Picture = new Picture(path, part), SortingLayer = layer });
    }

    /// <summary>The cast stand a little smaller than their art, so the park shows round them.</summary>
    static SpriteRenderer Cast(SpriteRenderer sprite)
    {
        sprite.Transform.LocalScale = new Vector3(CastScale);
        return sprite;
    }

    /// <summary>
    /// Returns the object, not the renderer, so the caller can turn it, as the die is. Each toy
    /// gets a material of its own, so a colour belongs to that toy only.
    /// </summary>
    static SceneObject Toy(Scene scene, string name, Mesh mesh, Colour colour, Vector3 at, bool shadow = true)
    {
        var toy = scene.Add(new SceneObject(name));
        toy.Transform.LocalPosition = at;
        toy.Add(new MeshRenderer { Mesh = mesh, Material = new Material { Colour = colour }, CastsShadow = shadow });
        return toy;
    }
}
