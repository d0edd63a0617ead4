/*
 * Maps each rig shape to an ordered list of shared part plans, and builds the art ids of eye and
 * mouth variants. For picks the list, and its order decides which part covers which.
 */
namespace Orvo.App.Kit.Cast;

/// <summary>The parts of each body plan in drawing order, back to front. A part the art lacks is left out.</summary>
public static class BodyPlans
{
    /// <summary>
    /// Art ids, not display names: the trunk's id is "body" while its second name is "Art".
    /// </summary>
    public const string Body = "body";
    public const string Eyes = "eyes";
    public const string Mouth = "mouth";

    static readonly PartPlan Tail = new("tail", "Tail", PartPivot.BottomLeft);
    static readonly PartPlan Crest = new("crest", "Crest", PartPivot.BottomCentre);
    static readonly PartPlan ArmLeft = new("arm-left", "ArmLeft", PartPivot.Shoulder);
    static readonly PartPlan ArmRight = new("arm-right", "ArmRight", PartPivot.Shoulder);
    static readonly PartPlan EarLeft = new("ear-left", "EarLeft", PartPivot.BottomCentre);
    static readonly PartPlan EarRight = new("ear-right", "EarRight", PartPivot.BottomCentre);
    static readonly PartPlan LegLeft = new("leg-left", "LegLeft", PartPivot.TopCentre);
    static readonly PartPlan LegRight = new("leg-right", "LegRight", PartPivot.TopCentre);
    static readonly PartPlan Head = new("head", "Head", PartPivot.BottomCentre);
    static readonly PartPlan Shell = new("shell", "Shell", PartPivot.Centre);
    static readonly PartPlan Base = new("base", "Base", PartPivot.BottomCentre);
    static readonly PartPlan Trunk = new(Body, "Art", PartPivot.Origin);
    static readonly PartPlan Face = new(Eyes, "Eyes", PartPivot.Centre);
    static readonly PartPlan Speech = new(Mouth, "Mouth", PartPivot.Centre);

    /// <summary>
    /// Order matters. A person's arms come last and so lie over the trunk and face, while a
    /// Wobblekin's come before the trunk and lie behind it. A Nibbetkin's shell sits between trunk
    /// and face, so it covers the body but not the eyes. An unlisted shape gets only trunk, eyes
    /// and mouth.
    /// </summary>
    public static IReadOnlyList<PartPlan> For(RigShape shape) => shape switch
    {
        RigShape.Wobblekin => [Tail, ArmLeft, ArmRight, EarLeft, EarRight, Trunk, Base, Face, Speech],
        RigShape.Nibbetkin => [Crest, ArmLeft, ArmRight, Trunk, Shell, Face, Speech],
        RigShape.Robot => [Crest, LegLeft, LegRight, ArmLeft, ArmRight, EarLeft, EarRight, Trunk, Face, Speech],
        RigShape.Person => [LegLeft, LegRight, Trunk, Head, Face, Speech, ArmLeft, ArmRight],
        _ => [Trunk, Face, Speech],
    };

    /// <summary>The art id of one eyes or mouth shape: <c>eyes-happy</c>, <c>mouth-round</c>.</summary>
    public static string Variant(string id, Enum shape) => $"{id}-{shape.ToString().ToLowerInvariant()}";
}
