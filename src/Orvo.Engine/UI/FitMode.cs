namespace Orvo.Engine.UI;

/// <summary>Whether a content-size fitter sets a side of its rectangle.</summary>
public enum FitMode
{
    Unconstrained,

    /// <summary>The side takes the size the content wants.</summary>
    Preferred,
}
