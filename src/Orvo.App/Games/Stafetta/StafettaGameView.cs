using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// The baton race's main view: it carries the race (turns per leg, legs per game, the legs done, the penalty
/// clock) and the scene's train, and advances the clocks while a turn is on.
/// </summary>
public sealed partial class StafettaGameView : GameView<StafettaCanvasGroup, QarvStafettaGameModel, QarvStafettaGameController>
{
    public const string Id = "qarv-stafetta";
    public const string InPlaygroundBool = "InPlayground";

    public int i_numberOfTurnsBeforeIntermission { get; set; } = 6;
    public int i_turnsCounter { get; set; }
    public int i_intermissionCount { get; set; }
    public int i_intermissionMax { get; set; } = 4;

    /// <summary>The legs completed in this game: the score shown at its end.</summary>
    public int i_stafettaRounds { get; set; }

    public bool b_timerShouldIncrease { get; set; }

    /// <summary>The penalty clock: time with the baton's half let go, or after a turn ran over.</summary>
    public float f_timeLimitCount { get; set; }
    public float f_timeLimit { get; set; } = 30f;
    public float f_rewardTime { get; set; } = 10f;
    public float f_stafettaTime { get; set; }
    public bool updateTimers { get; set; }
    public bool b_inPlayground { get; set; } = true;

    /// <summary>The best score on this device, as the record keeps it.</summary>
    public float f_highScoreInSeconds { get; set; }

    /// <summary>Sent when the score screen goes on, for whatever counts milestones.</summary>
    public Orvo.Injection.Signal S_AskIfWeUnlockedNewMilestones { get; } = new();

    public List<OrvoEquipment> SelectedEquipment { get; set; } = [];

    /// <summary>The piece both turns of a pair run to: drawn in player A's turn, kept for player B's.</summary>
    public OrvoEquipment? CurrentEquipment { get; set; }
    public bool b_enabledTags { get; set; }
    public Dictionary<OrvoEquipmentType, Picture> dic_equipmentIcon { get; } = [];
    public SceneObject[] trainWobboUnlockables { get; set; } = [];
    public SceneObject[] trainWobboUnlockablesClean { get; set; } = [];
    public Framework.Rewards.FirstTimeToy? ToyUnlock { get; set; }
    public DoubleDashMode DoubleDash { get; set; } = null!;
    public QarvSRAudioService audioService { get; set; } = null!;
    public StafettaFraming stafettaCamera { get; set; } = null!;
    public OrvoDevice OrvoDevice { get; set; } = null!;
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;
    public IDataService dataService { get; set; } = null!;

    public override string GameId => Id;

    public bool InTurn => currentGameState is nameof(StafettaGameStates.PlayerATurn) or nameof(StafettaGameStates.PlayerBTurn);

    protected override void OnFirstFrame()
    {
        Runtime.Screen.RequestOrientation(ScreenOrientation.LandscapeLeft);
        animator.SetBool(GameTriggers.HowToEnabled, controller.GameModel.howToEnabled);
        base.OnFirstFrame();
        f_highScoreInSeconds = controller.GameModel.Highscore;
        InPlayground(b_enabledTags);
        foreach (var type in Enum.GetValues<OrvoEquipmentType>())
            dic_equipmentIcon[type] = Kit.Equipment.EquipmentArt.Icon(type);
        animator.SetBool(GameTriggers.TagsEnabled, OrvoDeviceSession.TagEnabled);
        var day = RootBindings.Get<Services.CoreServices>(Runtime).DayActivity;
        day.OrvoDevice = OrvoDevice;
        day.BeginTracking();
        audioService.PlayBGM(QarvSRAudioService.Music, QarvSRAudioService.MusicVolume);
    }

    protected override void OnFrame()
    {
        if (!InTurn || !updateTimers)
            return;
        if (b_timerShouldIncrease)
            f_timeLimitCount += Runtime.Time.Delta;
        f_stafettaTime += Runtime.Time.Delta;
    }

    public QarvStafettaGameModel? GetGameModel() => controller.GameModel;

    public void InPlayground(bool value)
    {
        b_inPlayground = value;
        animator.SetBool(InPlaygroundBool, value);
    }

    public void UpdateTimers(bool value) => updateTimers = value;

    public void PlaySFX(string name) => audioService.PlaySFX(name, 1f, 1f);
}
