using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;
using Orvo.Engine.UI;

namespace Orvo.Tests.Journeys.Kit;

/// <summary>A contact sheet: a cream canvas of a given size on which the kit's pieces are laid out in a grid with names.</summary>
static class KitSheet
{
    public static readonly Vector2 Size = new(1600, 1000);

    static readonly TextStyle Caption = TextStyles.Label with { Size = 24f };

    public static SceneObject Canvas(JourneyRun run, string name, Vector2? reference = null)
    {
        var canvas = new SceneObject(name, ui: true);
        canvas.Add(new Canvas { Fitting = new ScreenFit { Reference = reference ?? Size, FollowOrientation = false } });
        run.Fixture.Scene.Add(canvas);
        canvas.AddChild(Placing.Ui("Paper").Filling().With(new Panel { Colour = Palette.Cream }));
        return canvas;
    }

    /// <summary>Puts a thing at a cell's foot with its name beneath: cells are counted from the top-left.</summary>
    public static SceneObject Cell(SceneObject canvas, SceneObject item, int column, int row, int columns, int rows, string? caption = null)
    {
        var cell = new Vector2((column + 0.5f) / columns, 1f - ((row + 1f) / rows));
        canvas.AddChild(item.At(cell, y: 44));
        if (caption is not null)
            canvas.AddChild(Placing.Ui($"{item.Name}-caption").At(cell, new Vector2(0.5f, 0f), y: 6).Sized(Size.X / columns, 32)
                .With(new Text { Value = caption, Style = Caption }));
        return item;
    }
}
