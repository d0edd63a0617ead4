/*
 * Queues notifications and draws them one at a time as a panel with a title and a message. Show
 * only adds to the queue; Update, called each frame by the notifications plugin, picks what is
 * showing by real time, and Collect draws that choice without changing it.
 */
using Orvo.Engine;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;

namespace Orvo.Desktop.Plugins;

/// <summary>A due notification as a banner across the top of the picture for a few seconds; several wait their turn.</summary>
public sealed class NotificationBanner(Runtime run) : IDrawSource
{
    public const int Order = 94_000;
    public const float ShowSeconds = 6f;
    const float Margin = 24f;
    const float Height = 120f;
    const float Corner = 20f;
    const float TitleSize = 30f;
    const float MessageSize = 22f;
    const string Font = "Fredoka-SemiBold";
    static readonly Colour Panel = Colour.Hex("#FFF6E3");
    static readonly Colour Ink = Colour.Hex("#3B2A4D");

    readonly Queue<(string Title, string Message)> waiting = new();
    /// <summary>
    /// The lowest value means no banner holds the place, so the next Update looks in the queue at
    /// once.
    /// </summary>
    double shownUntil = double.MinValue;

    public int DrawOrder => Order;

    /// <summary>The banner being shown, or null.</summary>
    public (string Title, string Message)? Showing { get; private set; }

    public void Show(string title, string message) => waiting.Enqueue((title, message));

    /// <summary>Moves on to the next banner when the shown one has had its time; once a frame.</summary>
    public void Update()
    {
        var now = run.Time.RealSeconds;
        if (now < shownUntil)
            return;
        // The next banner follows in the same call, with no gap: one taken at 10 seconds stays
        // until 16.
        Showing = waiting.TryDequeue(out var next) ? next : null;
        shownUntil = Showing is null ? double.MinValue : now + ShowSeconds;
    }

    public void Collect(DrawList list)
    {
        if (Showing is not { } banner)
            return;
        var screen = list.ScreenSize;
        // Y grows upwards here, so the panel hangs a margin below the top: on a screen 1000 high
        // it spans 856 to 976.
        var panel = new Bounds2(Margin, screen.Y - Margin - Height, screen.X - (Margin * 2), Height);
        list.Add(DrawKind.Shape, Matrix3x2.Identity, panel, Panel).Corner = Corner;
        // With no text shaper the panel is still drawn, but empty.
        if (run.Text is not { } shaper)
            return;
        var inner = panel.Inflate(-Margin / 2);
        // The title takes the upper half, which starts at Min.Y + half, and the message the lower.
        var half = inner.Height / 2;
        Line(list, shaper, banner.Title, new Bounds2(inner.Min.X, inner.Min.Y + half, inner.Width, half), TitleSize);
        Line(list, shaper, banner.Message, new Bounds2(inner.Min.X, inner.Min.Y, inner.Width, half), MessageSize);
    }

    static void Line(DrawList list, ITextShaper shaper, string text, Bounds2 box, float size)
    {
        var layout = shaper.Layout(text, new TextStyle(Font, size, Ink, TextAlign.Start, MinSize: 12f), box.Size);
        list.Add(DrawKind.Text, Matrix3x2.Identity, box, Ink, layout);
    }
}
