using Orvo.App.Shell.Widgets;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>
/// A care event's panel. On entry it names the Nibbetkin in its title and shows the hint; the child's first
/// move hides the hint and two idle seconds bring it back. Finishing adds one orvlet to the record's total
/// and moves the game on, at most once an entry.
/// </summary>
public abstract class EventGroup(QarvHoardlingsStates state) : QarvHoardlingsCanvasGroup(state)
{
    public const float HintInSeconds = 0.2f, HintOutSeconds = 0.5f;

    bool tutorialIsClosed;
    bool tutorialInteraction;
    float tutorialCounter;

    public NibbetkinBase nibbetBase { get; set; } = null!;

    public HoardlingsGameController controller { get; set; } = null!;

    public CanvasGroup? tutorialCanvasGroup { get; set; }

    public Text? titleText { get; set; }

    public float timeTillTutorialPopup { get; set; } = 2f;

    /// <summary>Whether this entry has finished: further input may still play reactions.</summary>
    public bool HasFinishedThisEntry { get; private set; }

    /// <summary>The key of the title, whose words carry "{0}" for the Nibbetkin's name.</summary>
    protected abstract string Title { get; }

    protected Animator? Nibbet => nibbetBase.activeAnimator;

    protected Animator StageAnimator => nibbetBase.StageAnimator;

    protected bool Pressed => PrimaryPointer.WasPressed(Runtime.Input) && CanTouch;

    protected bool Held => PrimaryPointer.IsHeld(Runtime.Input) && CanTouch;

    protected bool Released => PrimaryPointer.WasReleased(Runtime.Input);

    bool CanTouch => canvasGroup is { Interactable: true } && IsEntered;

    protected override void OnActivated() => onCanvasGroupEnterSuscribers += OnEventEnter;

    protected override void OnDeactivated() => onCanvasGroupEnterSuscribers -= OnEventEnter;

    public virtual void OnEventEnter()
    {
        HasFinishedThisEntry = false;
        tutorialCounter = 0f;
        tutorialIsClosed = true;
        OpenTutorial();
        titleText?.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, controller.LocalizationService.GetText(Title), (controller.lastNibbet?.NameIn(controller.LocalizationService) ?? "").ToUpperInvariant());
    }

    protected override void OnFrame()
    {
        if (tutorialInteraction)
        {
            tutorialInteraction = false;
            tutorialCounter = 0f;
        }
        else
            tutorialCounter += Runtime.Time.Delta;
        if (tutorialCounter >= timeTillTutorialPopup)
            OpenTutorial();
    }

    public void OpenTutorial()
    {
        tutorialInteraction = true;
        if (!tutorialIsClosed)
            return;
        tutorialCanvasGroup.FadeAlphaTo(1f, HintInSeconds);
        tutorialIsClosed = false;
    }

    public void CloseTutorial()
    {
        tutorialInteraction = true;
        if (tutorialIsClosed)
            return;
        tutorialCanvasGroup.FadeAlphaTo(0f, HintOutSeconds);
        tutorialIsClosed = true;
    }

    public void FinishEvent()
    {
        if (HasFinishedThisEntry)
            return;
        HasFinishedThisEntry = true;
        nibbetBase.controller.hoardlingsGameModel.orvletsTotalCount++;
        gameStateAnimator?.SetTrigger(GameTriggersNext);
    }

    protected void Sound(string name) => controller.PlaySFX(name);

    /// <summary>Where the finger is, in the local space of an object of the panel.</summary>
    protected Vector2 PointerIn(SceneObject space)
    {
        var screen = PrimaryPointer.Position(Runtime.Input) ?? Vector2.Zero;
        var local = space.Transform.InverseTransformPoint(new Vector3(screen, 0f));
        return new Vector2(local.X, local.Y);
    }

    const string GameTriggersNext = GameTriggers.Next;
}
