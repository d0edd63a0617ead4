using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.App.Shell.Widgets.Hints;
using Orvo.Engine.Animation;
using Orvo.Engine.Particles;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// The double dash: both players run at once. A piece of the equipment is shown and ten seconds count down;
/// each player must be back and touch their own side before the time is up. Four dashes in a row win the
/// leg's Wobblekin its seat; one missed dash ends the game. The train rumbles all the while.
/// </summary>
public sealed class DoubleDashMode : Component
{
    public const string UseTheKey = "use_the";
    public const string EquipmentKeyPrefix = "equipment_";
    public const string BumpTrigger = "Bump";
    public const string TimeIsOverTrigger = "TimeIsOver";
    public const float InstructionSeconds = 4f;
    public const float InstructionGap = 1f;
    public const float DashPause = 1f;
    public const float VerdictSeconds = 1f;
    public const float VerdictGap = 0.5f;
    public const float TickFrom = 3.5f;

    public NewBubble[] Instructions { get; set; } = [];
    public int NumOfDash { get; set; } = 4;
    public StafettaGameView view { get; set; } = null!;
    public SceneObject? EquipmentHolder { get; set; }
    public Text[] instructionsText { get; set; } = [];
    public Image? equipmentIcon { get; set; }
    public SceneObject? TimerObject { get; set; }
    public Text? TimerText { get; set; }
    public DoubleDashPanel leftPanel { get; set; } = null!;
    public DoubleDashPanel rightPanel { get; set; } = null!;
    public float CountDownTimer { get; set; } = 10f;
    public float CurrentTimer { get; private set; }
    public bool StartCountDown { get; private set; }
    public bool PlayerOneReturned { get; private set; }
    public bool PlayerTwoReturned { get; private set; }
    public NewBubble[] SuccessScreen { get; set; } = [];
    public NewBubble? FailScreen { get; set; }
    public ParticleSystem[] particles { get; set; } = [];
    public int currentRun { get; private set; }

    /// <summary>The piece of the dash now running, for the journey and the pictures.</summary>
    public OrvoEquipment? CurrentEquipment { get; private set; }

    OrvoLocalizedServiceView? words;

    protected override void OnCreated() => words = Object.Get<OrvoLocalizedServiceView>();

    /// <summary>The episode begins: the air fills, the bubbles say what to do, then the first dash.</summary>
    public void StartInstructions()
    {
        foreach (var system in particles)
            system.EnableEmission(true);
        leftPanel.Object.SetActive(false);
        rightPanel.Object.SetActive(false);
        TimerObject?.SetActive(false);
        EquipmentHolder?.SetActive(false);
        StartRoutine(ShowInstructions());
    }

    IEnumerator<Wait?> ShowInstructions()
    {
        foreach (var bubble in Instructions)
        {
            bubble.SetActive(true);
            yield return Wait.Seconds(InstructionSeconds);
            bubble.SetActive(false);
            yield return Wait.Seconds(InstructionGap);
        }
        currentRun = NumOfDash;
        SetupDoubleDash();
    }

    void SetupDoubleDash()
    {
        PlayerOneReturned = PlayerTwoReturned = false;
        foreach (var panel in new[] { leftPanel, rightPanel })
        {
            panel.Reset();
            panel.Object.SetActive(true);
        }
        ChooseRandomEquipment();
        SetupTimer();
    }

    /// <summary>A piece drawn afresh for every dash, so the same one may come twice running.</summary>
    void ChooseRandomEquipment()
    {
        if (EquipmentHolder is { } holder)
        {
            if (holder.ActiveSelf)
                holder.Get<Animator>()?.SetTrigger(BumpTrigger);
            else
                holder.SetActive(true);
        }
        var pieces = view.SelectedEquipment;
        if (pieces.Count == 0)
            return;
        var piece = pieces[Runtime.Random.Next(pieces.Count)];
        CurrentEquipment = piece;
        var name = piece.BaseEquipmentType.ToString();
        var line = $"{Text(UseTheKey)} {Text(EquipmentKeyPrefix + name).ToUpperInvariant()}";
        foreach (var text in instructionsText)
            text.Value = line;
        equipmentIcon?.Picture = view.dic_equipmentIcon.GetValueOrDefault(piece.EquipmentType, Kit.Equipment.EquipmentArt.Icon(piece.EquipmentType));
    }

    void SetupTimer()
    {
        CurrentTimer = CountDownTimer;
        TimerObject?.SetActive(true);
        StartCountDown = true;
        ShowTime();
    }

    protected override void OnFrame()
    {
        if (!StartCountDown)
            return;
        CurrentTimer -= Runtime.Time.Delta;
        if (CurrentTimer <= 0f)
            EndDoubleDash(false);
        ShowTime();
    }

    void ShowTime()
    {
        var shown = MathF.Max(CurrentTimer, 0f).ToString("F0", System.Globalization.CultureInfo.InvariantCulture);
        // The last seconds tick, so the runners hear the time running out.
        if (TimerText is { } text && text.Value != shown && CurrentTimer is > 0f and < TickFrom)
            view.PlaySFX(QarvSRAudioService.Tick);
        TimerText?.Value = shown;
    }

    /// <summary>A player is back on their side; touches outside a running countdown were ignored by the panel.</summary>
    public void OnPanelHit(DoubleDashPanel.panelID id)
    {
        if (id == DoubleDashPanel.panelID.RIGHT_PANEL)
            PlayerTwoReturned = true;
        else
            PlayerOneReturned = true;
        if (PlayerOneReturned && PlayerTwoReturned)
            StartRoutine(BothReturned());
    }

    IEnumerator<Wait?> BothReturned()
    {
        StartCountDown = false;
        currentRun--;
        view.PlaySFX(QarvSRAudioService.DashDone);
        yield return Wait.Seconds(DashPause);
        if (currentRun != 0)
            SetupDoubleDash();
        else
            EndDoubleDash(true);
    }

    void EndDoubleDash(bool success)
    {
        StartCountDown = false;
        TimerObject?.SetActive(false);
        EquipmentHolder?.SetActive(false);
        leftPanel.Object.SetActive(false);
        rightPanel.Object.SetActive(false);
        StartRoutine(success ? Success() : Failure());
        SceneSearch.Find<CameraShake>(Runtime)?.StopShake();
        foreach (var system in particles)
            system.EnableEmission(false);
    }

    IEnumerator<Wait?> Success()
    {
        view.PlaySFX(QarvSRAudioService.DashWon);
        foreach (var bubble in SuccessScreen)
        {
            bubble.SetActive(true);
            yield return Wait.Seconds(VerdictSeconds);
            bubble.SetActive(false);
            yield return Wait.Seconds(VerdictGap);
        }
        view.animator.SetTrigger(TurnHandler.IntermissionTrigger);
    }

    IEnumerator<Wait?> Failure()
    {
        view.PlaySFX(QarvSRAudioService.DashLost);
        FailScreen?.SetActive(true);
        yield return Wait.Seconds(VerdictSeconds);
        FailScreen?.SetActive(false);
        yield return Wait.Seconds(VerdictGap);
        view.ResetGame();
        view.animator.SetTrigger(TimeIsOverTrigger);
    }

    string Text(string key) => words?.GetLocalizedText(key) ?? key;
}
