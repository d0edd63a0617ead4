using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using static Orvo.Engine.Animation.Properties;

namespace Orvo.App.Kit.Cast;

/// <summary>
/// The motions every character shares, as clips on the joints of its rig. Each starts and ends at rest, and the
/// idle one holds every joint the others move, so any motion blends back into it. A part a character lacks is skipped.
/// </summary>
public static class Motions
{
    public const string Body = "Body";
    public const string ArmLeft = "Body/ArmLeft";
    public const string ArmRight = "Body/ArmRight";
    public const string EarLeft = "Body/EarLeft";
    public const string EarRight = "Body/EarRight";
    public const string Tail = "Body/Tail";
    public const string Shadow = "Shadow";

    /// <summary>How far a roly-poly leans each way as it rocks, in degrees.</summary>
    const float Rock = 4f;

    /// <summary>How high a hop goes, in art units.</summary>
    const float HopHeight = 70f;

    /// <summary>How far arms are raised to cheer, in degrees from rest: enough for arms that hang, and not so far that
    /// arms already waving go behind the head.</summary>
    const float ArmsUp = 45f;

    /// <summary>How far raised arms shake back and forth while cheering.</summary>
    const float ArmsShake = 15f;

    static readonly Vector3 Rest = Vector3.One;

    /// <summary>A clip every rig plays: ears and tails are parts only some characters have.</summary>
    static AnimationClip Shared(float length, bool loop = false, string name = "") =>
        Animations.Clip(length, loop, name).Optional(EarLeft, EarRight, Tail);
    static readonly Vector3 Squat = new(1.1f, 0.88f, 1f);
    static readonly Vector3 Stretch = new(0.94f, 1.08f, 1f);

    public static AnimationClip Idle() => Shared(2.4f, loop: true, name: "Idle")
        .Keys(Body, Spin, K(0f, 0f), K(0.6f, Rock, Ease.OutSine), K(1.2f, 0f, Ease.InSine), K(1.8f, -Rock, Ease.OutSine), K(2.4f, 0f, Ease.InSine))
        .Keys(Body, Scale, K(0f, Rest), K(1.2f, new Vector3(1.015f, 0.985f, 1f), Ease.InOutSine), K(2.4f, Rest, Ease.InOutSine))
        .Keys(Body, LocalPosition, K(0f, Vector3.Zero))
        .Keys(ArmLeft, Spin, K(0f, 0f), K(1.2f, -6f, Ease.InOutSine), K(2.4f, 0f, Ease.InOutSine))
        .Keys(ArmRight, Spin, K(0f, 0f), K(1.2f, 6f, Ease.InOutSine), K(2.4f, 0f, Ease.InOutSine))
        .Keys(EarLeft, Spin, K(0f, 0f), K(1.8f, 5f, Ease.InOutSine), K(2.4f, 0f, Ease.InOutSine))
        .Keys(EarRight, Spin, K(0f, 0f), K(0.6f, -5f, Ease.InOutSine), K(2.4f, 0f, Ease.InOutSine))
        .Keys(Tail, Spin, K(0f, 0f), K(1.2f, 8f, Ease.InOutSine), K(2.4f, 0f, Ease.InOutSine))
        .Keys(Shadow, Scale, K(0f, Rest))
        .Event(0.01f, "rest", a => FaceOf(a)?.Rest());

    public static AnimationClip Cheer() => Shared(1.1f, name: "Cheer")
        .Event(0.01f, "happy", a => FaceOf(a)?.Show(EyesShape.Happy, MouthShape.Open))
        .Keys(Body, Scale, K(0f, Rest), K(0.15f, Squat, Ease.OutQuad), K(0.4f, Stretch, Ease.OutQuad), K(0.7f, Squat, Ease.InQuad), K(1.1f, Rest, Ease.OutBack))
        .Keys(Body, LocalPosition, K(0f, Vector3.Zero), K(0.15f, Vector3.Zero), K(0.42f, Up(HopHeight * 0.6f), Ease.OutQuad), K(0.7f, Vector3.Zero, Ease.InQuad))
        .Keys(ArmLeft, Spin, K(0f, 0f), K(0.3f, -ArmsUp, Ease.OutBack), K(0.55f, ArmsShake - ArmsUp, Ease.InOutSine), K(0.8f, -ArmsUp, Ease.InOutSine), K(1.1f, 0f, Ease.InOutSine))
        .Keys(ArmRight, Spin, K(0f, 0f), K(0.3f, ArmsUp, Ease.OutBack), K(0.55f, ArmsUp - ArmsShake, Ease.InOutSine), K(0.8f, ArmsUp, Ease.InOutSine), K(1.1f, 0f, Ease.InOutSine))
        .Keys(Shadow, Scale, K(0f, Rest), K(0.42f, new Vector3(0.75f, 0.75f, 1f), Ease.OutQuad), K(0.7f, Rest, Ease.InQuad));

    public static AnimationClip Talk() => Shared(0.8f, loop: true, name: "Talk")
        .Event(0.01f, "open", a => FaceOf(a)?.Say(MouthShape.Open))
        .Event(0.2f, "round", a => FaceOf(a)?.Say(MouthShape.Round))
        .Event(0.4f, "smile", a => FaceOf(a)?.Say(MouthShape.Smile))
        .Event(0.6f, "open", a => FaceOf(a)?.Say(MouthShape.Open))
        .Keys(Body, Spin, K(0f, 0f), K(0.2f, 2f, Ease.OutSine), K(0.6f, -2f, Ease.InOutSine), K(0.8f, 0f, Ease.InSine))
        .Keys(Body, Scale, K(0f, Rest), K(0.2f, new Vector3(0.98f, 1.03f, 1f)), K(0.4f, Rest), K(0.6f, new Vector3(0.98f, 1.03f, 1f)), K(0.8f, Rest))
        .Keys(ArmRight, Spin, K(0f, 0f), K(0.4f, 20f, Ease.InOutSine), K(0.8f, 0f, Ease.InOutSine));

    public static AnimationClip Sad() => Shared(1.6f, loop: true, name: "Sad")
        .Event(0.01f, "sad", a => FaceOf(a)?.Show(EyesShape.Sad, MouthShape.Sad))
        .Keys(Body, Spin, K(0f, -3f), K(0.8f, -5f, Ease.InOutSine), K(1.6f, -3f, Ease.InOutSine))
        .Keys(Body, Scale, K(0f, new Vector3(1.03f, 0.95f, 1f)))
        .Keys(ArmLeft, Spin, K(0f, 18f))
        .Keys(ArmRight, Spin, K(0f, -18f))
        .Keys(EarLeft, Spin, K(0f, 14f))
        .Keys(EarRight, Spin, K(0f, -14f));

    public static AnimationClip Sleep() => Shared(3f, loop: true, name: "Sleep")
        .Event(0.01f, "asleep", a => FaceOf(a)?.Show(EyesShape.Shut, MouthShape.Round))
        .Keys(Body, Spin, K(0f, 7f))
        .Keys(Body, Scale, K(0f, Rest), K(1.5f, new Vector3(1.04f, 0.97f, 1f), Ease.InOutSine), K(3f, Rest, Ease.InOutSine))
        .Keys(ArmLeft, Spin, K(0f, 10f))
        .Keys(ArmRight, Spin, K(0f, -10f));

    public static AnimationClip Wave() => Shared(1.4f, name: "Wave")
        .Event(0.01f, "smile", a => FaceOf(a)?.Show(EyesShape.Happy, MouthShape.Open))
        .Keys(Body, Spin, K(0f, 0f), K(0.3f, 4f, Ease.OutSine), K(1.1f, 4f), K(1.4f, 0f, Ease.InOutSine))
        .Keys(ArmRight, Spin, K(0f, 0f), K(0.25f, 60f, Ease.OutBack), K(0.5f, 30f, Ease.InOutSine), K(0.75f, 60f, Ease.InOutSine),
            K(1f, 30f, Ease.InOutSine), K(1.15f, 55f, Ease.InOutSine), K(1.4f, 0f, Ease.InOutSine));

    public static AnimationClip Hop() => Shared(0.8f, name: "Hop")
        .Keys(Body, Scale, K(0f, Rest), K(0.12f, Squat, Ease.OutQuad), K(0.3f, Stretch, Ease.OutQuad), K(0.55f, Rest), K(0.62f, Squat, Ease.OutQuad), K(0.8f, Rest, Ease.OutBack))
        .Keys(Body, LocalPosition, K(0f, Vector3.Zero), K(0.12f, Vector3.Zero), K(0.36f, Up(HopHeight), Ease.OutQuad), K(0.6f, Vector3.Zero, Ease.InQuad))
        .Keys(Shadow, Scale, K(0f, Rest), K(0.36f, new Vector3(0.65f, 0.65f, 1f), Ease.OutQuad), K(0.6f, Rest, Ease.InQuad));

    /// <summary>A loop of its own layer, so a character blinks whatever else it does.</summary>
    public static AnimationClip Blink() => Shared(3.7f, loop: true, name: "Blink")
        .Event(2.9f, "blink", a => FaceOf(a)?.Blink())
        .Event(3.4f, "blink", a => FaceOf(a)?.Blink());

    static Key<float> K(float time, float value, Ease ease = Ease.Linear) => new(time, value, ease);

    static Key<Vector3> K(float time, Vector3 value, Ease ease = Ease.Linear) => new(time, value, ease);

    static Vector3 Up(float height) => new(0f, height, 0f);

    static Face? FaceOf(Animator animator) => animator.Object.Get<Face>();
}
