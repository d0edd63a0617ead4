using Orvo.Rendering;

namespace Orvo.Tests.Rendering;

/// <summary>
/// A tiny art folder for exact pixel checks, drawn on a raster surface: a white square with its origin at the
/// bottom-left, a sheet with a red and a blue part, a black frame ten units wide round white, and a picture
/// red on the left and blue on the right.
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
        File.WriteAllText(folder["frame.svg"], """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#000"/><rect x="10" y="10" width="80" height="80" fill="#fff"/></svg>
            """);
        File.WriteAllText(folder["halves.svg"], """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="50" height="100" fill="#f00"/><rect x="50" width="50" height="100" fill="#00f"/></svg>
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
