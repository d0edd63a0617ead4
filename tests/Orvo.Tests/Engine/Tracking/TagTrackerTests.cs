/*
 * Runs a TagTracker inside a stepped engine on one picture fed again and again, and measures what
 * its calls allocate. TagFrame picks a picture the recogniser can read, and the Reader component's
 * routine reads it, waits, takes the markers and keeps the counts that the test checks.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.Tracking;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Tracking;

public sealed class TagTrackerTests
{
    [Fact]
    public void A_camera_read_every_frame_finds_its_tag_on_a_stepped_host_and_allocates_nothing_on_the_frame_once_held()
    {
        var pattern = MarkerPattern.Tags[0];
        var frame = TagFrame(pattern);
        using var run = new EngineFixture();
        var reader = run.Scene.Add(new SceneObject("Camera")).Add(new Reader(new TagTracker([pattern]), frame));

        // Each frame's reading ends between frames on a stepped host, so the tag is held after two frames.
        run.Step(TagTracker.FramesToFind + 1);
        Assert.Equal(pattern.Name, Assert.Single(reader.Tracker.Tags).Name);
        Assert.Equal(1, reader.Found);

        // Cleared once the tag is held, so what finding it allocated isn't counted.
        reader.Bytes = 0;
        run.Step(30);
        // Readings isn't cleared with Bytes, so this takes in the first steps too. It shows the
        // routine kept reading, and didn't allocate nothing by standing still.
        Assert.Equal(33, reader.Readings);
        Assert.Equal(0, reader.Bytes);
        Assert.Equal(1, reader.Found);
    }

    static PixelImage TagFrame(MarkerPattern pattern)
    {
        var recogniser = new MarkerRecogniser([pattern]);
        // Seeds are tried in order, so the same picture is chosen on each run while the recogniser
        // and the generator stay the same.
        for (var seed = 0; ; seed++)
        {
            var synthetic = new SyntheticFrame(seed, pattern, new FrameConditions());
            if (recogniser.Find(synthetic.Pixels, (int)synthetic.Size.X, (int)synthetic.Size.Y).Count == 1)
            {
                var image = new PixelImage((int)synthetic.Size.X, (int)synthetic.Size.Y);
                synthetic.Pixels.CopyTo(image.Pixels, 0);
                return image;
            }
        }
    }

    /// <summary>Reads the same picture as a new camera frame every frame, as a scan screen does.</summary>
    sealed class Reader(TagTracker tracker, PixelImage frame) : Component
    {
        public TagTracker Tracker => tracker;

        public int Found, Readings;

        /// <summary>
        /// Counts this thread's allocations within Read and Take alone; work on other threads isn't
        /// seen.
        /// </summary>
        public long Bytes;

        protected override void OnCreated()
        {
            tracker.Found += _ => Found++;
            StartRoutine(Follow());
        }

        IEnumerator<Wait?> Follow()
        {
            while (true)
            {
                frame.Changed();
                var before = GC.GetAllocatedBytesForCurrentThread();
                var reading = tracker.Read(frame);
                Bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                Assert.NotNull(reading);
                yield return reading;
                // Measured afresh after the wait, or whatever the engine allocated between the two
                // calls would be charged to the tracker.
                before = GC.GetAllocatedBytesForCurrentThread();
                tracker.Take(tracker.Markers!, frame.Width, frame.Height);
                Bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                Readings++;
            }
        }
    }
}
