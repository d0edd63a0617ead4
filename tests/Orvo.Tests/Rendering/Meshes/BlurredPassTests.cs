/*
 * Checks what the painter tells a mesh pass about blur and edge smoothing when several cameras
 * paint in one frame. A Recorder takes the place of the real mesh painter and notes two flags per
 * pass, in painting order, without drawing anything. Each test builds a small scene in a WorldRig,
 * runs frames and compares the notes with the expected order of cameras.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Rendering.Painting;
using Orvo.Tests.Engine.Drawing;

namespace Orvo.Tests.Rendering.Meshes;

public sealed class BlurredPassTests
{
    /// <summary>Notes, for each mesh pass painted, whether it was to be laid down blurred and whether its edges are smoothed.</summary>
    sealed class Recorder : IPassPainter
    {
        public List<bool> Blurred { get; } = [];

        public List<bool> Smoothed { get; } = [];

        public void Paint(PaintContext context, in DrawCommand command)
        {
            // Copies the flags at the moment of painting, so that later passes can't alter what
            // was noted.
            Blurred.Add(context.Blurred);
            Smoothed.Add(context.SmoothEdges);
        }
    }

    [Theory]
    // A blur too narrow to be painted coarse leaves the edges to show; a wide one hides them.
    [InlineData(0f, false)]
    [InlineData(1f, false)]
    [InlineData(10f, true)]
    public void Only_meshes_under_a_wide_blur_are_painted_as_blurred_and_the_next_camera_is_sharp_again(float radius, bool blurred)
    {
        using var rig = new WorldRig(200, 100);
        var recorder = new Recorder();
        rig.Graphics.Painter.AddPass<MeshPass>(recorder);
        var back = rig.Camera(2f, Colour.Black);
        back.Object.Add(new BlurEffect { Radius = radius });
        // Depth 1 puts this camera after the blurred one, and its mask lets it see layer 5 alone,
        // where the held ball is. It has no blur, so it shows whether the first camera's state
        // leaks into the next.
        var front = rig.Scene.Add(new SceneObject("Front")).Add(new Camera { OrthographicSize = 2f, Depth = 1f, CullingMask = 1 << 5 });
        front.Transform.LocalPosition = new Vector3(0, 0, -10);
        rig.Scene.Add(new SceneObject("Ball")).Add(new MeshRenderer { Mesh = MeshShapes.Sphere(0.5f), Material = new Material() });
        var held = rig.Scene.Add(new SceneObject("Held") { Layer = 5 });
        held.Add(new MeshRenderer { Mesh = MeshShapes.Sphere(0.5f), Material = new Material() });
        rig.Frame();
        rig.Frame();
        // Two frames of two cameras give four notes: back, front, back, front. At radius 10 they
        // read true, false, true, false, and the smoothing is the reverse.
        Assert.Equal([blurred, false, blurred, false], recorder.Blurred);
        Assert.Equal([!blurred, true, !blurred, true], recorder.Smoothed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_render_texture_that_goes_without_smoothing_paints_its_meshes_rough_and_the_screen_after_it_smooth(bool smoothEdges)
    {
        using var rig = new WorldRig(200, 100);
        var recorder = new Recorder();
        rig.Graphics.Painter.AddPass<MeshPass>(recorder);
        rig.Camera(2f, Colour.Black);
        // Depth -1 has this camera paint into its texture before the screen's camera paints, so
        // its note comes first.
        var lens = rig.Scene.Add(new SceneObject("Lens")).Add(new Camera { OrthographicSize = 2f, Depth = -1f });
        lens.Transform.LocalPosition = new Vector3(0, 0, -10);
        lens.Target = new RenderTexture(64, 64) { SmoothEdges = smoothEdges };
        rig.Scene.Add(new SceneObject("Ball")).Add(new MeshRenderer { Mesh = MeshShapes.Sphere(0.5f), Material = new Material() });
        rig.Frame();
        Assert.Equal([smoothEdges, true], recorder.Smoothed);
    }
}
