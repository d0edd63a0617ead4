using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;
using Orvo.Engine.UI;

namespace Orvo.Tests.Journeys.Kit;

/// <summary>
/// A contact sheet: a cream canvas of a given size on which the kit's pieces are laid out in a grid with names.
/// The sheets are the developers' own look at the kit, in its sample words, which no screen of the app shows; each
/// says so at its foot, so that a picture of one is never taken for a screen a family meets.
/// </summary>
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
        Mark(canvas, name);
        return canvas;
    }

    /// <summary>The label at a sheet's foot: the kit's sheet of this name, for developers, in English whatever the language.</summary>
    public static SceneObject Mark(SceneObject canvas, string name)
    {
        var label = Placing.Ui("DeveloperSheet",
            Placing.Ui("Back").Filling().With(new Panel { Colour = Palette.Ink.WithAlpha(0.8f), Corner = 14f }),
            Placing.Ui("Words").Filling(6f).With(new Text { Value = $"Kit sheet: {name}, for developers, not a screen of the app", Style = Caption with { Colour = Palette.Cream, Align = TextAlign.Center } }))
            .At(Anchor.Bottom, y: 8f).Sized(760f, 40f).With(new Canvas { SortOrder = 10 });
        canvas.AddChild(label);
        return label;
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
