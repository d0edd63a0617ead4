using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>
/// The "ExtendedEquipmentSelect" scene, a popup over the equipment screen: a panel of variant tiles for each
/// base kind that has variants (the screen keeps only the one that was held), and a button to close it.
/// </summary>
public static class ExtendedEquipmentSelectScene
{
    public const string Done = "Done";

    /// <summary>Above the equipment screen it opens over.</summary>
    const int SortOrder = 10;

    const int Columns = 3;
    const float TileSize = 176f, Gap = 12f, PanelWidth = 620f, PanelHeight = 600f;

    public static SceneObject Build()
    {
        var view = new ExtendedEquipmentSelectView();
        var panels = EquipmentSelectScene.Kinds.Where(k => k.HasVariants).Select(k => Panel(k.Type, view)).ToArray();
        var scene = ScreenObject.Make<ExtendedEquipmentSelectContext>(OrvoScene.ExtendedEquipmentSelect, view,
            Shapes.Slab("Dim", Palette.Ink.WithAlpha(0.45f), 0f, touchable: true).Filling(),
            Cards.Panel("Panel", "Which kinds?", PanelWidth, PanelHeight, [.. panels]).At(Anchor.Centre, y: 60f).With(new PopIn(sound: UiSounds.Open)),
            Buttons.Wide(Done, "Done", Palette.GoDeep, icon: "check", width: 300f).Localized("equip_variants_done")
                .Fires(MenuStateTrigger.Back).At(Anchor.Centre, y: -(PanelHeight / 2f) - 40f));
        scene.FindDeep("Title", includeInactive: true)!.Localized("equip_variants_title");
        scene.Find(ScreenObject.ScreenName)!.Require<Canvas>().SortOrder = SortOrder;
        return scene;
    }

    /// <summary>The variant tiles of one base kind, three to a row.</summary>
    static SceneObject Panel(OrvoEquipmentType kind, ExtendedEquipmentSelectView view)
    {
        var variants = EquipmentVariants.VariantsOf(kind);
        var rows = (variants.Count + Columns - 1) / Columns;
        var panel = Ui($"{kind}Variants").Filling();
        for (var i = 0; i < variants.Count; i++)
        {
            var inRow = Math.Min(Columns, variants.Count - ((i / Columns) * Columns));
            var x = ((i % Columns) - ((inRow - 1) / 2f)) * (TileSize + Gap);
            var y = (((rows - 1) / 2f) - (i / Columns)) * (TileSize + Gap);
            panel.AddChild(EquipmentTiles.Variant(variants[i], TileSize).At(Anchor.Centre, x, y));
        }
        view.EquipmentPanels.Add(new EquipmentPanel(kind, panel));
        return panel;
    }
}
