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
    const int Columns = 7;

    public static void Equipment(JourneyRun run)
    {
        var canvas = KitSheet.Canvas(run, "Equipment", new Vector2(1600, 1300));
        var all = EquipmentArt.All;
        for (var i = 0; i < all.Count; i++)
        {
            var column = i % Columns;
            var row = i / Columns;
            var cell = new Vector2((column + 0.5f) / Columns, 1f - ((row + 0.78f) / 5f));
            canvas.AddChild(Shapes.Art(all[i].ToString(), EquipmentArt.Picture(all[i]), new Vector2(170f, 150f)).At(cell, y: 20f));
            canvas.AddChild(EquipmentArt.Badge(all[i], 64f).At(cell, x: 92f, y: 70f));
            canvas.AddChild(Shapes.Words($"{all[i]}-name", all[i].ToString().Replace('_', ' '), TextStyles.Label with { Size = 24f })
                .At(cell, y: -72f).Sized(220f, 32f));
        }
        var tags = Enum.GetValues<OrvoTagType>().Where(t => t != OrvoTagType.none).ToArray();
        for (var i = 0; i < tags.Length; i++)
            canvas.AddChild(Shapes.Art($"tag-{tags[i]}", EquipmentArt.Tag(tags[i])!, new Vector2(150f)).At(new Vector2((i + 0.5f) / tags.Length, 0.09f)));
        run.Step();
        run.Shot("equipment");
    }

    public static void Backdrops(JourneyRun run)
    {
        foreach (var portrait in new[] { false, true })
        {
            run.Fixture.Screen.Size = portrait ? new Vector2(640, 1136) : new Vector2(1136, 640);
            foreach (var place in Enum.GetValues<Place>())
            {
                var canvas = new SceneObject($"Canvas-{place}", ui: true);
                canvas.Add(new Canvas());
                run.Fixture.Scene.Add(canvas);
                canvas.AddChild(Backdrop.Of(place, portrait));
                run.Step();
                run.Shot($"{place}-{(portrait ? "portrait" : "landscape")}");
                canvas.SetActive(false);
            }
        }
    }
}
