using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Nursery.Toys;

/// <summary>
/// The nursery's popups: after two minutes of play, while few toys are unlocked, a suggestion of a game not yet
/// finished; and at night a notice that it is bedtime, which the suggestion follows when it is closed.
/// </summary>
public sealed class InGamePopupController : Component
{
    public const string IsActive = "IsActive", Active = "Active", NoticeKey = "dlc_nusery_play_new_game_notice6";

    /// <summary>After the night notice closes, the suggestion comes this much later.</summary>
    public const float AfterNightSeconds = 2.2f;

    /// <summary>The games in the order they are suggested, each by its first-completion counter and its name's key.</summary>
    public static readonly (Func<FirstTimeCompleteWtDLC, int> Counter, string NameKey)[] Games =
    [
        (c => c.bloomwell, "game_3_name_dig"),
        (c => c.splodgerun, "game_5_name_stafetta"),
        (c => c.makeBelieve, "game_6_name_gestras"),
        (c => c.likelings, "game_4_name_butterfly"),
        (c => c.nibbetkinsPlaytime, "game_2_name_hoardo"),
        (c => c.skulkabout, "game_1_name_hidlo"),
    ];

    public ARRoomView? ARRoomView { get; set; }

    public Animator? PopupMinigame { get; set; }

    public Animator? PopupNightTime { get; set; }

    public Animator? BG { get; set; }

    public Text? minigameText { get; set; }

    public int timeTillMiniPopup { get; set; } = 120;

    /// <summary>A popup is showing, and the suggestion's clock stands still.</summary>
    public bool nightTimePopup { get; private set; }

    public float timer { get; private set; }

    /// <summary>The suggestion is made only while at most this many toys are unlocked.</summary>
    public float maxToys { get; set; } = 4;

    protected override void OnFrame()
    {
        if (timer < timeTillMiniPopup)
        {
            if (!nightTimePopup)
                timer += Runtime.Time.Delta;
        }
        else if (!nightTimePopup)
        {
            MinigamePopup();
        }
    }

    public void MinigamePopup()
    {
        var counters = ARRoomView?.OrvoDevice?.firstTimeCompleteWtDLC;
        var shown = counters is not null && maxToys >= counters.toysUnlocked;
        if (shown)
        {
            nightTimePopup = true;
            timer = 0f;
            if (minigameText is not null)
                minigameText.Value = Suggestion(counters!);
            PopupMinigame?.SetBool(IsActive, true);
        }
        BG?.SetBool(Active, shown);
    }

    /// <summary>The notice naming the first game not yet finished, or with no name when all are.</summary>
    public string Suggestion(FirstTimeCompleteWtDLC counters)
    {
        string Text(string key) => ARRoomView?.localization?.GetText(key) ?? key;
        var game = NextGame(counters);
        return string.Format(Text(NoticeKey), game is null ? "" : Text(game));
    }

    /// <summary>The name's key of the first game, in the suggestion's order, not yet finished; null when all are.</summary>
    public static string? NextGame(FirstTimeCompleteWtDLC counters) => Array.Find(Games, g => g.Counter(counters) == 0).NameKey;

    public void ActivatePopupNight()
    {
        BG?.SetBool(Active, true);
        PopupNightTime?.SetBool(IsActive, true);
        nightTimePopup = true;
    }

    /// <summary>Closes the night notice; the suggestion follows it, whatever its clock says.</summary>
    public void DisablePopupNight()
    {
        PopupNightTime?.SetBool(IsActive, false);
        StartRoutine(SuggestAfterNight());
    }

    IEnumerator<Wait?> SuggestAfterNight()
    {
        yield return Wait.Seconds(AfterNightSeconds);
        MinigamePopup();
    }

    public void DisableMinigamePopup()
    {
        PopupMinigame?.SetBool(IsActive, false);
        BG?.SetBool(Active, false);
        timer = 0f;
        nightTimePopup = false;
    }
}
