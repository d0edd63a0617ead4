using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Animation;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hidlo;

/// <summary>
/// Hide-and-seek's controller: one player, played landscape to the wood's music, with the day's activity
/// counted while the scene lives. It keeps the chosen theme and the photo being decorated, and counts rounds.
/// </summary>
public sealed partial class QarvHidloGameController : GameController<QarvHidloGameModel>
{
    public const float MusicVolume = 1f;

    public QarvHidloGameView view { get; set; } = null!;

    public QarvHidloAudioService audioService { get; set; } = null!;

    /// <summary>The chosen theme: its place in <see cref="themeObjects"/>.</summary>
    public int themeSelectedIndex { get; set; }

    /// <summary>One object per theme, in theme order, over the photo.</summary>
    public List<SceneObject> themeObjects { get; set; } = [];

    /// <summary>Plays the themes' motions: a trigger "Theme0", "Theme1" … for each.</summary>
    public Animator? themesAnimator { get; set; }

    /// <summary>The toy given the first time a picture is finished.</summary>
    public SceneObject? ToyUnlock { get; set; }

    /// <summary>The icon shown for each kind of equipment on the equipment panel.</summary>
    public List<EquipmentIconEntry> equipmentIconEntries { get; set; } = [];

    protected override void OnActivated() => Runtime.Screen.RequestOrientation(ScreenOrientation.LandscapeLeft);

    protected override void OnFirstFrame() => audioService.PlayBGM(QarvHidloAudioService.Music, MusicVolume);

    public override void SetupController()
    {
        view.animator.SetBool(GameTriggers.HowToEnabled, GameModel.howToEnabled);
        view.animator.SetBool(GameTriggers.TagsEnabled, OrvoDeviceSession.TagEnabled);
        playerList = [new PlayerData(FirstPlayer, "")];
        Core.DayActivity.OrvoDevice = OrvoDevice;
        Core.DayActivity.BeginTracking();
    }

    protected override void OnDeactivated()
    {
        if (Core.DayActivity.isTracking)
            Core.DayActivity.EndTracking();
    }

    public QarvHidloGameModel GetGameModel() => GameModel;

    /// <summary>Shows the photo (alpha 1) or hides it, fading over the given seconds.</summary>
    public void SetCurrentPicture(bool show, float duration)
    {
        if (duration <= 0f && currentPictureCanvasGroup is { } group)
            group.Alpha = show ? 1f : 0f;
        else
            currentPictureCanvasGroup.FadeAlphaTo(show ? 1f : 0f, duration);
    }

    /// <summary>A round is done: counted in the record, and told to the context (round count, then the rating check).</summary>
    public void RoundEnded()
    {
        GameModel.TotalNumberOfRounds++;
        RoundCompletedSignal.Dispatch();
    }

    public void AnimationPlaySFX(string name) => audioService.PlaySFX(name, 1f, 1f);

    /// <summary>Takes away every sticker placed on the photo.</summary>
    public void ClearStickers()
    {
        if (stickersParent is null)
            return;
        foreach (var sticker in stickersParent.GetAllInChildren<OrvoHidlo.HidloDraggable>().ToList())
            Runtime.Lifecycle.Destroy(sticker.Object);
    }

    /// <summary>The "Scan" reminder on this object's animator: tags on, few themes unlocked, and a day since the last reminder.</summary>
    public void CheckTagScan()
    {
        var due = OrvoDeviceSession.TagEnabled && GameModel.i_BonusUnlocked <= 2
            && Runtime.Clock.UtcNow - OrvoDeviceSession.LastCameraReminderTime >= TimeSpan.FromHours(OrvoGameConstants.AR_REMINDER_DURATION);
        Object.Get<Animator>()?.SetBool(MenuReminder, due);
    }

    public const string MenuReminder = "Scan";

    /// <summary>The layer showing the captured photo.</summary>
    public CanvasGroup? currentPictureCanvasGroup { get; set; }

    /// <summary>Where placed stickers live.</summary>
    public SceneObject? stickersParent { get; set; }
}
