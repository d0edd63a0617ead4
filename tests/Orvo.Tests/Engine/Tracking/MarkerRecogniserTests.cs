/*
 * Checks that markers are recognised in pictures and that their position and rotation are
 * estimated. SyntheticFrame makes a picture from a seed, a pattern and a set of conditions, and
 * supplies the pose to compare with. Find passes its pixels to the recogniser, and
 * MarkerPose.Estimate turns the corners found into a pose. Two further tests give Estimate
 * hand-made corners, so their expected poses can be worked out on paper.
 */
using Orvo.Engine.Tracking;

namespace Orvo.Tests.Engine.Tracking;

public class MarkerRecogniserTests
{
    const int Frames = 48;

    static readonly Dictionary<string, FrameConditions> Conditions = new()
    {
        ["ordinary"] = new(),
        ["smallest and steepest"] = new(LargestSide: 44, LeastTilt: 50, ThinnestMargin: 0.25f),
        ["dim and shaken"] = new(LargestSide: 100, MostBlur: 2, MostShake: 4, MostNoise: 11, DimmestLight: 0.2f, DeepestShadow: 0.55f),
        ["close up"] = new(SmallestSide: 150, LargestSide: 300, MostBlur: 4, MostShake: 8, Width: 483, Height: 641),
        ["outdoors"] = new(MostBlur: 2, MostShake: 5, MostNoise: 10, DimmestLight: 0.2f, DeepestShadow: 0.6f, Outdoors: true),
        ["outdoors, small and steep"] = new(LargestSide: 60, LeastTilt: 35, MostShake: 3, Outdoors: true),
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the frames of one case share
    /// a recogniser while separate cases do not.
    /// </summary>
    readonly MarkerRecogniser recogniser = new(MarkerPattern.Tags);

    /// <summary>
    /// Passes names alone to the theory, and the test body looks up the conditions by name.
    /// </summary>
    public static TheoryData<string> ConditionNames => [.. Conditions.Keys];

    [Theory]
    [MemberData(nameof(ConditionNames))]
    public void FindsTheTagAndItsPose(string conditions)
    {
        int found = 0, wellPlaced = 0;
        for (var seed = 0; seed < Frames; seed++)
        {
            var pattern = Tag(seed);
            var frame = new SyntheticFrame(seed, pattern, Conditions[conditions]);
            var markers = Find(frame);
            // A missed frame merely lowers the count, whereas a second marker or a wrong pattern
            // fails the test at once.
            if (markers.Count == 0)
                continue;

            var marker = Assert.Single(markers);
            Assert.Equal(pattern, marker.Pattern);
            found++;
            var pose = MarkerPose.Estimate(marker.Corners, frame.Size, SyntheticFrame.FocalLength);
            // The error is a share of the true distance: for a marker 2 units away, 0.04 allows
            // 0.08 units.
            var offset = Vector3.Distance(pose.Position, frame.Pose.Position) / frame.Pose.Position.Length();
            if (offset < 0.04f && DegreesBetween(pose.Rotation, frame.Pose.Rotation) < 6)
                wellPlaced++;
        }
        // 48 * 0.99 is 47.52, so all 48 frames must be found, and 48 * 0.93 is 44.64, so at least
        // 45 must be well placed.
        Assert.InRange(found, Frames * 0.99, Frames);
        Assert.InRange(wellPlaced, Frames * 0.93, Frames);
    }

    [Fact]
    public void FindsNothingInClutterOrInAMarkerThatIsOneCellOff()
    {
        for (var seed = 0; seed < Frames; seed++)
        {
            // Flips one bit of a real tag. The shift is worked out first, as seed / 6 % 16: seeds
            // 0 to 5 flip bit 0 and seeds 42 to 47 flip bit 7.
            var nearMiss = new MarkerPattern("near miss", (ushort)(Tag(seed).Bits ^ 1 << seed / 6 % 16));
            Assert.Empty(Find(new SyntheticFrame(seed, nearMiss, Conditions["dim and shaken"])));
            Assert.Empty(Find(new SyntheticFrame(seed, pattern: null, Conditions["outdoors"])));
            Assert.Empty(Find(new SyntheticFrame(seed, nearMiss, Conditions["outdoors, small and steep"])));
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(25, 1001)]
    public void APictureOfAnySizeIsSafe(int width, int height)
    {
        // Four bytes a pixel, so the 0 by 0 case passes an empty array. The fixed seed repeats the
        // same grain on each run.
        var grain = new byte[width * height * 4];
        new Random(1).NextBytes(grain);
        Assert.Empty(recogniser.Find(grain, width, height));
    }

    [Fact]
    public void AnUprightMarkerHasNoRotationAndLiesWhereItIsSeen()
    {
        // The sides are 60 pixels, so a marker 0.1 wide at focal length 600 is 600 * 0.1 / 60 = 1
        // away. Its centre (430, 130) is 110 pixels right of and 110 above the picture's centre
        // (320, 240), hence 110 / 600 on both axes, with Y pointing up.
        var upperRight = new Quad(new(400, 100), new(460, 100), new(460, 160), new(400, 160));

        var pose = MarkerPose.Estimate(upperRight, new Vector2(640, 480), focalLength: 600, side: 0.1f);

        Assert.InRange(Vector3.Distance(new Vector3(110 / 600f, 110 / 600f, 1), pose.Position), 0, 0.001f);
        Assert.InRange(DegreesBetween(Quaternion.Identity, pose.Rotation), 0, 0.5f);
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(-0.6f)]
    public void TheLastFrameSettlesWhichWayAFarMarkerLeans(float lean)
    {
        // A centred rectangle 32 wide and 40 high suggests a lean of about acos(0.8), or 37
        // degrees, but looks the same leaning either way. The previous rotation of 0.6 radians,
        // about 34 degrees, has to decide the sign.
        var foreshortened = new Quad(new(304, 220), new(336, 220), new(336, 260), new(304, 260));
        var previous = Quaternion.CreateFromAxisAngle(Vector3.UnitY, lean);

        var pose = MarkerPose.Estimate(foreshortened, new Vector2(640, 480), focalLength: 600, previous: previous);

        Assert.InRange(DegreesBetween(previous, pose.Rotation), 0, 5);
    }

    IReadOnlyList<Marker> Find(SyntheticFrame frame) => recogniser.Find(frame.Pixels, (int)frame.Size.X, (int)frame.Size.Y);

    static MarkerPattern Tag(int seed) => MarkerPattern.Tags[seed % MarkerPattern.Tags.Count];

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence Abs. Min keeps a dot product
    /// rounded to just above 1 from making Acos return NaN. The dot product gives the cosine of
    /// half the angle, hence the doubling.
    /// </summary>
    static float DegreesBetween(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(a, b)))));
}
