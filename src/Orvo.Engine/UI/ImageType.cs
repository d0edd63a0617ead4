namespace Orvo.Engine.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>Stretched over the rectangle (or fitted, when the image keeps its aspect).</summary>
    Simple,

    /// <summary>Nine slices: the borders keep their size, the middle stretches.</summary>
    Sliced,

    /// <summary>Only a part is shown, horizontally, vertically or as a pie, by the fill amount.</summary>
    Filled,
}
