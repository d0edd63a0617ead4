using Orvo.App.Games.Framework;
using Orvo.Engine.Animation;
using Orvo.Engine.UI;
using Orvo.Injection;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hoardlings.Screens;

/// <summary>
/// The intro's pages on their own animator: each page, as it starts, writes its words and number. On from the
/// last page, or skip, starts the game; back from the first leaves the intro backwards.
/// </summary>
public sealed class HoardlingsMainView : View
{
    public enum MainViewAnimation
    {
        AC_MainView_Entry = 0,
        AC_MainView_Exit = 1,
        AC_MainView_Instruct2 = 2,
        AC_MainView_Instruct3 = 3,
        AC_MainView_Instruct4 = 4,
        AC_MainView_Instruct5 = 5,
    }

    static readonly Dictionary<MainViewAnimation, (string Key, string Number)> Pages = new()
    {
        [MainViewAnimation.AC_MainView_Entry] = ("hoardlings_start_splash", "1"),
        [MainViewAnimation.AC_MainView_Instruct2] = ("hoardlings_how_to_play_1", "2"),
        [MainViewAnimation.AC_MainView_Instruct3] = ("hoardlings_how_to_play_2", "3"),
        [MainViewAnimation.AC_MainView_Instruct4] = ("hoardlings_how_to_play_3", "4"),
        [MainViewAnimation.AC_MainView_Instruct5] = ("hoardlings_how_to_play_4", "5"),
    };

    public OrvoLocalizedServiceView loc { get; set; } = null!;

    public Text? bubbleText { get; set; }

    public Text? Number { get; set; }

    public QarvHoardlingsGameView gameView { get; set; } = null!;

    /// <summary>The game's state animator, which the intro's first and last pages move.</summary>
    public Animator GameAnimator => gameView.animator;

    public MainViewAnimation mostRecentAnimation { get; private set; }

    Animator Own => Object.Require<Animator>();

    public void OnAnimationStarted(MainViewAnimation page)
    {
        if (loc.localizationService is null)
            return;
        mostRecentAnimation = page;
        if (!Pages.TryGetValue(page, out var words))
            return;
        bubbleText?.Value = loc.GetLocalizedText(words.Key);
        Number?.Value = words.Number;
    }

    public void OnNextButtonClicked()
    {
        if (mostRecentAnimation == MainViewAnimation.AC_MainView_Instruct5)
            GameAnimator.SetTrigger(GameTriggers.Next);
        else
            Own.SetTrigger(GameTriggers.Next);
    }

    public void OnPrevButtonClicked()
    {
        if (mostRecentAnimation == MainViewAnimation.AC_MainView_Entry)
            GameAnimator.SetTrigger(GameTriggers.Back);
        Own.SetTrigger(GameTriggers.Back);
    }

    public void Skip() => GameAnimator.SetTrigger(GameTriggers.Next);
}
