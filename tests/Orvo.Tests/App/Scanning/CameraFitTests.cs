using Orvo.App.Scanning.Tagsight;

namespace Orvo.Tests.App.Scanning;

public sealed class CameraFitTests
{
    [Theory]
    [InlineData(320f, 240f, true, true)]
    [InlineData(150f, 240f, true, false)]
    [InlineData(600f, 240f, true, false)]
    [InlineData(600f, 240f, false, true)]
    [InlineData(320f, 20f, false, false)]
    public void A_picture_covers_the_screen_and_only_what_the_screen_shows_counts_as_seen(float x, float y, bool upright, bool seen)
    {
        // A 640 by 480 camera picture on a phone held upright is cut at both sides; held sideways, at the top and bottom.
        var fit = new CameraFit(upright ? new Vector2(640, 1136) : new Vector2(1136, 640), new Vector2(640, 480));
        Assert.True(fit.Shown.X >= fit.Area.X && fit.Shown.Y >= fit.Area.Y);
        Assert.Equal(seen, fit.IsVisible(new Vector2(x, y)));
    }
}
