/*
 * Checks that ShadowBatch puts many shadow discs into one mesh exactly where separate discs would
 * be. Fill takes the shadows of a pass and returns how many indices to draw. One batch is filled
 * three times, with two, three and one shadows, to see its mesh first grow and then be used again.
 */
using Orvo.Rendering.Meshes;

namespace Orvo.Tests.Rendering.Meshes;

public sealed class ShadowBatchTests
{
    /// <summary>
    /// Half as deep as it is wide, and just above the ground at height 0.002.
    /// </summary>
    static (Matrix4x4 World, float Darkness) Shadow(float x, float across, float darkness) =>
        (Matrix4x4.CreateScale(across, 1f, across / 2f) * Matrix4x4.CreateTranslation(x, 0.002f, 1f), darkness);

    [Fact]
    public void Each_disc_is_placed_and_darkened_as_its_own_shadow_would_be_drawn_and_a_fuller_pass_grows_the_mesh()
    {
        var batch = new ShadowBatch();
        var discIndices = ShadowDisc.Indices.Length;
        Assert.Equal(2 * discIndices, batch.Fill([Shadow(0f, 1f, 0.3f), Shadow(2f, 0.5f, 0.6f)]));
        // A later pass with more shadows than there is room for: the first ones are drawn from the same mesh, grown.
        List<(Matrix4x4 World, float Darkness)> shadows = [Shadow(-1f, 2f, 0.2f), Shadow(3f, 1f, 0.5f), Shadow(5f, 0.4f, 0.9f)];
        var version = batch.Mesh.Version;
        Assert.Equal(3 * discIndices, batch.Fill(shadows));
        Assert.True(batch.Mesh.Version > version, "A filled batch has to be uploaded again.");
        var mesh = batch.Mesh;
        for (var s = 0; s < shadows.Count; s++)
        {
            var (world, darkness) = shadows[s];
            for (var i = 0; i < discIndices; i++)
            {
                // Each shadow owns a run of indices in the order given: with s = 1, point 0 is at
                // discIndices. Going through the indices leaves the order of the points themselves
                // free.
                var point = mesh.Indices[(s * discIndices) + i];
                var (at, dark) = ShadowDisc.Points[ShadowDisc.Indices[i]];
                // The disc is flat, so its second coordinate becomes z.
                var expected = Vector3.Transform(new Vector3(at.X, 0f, at.Y), world);
                Assert.True(Vector3.Distance(expected, mesh.Positions[point]) < 1e-5f, $"Shadow {s}, point {i} is at {mesh.Positions[point]}, not {expected}.");
                Assert.Equal(dark * darkness, mesh.Colours![point].A, 5);
            }
        }
        // Fewer shadows after that fill the grown mesh in place.
        var positions = mesh.Positions;
        // The mesh still has room for three shadows, so the returned count, not the array's
        // length, tells how much to draw.
        Assert.Equal(discIndices, batch.Fill([Shadow(0f, 1f, 0.4f)]));
        Assert.Same(positions, batch.Mesh.Positions);
    }
}
