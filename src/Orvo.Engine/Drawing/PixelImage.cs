namespace Orvo.Engine.Drawing;

/// <summary>
/// Pixels made at run time (a camera frame, a photo, a render texture's copy): RGBA, 8 bits a channel, rows
/// from the top. <see cref="Version"/> changes whenever the pixels do, so drawers know to upload them again.
/// </summary>
public sealed class PixelImage(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    public int Version { get; private set; }

    public void Changed() => Version++;

    /// <summary>A pixel's colour; one set is kept to 8 bits a channel, and drawers see it once <see cref="Changed"/> is called.</summary>
    public Colour this[int x, int y]
    {
        get
        {
            var i = ((y * Width) + x) * 4;
            return new Colour(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
        }
        set
        {
            var i = ((y * Width) + x) * 4;
            (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]) = (Byte(value.R), Byte(value.G), Byte(value.B), Byte(value.A));
        }
    }

    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f);
}
