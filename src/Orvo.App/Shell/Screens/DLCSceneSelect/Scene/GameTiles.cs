/*
 * Holds the fixed list of tiles that the carousel scene turns into cards through
 * GameTileLayout.Make. Each entry pairs a container id with its text keys, English words, place,
 * colour and a function that makes its cast. The id also decides which view a tile gets, and the
 * position in the list becomes the tile's index.
 */
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using OrvoCore;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.DLCSceneSelect.Scene;

/// <summary>The carousel's tiles in their order: the six games, then the nursery. Each shows its cast at play in its own place.</summary>
public static class GameTiles
{
    /// <summary>
    /// The order matters beyond looks. The first entry faces the child, and the scene appends the
    /// autumn pack after the last. Two steps back from the first tile therefore pass the pack and
    /// reach the nursery, which is what MoveToNibbetkins counts on; a tile added at the end would
    /// break that. The casts are functions because this list is made once, while each card built
    /// needs scene objects of its own.
    /// </summary>
    public static IReadOnlyList<GameTile> All { get; } =
    [
        new(ContainerModel.Gestra, "picker_gestra_name", "Mime Time", "picker_gestra_line", "Act it out, and the others guess!",
            Place.PuppetStage, Palette.Berry, () => [Characters.GorrelBixel(0.46f).At(Anchor.Bottom, x: -70f, y: 26f), Characters.Qo(0.34f).At(Anchor.Bottom, x: 95f, y: 30f)]),
        new(ContainerModel.Stafetta, "picker_stafetta_name", "Baton Dash", "picker_stafetta_line", "Race your friend and pass the baton!",
            Place.Railway, Palette.Sun, () => [Characters.Quodge(0.4f).At(Anchor.Bottom, x: -80f, y: 24f), Characters.ZeffZeff(0.4f).At(Anchor.Bottom, x: 80f, y: 30f)]),
        new(ContainerModel.Hidlo, "picker_hidlo_name", "Peekaboo Woods", "picker_hidlo_line", "Hide, seek and snap a photo!",
            Place.Wood, Palette.Grass, () => [Characters.ZeffZeff(0.42f).At(Anchor.Bottom, x: -40f, y: 26f), Shapes.Icon("camera", Palette.Ink, 64f).At(Anchor.Bottom, x: 110f, y: 150f)]),
        new(ContainerModel.Hoardlings, "picker_hoardlings_name", "Chick Care", "picker_hoardlings_line", "Look after the little Nibbetkins!",
            Place.Hatchery, Palette.Sky, () => [Characters.Nibbetkin(1, 0.7f).At(Anchor.Bottom, x: -90f, y: 28f), Characters.Nibbetkin(3, 0.75f).At(Anchor.Bottom, x: 0f, y: 22f), Characters.Nibbetkin(5, 0.7f).At(Anchor.Bottom, x: 90f, y: 28f)]),
        new(ContainerModel.Fossika, "picker_fossika_name", "Sprout Garden", "picker_fossika_line", "Dig up seeds and grow a garden!",
            Place.VegetablePatch, Palette.Wood, () => [Characters.Qo(0.42f).At(Anchor.Bottom, x: -60f, y: 26f), Shapes.Icon("leaf", Palette.Go, 60f).At(Anchor.Bottom, x: 100f, y: 60f)]),
        new(ContainerModel.Likelings, "picker_likelings_name", "Dice Picnic", "picker_likelings_line", "Shake the die and hop along the path!",
            Place.PicnicBoard, Palette.Coral, () => [Characters.Pairtor(0.42f).At(Anchor.Bottom, x: -70f, y: 26f), Shapes.Icon("dice", Palette.Ink, 70f).At(Anchor.Bottom, x: 100f, y: 90f)]),
        new(ContainerModel.Nursery, "picker_nursery_name", "Toy Nursery", "picker_nursery_line", "Set up a toy room right on your floor!",
            Place.Park, Palette.DeepBlue, () => [Characters.Nibbetkin(6, 0.7f).At(Anchor.Bottom, x: -80f, y: 26f), Nursery(), Characters.Nibbetkin(2, 0.7f).At(Anchor.Bottom, x: 90f, y: 26f)]),
    ];

    /// <summary>
    /// The pivot is at the bottom centre, so y is where the horse stands: 26, level with the two
    /// Nibbetkins beside it.
    /// </summary>
    static SceneObject Nursery() => Shapes.Art("RockingHorse", new Picture("kit/bits", "rocking-horse"), new Vector2(110f)).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f), x: 8f, y: 26f);
}
