/*
 * Supplies the scenes for the how-to pages, which Make asks for by number, from 1 to PageCount.
 * Each page pairs a tree of pictures under a root named "Act" with one looping motion that moves a
 * single child of it. The motion finds that child by path, so the names in the tree are part of
 * the code's working and not just labels.
 */
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using static Orvo.App.Games.Framework.Scene.HowToPanels;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Stafetta.Scene;

/// <summary>The five pages, each a little scene that acts its step out on a loop.</summary>
public static partial class HowToPanel
{
    /// <summary>
    /// Each motion repeats the resting position of the piece it moves: on page 1 HandL is placed at
    /// (-150, -10) and Bob is given the same point with 10 as its reach, while on page 2 Quodge
    /// runs from its place at x -220 to x -20. Move or rename a piece and its motion must change
    /// too. The last arm takes 5 and also any other number, so raising PageCount without adding an
    /// arm would show the cart scene again.
    /// </summary>
    static SceneObject Page(int number) => number switch
    {
        1 => Acted(number, Ui("Act",
                Pad("Left", Palette.Sky).At(Anchor.Centre, x: -170f),
                Pad("Right", Palette.Sun).At(Anchor.Centre, x: 170f),
                GestureHand.Hold("HandL").At(Anchor.Centre, x: -150f, y: -10f),
                GestureHand.Hold("HandR").At(Anchor.Centre, x: 190f, y: -10f)).Filling(), Bob("Act/HandL", new(-150f, -10f), 10f)),
        2 => Acted(number, Ui("Act",
                Shapes.Art("Slide", EquipmentArt.Picture(OrvoEquipmentType.slide), new Vector2(300f, 220f)).At(Anchor.Bottom, x: 150f, y: 10f),
                Characters.Quodge(0.45f).At(Anchor.Bottom, x: -220f, y: 10f)).Filling(), Run("Act/Quodge", new(-220f, 10f), new(-20f, 10f))),
        3 => Acted(number, Ui("Act",
                Pad("Right", Palette.Sun).At(Anchor.Centre, x: 150f),
                GestureHand.Hold().At(Anchor.Centre, x: 170f, y: -10f),
                Shapes.Icon("clock", Palette.Coral, 110f).At(Anchor.Centre, x: -170f)).Filling(), Bob("Act/Icon-clock", new(-170f, 0f), 12f)),
        4 => Acted(number, Ui("Act",
                Buttons.Round("Tick", "check", Palette.GoDeep).At(Anchor.Centre, x: 60f),
                GestureHand.Tap().At(Anchor.Centre, x: 90f, y: -20f),
                Characters.ZeffZeff(0.4f).At(Anchor.Bottom, x: -200f, y: 10f)).Filling(), Bob("Act/ZeffZeff", new(-200f, 10f), 40f)),
        _ => Acted(number, Ui("Act",
                Shapes.Art("Cart", Train.Cart, new Vector2(190f, 142f)).At(Anchor.Bottom, x: -120f, y: 20f),
                Characters.Qo(0.3f).At(Anchor.Bottom, x: -120f, y: 112f),
                Shapes.Art("Engine", Train.Engine, new Vector2(230f, 200f)).At(Anchor.Bottom, x: 110f, y: 20f)).Filling(), Bob("Act/Qo", new(-120f, 112f), 30f)),
    };

    /// <summary>A player's side of the screen, as on the places page.</summary>
    static SceneObject Pad(string name, Orvo.Engine.Drawing.Colour colour) =>
        Ui(name, Shapes.Slab("Board", Palette.White, 30f).Filling(), Shapes.Slab("Rim", colour.WithAlpha(0.6f), 30f).Filling()).Sized(280f, 240f);

}
