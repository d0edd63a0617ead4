using Orvo.Engine.Animation;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Framework.HowTo;

/// <summary>
/// The overlay that opens every game's how-to: the game's place is shown, a sound sweeps it aside, and the
/// grown-up chooses to watch the steps, skip them, or switch them off for good. Every choice marks the how-to
/// as seen. While the overlay is fully shown, the scene's canvas lays out at a fixed reference size.
/// </summary>
public sealed partial class HowToTransition : Component
{
    public const string irisZoomSFX = "sfx_global_iris_transition";
    public const string redWobboDoneTrigger = "Exit";
    public const string panoDoneTrigger = "panoDone";
    public const string panoPlayTrigger = "playPano";
    public const string panoExitTrigger = "playExit";
    public const string ExitState = "ANIM_HowToTransition_Disable";
    public const float ExitSeconds = 3.5f;

    const float InitSeconds = 0.1f;
    const float PanoSeconds = 5.5f;
    const float SweepSeconds = 1f;
    const float SweepVolume = 0.6f;

    public static readonly Vector2 canvasScalerTargetResolution = new(1136f, 638f);

    public Button buttonYes { get; set; } = null!;

    public Button buttonNo { get; set; } = null!;

    public Button buttonDisable { get; set; } = null!;

    public Animator animator => Object.Require<Animator>();

    public Animator? panoAnimPortrait { get; set; }

    public Animator? panoAnimLandscape { get; set; }

    public Animator? redWobboAnimatorPortrait { get; set; }

    public Animator? redWobboAnimatorLandscape { get; set; }

    public Canvas? canvasScalerRef { get; private set; }

    public CanvasGroup? canvasGroup => Object.Find("Body")?.Get<CanvasGroup>() ?? Object.Get<CanvasGroup>();

    public Vector2 canvasScalerOriginalResolution { get; private set; }

    public Image? parentImage { get; private set; }

    public bool IsSkipped => skipped;

    bool skipped, choiceMade, hasSeen;
    Action? onSeen, onDisabledHowTo;

    public void Setup(bool seen, Action onSeenCallBack, Action onDisableCallBack, Canvas? canvasScaler)
    {
        (hasSeen, onSeen, onDisabledHowTo) = (seen, onSeenCallBack, onDisableCallBack);
        Object.Rect.AnchoredPosition = Vector2.Zero;
        parentImage = Object.Parent?.Get<Image>();
        if (canvasScaler is not null)
            canvasScalerRef = canvasScaler;
    }

    /// <summary>The intro, then waiting for the grown-up's choice; the caller runs it and waits for its end.</summary>
    public IEnumerator<Wait?> StartAndWaitForChoice()
    {
        Object.SetActive(true);
        animator.SetTrigger("init");
        yield return Wait.Seconds(InitSeconds);
        var pano = Pano();
        pano?.Object.SetActive(true);
        pano?.SetTrigger(panoPlayTrigger);
        yield return Wait.Seconds(PanoSeconds);
        SceneSearch.Find<Shell.Audio.AudioServices>(Runtime)?.PlaySFX(irisZoomSFX, 1f, SweepVolume);
        yield return Wait.Seconds(SweepSeconds);
        if (parentImage is not null)
            parentImage.Colour = parentImage.Colour with { A = 0f };
        animator.SetTrigger(panoDoneTrigger);
        animator.SetBool("showOptions", hasSeen);
        while (!choiceMade)
            yield return Wait.Frame;
    }

    /// <summary>The overlay's way out, 3.5 s long.</summary>
    public IEnumerator<Wait?> PlayExitAnim()
    {
        animator.Play(ExitState);
        Pano()?.SetTrigger(panoExitTrigger);
        Wobbo()?.SetTrigger(redWobboDoneTrigger);
        yield return Wait.Seconds(ExitSeconds);
    }

    public ScreenOrientation GetScreenOrientation() => Runtime.Screen.Orientation;

    Animator? Pano() => GetScreenOrientation() == ScreenOrientation.Portrait ? panoAnimPortrait : panoAnimLandscape;

    Animator? Wobbo() => GetScreenOrientation() == ScreenOrientation.Portrait ? redWobboAnimatorPortrait : redWobboAnimatorLandscape;
}
