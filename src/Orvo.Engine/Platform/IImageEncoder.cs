using Orvo.Engine.Drawing;

namespace Orvo.Engine.Platform;

/// <summary>Turns pixels into the bytes of an image file. Slow enough to keep off the frame.</summary>
public interface IImageEncoder
{
    /// <summary>The file's bytes, without alpha, or null when the pixels can't be encoded.</summary>
    byte[]? Encode(PixelImage image, EncodedFormat format);
}

/// <summary>The kinds of image file the app writes.</summary>
public enum EncodedFormat
{
    Png = 0,
    Jpeg = 1,
}
