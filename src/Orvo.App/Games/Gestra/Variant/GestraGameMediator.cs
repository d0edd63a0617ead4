/*
 * Carries a set-up from the OrvoGestra component to the spinners on screen and reports when their
 * roll is over. SetupGestra picks the words and the spinners that take part, StartSpins turns
 * those, and SpinnerCompleted waits for the last of them. The list of active spinners links the
 * three, so a set-up has to come before a start. The end of a round fades all three groups of
 * words out.
 */
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Injection;
using OrvoCore;

namespace OrvoGestra;

/// <summary>
/// The spinner form's screen mediator: it would give the spinners their answers, spin them and report when
/// all have stopped. No context binds it to its view.
/// </summary>
public sealed class GestraGameMediator : SceneMenuStateMediator
{
    const float FadeSeconds = 0.5f;

    /// <summary>
    /// The spinners given an answer by the latest set-up; the others are neither turned nor waited
    /// for.
    /// </summary>
    readonly List<Spinner> active = [];

    [Inject]
    public GestraGameView GameView { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession Session { get; set; } = null!;

    [Inject]
    public OrvoGestra Gestra { get; set; } = null!;

    [Inject]
    public Localization Texts { get; set; } = null!;

    [Inject]
    public GestraSetupGameCompletedSignal SetupCompleted { get; set; } = null!;

    [Inject]
    public GestraSpinsStartSignal SpinsStart { get; set; } = null!;

    [Inject]
    public GestraSpinsCompletedSignal SpinsCompleted { get; set; } = null!;

    [Inject]
    public GestraRoundCompleteSignal RoundComplete { get; set; } = null!;

    public override SceneMenuStateView View => GameView;

    public override string SceneName => OrvoScene.Game;

    protected override void SetupSceneDependentMenu()
    {
    }

    protected override void RegisterSceneDependentSignals()
    {
        SetupCompleted.AddListener(SetupGestra);
        SpinsStart.AddListener(StartSpins);
        RoundComplete.AddListener(FadeAway);
        // All the view's spinners are listened to, not just the active ones, so a set-up can
        // change the active list without moving listeners.
        foreach (var spinner in Spinners())
            spinner.SpinnerStoppedSignal.AddListener(SpinnerCompleted);
    }

    protected override void UnRegisterSceneDependentSignals()
    {
        SetupCompleted.RemoveListener(SetupGestra);
        SpinsStart.RemoveListener(StartSpins);
        RoundComplete.RemoveListener(FadeAway);
        foreach (var spinner in Spinners())
            spinner.SpinnerStoppedSignal.RemoveListener(SpinnerCompleted);
    }

    /// <summary>
    /// Runs after OrvoGestra.Setup has chosen, and reads its choice. After a tag scan the hybrid
    /// words fade in, the regular ones fade out, and the left and right animal spinners join the
    /// equipment spinner: three active in all. Without a scan it is the equipment and the one
    /// animal.
    /// </summary>
    public void SetupGestra(bool spin)
    {
        GameView.RegularMode.FadeAlphaTo(Session.TagScanned ? 0f : 1f, FadeSeconds);
        GameView.HybridMode.FadeAlphaTo(Session.TagScanned ? 1f : 0f, FadeSeconds);
        GameView.CommonMode.FadeAlphaTo(1f, FadeSeconds);
        // Emptied first, or spinners from the last set-up would be turned and waited for again.
        active.Clear();
        // Equipment is null when no entry matches the chosen type; its spinner then sits the roll
        // out.
        if (Gestra.Equipment is { } equipment)
            Set(GameView.EquipmentSpinner, Texts.GetText(equipment.NameKey), equipment.Sprite, spin);
        if (!Session.TagScanned && Gestra.Animal is { } animal)
            Set(GameView.AnimalSpinner, Texts.GetText(animal.NameKey), animal.Sprite, spin);
        else if (Gestra.HybridAnimals.Count >= OrvoGestra.HybridCount)
        {
            Set(GameView.AnimalLSpinner, Texts.GetText(Gestra.HybridAnimals[0].NameKey), Gestra.HybridAnimals[0].HybridSprite, spin);
            Set(GameView.AnimalRSpinner, Texts.GetText(Gestra.HybridAnimals[1].NameKey), Gestra.HybridAnimals[1].HybridSprite, spin);
        }
    }

    public void StartSpins()
    {
        foreach (var spinner in active)
            spinner.Spin();
    }

    public void SpinnerCompleted()
    {
        // Called once for each spinner that stops. If two roll and one stops after 4 seconds and
        // the other after 5, the first call finds one still turning and only the second
        // dispatches.
        if (active.TrueForAll(s => s.state == SpinnerState.stopped))
            SpinsCompleted.Dispatch();
    }

    /// <summary>
    /// Runs for a round that went well and one that did not; the result makes no difference to the
    /// fade.
    /// </summary>
    void FadeAway(bool success)
    {
        GameView.RegularMode.FadeAlphaTo(0f, FadeSeconds);
        GameView.HybridMode.FadeAlphaTo(0f, FadeSeconds);
        GameView.CommonMode.FadeAlphaTo(0f, FadeSeconds);
    }

    void Set(Spinner? spinner, string name, Orvo.Engine.Drawing.Picture picture, bool spin)
    {
        if (spinner is null)
            return;
        spinner.SetGestraObject(name, picture, spin);
        active.Add(spinner);
    }

    /// <summary>
    /// OfType drops the spinners that the view leaves null.
    /// </summary>
    IEnumerable<Spinner> Spinners() =>
        new[] { GameView.AnimalSpinner, GameView.AnimalLSpinner, GameView.AnimalRSpinner, GameView.EquipmentSpinner }.OfType<Spinner>();
}
