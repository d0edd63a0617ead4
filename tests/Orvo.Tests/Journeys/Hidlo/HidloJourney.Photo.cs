/*
 * Drives the hide-and-seek test from the countdown dial to a PNG read back out of the album
 * folder. PhotoRound calls SetTheDial, TakePhotos, Decorate and SaveToAlbum in that order, and
 * each leaves the game in the state the next one starts from, so they can't be reordered or run
 * alone. Decorate returns where the crown and two controls lay, and SaveToAlbum returns the
 * decoded picture. CheckPicture then looks at those same points in that picture.
 */
using Orvo.App.Games.Hidlo.Panels;
using Orvo.App.Games.Hidlo.Scene;
using Orvo.Engine.Drawing;
using Orvo.Engine.Input;
using Orvo.Engine.Scenes;
using Orvo.Rendering;
using Orvo.Rendering.Pictures;
using Orvo.Tests.Host;
using OrvoFramework.OrvoGame;
using S = Orvo.App.Games.Hidlo.QarvHidloGameStates;

namespace Orvo.Tests.Journeys.Hidlo;

/// <summary>The journey's middle: the dial, the photos, the stickers and the album.</summary>
public static partial class HidloJourney
{
    /// <summary>
    /// Expects the HidingTimer panel to be showing already, and ends by tapping Ready, which must
    /// stop the count and lead on to the camera.
    /// </summary>
    static void SetTheDial(JourneyRun run)
    {
        var timer = run.Fixture.Ui.Find("Panel-HidingTimer").Require<HidingTimer>();
        run.Shot("timer");
        run.Fixture.Ui.Tap(TimerPanel.Plus);
        Assert.Equal(15f, timer.secondsToHide);
        for (var i = 0; i < 3; i++)
            run.Fixture.Ui.Tap(TimerPanel.Minus);
        Assert.Equal(timer.minSeconds, timer.secondsToHide);
        // A quarter turn of the dial is a quarter of the minute; lifting the finger starts the count.
        run.Fixture.Ui.Drag(TimerPanel.DialName, new Vector2(120f, 0f));
        Assert.Equal(15f, timer.secondsToHide, 0.5f);
        Assert.True(timer.running);
        run.StepSeconds(2.1f);
        // The drag left about 15 seconds and 2.1 have run, so about 12.9 remain, which the dial
        // shows as 13.
        Assert.Equal("13", timer.timerText.Value);
        run.Shot("counting");
        run.Fixture.Ui.Tap(TimerPanel.Ready);
        Assert.False(timer.running);
    }

    static void TakePhotos(JourneyRun run, Scanning.DrawnCamera camera)
    {
        // The first take is sent back with Retake, which must bring the camera state round again;
        // the second stays under review for the size check below.
        for (var take = 1; take <= 2; take++)
        {
            HidloRoad.WaitFor(run, S.TakePicture);
            run.StepSeconds(0.5f);
            Assert.Equal(0, camera.Current);
            if (take == 1)
                run.Shot("camera");
            run.Fixture.Ui.Tap(CameraPanels.Shutter);
            HidloRoad.WaitFor(run, S.ReviewPicture);
            // The camera must be let go once the picture is taken: Current is 0 while the
            // viewfinder is up and -1 during review.
            Assert.Equal(-1, camera.Current);
            if (take == 1)
            {
                run.Shot("review");
                run.Fixture.Ui.Tap(CameraPanels.Retake);
            }
        }
        var controller = HidloRoad.View(run).controller;
        var size = controller.takenPicturePixelSize;
        // The photo is kept as bare pixels, four bytes each with no header, so a 100 by 50 picture
        // would be exactly 20,000 bytes.
        Assert.Equal((long)(size.X * size.Y * 4), new FileInfo(controller.GetPhotoDataPath()).Length);
        run.Fixture.Ui.Tap(CameraPanels.Keep);
    }

    static Marks Decorate(JourneyRun run)
    {
        HidloRoad.WaitFor(run, S.CustomizePicture);
        run.Shot("tray");
        run.Fixture.Ui.Drag(CustomizePanel.CellPrefix + "crown", new Vector2(60f, 300f), frames: 12);
        var crown = Assert.Single(Stickers(run));
        Assert.Equal(1.5f, crown.Object.Transform.LocalScale.X, 0.01f);

        // A second one comes out and goes straight back: dropped on the tray, it is gone.
        var heart = UiDriver.CentreOf(run.Fixture.Ui.Find(CustomizePanel.CellPrefix + "heart"));
        // The hint shows only during a drag, so it is checked from the callback, while the finger
        // is still down over the tray.
        DragThrough(run, () =>
        {
            Assert.True(run.Fixture.Ui.Find("DropHere").ActiveInHierarchy);
            run.Shot("drop-back");
        }, heart, heart + new Vector2(0f, 260f), heart);
        Assert.Single(Stickers(run));
        // The hint is expected to be hidden by now, so the search has to include inactive objects
        // to reach it.
        Assert.False(run.Fixture.Ui.Find(CustomizePanel.Tray).FindDeep("DropHere", includeInactive: true)!.ActiveSelf);

        // The mouse's stand-ins: dragging, the wheel pinches the crown bigger, and with Shift it twists.
        var mouse = run.Runtime.Service<StandIns>();
        var at = new Vector2(crown.Object.Transform.Position.X, crown.Object.Transform.Position.Y);
        mouse.PointerDown(MouseButton.Left, at);
        run.Step();
        mouse.PointerMove(at + new Vector2(-40f, 10f));
        run.Step(2);
        // The first notch puts the pinch finger down; the next ones spread it.
        mouse.Wheel(1f);
        run.Step();
        mouse.Wheel(3f);
        run.Step(2);
        // Shift is held for these two notches alone, which must bring the crown to 30 degrees; it
        // is released before the last move.
        mouse.KeyDown(Key.Shift);
        mouse.Wheel(2f);
        run.Step(2);
        mouse.KeyUp(Key.Shift);
        mouse.PointerMove(at + new Vector2(-60f, 0f));
        run.Step(2);
        mouse.PointerUp(MouseButton.Left, at + new Vector2(-60f, 0f));
        run.Step(2);
        Assert.True(crown.Object.Transform.LocalScale.X > 1.6f, $"The crown is at scale {crown.Object.Transform.LocalScale.X}.");
        Assert.Equal(30f, crown.Object.Transform.LocalEuler.Z, 1f);

        run.Fixture.Ui.Tap(CustomizePanel.NextThemeButton);
        // PhotoRound picked theme 1, so one step on gives 2. Stepping back restores the first
        // choice before the picture is saved.
        Assert.Equal(2, HidloRoad.View(run).controller.themeSelectedIndex);
        run.Fixture.Ui.Tap(CustomizePanel.PreviousThemeButton);
        run.StepSeconds(0.5f);
        run.Shot("decorated");
        // Read again here because the mouse drag has moved the crown since it was dropped. The
        // controls are measured now too, while their panel is still up.
        var placed = new Vector2(crown.Object.Transform.Position.X, crown.Object.Transform.Position.Y);
        return new Marks(placed, UiDriver.CentreOf(run.Fixture.Ui.Find(CustomizePanel.Done)), UiDriver.CentreOf(run.Fixture.Ui.Find(CustomizePanel.Tray)));
    }

    /// <summary>Where, on the screen, the crown and two of the controls were while decorating.</summary>
    sealed record Marks(Vector2 Sticker, Vector2 Done, Vector2 Tray);

    /// <summary>A finger goes down, passes through the points a frame each, and lifts at the last, once <paramref name="beforeLift"/> has looked.</summary>
    static void DragThrough(JourneyRun run, Action beforeLift, Vector2 from, params Vector2[] through)
    {
        const int finger = 900, frames = 8;
        var input = run.Runtime.Input;
        input.TouchDown(finger, from);
        run.Step();
        var last = from;
        foreach (var to in through)
        {
            for (var i = 1; i <= frames; i++)
            {
                // With 8 frames a leg, the heart's 260 upward goes in steps of 32.5, and the last
                // step lands exactly on the point. Without the float cast, integer division would
                // hold the finger still until the eighth frame.
                input.TouchMove(finger, Vector2.Lerp(last, to, i / (float)frames));
                run.Step();
            }
            last = to;
        }
        beforeLift();
        input.TouchUp(finger, last);
        run.Step();
    }

    /// <summary>The picture goes to the album, painted for real even in a run that draws nothing else.</summary>
    static PixelImage SaveToAlbum(JourneyRun run, string album)
    {
        // Null when the run already has graphics, which are then left alone. Otherwise a raster
        // one is lent for the save, and must be in place before Done is tapped.
        var painted = run.Runtime.Graphics is null ? new RasterGraphics((PictureLibrary)run.Runtime.Pictures!, run.Runtime.Log) : null;
        if (painted is not null)
            run.Runtime.Graphics = painted;
        try
        {
            run.Fixture.Ui.Tap(CustomizePanel.Done);
            HidloRoad.WaitFor(run, S.SavedPicture);
            var saver = ScreenshotManager.Instance(HidloRoad.View(run));
            // LastStatus means something only once Saving has ended, so the wait comes before the
            // check.
            run.Fixture.Ui.WaitUntil(() => !saver.Saving, 300, "the album's answer");
            Assert.Equal(ScreenshotManager.SaveStatus.SAVED, saver.LastStatus);
        }
        finally
        {
            // Runs even when an assertion above fails. The runtime lets go of the graphics before
            // they are disposed, so no later step draws on a disposed object.
            if (painted is not null)
            {
                run.Runtime.Graphics = null;
                painted.Dispose();
            }
        }
        run.StepSeconds(1f);
        run.Shot("saved");
        Assert.Equal(SavedPicture.SavedKey, run.Fixture.Ui.Find("Panel-SavedPicture").Require<SavedPicture>().shownKey);
        // The album folder starts empty for this test, so exactly one PNG also proves the retaken
        // photo was never saved there.
        var file = Assert.Single(Directory.GetFiles(album, "*.png"));
        return new SkiaImageDecoder().Decode(File.ReadAllBytes(file)) ?? throw new Xunit.Sdk.XunitException($"{file} is no PNG.");
    }
}
