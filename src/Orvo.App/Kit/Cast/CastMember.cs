using Orvo.Engine.Drawing;

namespace Orvo.App.Kit.Cast;

/// <summary>
/// One character: its art under <c>cast/</c>, its body plan, its shoulders and its resting face. The tint colours
/// the body of art drawn in white, as the orvlets are.
/// </summary>
public sealed record CastMember(
    string Name,
    string Art,
    RigShape Shape,
    Joint ArmLeft = default,
    Joint ArmRight = default,
    EyesShape Eyes = EyesShape.Open,
    MouthShape Mouth = MouthShape.Open,
    Colour? Tint = null)
{
    public Picture Picture => new($"cast/{Art}");

    public Picture Part(string id) => new($"cast/{Art}", id);
}
