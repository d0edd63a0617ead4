/*
 * Renders a map tile to PNG bytes from a TownPlan. Draw gets the tile's square from Mercator,
 * turns it into a range of block indices and a View that maps metres to pixels, and paints in
 * layers: land, blocks, river, streets, labels. Later layers cover earlier ones, which is why
 * streets cross over the river. The zoom and the tile's span in blocks decide which layers appear.
 * Each call makes its own surface and paints and keeps nothing for the next.
 */
using SkiaSharp;

namespace Orvo.LocalCloud.Places.Town;

/// <summary>
/// Draws one 256-pixel web-mercator tile of the sample town: land, blocks and parks, the river, the streets,
/// and from close up the streets' and parks' names. Each thing is placed in the world, not in the tile, so
/// neighbouring tiles meet without a seam.
/// </summary>
sealed class TownPainter(TownPlan town, SKTypeface typeface)
{
    public const int Size = 256;
    const int LabelZoom = 15;
    const int BlockZoom = 12;
    /// <summary>
    /// Street widths as shares of town.Block. Blocks also uses the avenue's share as the gap around
    /// each block.
    /// </summary>
    const double AvenueShare = 0.16, RoadShare = 0.1;

    static readonly SKColor Land = new(0xF3, 0xEA, 0xD3), Houses = new(0xE9, 0xDC, 0xC0), Grass = new(0x9C, 0xDB, 0x9F),
        Tree = new(0x5F, 0xB8, 0x6E), Water = new(0x7C, 0xCB, 0xFF), Bank = new(0xB9, 0xE3, 0xFF), Kerb = new(0xDC, 0xCB, 0xA8),
        Street = SKColors.White, Ink = new(0x3B, 0x2A, 0x4D), ParkInk = new(0x1F, 0x6E, 0x3A);

    public byte[] Draw(int zoom, int tileX, int tileY)
    {
        var (west, north, side) = Mercator.Tile(zoom, tileX, tileY);
        var scale = Size / side;
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(Land);
        var view = new View(west, north, side, scale);
        // Mercator y grows northwards, so the lowest indices come from the south-west corner, at
        // north - side, and the highest from the north-east one.
        var (i0, j0) = town.BlockAt(west, north - side);
        var (i1, j1) = town.BlockAt(west + side, north);
        var detailed = zoom >= BlockZoom;
        // Each layer drawn by block gets one block more on every side, so that a street or a label
        // centred just outside the tile still paints the part that reaches in.
        if (detailed)
            Blocks(canvas, view, i0 - 1, i1 + 1, j0 - 1, j1 + 1);
        River(canvas, view);
        // The quotient is how many blocks the tile spans. At 400 the streets would lie 256 / 400 =
        // 0.64 pixels apart and merge into one another, so none are drawn from there on.
        if (side / town.Block < 400)
            Streets(canvas, view, i0 - 1, i1 + 1, j0 - 1, j1 + 1, detailed);
        if (zoom >= LabelZoom)
            Labels(canvas, view, zoom, i0 - 1, i1 + 1, j0 - 1, j1 + 1);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    void Blocks(SKCanvas canvas, View view, int i0, int i1, int j0, int j1)
    {
        using var houses = new SKPaint { Color = Houses, IsAntialias = true };
        using var grass = new SKPaint { Color = Grass, IsAntialias = true };
        using var tree = new SKPaint { Color = Tree, IsAntialias = true };
        // Serves as both gap and corner radius. At 100 pixels to a block it is 16, taken off each
        // of the four edges.
        var inset = (float)(town.Block * AvenueShare * view.Scale);
        for (var i = i0; i <= i1; i++)
            for (var j = j0; j <= j1; j++)
            {
                var (westEdge, south, side) = town.BlockArea(i, j);
                var rect = view.Rect(westEdge, south + side, side);
                rect.Inflate(-inset, -inset);
                var park = town.IsPark(i, j);
                canvas.DrawRoundRect(rect, inset, inset, park ? grass : houses);
                if (park)
                    Trees(canvas, rect, i, j, tree);
            }
    }

    static void Trees(SKCanvas canvas, SKRect park, int i, int j, SKPaint tree)
    {
        for (var k = 0; k < 5; k++)
        {
            // The hash depends only on the block and k, so a park cut by a tile's edge gets the
            // same trees in both tiles. Its remainder and its quotient by 80 place the tree across
            // and down: 1234 gives 34 and 15, so 0.44 of the width and 0.25 of the height.
            var h = TownPlan.Hash(i * 7 + k, j * 11 - k);
            var x = park.Left + (park.Width * (0.1f + (h % 80 / 100f)));
            var y = park.Top + (park.Height * (0.1f + (h / 80 % 80 / 100f)));
            canvas.DrawCircle(x, y, park.Width * 0.06f, tree);
        }
    }

    void River(SKCanvas canvas, View view)
    {
        using var builder = new SKPathBuilder();
        // One step is 8 pixels. The curve is sampled from two steps before the west edge to two
        // past the east one, so the line's ends lie outside the tile.
        var step = view.Side / 32.0;
        for (var k = -2; k <= 34; k++)
        {
            var x = view.West + (k * step);
            var point = view.Point(x, town.RiverY(x));
            if (k == -2)
                builder.MoveTo(point);
            else
                builder.LineTo(point);
        }
        using var path = builder.Detach();
        var width = (float)(2 * town.RiverHalfWidth * view.Scale);
        using var bank = new SKPaint { Color = Bank, IsStroke = true, StrokeWidth = width * 1.3f, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        using var water = new SKPaint { Color = Water, IsStroke = true, StrokeWidth = width, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        // The bank goes first and 1.3 times as wide, so the water on top leaves a rim of 0.15 of
        // its width on either side.
        canvas.DrawPath(path, bank);
        canvas.DrawPath(path, water);
    }

    void Streets(SKCanvas canvas, View view, int i0, int i1, int j0, int j1, bool all)
    {
        // All the casings are drawn before any of the fills. Street by street, the casing of a
        // later street would cut across one already filled where they meet.
        foreach (var casing in new[] { true, false })
        {
            for (var i = i0; i <= i1; i++)
                if (all || TownPlan.IsAvenue(i))
                    Line(canvas, view, view.X(town.StreetX(i)), 0, view.X(town.StreetX(i)), Size, TownPlan.IsAvenue(i), casing);
            for (var j = j0; j <= j1; j++)
                if (all || TownPlan.IsAvenue(j))
                    Line(canvas, view, 0, view.Y(town.StreetY(j)), Size, view.Y(town.StreetY(j)), TownPlan.IsAvenue(j), casing);
        }
    }

    void Line(SKCanvas canvas, View view, float x0, float y0, float x1, float y1, bool avenue, bool casing)
    {
        var width = (float)(town.Block * (avenue ? AvenueShare : RoadShare) * view.Scale);
        // The floor keeps streets visible from far out, where their true width falls below a
        // pixel. The casing's extra 2 pixels show as one on each side.
        width = Math.Max(width, avenue ? 2.5f : 1.2f);
        using var paint = new SKPaint { Color = casing ? Kerb : Street, IsStroke = true, StrokeWidth = casing ? width + 2f : width, IsAntialias = true };
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    void Labels(SKCanvas canvas, View view, int zoom, int i0, int i1, int j0, int j1)
    {
        var size = zoom >= LabelZoom + 2 ? 15f : zoom >= LabelZoom + 1 ? 13f : 11f;
        using var font = new SKFont(typeface, size);
        using var halo = new SKPaint { Color = SKColors.White, IsStroke = true, StrokeWidth = 3f, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var parkInk = new SKPaint { Color = ParkInk, IsAntialias = true };
        for (var i = i0; i <= i1; i++)
            for (var j = j0; j <= j1; j++)
            {
                var (westEdge, south, side) = town.BlockArea(i, j);
                // Far out, a street is named every fourth block; close up, every other one. Lanes and roads take turns.
                var every = zoom > LabelZoom ? 2 : 4;
                // The second remainder brings negative sums into 0 to every - 1. With every at 4,
                // i + j = -2 gives 2 and names a road, where a plain % would leave -2 and match
                // neither case. World indices decide the turn, so neighbouring tiles agree on
                // which labels to draw.
                var turn = ((i + j) % every + every) % every;
                if (turn == 0)
                    Text(canvas, TownPlan.LaneName(j), view.Point(westEdge + (side / 2), town.StreetY(j)), 0f, font, halo, ink);
                if (turn == every / 2)
                    Text(canvas, TownPlan.RoadName(i), view.Point(town.StreetX(i), south + (side / 2)), -90f, font, halo, ink);
                if (zoom > LabelZoom && town.IsPark(i, j))
                    Text(canvas, TownPlan.ParkName(i, j), view.Point(westEdge + (side / 2), south + (side * 0.8)), 0f, font, halo, parkInk);
            }
    }

    static void Text(SKCanvas canvas, string words, SKPoint at, float degrees, SKFont font, SKPaint halo, SKPaint ink)
    {
        // The origin moves to the label's point before the turn, so the words rotate about their
        // own middle. Restore undoes both, or the next label would start from this one's place.
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(degrees);
        // Text is drawn up from its baseline, so this shift down, 5.25 pixels at size 15, roughly
        // centres it on the point.
        var baseline = font.Size * 0.35f;
        canvas.DrawText(words, 0, baseline, SKTextAlign.Center, font, halo);
        canvas.DrawText(words, 0, baseline, SKTextAlign.Center, font, ink);
        canvas.Restore();
    }

    /// <summary>Where mercator metres land on the tile's pixels.</summary>
    readonly record struct View(double West, double North, double Side, double Scale)
    {
        public float X(double x) => (float)((x - West) * Scale);

        /// <summary>
        /// Pixels count downwards from the north edge while metres count upwards, hence the
        /// reversed subtraction. Rect relies on it to get a top above its bottom.
        /// </summary>
        public float Y(double y) => (float)((North - y) * Scale);

        public SKPoint Point(double x, double y) => new(X(x), Y(y));

        public SKRect Rect(double west, double north, double side) =>
            new(X(west), Y(north), X(west + side), Y(north - side));
    }
}
