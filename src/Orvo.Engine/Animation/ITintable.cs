using Orvo.Engine.Drawing;

namespace Orvo.Engine.Animation;

/// <summary>A component with a colour that clips and tweens can change, such as a picture or a text.</summary>
public interface ITintable
{
    Colour Colour { get; set; }
}
