namespace Orvo.App.Kit.Cast;

/// <summary>One part of a body plan: its id in the art, its name in the rig (which motions address) and where it turns.</summary>
public sealed record PartPlan(string Id, string Slot, PartPivot Pivot);
