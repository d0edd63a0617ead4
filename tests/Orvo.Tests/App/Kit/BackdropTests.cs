using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Kit;

public sealed class BackdropTests
{
    [Fact]
    public void The_long_cloud_keeps_its_place_from_the_top_s_middle_where_the_titles_hang_on_every_landscape_screen()
    {
        // The games' titles hang a fixed way below the top's middle; a cloud placed by its share of the screen would
        // move on a taller or wider one and show a sliver of itself round a title that hid it on the design screen.
        var onDesign = FromTopMiddle(1136, 640);
        foreach (var (width, height) in new[] { (1024, 768), (2400, 1080), (2048, 1536) })
        {
            var (min, max) = FromTopMiddle(width, height);
            Assert.Equal(onDesign.Min.X, min.X, 0.5f);
            Assert.Equal(onDesign.Min.Y, min.Y, 0.5f);
            Assert.Equal(onDesign.Max.X, max.X, 0.5f);
            Assert.Equal(onDesign.Max.Y, max.Y, 0.5f);
        }
    }

    /// <summary>The long cloud's corners from the middle of the screen's top, in canvas units.</summary>
    static (Vector2 Min, Vector2 Max) FromTopMiddle(int width, int height)
    {
        using var run = new KitRun();
        run.Fixture.Screen.Size = new Vector2(width, height);
        var backdrop = run.Show(Backdrop.Of(Place.Hatchery).Filling());
        run.Fixture.Step();
        var scale = run.Canvas.Require<Canvas>().Scale;
        var cloud = UiDriver.BoundsOf(backdrop.Find("Far/cloud-long")!);
        var topMiddle = new Vector2(width / 2f, height);
        return ((cloud.Min - topMiddle) / scale, (cloud.Max - topMiddle) / scale);
    }
}
