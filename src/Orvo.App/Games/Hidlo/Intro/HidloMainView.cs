using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.UI;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Games.Hidlo.Intro;

/// <summary>
/// The game's intro: when the how-to panel is entered, the shared overlay offers the instructions, and the
/// pages then play with their numbered bubble. Five steps carry four bubbles: the second step goes on with
/// the first's words. Back on the first page leaves the game; on, on the last, starts it.
/// </summary>
public sealed class HidloMainView : View
{
    public const float FADE_BIG_SCALE = 15f;
    public const float FADE_SMALL_SCALE = 0.01f;
    public const float FADE_TRANSITION_DURATION = 0.5f;
    public const string SplashKey = "start_splash";

    public static readonly IReadOnlyList<string> PageKeys = [SplashKey, SplashKey, "hidlo_how_to_play_2", "hidlo_how_to_play_3", "hidlo_how_to_play_4"];

    public Text bubbleText { get; set; } = null!;

    public Text bubbleNumber { get; set; } = null!;

    public QarvHidloGameController controller { get; set; } = null!;

    /// <summary>The how-to panel whose entry starts the intro.</summary>
    public QarvHidloCanvasGroup group { get; set; } = null!;

    /// <summary>Walks the overlay and the pages; its animator is the intro's own.</summary>
    public HidloHowToPlay howTo { get; set; } = null!;

    public Localization? LocalizationService { get; set; }

    public Signal<string> NextScene { get; } = new();

    public Signal<string> PlayBGM { get; } = new();

    public MainTutorial mostRecentAnimation { get; private set; } = MainTutorial.ANIM_ENTRY;

    public Animator animator => controller.view.animator;

    protected override void OnCreated()
    {
        group.onCanvasGroupEnterSuscribers += CheckHowTo;
        base.OnCreated();
    }

    public void CheckHowTo() => howTo.Begin();

    /// <summary>The bubble for a step: the first page's words in capitals with "1", then "2" to "4"; other steps keep theirs.</summary>
    public void OnAnimationStart(MainTutorial step)
    {
        mostRecentAnimation = step;
        var (key, number) = step switch
        {
            MainTutorial.INSTRUCT1 => (SplashKey, "1"),
            MainTutorial.INSTRUCT3 => ("hidlo_how_to_play_2", "2"),
            MainTutorial.INSTRUCT4 => ("hidlo_how_to_play_3", "3"),
            MainTutorial.INSTRUCT5 => ("hidlo_how_to_play_4", "4"),
            _ => (null, null),
        };
        if (key is null || number is null)
            return;
        var words = LocalizationService?.GetText(key) ?? key;
        bubbleText.Value = step == MainTutorial.INSTRUCT1 ? words.ToUpperInvariant() : words;
        bubbleNumber.Value = number;
    }

    public void Next() => howTo.Next();

    public void Prev() => howTo.Prev();

    public void Skip() => howTo.Skip();

    /// <summary>The circle wipe from large to a point, run on the circle itself so it outlives the scene; none shown, nothing.</summary>
    public void FadeOut()
    {
        if (SceneSearch.Find<Shell.Transitions.FadeCircle>(Runtime) is { } circle)
            circle.StartRoutine(circle.FadeCircleTo(FADE_BIG_SCALE, FADE_SMALL_SCALE, FADE_TRANSITION_DURATION, isFadingOut: true));
    }

    public void PlayMusic(string bgm) => PlayBGM.Dispatch(bgm);
}
