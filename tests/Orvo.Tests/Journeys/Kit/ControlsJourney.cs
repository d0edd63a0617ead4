/*
 * Composes two pictures from the kit's controls and plays each for a moment before its shot. Round
 * builds a canvas directly, as a game's scene, and marks it as a developers' sheet; Sheet starts
 * from KitSheet.Canvas, which brings its own paper and mark. Both find pieces again by object name
 * after building, to pose them, wave or tap, so those names are part of how the journey works. The
 * words are fixed English and don't follow the run's language.
 */
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.Tests.Journeys.Kit;

/// <summary>The controls: a round of a game composed from the kit as a scene would be, then every control on a sheet.</summary>
public static class ControlsJourney
{
    public static void Round(JourneyRun run)
    {
        // Made without KitSheet.Canvas, so it has neither the cream paper nor the 1600 by 1000
        // reference, and Mark must be called by hand.
        var canvas = new SceneObject("Round", ui: true);
        canvas.Add(new Canvas());
        run.Fixture.Scene.Add(canvas);
        canvas.With(
            Backdrop.Of(Place.Park),
            Shapes.Art("Slide", EquipmentArt.Picture(OrvoEquipmentType.slide), new Vector2(420f, 300f)).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f), x: 20f, y: 90f),
            Characters.GorrelBixel(0.85f).At(Anchor.BottomLeft, x: 280f, y: 60f),
            Characters.Qo(0.55f).At(Anchor.Bottom, x: 10f, y: 226f),
            SpeechBubble.Make("Prompt", "WOBBLE DOWN THE <color=#E04E3C>SLIDE</color>!", 660f, 116f).At(Anchor.Top, x: -20f, y: -32f),
            Progress.StarCount("Stars", 3, 12).At(Anchor.TopRight, -Sizes.EdgeMargin, -40f),
            Buttons.Home(),
            Buttons.Next().With(new Pulse()));
        KitSheet.Mark(canvas, "a round");
        // Qo leans into the slide, on its way down.
        canvas.Find("Qo")!.Transform.LocalEuler = new Vector3(0f, 0f, -18f);
        // One frame runs before the wave starts, and the half second after it lets the shot catch
        // the wave under way.
        run.Step();
        canvas.Find("GorrelBixel")!.Get<Character>()!.Wave();
        run.StepSeconds(0.5f);
        run.Shot("round");
    }

    public static void Sheet(JourneyRun run)
    {
        var canvas = KitSheet.Canvas(run, "Controls");
        // Both picture tiles are given this one group, with the swing on and the zipline off at
        // first; the tap on Zipline before the shot puts the group to use.
        var group = new ToggleGroup();
        canvas.Add(group);
        // Places are set by hand in the sheet's units from its top-left corner, x to the right and
        // y negative downwards, so the ring at -590 sits below the bar at -520. Nothing moves
        // pieces apart: a new one needs a free spot, and a name that doesn't clash with Zipline or
        // Ask, which are looked up below.
        canvas.With(
            Buttons.Round("Go", "next", Palette.Go).At(Anchor.TopLeft, 40f, -40f),
            Buttons.Round("Replay", "replay", Palette.Sun, size: Sizes.ChildTarget).At(Anchor.TopLeft, 190f, -56f),
            Buttons.Round("Camera", "camera", Palette.Teal, size: Sizes.ChildTarget).At(Anchor.TopLeft, 310f, -56f),
            Buttons.Round("HomeButton", "home", Palette.Cream, size: Sizes.ChildTarget).At(Anchor.TopLeft, 430f, -56f),
            Buttons.Wide("Play", "Let's play!", Palette.Go, icon: "play").At(Anchor.TopLeft, 40f, -200f),
            Buttons.Wide("Settings", "Settings", Palette.White, icon: "settings", width: 300f, height: Sizes.ParentButtonHeight).At(Anchor.TopLeft, 430f, -212f),
            Toggles.Switch("Music", true).At(Anchor.TopLeft, 40f, -330f),
            Toggles.Switch("Hints", false).At(Anchor.TopLeft, 180f, -330f),
            Toggles.PictureTile("Swing", EquipmentArt.Picture(OrvoEquipmentType.swing), true, group, 150f).At(Anchor.TopLeft, 330f, -310f),
            Toggles.PictureTile("Zipline", EquipmentArt.Picture(OrvoEquipmentType.zipline), false, group, 150f).At(Anchor.TopLeft, 500f, -310f),
            Cards.Picture("Card", EquipmentArt.Picture(OrvoEquipmentType.slide_spiral), "Spiral slide").At(Anchor.TopLeft, 40f, -500f),
            Progress.Bar("Bar", 0.65f, Palette.Coral).At(Anchor.TopLeft, 320f, -520f),
            Progress.RingOf("Ring", 0.7f, Palette.Teal).At(Anchor.TopLeft, 320f, -590f),
            Progress.StarCount("Stars", 3, 12).At(Anchor.TopLeft, 470f, -610f),
            KeycapHint.Make("BlowKey", "B", "wind", "Hold to blow").At(Anchor.TopLeft, 320f, -740f),
            KeycapHint.Make("ShakeKey", "Space", "shake").At(Anchor.TopLeft, 320f, -850f),
            Shapes.Slab("Sky", Palette.Sky, 40f).At(Anchor.TopLeft, 750f, -20f).Sized(520f, 540f),
            SpeechBubble.Make("Bubble", "Find the <color=#E04E3C>red</color> tag!", 460f, 104f, 0.8f).At(Anchor.TopLeft, 780f, -40f),
            Pager.Make("HowTo", 500f, 300f,
                Shapes.Art("Step1", EquipmentArt.Tag(OrvoTagType.red)!, new Vector2(200f)),
                Rig.Build(Members.People[0], 0.9f).At(Anchor.Bottom, y: 10f),
                Shapes.Art("Step3", EquipmentArt.Picture(OrvoEquipmentType.slide_roller), new Vector2(240f))).At(Anchor.TopLeft, 760f, -200f),
            GestureHand.Tap().At(Anchor.TopLeft, 800f, -640f),
            GestureHand.Swipe(new Vector2(220f, 0f)).At(Anchor.TopLeft, 940f, -640f),
            NewToyReward.Make(new Picture("kit/bits", "rocking-horse"), "A new toy!").Scaled(0.6f).At(Anchor.TopRight, -20f, -10f),
            Dialogs.Ask("Ask", "Three is best", "Play with three or more pieces of equipment.", "Go on", "Add more", () => { }, () => { })
                .Scaled(0.5f));
        var dialog = canvas.Find("Ask")!;
        // The anchors span 1.169 - 0.444 = 0.725 of the width and 0.695 + 0.205 = 0.9 of the
        // height, 1160 by 900 units, which the half scale brings to 580 by 450. They are centred
        // at 0.8065 and 0.245, towards the lower right, and may reach past the sheet's edges
        // because they are measured before scaling.
        dialog.Rect.AnchorMin = new Vector2(0.444f, -0.205f);
        dialog.Rect.AnchorMax = new Vector2(1.169f, 0.695f);
        // The controls get one frame before the tap, and the 1.6 seconds after it decide where the
        // moving pieces stand in the picture, so changing that time changes the shot.
        run.Step();
        run.Fixture.Ui.Tap("Zipline");
        run.StepSeconds(1.6f);
        run.Shot("controls");
    }
}
