/*
 * Assembles the how-to by passing the shared HowToPanels builder a canvas group for the HowTo
 * state, the step component, the main view, a backdrop, a character and one page per step key.
 * Page draws each page as an object named "Act" and pairs it with a movement that finds its target
 * by path, such as "Act/Bunny". Object names and paths therefore have to change together.
 */
using Orvo.App.Games.Framework.HowTo;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Games.Framework.Scene.HowToPanels;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Fossika.Scene;

/// <summary>
/// The how-to: the shared overlay in the vegetable patch, then five acted pages: choose a plant, its parts to
/// find, a dig site on the map, off to the equipment, and the dig itself.
/// </summary>
public static class HowToPanel
{
    /// <summary>
    /// Passes on the shared overlay's name, so the two can't drift apart.
    /// </summary>
    public const string NextButton = HowToPanels.NextButton;

    public static SceneObject Make(FossikaGameController controller)
    {
        // The same key list supplies the step strings here and the number of pages below, which
        // keeps them one for one.
        var howTo = new FossikaHowToPlay { controller = controller, localizedStepStringKeys = FossikaHowToPlay.StepKeys };
        // Pages are numbered from 1, so five keys give pages 1 to 5.
        return HowToPanels.Make(new QarvFossikaCanvasGroup(QarvFossikaGameStates.HowTo), howTo, new FossikaMainView { controller = controller }, Place.VegetablePatch,
            Characters.ZeffZeff(0.8f), [.. Enumerable.Range(1, FossikaHowToPlay.StepKeys.Count).Select(Page)]);
    }

    /// <summary>
    /// Any number past 4 gets the dig page, so a sixth key would show it twice. Where Bob or Run
    /// takes positions, the first repeats the target's own placing: the hand on page 1 sits at (30,
    /// -60) in both, and moving one means moving the other. On page 4 the character runs 160 units
    /// right, from -200 to -40, toward the slide. Plants are picked by their index in Plants, so
    /// reordering that table changes the pictures, while the names "Daisy", "Corn" and "Poppy"
    /// stay.
    /// </summary>
    static SceneObject Page(int number) => number switch
    {
        1 => Acted(number, Ui("Act",
                Shapes.Art("Daisy", Plants.Whole(2), new Vector2(165f, 220f)).At(Anchor.Centre, x: -200f),
                Shapes.Art("Corn", Plants.Whole(0), new Vector2(165f, 220f)).At(Anchor.Centre),
                Shapes.Art("Poppy", Plants.Whole(5), new Vector2(165f, 220f), Palette.Ink.WithAlpha(0.7f)).At(Anchor.Centre, x: 200f),
                GestureHand.Tap().At(Anchor.Centre, x: 30f, y: -60f)).Filling(), Bob("Act/TapHand", new Vector2(30f, -60f), 14f)),
        2 => Acted(number, Ui("Act",
                Shapes.Art("Roots", Plants.Part(6, 0), new Vector2(150f, 80f)).At(Anchor.Centre, x: -220f, y: -40f),
                Shapes.Art("Leaves", Plants.Part(6, 1), new Vector2(150f, 130f)).At(Anchor.Centre, y: -20f),
                Shapes.Art("Flower", Plants.Part(6, 2), new Vector2(150f, 110f)).At(Anchor.Centre, x: 220f, y: 10f)).Filling(), Pop("Act/Flower")),
        3 => Acted(number, Ui("Act",
                Shapes.Art("Map", FossikaScene.Garden, new Vector2(480f, 280f)).At(Anchor.Centre),
                Shapes.Art("Site", new Picture("games/fossika/garden", "mound"), new Vector2(140f, 60f)).At(Anchor.Centre, x: 60f, y: -20f),
                GestureHand.Tap().At(Anchor.Centre, x: 90f, y: -60f)).Filling(), Bob("Act/TapHand", new Vector2(90f, -60f), 14f)),
        4 => Acted(number, Ui("Act",
                Shapes.Art("Slide", EquipmentArt.Picture(OrvoEquipmentType.slide), new Vector2(300f, 220f)).At(Anchor.Bottom, x: 120f, y: 10f),
                Characters.ZeffZeff(0.5f).At(Anchor.Bottom, x: -200f, y: 10f)).Filling(), Run("Act/ZeffZeff", new Vector2(-200f, 10f), new Vector2(-40f, 10f))),
        _ => Acted(number, Ui("Act",
                Shapes.Art("Spade", new Picture("games/fossika/garden", "spade"), new Vector2(90f, 200f)).At(Anchor.Centre, x: -220f),
                Shapes.Art("Leaves", new Picture("games/fossika/garden", "leaf-pile"), new Vector2(160f, 110f)).At(Anchor.Centre, x: -60f, y: -30f),
                Shapes.Art("Cloud", new Picture("kit/scenery", "cloud"), new Vector2(160f, 96f)).At(Anchor.Centre, x: 90f, y: 40f),
                Shapes.Art("Bunny", new Picture("games/fossika/garden", "bunny"), new Vector2(110f, 135f)).At(Anchor.Centre, x: 230f, y: -30f)).Filling(), Bob("Act/Bunny", new Vector2(230f, -30f), 50f)),
    };
}
