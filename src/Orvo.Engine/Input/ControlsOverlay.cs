/*
 * Shades the whole screen, lays a rounded panel over it and writes the rows of ControlsTable in
 * two columns. Collect adds nothing unless the StandIns has the controls showing. Sizes are worked
 * out from the screen on each call, so no layout is kept between frames.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;

namespace Orvo.Engine.Input;

/// <summary>The table of desktop controls over the whole picture, while F1 has it showing. Plain for now.</summary>
sealed class ControlsOverlay(Runtime run, StandIns standIns) : IDrawSource
{
    /// <summary>
    /// Higher than FingerMarks.Order (90,000), so the table covers the finger marks.
    /// </summary>
    public const int Order = 95_000;

    const float Margin = 24f;
    const float Corner = 24f;
    const string Font = "Fredoka-SemiBold";
    static readonly Colour Shade = Colour.Hex("#3B2A4D").WithAlpha(0.5f);
    static readonly Colour Panel = Colour.Hex("#FFF6E3");
    static readonly Colour Ink = Colour.Hex("#3B2A4D");
    static readonly Colour Key = Colour.Hex("#3F5BC9");

    public int DrawOrder => Order;

    public void Collect(DrawList list)
    {
        if (!standIns.ShowingControls)
            return;
        var screen = list.ScreenSize;
        list.Add(DrawKind.Shape, Matrix3x2.Identity, new Bounds2(Vector2.Zero, screen), Shade);
        // The second argument is a size, hence the doubled margin: a 1000-pixel-wide screen gives
        // a 952-pixel panel.
        var panel = new Bounds2(new Vector2(Margin), screen - new Vector2(Margin * 2));
        list.Add(DrawKind.Shape, Matrix3x2.Identity, panel, Panel).Corner = Corner;
        // Without a text shaper, the shade and the empty panel still show.
        if (run.Text is not { } shaper)
            return;

        var rows = ControlsTable.Rows;
        var inner = panel.Inflate(-Margin);
        var rowHeight = inner.Height / rows.Count;
        // A 40-pixel row gives 24-pixel text; a 50-pixel row would give 30 and is capped at 28.
        var fontSize = MathF.Min(rowHeight * 0.6f, 28f);
        var half = inner.Width / 2;
        for (var i = 0; i < rows.Count; i++)
        {
            // Boxes start at their bottom edge and y grows upwards, so i + 1 puts row 0 at the
            // top.
            var y = inner.Max.Y - ((i + 1) * rowHeight);
            Cell(list, shaper, rows[i].Phone, new Bounds2(inner.Min.X, y, half, rowHeight), fontSize, Ink);
            Cell(list, shaper, rows[i].Desktop, new Bounds2(inner.Min.X + half, y, half, rowHeight), fontSize, Key);
        }
    }

    static void Cell(DrawList list, ITextShaper shaper, string text, Bounds2 box, float size, Colour colour)
    {
        var style = new TextStyle(Font, size, colour, TextAlign.Start, MinSize: 12f);
        var layout = shaper.Layout(text, style, box.Size);
        list.Add(DrawKind.Text, Matrix3x2.Identity, box, colour, layout);
    }
}
