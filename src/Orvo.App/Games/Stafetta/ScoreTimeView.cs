using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// The score screen: the legs done, big, and the penalty seconds, the trophy the game's points earn, and a
/// ribbon when they beat the best score on this device. Its button keeps the score and plays again.
/// </summary>
public sealed class ScoreTimeView : View
{
    public const string MilestoneUnlockedBool = "MilestoneUnlocked";

    public StafettaGameView view { get; set; } = null!;
    Animator? states;

    /// <summary>The game's state animator; by default, its panel's.</summary>
    public Animator? stateAnimator
    {
        get => states ?? group.gameStateAnimator;
        set => states = value;
    }

    public SceneObject? go_isNewHigh { get; set; }
    public Signal<double> viewIsEnabled { get; } = new();
    public StafettaCanvasGroup group { get; set; } = null!;

    /// <summary>The penalty seconds of the game, beside the legs.</summary>
    public Text? penaltyText { get; set; }

    /// <summary>The trophy beside the score, given the game's points.</summary>
    public HighScoreTimeView? highScore { get; set; }

    /// <summary>The best score on this device, under the trophy.</summary>
    public Text? bestText { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        group.onCanvasGroupEnterSuscribers += Entered;
    }

    void Entered()
    {
        var legs = view.i_stafettaRounds;
        Object.Get<Text>()?.Value = legs.ToString(System.Globalization.CultureInfo.InvariantCulture);
        penaltyText?.Value = MathF.Floor(view.LastPenalty).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        IsHighScore(view.RecordScore());
        highScore?.SetHighScore(view.LastScore);
        bestText?.Value = view.GetHighScore().ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        viewIsEnabled.Dispatch(legs);
    }

    public void NextScreen()
    {
        view.S_AskIfWeUnlockedNewMilestones.Dispatch();
        view.dataService.Save();
        stateAnimator?.SetBool(MilestoneUnlockedBool, false);
        stateAnimator?.SetTrigger(GameTriggers.Next);
    }

    public void IsHighScore(bool isNew) => go_isNewHigh?.SetActive(isNew);

    public static string TimeToStringFormat(float seconds) => RaceScore.TimeToStringFormat(seconds);
}
