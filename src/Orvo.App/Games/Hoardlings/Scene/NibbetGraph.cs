using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Hoardlings;

/// <summary>
/// The moves of a Nibbetkin on the stage, on the object that carries its rig: a jump for each reaction, a
/// wiggle while it reacts, a dip and spring on the swing, and sleep. Heights are offsets from where the
/// stage's layout rests the rig, so a move always lands back on that place.
/// </summary>
public static class NibbetGraph
{
    public const string Reaction = "Reaction", IsReacting = "IsReacting", SwingBounce = "SwingBounce", SwingBounceNext = "SwingBounceNext";
    public const string Sleep = "Sleep", EyesClosed = "EyesClosed";
    const string Idle = "Idle", Jump = "Jump", Wiggle = "Wiggle", Dip = "Dip", Spring = "Spring", Asleep = "Asleep";
    const string Rig = "Rig";

    public static AnimatorGraph Make() => Graph(Idle)
        .Trigger(Reaction).Trigger(SwingBounce).Trigger(SwingBounceNext).Bool(IsReacting).Bool(Sleep).Bool(EyesClosed)
        .State(Idle, Clip(1f, loop: true, name: Idle).Keys(Rig, Properties.Scale, K(0f, Vector3.One)))
        .State(Jump, Clip(0.45f, name: Jump).Keys(Rig, Properties.AnchoredPosition, K(0f, Vector2.Zero), K(0.18f, new Vector2(0f, 60f), Ease.OutQuad), K(0.45f, Vector2.Zero, Ease.InQuad)))
        .State(Wiggle, Clip(0.4f, loop: true, name: Wiggle).Keys(Rig, Properties.Euler, K(0f, Vector3.Zero), K(0.1f, new Vector3(0f, 0f, 8f)), K(0.3f, new Vector3(0f, 0f, -8f)), K(0.4f, Vector3.Zero)))
        .State(Dip, Clip(0.3f, name: Dip).Keys(Rig, Properties.AnchoredPosition, K(0f, Vector2.Zero), K(0.3f, new Vector2(0f, -50f), Ease.OutQuad)))
        .State(Spring, Clip(1.2f, name: Spring).Keys(Rig, Properties.AnchoredPosition, K(0f, new Vector2(0f, -50f)), K(0.4f, new Vector2(0f, 140f), Ease.OutQuad), K(0.9f, Vector2.Zero, Ease.OutBack)))
        .State(Asleep, Clip(2.4f, loop: true, name: Asleep).Keys(Rig, Properties.Scale, K(0f, Vector3.One), K(1.2f, new Vector3(1.04f, 0.96f, 1f), Ease.InOutSine), K(2.4f, Vector3.One, Ease.InOutSine)))
        .FromAny().On(Reaction).To(Jump)
        .From(Jump).AtEnd().To(Idle)
        .FromAny().On(SwingBounce).To(Dip)
        .FromAny().On(SwingBounceNext).To(Spring)
        .From(Spring).AtEnd().To(Idle)
        .From(Idle).When(Sleep).To(Asleep)
        .From(Asleep).Unless(Sleep).To(Idle)
        .From(Idle).When(IsReacting).To(Wiggle)
        .From(Wiggle).Unless(IsReacting).To(Idle);

    static Key<T> K<T>(float time, T value, Ease ease = Ease.Linear) => new(time, value, ease);
}
