using Orvo.App.Kit.Controls;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoCore;

namespace Orvo.App.Shell.Screens.ParentalGate;

/// <summary>
/// The puzzle in front of anything meant for a grown-up: a line of words asks for one of three shuffled
/// shapes. The right tap runs what waits behind the gate; a wrong one, or two shapes held at once, shakes
/// the gate shut. Every answer closes it, and each opening draws a new shape and order.
/// </summary>
public sealed class ShapesParentalGate : Component
{
    public const string EnabledBool = "Enabled";
    public const string WrongAnswerTrigger = "WrongAnswer";
    public const string DescriptionKey = "shapes_parental_gate_description";

    public Text? instructionsText { get; set; }

    public ParentalGateButton[] buttons { get; set; } = [];

    /// <summary>The gate's own animator, when it has one; without, the gate shows and hides its object.</summary>
    public Animator? animator { get; set; }

    /// <summary>The texts, handed over by whoever owns the gate.</summary>
    public Localization? Texts { get; set; }

    public ParentalGateShape correctShapeType { get; set; }

    public int buttonsClicked { get; set; }

    public Action? executeFunctionIfCorrectShape { get; set; }

    public bool IsOpen { get; private set; }

    public void RandomizeCorrectShapeAndOrder()
    {
        buttonsClicked = 0;
        foreach (var button in buttons)
        {
            button.onClickDelegate = HasClickedShapeButton;
            button.onStartClickDelegate = HasStartedClickOnShapeButton;
            button.Object.Transform.SetSiblingIndex(Runtime.Random.Next(buttons.Length));
        }
        correctShapeType = (ParentalGateShape)Runtime.Random.Next(3);
        if (instructionsText is not null && Texts is not null)
        {
            var shape = Texts.GetText("shape_" + correctShapeType.ToString().ToLowerInvariant());
            instructionsText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.GetText(DescriptionKey), shape);
        }
    }

    public void SetAnimator(bool value)
    {
        IsOpen = value;
        if (!value)
            executeFunctionIfCorrectShape = null;
        if (animator is not null)
            animator.SetBool(EnabledBool, value);
        else
            Object.SetActive(value);
    }

    /// <summary>The order a user of the gate follows: prepare, add what it guards, open.</summary>
    public void Guard(Action action)
    {
        RandomizeCorrectShapeAndOrder();
        executeFunctionIfCorrectShape += action;
        SetAnimator(true);
    }

    public void HasStartedClickOnShapeButton(ParentalGateShape shape)
    {
        buttonsClicked++;
        if (buttonsClicked < 2)
            return;
        Wrong();
        buttonsClicked = 0;
    }

    public void HasClickedShapeButton(ParentalGateShape shape)
    {
        if (!IsOpen)
            return;
        if (shape == correctShapeType)
            executeFunctionIfCorrectShape?.Invoke();
        else
            Wrong();
        SetAnimator(false);
    }

    protected override void OnFrame()
    {
        if (buttonsClicked > 0 && Runtime.Input.Touches.Count == 0)
            buttonsClicked = 0;
    }

    void Wrong()
    {
        animator?.SetTrigger(WrongAnswerTrigger);
        Runtime.Service<UiSounds>().Play(UiSounds.Locked);
        SetAnimator(false);
    }
}
