/*
 * Builds the pictures of the how-to pages. HowToPanel.Make runs the numbers from 1 to the count of
 * step keys through Page, which lays out a group named Act and hands it to Acted with the motion
 * to play. A motion finds its object by a path of names such as Act/Thing, so a page's layout and
 * its motion must change together.
 */
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using static Orvo.App.Games.Framework.Scene.ActedPages;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Gestra.Scene;

/// <summary>The six pages, each a little scene that acts its step out on a loop.</summary>
public static partial class HowToPanel
{
    /// <summary>
    /// The last arm takes 6 and also every number without an arm of its own, so a seventh step key
    /// would show the gift page again. Bob and Run repeat the offset that At gives their object, as
    /// with (230, -20) for the hand on page 1; move one and the other has to follow.
    /// </summary>
    static SceneObject Page(int number) => number switch
    {
        1 => Acted(number, Ui("Act",
                EquipmentArt.Badge(OrvoEquipmentType.bridge, 120f).At(Anchor.Centre, x: -200f),
                EquipmentArt.Badge(OrvoEquipmentType.climber, 120f).At(Anchor.Centre),
                EquipmentArt.Badge(OrvoEquipmentType.slide, 120f).At(Anchor.Centre, x: 200f),
                GestureHand.Tap().At(Anchor.Centre, x: 230f, y: -20f)).Filling(), Bob("Act/TapHand", new Vector2(230f, -20f), 14f)),
        2 => Acted(number, Ui("Act",
                Shapes.Art("Slide", EquipmentArt.Picture(OrvoEquipmentType.slide), new Vector2(300f, 220f)).At(Anchor.Bottom, x: 120f, y: 10f),
                Characters.GorrelBixel(0.5f).At(Anchor.Bottom, x: -200f, y: 10f)).Filling(), Run("Act/GorrelBixel", new Vector2(-200f, 10f), new Vector2(-40f, 10f))),
        3 => Acted(number, Ui("Act",
                Characters.Person(1, 0.75f).At(Anchor.Bottom, x: -170f, y: 10f),
                Buttons.Round("GreenButton", "next", Palette.GoDeep).At(Anchor.Centre, x: 120f),
                GestureHand.Tap().At(Anchor.Centre, x: 150f, y: -10f)).Filling(), Bob("Act/TapHand", new Vector2(150f, -10f), 14f)),
        4 => Acted(number, Ui("Act",
                Shapes.Art("Booth", new Picture("kit/places", "stage"), new Vector2(380f, 290f)).At(Anchor.Centre),
                Shapes.Art("Thing", GuessItems.Picture("elephant"), new Vector2(180f)).At(Anchor.Centre, y: 20f)).Filling(), Pop("Act/Thing")),
        5 => Acted(number, Ui("Act",
                Shapes.Art("Frog", GuessItems.Picture("frog"), new Vector2(140f)).At(Anchor.Centre, x: 200f, y: 60f),
                Characters.ZeffZeff(0.5f).At(Anchor.Bottom, x: -60f, y: 10f)).Filling(), Bob("Act/ZeffZeff", new Vector2(-60f, 10f), 60f)),
        _ => Acted(number, Ui("Act",
                Stars().At(Anchor.Centre, x: -120f),
                Shapes.Art("Gift", NewToyReward.Box, new Vector2(170f)).At(Anchor.Centre, x: 220f)).Filling(), Pop("Act/Gift")),
    };

    /// <summary>Twelve stars in two rows, all lit, as after the twelfth round.</summary>
    static SceneObject Stars()
    {
        var stars = Ui("Stars").Sized(360f, 130f);
        // Six stars go to a row, 60 apart across and 64 down, with y negative below the top left
        // corner. For i = 7, 7 % 6 = 1 and 7 / 6 = 1 give (92, -96), the second star of the second
        // row.
        for (var i = 0; i < QarvMBGameCycle.RoundsPerGame; i++)
            stars.AddChild(Shapes.Icon("star", Palette.Sun, 56f).At(Anchor.TopLeft, x: 32f + (i % 6 * 60f), y: -(32f + (i / 6 * 64f))));
        return stars;
    }
}
