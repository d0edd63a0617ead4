/*
 * Assembles the how-to for this game from the shared how-to panels: Make supplies the canvas
 * group, the step logic, the main view and the pages, and Page draws one page by its number. The
 * step keys set how many pages are made, so texts and pages are kept in step by position. Each
 * page is a small still scene under "Act" plus one looping or popping movement, which finds its
 * target by path within the page.
 */
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;
using static Orvo.App.Games.Framework.Scene.HowToPanels;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Games.Likelings.Scene;

/// <summary>
/// The how-to: the shared overlay on the picnic board, then four acted pages (choose a Wobblekin, throw the
/// die, use the equipment that many times, bring the favourite thing home), with back, on and skip, which the
/// game's main view carries out.
/// </summary>
public static class HowToPanel
{
    /// <summary>
    /// Repeats the shared panel's name for the button, so code dealing with this game need not
    /// refer to the shared class.
    /// </summary>
    public const string NextButton = HowToPanels.NextButton;

    /// <summary>
    /// The step logic and the main view are given the same controller. LikelingsScene later finds
    /// the step logic in the finished tree and gives it the screen's canvas.
    /// </summary>
    public static SceneObject Make(QarvLikelingsGameController controller)
    {
        // The keys given here are also counted for the pages below, so the two lists have the same
        // length.
        var howTo = new LikelingsHowToPlay { controller = controller, localizedStepStringKeys = LikelingsHowToPlay.StepKeys };
        return HowToPanels.Make(new QarvLikelingsCanvasGroup(QarvLikelingsGameStates.HowTo), howTo, new QarvLikelingsMainView { controller = controller }, Place.PicnicBoard,
            Characters.Qo(0.8f), [.. Enumerable.Range(1, LikelingsHowToPlay.StepKeys.Count).Select(Page)]);
    }

    /// <summary>
    /// Numbers count from 1, and anything past 3 falls to the last arm, so a fifth step key would
    /// show the honey page again. The path given to a movement must match the object names: the
    /// dice icon is named "Die" for "Act/Die". Bob also repeats its target's position, as with (90,
    /// 10) for the hand and (-60, 10) for ZeffZeff, so moving one of these means changing both
    /// numbers.
    /// </summary>
    static SceneObject Page(int number) => number switch
    {
        1 => Acted(number, Ui("Act",
                Characters.GorrelBixel(0.42f).At(Anchor.Bottom, x: -210f, y: 10f),
                Characters.ZeffZeff(0.38f).At(Anchor.Bottom, x: -70f, y: 10f),
                Characters.Qo(0.38f).At(Anchor.Bottom, x: 70f, y: 10f),
                Characters.Quodge(0.4f).At(Anchor.Bottom, x: 210f, y: 10f),
                GestureHand.Tap().At(Anchor.Centre, x: 90f, y: 10f)).Filling(), Bob("Act/TapHand", new Vector2(90f, 10f), 14f)),
        2 => Acted(number, Ui("Act",
                Shapes.Art("Bubble", new Picture(BoardLayout.Sheet, "bubble"), new Vector2(240f)).At(Anchor.Centre, x: -90f),
                Shapes.Icon("dice", Palette.Coral, 120f).Named("Die").At(Anchor.Centre, x: -90f),
                Shapes.Icon("shake", Palette.DeepBlue, 110f).At(Anchor.Centre, x: 170f, y: 40f),
                KeycapHint.Make("Key", "Space").With(new HiddenOnTouchScreens()).At(Anchor.Centre, x: 170f, y: -80f)).Filling(), Spin("Act/Die")),
        3 => Acted(number, Ui("Act",
                Shapes.Art("Slide", EquipmentArt.Picture(OrvoEquipmentType.slide), new Vector2(300f, 220f)).At(Anchor.Bottom, x: 120f, y: 10f),
                Shapes.Slab("Two", Palette.Coral, 50f).At(Anchor.Centre, x: -220f, y: 60f).Sized(100f, 100f)
                    .With(Shapes.Words("Count", "2", TextStyles.Headline with { Colour = Palette.Cream }).Filling()),
                Characters.ZeffZeff(0.45f).At(Anchor.Bottom, x: -60f, y: 10f)).Filling(), Bob("Act/ZeffZeff", new Vector2(-60f, 10f), 40f)),
        _ => Acted(number, Ui("Act",
                Shapes.Art("Honey", new Picture("games/likelings/things", "honey"), new Vector2(150f)).At(Anchor.Centre, x: 150f, y: 30f),
                Shapes.Art("Rug", new Picture("kit/places", "picnic-cloth"), new Vector2(360f, 90f)).At(Anchor.Bottom, x: -120f, y: 10f),
                Characters.GorrelBixel(0.45f).At(Anchor.Bottom, x: -120f, y: 20f)).Filling(), Pop("Act/Honey")),
    };
}
