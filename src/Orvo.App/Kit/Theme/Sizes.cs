namespace Orvo.App.Kit.Theme;

/// <summary>The sizes that keep every screen usable by small fingers and readable from arm's length, in canvas units.</summary>
public static class Sizes
{
    /// <summary>The smallest thing a child is asked to tap.</summary>
    public const float ChildTarget = 96f;

    /// <summary>The smallest thing a grown-up is asked to tap.</summary>
    public const float ParentTarget = 64f;

    /// <summary>The smallest text, even after shrinking to fit.</summary>
    public const float MinText = 24f;

    /// <summary>The green go-on button and the home button, the same on every screen.</summary>
    public const float RoundButton = 128f;

    public const float SmallRoundButton = ChildTarget;

    public const float WideButtonHeight = 96f;

    public const float ParentButtonHeight = 72f;

    /// <summary>How far the fixed buttons sit from the screen's edges.</summary>
    public const float EdgeMargin = 28f;

    public const float CardCorner = 32f;

    public const float PanelCorner = 40f;

    /// <summary>How far a button's darker lower rim shows below its face.</summary>
    public const float RimDepth = 8f;
}
