using Orvo.App.Games.Framework.Scene;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Nursery.Toys;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.App.Nursery.Scene;

/// <summary>
/// What lies over the nursery's panels: the wall arrow, the cheer for a new toy, the popups (a game to try,
/// and bedtime) with their backdrop, and, where the device can't place a room, the fallback.
/// </summary>
public static class NurseryOverlays
{
    public const string Arrow = "WallArrow", NightPopup = "NightPopup", GamePopup = "GamePopup", Backdrop = "PopupBackdrop", NoAR = "NoAR";
    public const string NightOk = "NightOk", GameOk = "GameOk", NewToy = "NewToy", NoARHome = "NoARHome";
    static readonly Picture ArrowArt = new("nursery/nursery", "arrow"), RoomArt = new("nursery/nursery", "room");

    /// <summary>The arrow that turns to a wall the camera bumps into, shown while "BorderHit" holds.</summary>
    /// <summary>
    /// The surface that takes the touches on the room, carrying the room's controller, with the wall arrow on it;
    /// its animator shows the arrow while "BorderHit" holds.
    /// </summary>
    public static SceneObject TouchArea(ARRoomGameController controller)
    {
        var arrow = Shapes.Art(Arrow, ArrowArt, new Vector2(150f)).At(Anchor.Centre);
        arrow.Rect.Pivot = new Vector2(0.5f);
        var words = SpeechBubble.Make("WallWords", "Oops, a wall!", 380f, 100f, tailAt: 0.5f).Localized("nursery_wall").At(Anchor.Centre, y: -150f);
        controller.directionArrow = arrow;
        var area = Shapes.Slab(ARRoomScene.TouchArea, Colour.Clear, 0f, touchable: true).Filling().With(Ui("Wall", arrow, words).Filling());
        area.Add(controller);
        area.Add(new Animator(Graph("Clear").Bool(ARRoomGameController.BorderHit)
            .State("Clear", Clip(0.1f, name: "Clear").Show($"Wall/{Arrow}", false).Show("Wall/WallWords", false))
            .State("Hit", Clip(0.4f, name: "Hit").Show($"Wall/{Arrow}", true).Show("Wall/WallWords", true).Scale($"Wall/{Arrow}", 0.6f, 1f, Ease.OutBack)
                .Event(0f, "bump", a => a.Runtime.Service<UiSounds>().Play("nursery_bump")))
            .From("Clear").When(ARRoomGameController.BorderHit).To("Hit")
            .From("Hit").Unless(ARRoomGameController.BorderHit).To("Clear")));
        return area;
    }

    /// <summary>A bubble and confetti for a toy just revealed.</summary>
    public static SceneObject NewToyCheer()
    {
        var notice = SpeechBubble.Make(NewToy, "A new toy!", 420f, 110f, tailAt: 0.5f).Localized("nursery_new_toy").At(Anchor.Centre, y: -90f);
        notice.SetActive(false);
        var confetti = Confetti.Make("ToyConfetti", burstNow: false).At(Anchor.Centre, y: -110f);
        return Ui("Cheer", confetti, notice).Filling().With(new NewToyNotice { Notice = notice, Confetti = confetti });
    }

    /// <summary>The popups and the dimmed backdrop behind them, each shown by its animator's bool.</summary>
    public static SceneObject Popups(InGamePopupController popups)
    {
        var backdrop = Shown(Backdrop, Shapes.Slab("Dim", Palette.Ink.WithAlpha(0.4f), 0f, touchable: true).Filling(), InGamePopupController.Active);
        var night = Dialogs.Make("Night", "Night-night!", "The Nibbetkins are fast asleep. Pull the lever to wake them.",
            [Buttons.Round(NightOk, "check", Palette.GoDeep, popups.DisablePopupNight, Sizes.ChildTarget, UiSounds.Go)], width: 640f, height: 380f);
        Words(night, "nursery_night_title", "nursery_night_text");
        night.FindDeep("Panel")!.AddChild(Shapes.Icon("moon", Palette.Sun, 90f).At(Anchor.Top, y: 40f));
        var game = Dialogs.Make("Game", "Try a game!", "", [Buttons.Round(GameOk, "check", Palette.GoDeep, popups.DisableMinigamePopup, Sizes.ChildTarget, UiSounds.Go)],
            width: 640f, height: 360f);
        Words(game, "nursery_game_title", null);
        popups.minigameText = game.FindDeep("Message")!.Require<Text>();
        var nightPopup = Shown(NightPopup, night, InGamePopupController.IsActive);
        var gamePopup = Shown(GamePopup, game, InGamePopupController.IsActive);
        (popups.BG, popups.PopupNightTime, popups.PopupMinigame) = (backdrop.Get<Animator>(), nightPopup.Get<Animator>(), gamePopup.Get<Animator>());
        return Ui("Popups", backdrop, nightPopup, gamePopup).Filling();
    }

    /// <summary>A dialog's own dim gives way to the shared backdrop; its words follow the texts table.</summary>
    static void Words(SceneObject dialog, string title, string? message)
    {
        dialog.Find("Dim")!.SetActive(false);
        dialog.FindDeep("Panel")!.Localized(title);
        if (message is not null)
            dialog.FindDeep("Message")!.Localized(message);
    }

    /// <summary>Holds <paramref name="content"/>, shown while the animator's bool <paramref name="flag"/> is set.</summary>
    static SceneObject Shown(string name, SceneObject content, string flag)
    {
        content.Name = "Content";
        var holder = Ui(name, content).Filling();
        holder.Add(new Animator(Graph("Off").Bool(flag)
            .State("Off", Clip(0.1f, name: "Off").Show("Content", false))
            .State("On", Clip(0.1f, name: "On").Show("Content", true))
            .From("Off").When(flag).To("On")
            .From("On").Unless(flag).To("Off")));
        return holder;
    }

    /// <summary>Where no room can be placed: the park, a sleepy Nibbetkin and a word for the grown-up, with home to leave.</summary>
    public static SceneObject Fallback(Action goHome)
    {
        var words = Cards.Panel("NoARCard", "The nursery needs a special camera", 800f, 300f,
            Shapes.Words("Message", "This device can't set a toy room on the floor. There are lots of other games to play!", TextStyles.Body).Filling());
        words.Localized("nursery_no_ar_title");
        words.FindDeep("Message")!.Localized("nursery_no_ar_text");
        var fallback = Ui(NoAR,
            Kit.Scenery.Backdrop.Of(Place.Park),
            Shapes.Art("Room", RoomArt, new Vector2(150f)).At(Anchor.Bottom, x: 230f, y: 36f),
            Characters.Nibbetkin(3, 0.9f).At(Anchor.Bottom, x: -380f, y: 40f),
            Characters.Nibbetkin(6, 0.8f).At(Anchor.Bottom, x: 390f, y: 40f),
            words.At(Anchor.Centre, y: 30f),
            Buttons.Home(goHome).Named(NoARHome)).Filling();
        fallback.SetActive(false);
        return fallback;
    }
}
