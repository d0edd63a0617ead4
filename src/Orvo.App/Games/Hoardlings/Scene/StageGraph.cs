using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Hoardlings;

/// <summary>
/// The stage's own switches: which prop stands by the Nibbetkin (the Whirrlet, the ball, the teddy, the swing)
/// and the one-off moments (knocked over, feathers, the swing's pull and release). <see cref="StageProps"/>
/// shows the props; the moments play here.
/// </summary>
public static class StageGraph
{
    public const string WhirraBike = "WhirraBike", WhirraBikeSide = "WhirraBikeSide", SwingBall = "SwingBall", Teddybear = "Teddybear", SwingBounce = "SwingBounce";
    public const string KnockOver = "KnockOver", Leaves = "Leaves", CancelLeaves = "CancelLeaves", SwingBounceOff = "SwingBounceOff";
    public const string SwingBouncePull = "SwingBouncePull", SwingBounceRelease = "SwingBounceRelease";
    const string Idle = "Idle", Slot = "Slot";

    public static AnimatorGraph Make()
    {
        var graph = Graph(Idle).Bool(WhirraBike).Bool(WhirraBikeSide).Bool(SwingBall).Bool(Teddybear).Bool(SwingBounce)
            .State(Idle, Clip(1f, loop: true, name: Idle).Keys(Slot, Properties.Euler, new Key<Vector3>(0f, Vector3.Zero)))
            .State(KnockOver, Clip(1.6f, name: KnockOver).Keys(Slot, Properties.Euler,
                new Key<Vector3>(0f, Vector3.Zero), new Key<Vector3>(0.3f, new Vector3(0f, 0f, 35f), Ease.OutQuad), new Key<Vector3>(1.6f, Vector3.Zero, Ease.OutBack)));
        foreach (var moment in new[] { Leaves, CancelLeaves, SwingBounceOff, SwingBouncePull, SwingBounceRelease })
            graph = graph.Trigger(moment).State(moment, Clip(0.1f, name: moment)).FromAny().On(moment).To(moment).From(moment).AtEnd().To(Idle);
        return graph.Trigger(KnockOver).FromAny().On(KnockOver).To(KnockOver).From(KnockOver).AtEnd().To(Idle);
    }
}
