/*
 * Checks how ScreenshotManager names a picture, writes it to a folder and offers it to the
 * system's album until it gets an answer. The album is played by a small class with a fixed reply,
 * while the encoder and the files are real. SaveImage starts work that goes on as frames are
 * stepped, so each test calls it, steps time and then reads Saving, LastStatus and the album's
 * list of questions.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Rendering;
using Orvo.Tests.Host;
using OrvoFramework.OrvoGame;

namespace Orvo.Tests.App.Games;

public sealed class HidloAlbumTests
{
    [Fact]
    public void Album_names_carry_the_time_on_the_twelve_hour_clock_and_no_character_a_desktop_refuses()
    {
        // The order is hour, minute, second, then day, month and two-digit year. 14:03:09 becomes
        // 02-03-09 with no mark for the afternoon, and noon stays 12 and does not become 00.
        Assert.Equal("02-03-09_05-01-26", ScreenshotManager.TimeStamp(new DateTime(2026, 1, 5, 14, 3, 9)));
        Assert.Equal("12-00-00_31-12-26", ScreenshotManager.TimeStamp(new DateTime(2026, 12, 31, 12, 0, 0)));
        Assert.Equal("2026-01-05T14-03-09+01-00", ScreenshotManager.SafeName("2026-01-05T14:03:09+01:00"));
        Assert.Equal("a-b-c-d", ScreenshotManager.SafeName("a/b\\c?d"));
    }

    /// <summary>What the album answers each time it is asked; the count of questions is kept.</summary>
    sealed class Album(int answer) : IAlbumPlugin
    {
        public List<string> Asked { get; } = [];

        public int AddImageToGallery(string path)
        {
            Asked.Add(path);
            return answer;
        }
    }

    /// <summary>
    /// The album and the encoder are provided before the manager is fetched. Instance wants a
    /// component as its caller, which is all Marker is for. Whoever calls this disposes the
    /// fixture.
    /// </summary>
    static (EngineFixture Run, ScreenshotManager Saver) Saver(IAlbumPlugin album)
    {
        var run = new EngineFixture();
        run.Platform.Provide(album).Provide<IImageEncoder>(new SkiaImageEncoder());
        var holder = run.Scene.Add(new SceneObject("Holder"));
        var caller = holder.Add(new Marker());
        return (run, ScreenshotManager.Instance(caller));
    }

    sealed class Marker : Component;

    static PixelImage Picture()
    {
        var image = new PixelImage(8, 4);
        Array.Fill(image.Pixels, (byte)200);
        return image;
    }

    [Fact]
    public void A_saved_picture_is_a_png_in_the_album_folder_and_the_album_is_asked_until_it_takes_it()
    {
        var album = new Album(1);
        var (run, saver) = Saver(album);
        using var _ = run;
        saver.SaveImage(Picture(), "pic", "Wobblekins Hidlo", ScreenshotManager.PngType);
        // Nothing has been stepped yet, so the save is still under way.
        Assert.True(saver.Saving);
        run.StepSeconds(1f);
        Assert.Equal((false, ScreenshotManager.SaveStatus.SAVED), (saver.Saving, saver.LastStatus));
        // An answer of 1 ends the asking, so the path is offered exactly once.
        var path = Assert.Single(album.Asked);
        Assert.Equal(Path.Combine(run.Platform.Files.DataFolder, "Wobblekins Hidlo", "pic.png"), path);
        // Decoding the file proves it is a real PNG of the right size; if decoding gave null, the
        // pair would be (0, 0) and the test would fail.
        Assert.Equal((8, 4), new SkiaImageDecoder().Decode(File.ReadAllBytes(path)) is { } png ? (png.Width, png.Height) : (0, 0));
    }

    [Fact]
    public void A_refusing_album_is_told_as_refused_and_a_silent_one_is_given_up_after_thirty_questions()
    {
        var refusing = new Album(2);
        var (run, saver) = Saver(refusing);
        using (run)
        {
            var told = new List<string>();
            saver.OnImageSaved += told.Add;
            saver.SaveImage(Picture(), "pic", "Album", ScreenshotManager.PngType);
            run.StepSeconds(1f);
            // Listeners are told of a refusal too, once, and receive the Denied text where they
            // might expect a path.
            Assert.Equal((ScreenshotManager.SaveStatus.DENIED, ScreenshotManager.Denied), (saver.LastStatus, Assert.Single(told)));
        }
        var silent = new Album(0);
        (run, saver) = Saver(silent);
        using (run)
        {
            saver.SaveImage(Picture(), "pic", "Album", ScreenshotManager.PngType);
            // Twenty seconds leave room for all the tries, and the count below shows that the
            // asking stops at MaxTries.
            run.StepSeconds(20f);
            Assert.Equal((false, ScreenshotManager.SaveStatus.TIMEOUT), (saver.Saving, saver.LastStatus));
            Assert.Equal(ScreenshotManager.MaxTries, silent.Asked.Count);
        }
    }

    [Fact]
    public void A_picture_that_cannot_be_written_is_logged_and_never_counted_as_saved()
    {
        var album = new Album(1);
        var (run, saver) = Saver(album);
        using var _ = run;
        // A file where the album's folder should be: nothing can be written into it.
        Directory.CreateDirectory(run.Platform.Files.DataFolder);
        File.WriteAllText(Path.Combine(run.Platform.Files.DataFolder, "Album"), "in the way");
        saver.SaveImage(Picture(), "pic", "Album", ScreenshotManager.PngType);
        // Sixty frames are stepped by hand: work outside the frame loop is settled first, so that
        // its failure is there for the routine to find when the runtime steps.
        for (var i = 0; i < 60; i++)
        {
            run.Runtime.Routines.SettleOutsideWork(TimeSpan.FromSeconds(10));
            run.Clock.Advance(TimeSpan.FromSeconds(EngineFixture.FrameSeconds));
            run.Runtime.Step(EngineFixture.FrameSeconds);
        }
        Assert.Equal((false, ScreenshotManager.SaveStatus.NOTSAVED), (saver.Saving, saver.LastStatus));
        // The album is asked after the file is written, so a failed write never reaches it.
        Assert.Empty(album.Asked);
        Assert.Contains(run.Runtime.Log.Errors, e => e.Contains("can't be written", StringComparison.Ordinal));
    }
}
