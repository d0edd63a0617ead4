using Orvo.Rendering;

namespace Orvo.Tests.Rendering;

/// <summary>
/// A tiny art folder for exact pixel checks: a white square with its origin at the bottom-left, and a sheet
/// with a red and a blue part, drawn on a raster surface.
/// </summary>
public sealed class TestArt : IDisposable
{
    readonly TempFolder folder = new();

    public TestArt()
    {
        File.WriteAllText(folder["square.svg"], """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 -100 100 100"><rect x="0" y="-100" width="100" height="100" fill="#fff"/></svg>
            """);
        File.WriteAllText(folder["sheet.svg"], """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100">
              <defs><clipPath id="half"><rect x="0" y="0" width="40" height="80"/></clipPath></defs>
              <g transform="translate(10 10)"><g id="red" data-box="0 0 80 80"><rect width="80" height="80" fill="#f00"/></g></g>
              <g transform="translate(110 10)"><g id="blue" data-box="0 0 40 80" clip-path="url(#half)"><rect width="80" height="80" fill="#00f"/></g></g>
            </svg>
            """);
        Graphics = new RasterGraphics(folder.Path);
    }

    public RasterGraphics Graphics { get; }

    public void Dispose()
    {
        Graphics.Dispose();
        folder.Dispose();
    }
}
