/*
 * Checks what happens before and around the first frame: how a broken settings file is reported,
 * where the picture sits in the window, and when it can be painted straight into it. The last two
 * work on plain numbers, with the second feeding PictureFit's result to Presenter.
 */
using Orvo.App.Services.Configuration;
using Orvo.Desktop.Hosting;
using Orvo.Desktop.Window;

namespace Orvo.Tests.Desktop;

public sealed class StartupTests
{
    [Fact]
    public void A_broken_settings_file_stops_the_start_with_its_name_and_line()
    {
        using var folder = new TempFolder();
        // The bare word maybe is not valid JSON and stands on the third line, the one the message
        // must name.
        File.WriteAllText(folder[SettingsLoader.FileName], "{\n  \"platform\": \"Android\",\n  \"arSupported\": maybe\n}");

        var error = Assert.Throws<StartupError>(() => StartupSettings.Load(folder.Path));

        Assert.Equal(StartupError.BadSettings, error.ExitCode);
        Assert.Contains($"{folder[SettingsLoader.FileName]}, line 3", error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    /// <summary>
    /// Landscape shapes are kept between 4:3 and 20:9: 2000 by 640 narrows to 1422, leaving (2000 -
    /// 1422) / 2 = 289 at the left, and 800 by 800 is cut to a height of 600. Maximised, the shape
    /// is 1136:640, so a height of 1080 gives a width of 1917. Portrait turns these ratios round,
    /// and an empty window gives an empty picture.
    /// </summary>
    [Theory]
    [InlineData(1136, 640, true, false, 0, 0, 1136, 640)]
    [InlineData(2000, 640, true, false, 289, 0, 1422, 640)]
    [InlineData(800, 800, true, false, 0, 100, 800, 600)]
    [InlineData(1136, 640, false, false, 328, 0, 480, 640)]
    [InlineData(1920, 1080, true, true, 1, 0, 1917, 1080)]
    [InlineData(1920, 1080, false, true, 656, 0, 608, 1080)]
    [InlineData(0, 0, true, false, 0, 0, 0, 0)]
    public void The_picture_keeps_a_phone_shape_in_the_middle_of_the_window(
        int windowWidth, int windowHeight, bool landscape, bool maximised, int x, int y, int width, int height) =>
        Assert.Equal((x, y, width, height), PictureFit.Picture(windowWidth, windowHeight, landscape, maximised));

    [Theory]
    [InlineData(1136, 640, true, false, 0, true)]
    // Widened before the first frame: the picture sits in the middle of the backdrop.
    [InlineData(2000, 640, true, false, 0, false)]
    // Turned, before the window follows.
    [InlineData(1136, 640, false, false, 0, false)]
    // Nudged: a strip of the window shows the backdrop for a moment.
    [InlineData(1136, 640, true, false, 3, false)]
    [InlineData(1920, 1080, true, true, 0, false)]
    public void The_picture_is_painted_straight_into_the_window_only_while_it_fills_it_and_stands_still(
        int windowWidth, int windowHeight, bool landscape, bool maximised, int nudge, bool straight)
    {
        // In the maximised case the picture is 1917 wide in a window of 1920, so even that narrow
        // strip rules out painting straight. The nudge shifts X alone and leaves the size as it
        // was.
        var (x, y, width, height) = PictureFit.Picture(windowWidth, windowHeight, landscape, maximised);

        Assert.Equal(straight, Presenter.FillsWindow(windowWidth, windowHeight, x + nudge, y, width, height));
    }
}
