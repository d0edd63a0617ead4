/*
 * Builds the small scene that acts out a how-to step, for the how-to panel to show beside its
 * text. A scene is a filling object named "Act" with its figures inside, handed to the framework's
 * Acted together with one motion. The motion finds its figure by path, such as "Act/Chick", so a
 * figure's name and the path must change together.
 */
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using static Orvo.App.Games.Framework.Scene.HowToPanels;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Hoardlings.Scene;

/// <summary>The how-to's five pages, each a little scene acting out its step on a loop.</summary>
public static class HowToActs
{
    /// <summary>
    /// Counts from 1, and a number outside 1 to 4 gets the door scene. The motions repeat the
    /// height their figure was placed at: on page 1 the chick rests at y 50 and runs from (-220,
    /// 50) to (0, 50), so it stays on the belt.
    /// </summary>
    public static SceneObject Page(int number) => number switch
    {
        1 => Acted(number, Ui("Act",
                Shapes.Art("Belt", StagePiece.Prop("belt"), new Vector2(560f, 76f)).At(Anchor.Bottom, y: 20f),
                Characters.Nibbetkin(2, 0.6f).Named("Chick").At(Anchor.Bottom, y: 50f)).Filling(), Run("Act/Chick", new Vector2(-220f, 50f), new Vector2(0f, 50f))),
        2 => Acted(number, Ui("Act",
                EquipmentArt.Badge(OrvoEquipmentType.slide, 120f).At(Anchor.Centre, x: -120f),
                EquipmentArt.Badge(OrvoEquipmentType.swing, 120f).At(Anchor.Centre, x: 120f),
                GestureHand.Tap().At(Anchor.Centre, x: 150f, y: -30f)).Filling(), Bob("Act/TapHand", new Vector2(150f, -30f), 14f)),
        3 => Acted(number, Ui("Act",
                Characters.Nibbetkin(4, 0.7f).Named("Chick").At(Anchor.Bottom, y: 20f),
                GestureHand.Tap().At(Anchor.Centre, x: 60f, y: 10f)).Filling(), Bob("Act/Chick", new Vector2(0f, 20f), 40f)),
        4 => Acted(number, Ui("Act",
                Characters.Orvlet(5, 0.8f).Named("Star").At(Anchor.Centre)).Filling(), Pop("Act/Star")),
        _ => Acted(number, Ui("Act",
                Shapes.Art("Door", StagePiece.Prop("door"), new Vector2(170f, 230f)).At(Anchor.Right, x: -100f),
                Characters.Nibbetkin(6, 0.6f).Named("Chick").At(Anchor.Bottom, x: -150f, y: 30f)).Filling(), Run("Act/Chick", new Vector2(-150f, 30f), new Vector2(170f, 30f))),
    };
}
