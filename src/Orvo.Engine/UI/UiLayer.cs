using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>
/// The run's canvases, kept in painting order (sort order, then the order they came live in). It fits them
/// to the screen, settles their layouts before drawing, paints them over the world, and gives the event
/// system the same order to hit-test in. Made on first use by <see cref="Runtime.Service{T}"/>.
/// </summary>
public sealed class UiLayer : IDrawSource
{
    /// <summary>Where canvases paint among the run's draw sources: over world cameras.</summary>
    public const int UiDrawOrder = 1000;

    readonly Runtime runtime;
    readonly List<Canvas> canvases = [];
    readonly UiPainter painter = new();
    readonly List<ScreenEffect> effects = [];
    int registrations;
    bool sorted = true;

    public UiLayer(Runtime runtime)
    {
        this.runtime = runtime;
        Events = runtime.Service<EventSystem>();
        runtime.AddDrawSource(this);
        runtime.AddSystem(FramePhase.Layout, Settle);
    }

    public int DrawOrder => UiDrawOrder;

    public EventSystem Events { get; }

    /// <summary>The live canvases, bottom first.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            if (!sorted)
            {
                canvases.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Registration.CompareTo(b.Registration));
                sorted = true;
            }
            return canvases;
        }
    }

    internal void Register(Canvas canvas)
    {
        if (canvases.Contains(canvas))
            return;
        canvas.Registration = registrations++;
        canvases.Add(canvas);
        sorted = false;
        canvas.FitTo(runtime.Screen.Size);
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Fits every canvas to the screen and notes a changed sort order.</summary>
    public void Fit()
    {
        var screen = runtime.Screen.Size;
        // A canvas whose scene went without its hooks running (an unload) leaves here.
        canvases.RemoveAll(static c => c.IsDestroyed || c.Object.IsDestroyed);
        var last = int.MinValue;
        foreach (var canvas in canvases)
        {
            canvas.FitTo(screen);
            if (canvas.SortOrder < last)
                sorted = false;
            last = canvas.SortOrder;
        }
    }

    /// <summary>Fits the canvases and lays out their groups and fitters, top down.</summary>
    public void Settle()
    {
        Fit();
        var sorted = Canvases;
        for (var i = 0; i < sorted.Count; i++)
            LayoutPass.Run(sorted[i].Object);
    }

    /// <summary>Paints each canvas in order; a screen effect on a canvas's object works on what that canvas paints.</summary>
    public void Collect(DrawList list)
    {
        var sorted = Canvases;
        var whole = new Bounds2(Vector2.Zero, runtime.Screen.Size);
        painter.BeginFrame();
        for (var i = 0; i < sorted.Count; i++)
        {
            effects.Clear();
            var components = sorted[i].Object.Components;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is ScreenEffect { IsActiveAndEnabled: true, Shows: true } effect)
                    effects.Add(effect);
            }
            for (var e = 0; e < effects.Count; e++)
                list.Add(DrawKind.Pass, Matrix3x2.Identity, whole, Colour.White, effects[e].Start);
            painter.Paint(sorted[i], list);
            for (var e = effects.Count - 1; e >= 0; e--)
                list.Add(DrawKind.Pass, Matrix3x2.Identity, whole, Colour.White, effects[e].End);
        }
    }
}
