using Orvo.Engine.Drawing;

namespace Orvo.Engine.Platform;

/// <summary>Turns the bytes of an image file (PNG, JPEG) into pixels. Slow enough to keep off the frame.</summary>
public interface IImageDecoder
{
    /// <summary>The pixels, or null when the bytes are no image that can be read.</summary>
    PixelImage? Decode(byte[] encoded);
}
