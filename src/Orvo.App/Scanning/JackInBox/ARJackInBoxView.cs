using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Scanning.JackInBox;

/// <summary>
/// The jack-in-the-box moment: after a short intro the camera looks for any tag; the first one seen raises the
/// toy above it, one tap makes it dance, and a while later the scan ends once, with the game going on. Skip ends
/// it at once while the child is looking or the toy waits for its tap.
/// </summary>
public sealed partial class ARJackInBoxView : SceneMenuStateView
{
    public const float END_GAME_WAIT = 7.5f;
    public const int TAP_TARGET = 1;
    public const string SkipButton = OrvoFramework.OrvoGame.ScanScreen.SkipButton, TapArea = OrvoFramework.OrvoGame.ScanScreen.TapArea, Toy = "JackInBox";
    public const string BubbleIn = "SFX_BubbleIn", BigReveal = "sfx_big_reveal_main", Theme = "BGM_WK_ThemeSong", MagicBox = "sfx_magic_boxTEMP";
    public static readonly string[] Giggles = ["sfx_giggles", "sfx_Qo_Giggles_07", "sfx_mixdown_hurray"];

    const float IntroRevealWait = 1.1f, IntroBubbleWait = 0.2f, IntroMusicWait = 2.9f, ThemeVolume = 0.7f, SwapSeconds = 1.1f;
    const int Sparkles = 50;

    int taps;
    bool tappingEnabled, playing, ended;
    List<SceneObject> scannedTags = [];
    SceneObject? arTargetParent, arTargetChild;
    Vector3 targetPosition;
    float giggleWait;
    TransitionSettings? transitionSettings;

    public SceneObject Spinner { get; set; } = null!;
    public SceneObject CheckMark { get; set; } = null!;
    public SceneObject jackInBox { get; set; } = null!;
    public JackInBoxToy jackInBoxAnimator { get; set; } = null!;
    public SceneObject tapSparkles { get; set; } = null!;
    public SceneObject musicNotes { get; set; } = null!;
    /// <summary>The prompts; one layout serves both orientations, so one canvas stands for the portrait and the landscape one.</summary>
    public ARScan.ARScanCanvas canvas { get; set; } = null!;

    CanvasGroup scanPanel => canvas.canvasGroup_Scan;

    CanvasGroup resultPanel => canvas.canvasGroup_Result;
    public SceneObject? tagsightCamTarget { get; set; }

    /// <summary>For each image target, the place on the 3D stage that stands on its tag.</summary>
    public Dictionary<SceneObject, Orvo.Engine.Scenes.Transform> Anchors { get; } = [];

    /// <summary>The stage the toy stands on, and the camera picture it is laid over.</summary>
    public Tagsight.TagStage? stage { get; set; }

    public SceneObject? picture { get; set; }

    /// <summary>The toy's height on the stage, in tag widths.</summary>
    public const float ToyHeight = 3.2f;

    /// <summary>The closed box that pops up during the intro, before the camera is looked through.</summary>
    public SceneObject? introBox { get; set; }

    public AudioServices? Audio { get; set; }
    public SetMenuStateTriggerSignal? setMenuStateTriggerSignal { get; set; }
    public OrvoFramework.OrvoGame.TagScanCompletedSignal? tagScanCompletedSignal { get; set; }
    public OrvoDeviceSession? orvoDeviceSession { get; set; }
    public TransitionStartSignal? transitionStartSignal { get; set; }
    public OrvoFramework.OrvoGame.ScanEnding? Ending { get; set; }

    /// <summary>The intro is over and the moment is running.</summary>
    public bool IsPlaying => playing;

    public bool IsDancing => jackInBoxAnimator.Dancing;

    public SceneObject? StandsOn => arTargetParent;

    public void Setup()
    {
        taps = 0;
        tappingEnabled = false;
        scannedTags = [];
        arTargetParent = arTargetChild = null;
        jackInBox.SetActive(false);
        canvas.Reset();
        transitionSettings = canvas.transitionSettings;
        StartRoutine(Intro());
    }

    IEnumerator<Wait?> Intro()
    {
        yield return Wait.Seconds(IntroRevealWait);
        Audio?.PlaySFX(BubbleIn, 1, 0.5f);
        yield return Wait.Seconds(IntroBubbleWait);
        Audio?.PlaySFX(BigReveal, 1, 1);
        yield return Wait.Seconds(IntroMusicWait);
        Audio?.PlayBGM(Theme, ThemeVolume);
        playing = true;
        introBox?.SetActive(false);
        // A tag already in view during the intro was not taken then; it counts now, as if just seen.
        foreach (var target in Object.GetAllInChildren<Tagsight.ImageTarget>())
        {
            if (target.Status >= Tagsight.TrackableStatus.Detected)
                TagScanned(target.Object);
        }
    }

    public void TagScanned(SceneObject target)
    {
        if (!playing || tappingEnabled || scannedTags.Contains(target))
            return;
        jackInBox.SetActive(true);
        (arTargetParent, arTargetChild) = (target, jackInBox);
        scannedTags.Add(target);
        Audio?.PlaySFX(BubbleIn, 1, 2);
        StartRoutine(TapSequence(target));
        StartRoutine(PanelSwap());
    }

    public void TagTrackingLost(SceneObject target)
    {
        if (target != arTargetParent)
            return;
        if (target.Get<Tagsight.ImageTarget>() is { } tracked)
            tracked.TrackingEnabled = false;
        arTargetParent = null;
    }
}
