/*
 * Checks that the marker recogniser finds the playground's coloured tags in the picture the scene
 * paints, depending on where its camera stands and looks. Seen paints a frame, saves it as a PNG
 * if an environment variable names a folder, and returns the names of the tags found.
 */
using Orvo.Desktop.Devices.Playground;
using Orvo.Engine.Tracking;
using Orvo.Tests.Host;
using SkiaSharp;

namespace Orvo.Tests.Desktop;

public sealed class PlaygroundSceneTests
{
    static readonly MarkerRecogniser Recogniser = new(MarkerPattern.Tags);

    static string[] Seen(PlaygroundScene scene)
    {
        var frame = scene.Paint();
        var pictures = Environment.GetEnvironmentVariable("ORVO_PLAYGROUND_PICTURES");
        // The folder must already exist, as File.Create does not make it. The name holds rounded
        // Y, yaw and pitch, so views that agree in these overwrite one another.
        if (pictures is not null)
            Save(frame, Path.Combine(pictures, $"playground-{scene.Camera.Position.Y:F0}-{scene.Camera.Yaw:F0}-{scene.Camera.Pitch:F0}.png"));
        // Sorted by name, so the expected arrays must be alphabetical and the recogniser's own
        // order does not matter.
        return [.. Recogniser.Find(frame.Pixels, frame.Width, frame.Height).Select(m => m.Pattern.Name).Order()];
    }

    static void Save(Orvo.Engine.Drawing.PixelImage frame, string file)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        frame.Pixels.CopyTo(bitmap.GetPixelSpan());
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 90);
    }

    /// <summary>
    /// The lists are exact: from the starting place blue and purple are not found, even looking
    /// straight ahead.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, new[] { "green", "orange", "red", "yellow" })]
    [InlineData(0f, 45f, new string[0])]
    [InlineData(180f, 0f, new string[0])]
    public void Its_tags_are_found_only_where_the_camera_looks_at_them(float yaw, float pitch, string[] expected)
    {
        using var scene = new PlaygroundScene(Path.Combine(Assets.Folder, "art"));
        scene.Camera.Yaw = yaw;
        scene.Camera.Pitch = pitch;
        Assert.Equal(expected, Seen(scene));
    }

    [Fact]
    public void Walking_up_to_the_far_pieces_brings_their_tags_into_reach()
    {
        using var scene = new PlaygroundScene(Path.Combine(Assets.Folder, "art"));
        // Contains leaves room for other tags that are also in view from here.
        scene.Camera.Position = new(0, 3.4f);
        Assert.Contains("blue", Seen(scene));
        Assert.Contains("purple", Seen(scene));
    }
}
