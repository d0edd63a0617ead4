/*
 * Lays the app's equipment, badges, tags and backdrops out on canvases and takes pictures of them
 * for a JourneyRun. Equipment and Icons each fill one KitSheet canvas in seven columns, run a
 * frame and take a single shot. Backdrops makes a canvas of its own for each place and shape, and
 * takes a shot of each. The lists come from EquipmentArt.All and the enums, so a new entry joins
 * the pictures without a change here, as long as the grid has room.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.Tests.Journeys.Kit;

/// <summary>The equipment with its badges and the tags, then every place's backdrop both ways round.</summary>
public static class ArtJourney
{
    /// <summary>
    /// Shared by both grids, while RowHeight, a share of the canvas height, serves Equipment only:
    /// 0.19 of 1000 units is 190 a row.
    /// </summary>
    const int Columns = 7;
    const float RowHeight = 0.19f;

    public static void Equipment(JourneyRun run)
    {
        var canvas = KitSheet.Canvas(run, "Equipment");
        var all = EquipmentArt.All;
        var foot = new Vector2(0.5f, 0f);
        for (var i = 0; i < all.Count; i++)
        {
            // The cell point is where the picture stands, with its name hanging below. For i = 8,
            // column 1 and row 1 give x = 1.5 / 7 = 0.214 and y = 1 - 2 x 0.19 + 0.03 = 0.65.
            var cell = new Vector2(((i % Columns) + 0.5f) / Columns, 1f - ((i / Columns) + 1f) * RowHeight + 0.03f);
            canvas.AddChild(Shapes.Art(all[i].ToString(), EquipmentArt.Picture(all[i]), new Vector2(170f, 140f)).At(cell, foot));
            canvas.AddChild(EquipmentArt.Badge(all[i], 64f).At(cell, new Vector2(0.5f), x: 76f, y: 104f));
            canvas.AddChild(Shapes.Words($"{all[i]}-name", all[i].ToString().Replace('_', ' '), TextStyles.Label with { Size = 24f })
                .At(cell, new Vector2(0.5f, 1f), y: -2f).Sized(220f, 30f));
        }
        // The none tag is left out, and the null-forgiving mark below relies on each remaining tag
        // having a picture.
        var tags = Enum.GetValues<OrvoTagType>().Where(t => t != OrvoTagType.none).ToArray();
        for (var i = 0; i < tags.Length; i++)
            canvas.AddChild(Shapes.Art($"tag-{tags[i]}", EquipmentArt.Tag(tags[i])!, new Vector2(150f)).At(new Vector2((i + 0.5f) / tags.Length, 0.02f), foot));
        run.Step();
        run.Shot("equipment");
    }

    /// <summary>Every equipment badge at the sizes a screen shows them, on a canvas where a unit is a pixel.</summary>
    public static void Icons(JourneyRun run)
    {
        // A unit is a pixel only while the screen is 1136 by 640, the options' default.
        var canvas = KitSheet.Canvas(run, "Icons", new Vector2(1136, 640));
        var all = EquipmentArt.All;
        for (var i = 0; i < all.Count; i++)
        {
            // Four rows of seven hold 28 pieces; a 29th would get y = 1 - 4.5 / 4 = -0.125, below
            // the canvas.
            var cell = new Vector2(((i % Columns) + 0.5f) / Columns, 1f - (((i / Columns) + 0.5f) / 4f));
            canvas.AddChild(EquipmentArt.Badge(all[i], Sizes.ParentTarget).At(cell, new Vector2(0.5f), x: -34f, y: 30f));
            canvas.AddChild(EquipmentArt.Badge(all[i], 48f).At(cell, new Vector2(0.5f), x: 34f, y: 22f));
            canvas.AddChild(Shapes.Words($"{all[i]}-name", all[i].ToString().Replace('_', '\n'), TextStyles.Label with { Size = 24f })
                .At(cell, new Vector2(0.5f, 1f), y: -10f).Sized(160f, 60f));
        }
        run.Step();
        run.Shot("icons");
    }

    public static void Backdrops(JourneyRun run)
    {
        foreach (var portrait in new[] { false, true })
        {
            // Replaces the screen size given in the options, landscape first and then portrait.
            run.Fixture.Screen.Size = portrait ? new Vector2(640, 1136) : new Vector2(1136, 640);
            foreach (var place in Enum.GetValues<Place>())
            {
                var canvas = new SceneObject($"Canvas-{place}", ui: true);
                canvas.Add(new Canvas());
                run.Fixture.Scene.Add(canvas);
                canvas.AddChild(Backdrop.Of(place, portrait));
                run.Step();
                // The shape belongs in the name because each place comes round twice and Shot
                // throws on a repeated name.
                run.Shot($"{place}-{(portrait ? "portrait" : "landscape")}");
                // The canvas stays in the scene, so it is switched off to keep it out of the
                // pictures that follow.
                canvas.SetActive(false);
            }
        }
    }
}
