namespace Orvo.Engine.Animation;

/// <summary>A component with an opacity that clips and tweens can fade, such as a UI group or a sprite.</summary>
public interface IFadeable
{
    /// <summary>0 invisible to 1 opaque.</summary>
    float Alpha { get; set; }
}
