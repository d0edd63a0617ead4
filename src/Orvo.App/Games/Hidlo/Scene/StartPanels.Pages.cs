/*
 * Builds the how-to pages, picked by page number. HowTo calls Page with each number from 1 up to
 * the count of HidloMainView.PageKeys and gives the finished list to HowToPanels.Fill, so the
 * order of the keys has to match the order of the arms here. Each page pairs an "Act" object
 * holding its pieces with one motion, which finds the piece it moves by a path such as
 * "Act/Camera". The names of the pieces are therefore part of how a page works.
 */
using Orvo.App.Games.Framework.Scene;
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

namespace Orvo.App.Games.Hidlo.Scene;

/// <summary>
/// The five how-to pages, each a little scene acting its step out on a loop: off to the playground, a picture
/// frame picked, where to hide and for how long, the grown-up's photo, and the stickers.
/// </summary>
public static partial class StartPanels
{
    /// <summary>
    /// The last arm serves page 5 and also any number without an arm of its own, so a sixth key
    /// would show the stickers scene again instead of failing. Bob and Run take offsets that repeat
    /// the piece's own placing: on page 3 the person stands at (60, 10) and runs from (60, 10) to
    /// (170, 10), close to the bush at x 160. Move such a piece and its motion together, or it will
    /// jump when the motion starts.
    /// </summary>
    static SceneObject Page(int number) => number switch
    {
        1 => Acted(number, Ui("Act",
                Shapes.Icon("sun", Palette.Sun, 96f).At(Anchor.Centre, x: 250f, y: 70f),
                EquipmentArt.Badge(OrvoEquipmentType.slide, 120f).At(Anchor.Centre, x: -230f, y: 20f),
                EquipmentArt.Badge(OrvoEquipmentType.swing, 120f).At(Anchor.Centre, x: 90f, y: 20f),
                Characters.Person(1, 0.5f).At(Anchor.Bottom, x: -80f, y: 10f),
                Characters.GorrelBixel(0.42f).Named("Wobblekin").At(Anchor.Bottom, x: 10f, y: 10f)).Filling(), Bob("Act/Wobblekin", new Vector2(10f, 10f), 18f)),
        2 => Acted(number, Ui("Act",
                Shapes.Art("Wood", Themes.Icons[0], new Vector2(120f)).At(Anchor.Centre, x: -240f),
                Shapes.Art("Party", Themes.Icons[1], new Vector2(120f)).At(Anchor.Centre, x: -80f),
                Shapes.Art("Sea", Themes.Icons[2], new Vector2(120f)).At(Anchor.Centre, x: 80f),
                Shapes.Art("Space", Themes.Icons[3], new Vector2(120f)).At(Anchor.Centre, x: 240f),
                GestureHand.Tap().At(Anchor.Centre, x: -60f, y: -40f)).Filling(), Bob("Act/TapHand", new Vector2(-60f, -40f), 14f)),
        3 => Acted(number, Ui("Act",
                Shapes.Art("Dial", HidloArt.Own("dial"), new Vector2(200f), Palette.Sun).At(Anchor.Centre, x: -170f),
                Progress.RingOf("Time", 0.4f, Palette.Coral, 180f).At(Anchor.Centre, x: -170f),
                Shapes.Art("Bush", HidloArt.Scenery("bush"), new Vector2(220f, 150f)).At(Anchor.Bottom, x: 160f, y: 10f),
                Characters.Person(0, 0.5f).Named("Person").At(Anchor.Bottom, x: 60f, y: 10f)).Filling(), Run("Act/Person", new Vector2(60f, 10f), new Vector2(170f, 10f))),
        4 => Acted(number, Ui("Act",
                Characters.Person(4, 0.6f).At(Anchor.Bottom, x: -170f, y: 10f),
                Shapes.Icon("camera", Palette.Ink, 130f).Named("Camera").At(Anchor.Centre, x: 80f, y: 20f),
                Shapes.Icon("sparkle", Palette.Sun, 90f).At(Anchor.Centre, x: 170f, y: 90f)).Filling(), Pop("Act/Camera")),
        _ => Acted(number, Ui("Act",
                Shapes.Slab("Photo", Palette.Sky, 24f).At(Anchor.Centre, x: -60f).Sized(340f, 230f),
                Shapes.Art("Crown", HidloArt.Own("crown"), new Vector2(110f)).At(Anchor.Centre, x: -80f, y: 50f),
                Shapes.Art("Glasses", HidloArt.Own("glasses"), new Vector2(120f)).At(Anchor.Centre, x: 210f, y: -60f),
                GestureHand.Swipe(new Vector2(-200f, 90f)).At(Anchor.Centre, x: 210f, y: -90f)).Filling(), Pop("Act/Crown")),
    };
}
