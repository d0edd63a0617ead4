/*
 * Builds the two state graphs that Make puts on the overlay and on its pano, with the callbacks
 * their clips fire. The overlay's graph goes from Hidden through Intro to one of two choice states
 * and leaves by Zoom, Skip or the exit state, while the pano's graph settles and fades the place.
 * Clip paths are object names looked up from the animator's own object, so renaming "Body",
 * "Options", "Pano" or "Place" in Make would leave the clips without their targets.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.Engine.Animation.Animations;
using Trigger = Orvo.App.Games.Framework.HowTo.HowToTransition;

namespace Orvo.App.Games.Framework.Scene;

/// <summary>The overlay's motions: in, the place settling, the choices, and the three ways out.</summary>
public static partial class HowToOverlay
{
    const float FadeSeconds = 0.4f;
    const float PanoSeconds = 5.5f;
    const float ExitSeconds = 0.8f;
    /// <summary>
    /// Used both for the whole of Still and for the start of Pano, so the place doesn't jump when
    /// the pano begins to play.
    /// </summary>
    const float PanoStartScale = 1.25f;

    /// <summary>
    /// The "showOptions" flag is consulted when the pano-done trigger arrives in Intro: set leads
    /// to Choices, unset to FirstChoices. No transition here enters the exit state, only one that
    /// leaves it, and "init" replays Intro from any of the three ways out.
    /// </summary>
    static AnimatorGraph OverlayGraph() => Graph("Hidden")
        .Bool("showOptions")
        .State("Hidden", Clip(FadeSeconds, name: "Hidden").Fade("Body", 0f, 0f).Show("Body/Options", false))
        .State("Intro", Clip(FadeSeconds, name: "Intro").Fade("Body", 0f, 1f).Show("Body/Options", false)
            .Event(0f, "touch", a => Touch(a, true)))
        .State("FirstChoices", Choices(showOff: false))
        .State("Choices", Choices(showOff: true))
        .State("Zoom", Clip(ExitSeconds, name: "Zoom").Fade("Body/Options", 1f, 0f).Scale("Body/Pano", 1f, 1.4f, Ease.InCubic)
            .Fade("Body", 1f, 0f, Ease.InCubic).Event(0f, "touch", a => Touch(a, false)))
        .State("Skip", Clip(FadeSeconds, name: "Skip").Fade("Body/Options", 1f, 0f).Event(0f, "touch", a => Touch(a, false)))
        .State(Trigger.ExitState, Clip(ExitSeconds, name: Trigger.ExitState).Fade("Body", 1f, 0f).Event(0f, "touch", a => Touch(a, false)))
        .From("Hidden").On("init").To("Intro")
        .From("Intro").On(Trigger.panoDoneTrigger).When("showOptions").To("Choices")
        .From("Intro").On(Trigger.panoDoneTrigger).Unless("showOptions").To("FirstChoices")
        .From("Choices").On("zoom").To("Zoom")
        .From("FirstChoices").On("zoom").To("Zoom")
        .From("Choices").On("skip").To("Skip")
        .From("FirstChoices").On("skip").To("Skip")
        .From("Zoom").On("init").To("Intro")
        .From("Skip").On("init").To("Intro")
        .From(Trigger.ExitState).On("init").To("Intro");

    /// <summary>
    /// Both choice states are built here so that they differ in nothing but their name and whether
    /// HowToOff shows. Options is switched on again because Hidden and Intro switch it off.
    /// </summary>
    static AnimationClip Choices(bool showOff) => Clip(FadeSeconds, name: showOff ? "Choices" : "FirstChoices")
        .Show("Body/Options", true).Show("Body/Options/HowToOff", showOff)
        .Fade("Body/Options", 0f, 1f).Scale("Body/Options/HowToWatch", 0.6f, 1f, Ease.OutBack);

    /// <summary>
    /// The empty path means the pano itself. Pano holds its fade at 1 so that a replay after Gone,
    /// which took it to 0, can be seen again.
    /// </summary>
    static AnimatorGraph PanoGraph() => Graph("Still")
        .State("Still", Clip(FadeSeconds, name: "Still").Scale("Place", PanoStartScale, PanoStartScale, Ease.Linear))
        .State("Pano", Clip(PanoSeconds, name: "Pano").Scale("Place", PanoStartScale, 1f, Ease.InOutSine)
            .Fade("", 1f, 1f).Event(0.6f, "hop", a => Cheer(a)).Event(2.8f, "wave", a => Cheer(a)))
        .State("Gone", Clip(ExitSeconds, name: "Gone").Fade("", 1f, 0f))
        .From("Still").On(Trigger.panoPlayTrigger).To("Pano")
        .From("Pano").On(Trigger.panoExitTrigger).To("Gone")
        .From("Still").On(Trigger.panoExitTrigger).To("Gone")
        .From("Gone").On(Trigger.panoPlayTrigger).To("Pano");

    /// <summary>The overlay takes touches only while it shows its choices.</summary>
    static void Touch(Animator overlay, bool on)
    {
        // Blocking starts with Intro, before the choices appear, and ends at time 0 of whichever
        // way out is taken.
        if (overlay.Object.Find("Body")?.Get<CanvasGroup>() is { } body)
            body.BlocksRaycasts = on;
    }

    static void Cheer(Animator pano)
    {
        if (pano.Object.GetInChildren<Kit.Cast.Character>() is { } character)
            character.Hop();
    }
}
