using Orvo.Engine.Drawing;
using Orvo.Engine.Routines;

namespace Orvo.Engine.Tracking;

/// <summary>
/// Follows the markers in a stream of camera frames. Each frame is copied and read on a worker thread, one at a
/// time, so the frame never waits for the reading, and through one kept reading, so reading every frame makes
/// nothing new on the frame's thread. A marker counts as found once it has been seen in <see cref="FramesToFind"/>
/// readings running, and as lost once it has been missed in <see cref="FramesToLose"/>, so a blurred frame or a
/// passing hand neither raises nor drops a tag.
/// </summary>
public sealed class TagTracker(IReadOnlyList<MarkerPattern> patterns, float verticalFieldOfView = TagTracker.FieldOfView)
{
    public const float FieldOfView = 60f;
    public const int FramesToFind = 2, FramesToLose = 4;

    readonly Reading reading = new(new MarkerRecogniser(patterns));
    readonly Dictionary<string, (int Seen, int Missed, TrackedTag? Last)> counts = [];
    readonly List<TrackedTag> held = [];
    int lastVersion = -1;
    PixelImage? lastImage;

    /// <summary>The markers found now, steadied.</summary>
    public IReadOnlyList<TrackedTag> Tags => held;

    /// <summary>Raised with a marker's name when it becomes found, and when it becomes lost.</summary>
    public event Action<TrackedTag>? Found, Lost;

    /// <summary>
    /// Starts reading a frame that hasn't been read yet, giving the wait to yield until <see cref="Markers"/>
    /// holds what it found; null when there is no new frame, or the last reading hasn't ended.
    /// </summary>
    public Wait? Read(PixelImage? frame)
    {
        if (frame is null || (ReferenceEquals(frame, lastImage) && frame.Version == lastVersion) || !reading.IsCompleted)
            return null;
        (lastImage, lastVersion) = (frame, frame.Version);
        return reading.Start(frame);
    }

    /// <summary>What the last reading found; null while it runs, or when it failed.</summary>
    public IReadOnlyList<Marker>? Markers => reading.IsCompleted && reading.Error is null ? reading.Found : null;

    /// <summary>Takes in one reading, on the frame's thread, and raises what it changes.</summary>
    public void Take(IReadOnlyList<Marker> markers, int width, int height)
    {
        var focal = height / 2f / MathF.Tan(verticalFieldOfView * MathF.PI / 360f);
        var size = new Vector2(width, height);
        // Readings come every frame, so the lookups below are loops that allocate nothing.
        for (var p = 0; p < patterns.Count; p++)
        {
            var pattern = patterns[p];
            var seen = default(Marker);
            for (var m = 0; m < markers.Count; m++)
            {
                if (markers[m].Pattern.Name == pattern.Name)
                {
                    seen = markers[m];
                    break;
                }
            }
            counts.TryGetValue(pattern.Name, out var count);
            var isHeld = HeldIndex(pattern.Name);
            if (seen.Pattern is not null)
            {
                var pose = MarkerPose.Estimate(seen.Corners, size, focal, previous: count.Last?.Pose.Rotation);
                var tag = new TrackedTag(pattern.Name, seen.Corners, pose);
                count = (count.Seen + 1, 0, tag);
                if (isHeld >= 0)
                    held[isHeld] = tag;
                else if (count.Seen >= FramesToFind)
                {
                    held.Add(tag);
                    Found?.Invoke(tag);
                }
            }
            else
            {
                count = (0, count.Missed + 1, count.Last);
                if (isHeld >= 0 && count.Missed >= FramesToLose)
                {
                    var gone = held[isHeld];
                    held.RemoveAt(isHeld);
                    Lost?.Invoke(gone);
                }
            }
            counts[pattern.Name] = count;
        }
    }

    int HeldIndex(string name)
    {
        for (var i = 0; i < held.Count; i++)
        {
            if (held[i].Name == name)
                return i;
        }
        return -1;
    }

    /// <summary>One kept reading: the frame's pixels copied into a buffer of its own, then read on a worker.</summary>
    sealed class Reading(MarkerRecogniser recogniser) : RepeatedWork
    {
        byte[] buffer = [];
        int width, height;

        public IReadOnlyList<Marker> Found { get; private set; } = [];

        public Wait Start(PixelImage frame)
        {
            if (buffer.Length != frame.Pixels.Length)
                buffer = new byte[frame.Pixels.Length];
            frame.Pixels.CopyTo(buffer, 0);
            (width, height) = (frame.Width, frame.Height);
            return Start();
        }

        protected override void Run() => Found = recogniser.Find(buffer, width, height);
    }

    /// <summary>Forgets every marker without raising anything, as when the camera closes.</summary>
    public void Clear()
    {
        counts.Clear();
        held.Clear();
        lastImage = null;
    }
}
