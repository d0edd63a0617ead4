using Orvo.Engine.Scenes;

namespace Orvo.Engine.Drawing;

/// <summary>
/// Knows how big a picture is meant to be without drawing it: its box in the art's own units, y up, placed
/// around the art's origin (so a character's feet or a part's pivot sit where the artist put them).
/// </summary>
public interface IPictureSizes
{
    /// <summary>The picture's box; throws <see cref="FileNotFoundException"/> or <see cref="KeyNotFoundException"/> when it is missing.</summary>
    Bounds2 Box(Picture picture);

    bool Exists(Picture picture);

    /// <summary>
    /// Adds a sheet that arrives while the app runs, such as a content pack's, under a path of its own;
    /// throws <see cref="InvalidDataException"/> when the text isn't a picture.
    /// </summary>
    void Add(string path, string svgText) => throw new NotSupportedException("These pictures come from files only.");

    /// <summary>
    /// Starts reading the picture's file off the frame, so that its first use doesn't hold a frame up; the task
    /// ends when it can be drawn at once (or its file turned out missing or broken, which its first use reports).
    /// </summary>
    Task ReadAhead(Picture picture) => Task.CompletedTask;

    /// <summary>
    /// Readies, off the frame, the pictures a scene just made can show, so that one first shown later (a panel
    /// that comes on a timer) doesn't turn its art into a drawing on that frame. What is readied is what the
    /// picture's first use would keep anyway. The task ends when all is ready; a missing or broken picture is
    /// passed over, and its first use reports it.
    /// </summary>
    Task Prepare(IReadOnlyList<Picture> pictures) => Task.CompletedTask;

    /// <summary>Forgets a sheet that <see cref="Add"/> gave.</summary>
    void Remove(string path)
    {
    }

    Vector2 Size(Picture picture) => Box(picture).Size;

    /// <summary>Width over height.</summary>
    float Aspect(Picture picture)
    {
        var size = Box(picture).Size;
        return size.Y > 0 ? size.X / size.Y : 1f;
    }
}
