/*
 * Builds the animator graph for a node's ring from two bools, Glow and Highlight. Transitions
 * leave from any state and their conditions never overlap, so the bools alone pick the state, with
 * Glow winning when both are set.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Games.Likelings;

/// <summary>The Wobblekin node's animator: resting, glowing (its ring pulses, it may be chosen) and highlighted (its ring shows steady).</summary>
public static class NodeLook
{
    public const string Ring = "Ring";
    const float PulseSeconds = 1.2f;

    /// <summary>
    /// ChooseDirectionGroup sets both bools on an open node, so Highlight must be tested with Glow
    /// off. The pulse scales 0.9 at 0 s, 1.12 at 0.6 s and 0.9 at 1.2 s; equal ends keep the loop
    /// from jumping.
    /// </summary>
    public static AnimatorGraph Graph() => Animations.Graph("Rest")
        .Bool(QarvLikelings.CharacterNode.Highlight).Bool(QarvLikelings.CharacterNode.Glow)
        .State("Rest", Clip(0.3f, name: "Rest").Show(Ring, false))
        .State("Highlight", Clip(0.4f, name: "Highlight").Show(Ring, true).Scale(Ring, 0.6f, 1f))
        .State("Glow", Clip(PulseSeconds, loop: true, name: "Glow").Show(Ring, true)
            .Keys(Ring, Properties.Scale, new Key<System.Numerics.Vector3>(0f, new(0.9f), Ease.InOutSine),
                new Key<System.Numerics.Vector3>(PulseSeconds / 2f, new(1.12f), Ease.InOutSine), new Key<System.Numerics.Vector3>(PulseSeconds, new(0.9f))))
        .FromAny().When(QarvLikelings.CharacterNode.Glow).To("Glow")
        .FromAny().Unless(QarvLikelings.CharacterNode.Glow).When(QarvLikelings.CharacterNode.Highlight).To("Highlight")
        .FromAny().Unless(QarvLikelings.CharacterNode.Glow).Unless(QarvLikelings.CharacterNode.Highlight).To("Rest");
}
