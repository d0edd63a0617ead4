using Orvo.Engine.Drawing;
using Orvo.Tests.Host;

namespace Orvo.Tests.Journeys.Hidlo;

/// <summary>
/// What the album's picture must show: the screen's size, the photo the right way up where it lay, the
/// theme's frame over its top, the crown where it was put, and none of the controls.
/// </summary>
public static partial class HidloJourney
{
    /// <summary>How far a drawn pixel may be from the photo's own and still count as the photo.</summary>
    const float Near = 0.12f;

    static void CheckPicture(JourneyRun run, PixelImage picture, Marks marks)
    {
        var screen = run.Runtime.Screen.Size;
        Assert.Equal(((int)screen.X, (int)screen.Y), (picture.Width, picture.Height));
        var image = HidloRoad.View(run).controller.pictureImage!;
        var photo = image.Pixels!;
        Span<Vector2> corners = stackalloc Vector2[4];
        image.Object.Rect.WorldCorners(corners);
        var (low, high) = (Vector2.Min(corners[0], corners[2]), Vector2.Max(corners[0], corners[2]));

        Colour Photo(Vector2 at)
        {
            var x = (int)((at.X - low.X) / (high.X - low.X) * photo.Width);
            var y = (int)((high.Y - at.Y) / (high.Y - low.Y) * photo.Height);
            return photo[Math.Clamp(x, 0, photo.Width - 1), Math.Clamp(y, 0, photo.Height - 1)];
        }

        Colour Saved(Vector2 at) => picture[Math.Clamp((int)at.X, 0, picture.Width - 1), Math.Clamp(picture.Height - 1 - (int)at.Y, 0, picture.Height - 1)];

        bool Same(Vector2 at) => Distance(Saved(at), Photo(at)) < Near;

        // Down the middle, clear of the frame, the photo is there, and the right way up.
        var middle = new[] { 0.12f, 0.2f, 0.3f, 0.38f, 0.58f }.Select(f => new Vector2(screen.X / 2f, screen.Y * f)).ToList();
        Assert.All(middle, at => Assert.True(Same(at), $"At {at} the picture shows {Saved(at)}, the photo {Photo(at)}."));
        Assert.True(Distance(Photo(middle[0]), Photo(middle[^1])) > Near, "The photo is the same colour at top and bottom, so its way up can't be told.");

        // The theme's bunting hangs across the top, and the crown sits where it was put.
        var top = Enumerable.Range(0, 60).Select(i => new Vector2(screen.X * (0.2f + (i * 0.01f)), screen.Y - (screen.Y * 0.15f))).ToList();
        Assert.True(top.Count(at => !Same(at)) > top.Count / 4, "The theme's frame isn't over the top of the photo.");
        Assert.False(Same(marks.Sticker), $"There is no sticker at {marks.Sticker}.");

        // No control was saved: where the green tick and the tray were, the photo shows.
        Assert.True(Same(marks.Done), $"The done button is in the picture at {marks.Done}.");
        Assert.True(Same(marks.Tray), $"The tray is in the picture at {marks.Tray}.");
    }

    static float Distance(Colour a, Colour b) => MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));
}
