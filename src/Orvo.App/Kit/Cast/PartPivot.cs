namespace Orvo.App.Kit.Cast;

/// <summary>Where on its own box a part turns, when its art gives no joint.</summary>
public enum PartPivot
{
    Centre,

    /// <summary>The figure's feet: the body, which rocks on its base.</summary>
    Origin,

    /// <summary>Ears, crests and heads, which sit on what is below them.</summary>
    BottomCentre,

    /// <summary>Legs, which hang from the hips.</summary>
    TopCentre,

    /// <summary>A tail, which wags from where it meets the body.</summary>
    BottomLeft,

    /// <summary>An arm, which turns at the shoulder given by the character.</summary>
    Shoulder,
}
