using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>
/// Gives a grid the cell size and spacing set for the screen's shape, so a grid of tiles fills tall phones
/// and square tablets alike. A shape left at zero size or spacing takes the default's.
/// </summary>
public sealed class GridCellSizeAspectRatioFitter : Orvo.Engine.Scenes.Component
{
    static readonly AspectRatios[] Order =
        [AspectRatios.Aspect_18_9, AspectRatios.Aspect_16_9, AspectRatios.Aspect_16_10, AspectRatios.Aspect_3_2, AspectRatios.Aspect_4_3];

    /// <summary>Cell size and spacing for each shape.</summary>
    public Dictionary<AspectRatios, (Vector2 Size, Vector2 Spacing)> Entries { get; init; } = [];

    public (Vector2 Size, Vector2 Spacing) Default { get; set; }

    /// <summary>The screen's long side over its short side.</summary>
    public float CurrentAspectRatio { get; private set; }

    protected override void OnCreated()
    {
        var screen = Runtime.Screen.Size;
        CurrentAspectRatio = MathF.Max(screen.X, screen.Y) / MathF.Min(screen.X, screen.Y);
        if (Object.Get<GridLayout>() is not { } grid)
        {
            Runtime.Log.Error("Widgets", "grid fitter", $"No grid layout was found on {Object}");
            return;
        }
        var entry = Default;
        foreach (var ratio in Order)
        {
            if (AspectRatioMapper.GetAspectRatio(ratio) > CurrentAspectRatio)
                continue;
            entry = Entries.GetValueOrDefault(ratio);
            break;
        }
        grid.CellSize = entry.Size == Vector2.Zero ? Default.Size : entry.Size;
        grid.Spacing = entry.Spacing == Vector2.Zero ? Default.Spacing : entry.Spacing;
    }
}
