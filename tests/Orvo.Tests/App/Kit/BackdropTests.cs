using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Kit;

public sealed class BackdropTests
{
    [Fact]
    public void The_long_cloud_hangs_as_far_below_the_top_as_the_titles_do_on_every_landscape_screen()
    {
        // The games' titles hang a fixed way below the top; a cloud placed by its share of the height would come
        // down on a taller screen and show a sliver of itself under a title that hid it on the design screen.
        var onDesign = BelowTop(1136, 640);
        foreach (var (width, height) in new[] { (1024, 768), (2400, 1080), (2048, 1536) })
        {
            var (top, bottom) = BelowTop(width, height);
            Assert.Equal(onDesign.Top, top, 0.5f);
            Assert.Equal(onDesign.Bottom, bottom, 0.5f);
        }
    }

    /// <summary>How far below the top of the screen the long cloud's top and bottom are, in canvas units.</summary>
    static (float Top, float Bottom) BelowTop(int width, int height)
    {
        using var run = new KitRun();
        run.Fixture.Screen.Size = new Vector2(width, height);
        var backdrop = run.Show(Backdrop.Of(Place.Hatchery).Filling());
        run.Fixture.Step();
        var scale = run.Canvas.Require<Canvas>().Scale;
        var cloud = UiDriver.BoundsOf(backdrop.Find("Far/cloud-long")!);
        return ((height - cloud.Max.Y) / scale, (height - cloud.Min.Y) / scale);
    }
}
