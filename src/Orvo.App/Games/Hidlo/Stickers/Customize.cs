/*
 * Runs the photo-decorating step, from entry to the saved picture. Entry restores the photo, the
 * chosen theme and the controls; while it runs, each frame counts down to the next giggle and
 * watches for touches. FinishCustomizing then starts a chain: the controls fade out, SavePicture
 * starts the Save routine, and its last step triggers Next. The controller, audio service and
 * controls group must be set before the step is entered.
 */
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hidlo.Stickers;

/// <summary>
/// Decorating the photo: stickers come out of the tray, the theme can be changed, and the owl giggles now and
/// then. Done hides every control, saves the whole screen (photo, theme and stickers) to the album, flashes,
/// and goes on.
/// </summary>
public sealed class Customize() : QarvHidloCanvasGroup(QarvHidloGameStates.CustomizePicture)
{
    public const string AlbumName = "Wobblekins Hidlo";
    public const string GiggleSound = "qo_giggles";
    public const string FlashTrigger = "Flash";
    public const float UiFade = 0.2f;
    public const float FlashWait = 0.25f;

    /// <summary>
    /// Seconds left until the next giggle. It starts at zero, so the first frame plays one at once.
    /// </summary>
    float audioTimer;

    public QarvHidloGameController controller { get; set; } = null!;

    public CanvasGroup customizeUICanvasGroup { get; set; } = null!;

    public Animator? flashPointAnimator { get; set; }

    public QarvHidloAudioService audioService { get; set; } = null!;

    public SceneObject? stickers { get; set; }

    public SceneObject? bubble { get; set; }

    public float audioFrequency { get; set; } = 10f;

    /// <summary>Whether the picture is being saved: the controls are gone until the game moves on.</summary>
    public bool Finishing { get; private set; }

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        // Cleared on entry so that a second visit can finish again; nothing else resets it.
        Finishing = false;
        controller.SetCurrentPicture(true, 0f);
        controller.LoadSavedPicture();
        controller.EnableSelectedTheme();
        customizeUICanvasGroup.FadeAlphaTo(1f, UiFade);
        customizeUICanvasGroup.EnableInteraction(true);
        stickers?.SetActive(true);
        bubble?.SetActive(true);
    }

    protected override void OnFrame()
    {
        audioTimer -= Runtime.Time.Delta;
        if (audioTimer <= 0f)
        {
            audioTimer = audioFrequency;
            audioService.PlaySFX(GiggleSound, 1f, 1f);
        }
        // Any new touch hides the bubble, and it stays hidden until the step is entered again.
        if (Runtime.Input.Touches.Any(t => t.Phase == Orvo.Engine.Input.TouchPhase.Began))
            bubble?.SetActive(false);
    }

    public void NextTheme() => controller.NextTheme();

    public void PreviousTheme() => controller.PreviousTheme();

    public void FinishCustomizing()
    {
        // A second press during the fade would otherwise save twice and trigger Next twice.
        if (Finishing)
            return;
        Finishing = true;
        customizeUICanvasGroup.EnableInteraction(false);
        // Saving is handed to the fade as its follow-up, not called here, so that the controls are
        // out of the picture.
        customizeUICanvasGroup.FadeAlphaTo(0f, UiFade, 0f, SavePicture);
    }

    public void SavePicture() => StartRoutine(Save());

    /// <summary>
    /// The flash comes a quarter of a second after the screenshot is asked for, which keeps it out
    /// of the picture, and Next follows a quarter of a second later.
    /// </summary>
    IEnumerator<Wait?> Save()
    {
        customizeUICanvasGroup.EnableInteraction(false);
        var name = Runtime.Clock.LocalNow.ToString(OrvoGameConstants.DATETIME_FORMAT, System.Globalization.CultureInfo.InvariantCulture);
        ScreenshotManager.Instance(this).SaveScreenshot(name, AlbumName, ScreenshotManager.PngType, default);
        yield return Wait.Seconds(FlashWait);
        flashPointAnimator?.SetTrigger(FlashTrigger);
        yield return Wait.Seconds(FlashWait);
        gameStateAnimator?.SetTrigger(GameTriggers.Next);
    }
}
