using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// The run timer of the turns: each turn is two seconds shorter than the last, down to eleven. While a turn is
/// on it counts down on the turn's own display, tells whether the turn's half of the screen is held, and runs
/// the penalty clock while it is not, and always once the turn has run over.
/// </summary>
public sealed class TurnTimer : Component
{
    public const float PopScale = 1.5f;
    public const float ShrinkRate = 2f;

    readonly Dictionary<Text, Vector3> restingScales = [];

    public StafettaGameView view { get; set; } = null!;
    public Text? timerSecondsText { get; set; }
    public Action<bool>? labelAnimator { get; set; }
    public bool enableCount { get; set; } = true;
    public float f_turnDuration { get; set; } = 23f;
    public float f_turnDurationDeduction { get; set; } = 2f;
    public float f_minTurnDuration { get; set; } = 11f;
    public float f_totalSecondsInTurn { get; set; }
    public string s_timerSecondsTextValue { get; set; } = "";
    public Vector3 v3_originalScale { get; set; } = Vector3.One;
    public bool b_inOvertime { get; private set; }
    public bool b_playerIsHolding { get; private set; }
    public bool b_gameOver { get; set; }

    /// <summary>At every turn's start: a shorter turn, from nothing, with the penalty clock still.</summary>
    public void ResetTimer()
    {
        if (f_turnDuration > f_minTurnDuration)
            f_turnDuration -= f_turnDurationDeduction;
        f_totalSecondsInTurn = 0f;
        view.b_timerShouldIncrease = false;
    }

    /// <summary>The turn's panel is shown: the count starts held and out of overtime, on that panel's display.</summary>
    public void Enter(Text display, Action<bool>? label)
    {
        timerSecondsText = display;
        labelAnimator = label;
        // Each display's resting size is taken once, so a display still shrinking from a pop never grows.
        if (!restingScales.TryGetValue(display, out var resting))
            restingScales[display] = resting = display.Object.Transform.LocalScale;
        v3_originalScale = resting;
        s_timerSecondsTextValue = "";
        PlayerIsHoldingButton(true);
        b_inOvertime = false;
        b_gameOver = false;
    }

    public void PlayerIsHoldingButton(bool holding)
    {
        b_playerIsHolding = holding;
        labelAnimator?.Invoke(holding);
        if (!b_inOvertime)
            view.b_timerShouldIncrease = !holding;
    }

    public void TimerFinished() => view.b_timerShouldIncrease = true;

    protected override void OnFrame()
    {
        if (!view.InTurn)
            return;
        PlayerIsHoldingButton(TurnHalf.IsHeld(Runtime, view.currentGameState));
        if (!enableCount)
            return;
        f_totalSecondsInTurn += Runtime.Time.Delta;
        var remaining = f_turnDuration - f_totalSecondsInTurn;
        if (remaining <= 0f)
        {
            if (!b_inOvertime)
            {
                b_inOvertime = true;
                view.b_timerShouldIncrease = true;
            }
            return;
        }
        Show(remaining);
    }

    void Show(float remaining)
    {
        if (timerSecondsText is null)
            return;
        var rounded = MathF.Round(remaining).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        if (rounded != s_timerSecondsTextValue)
        {
            // The first second shows one less than the turn's length, so a 21 s turn opens on "20".
            var shown = remaining > f_turnDuration - 1f ? MathF.Round(f_turnDuration - 1f) : MathF.Round(remaining);
            s_timerSecondsTextValue = shown.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
            timerSecondsText.Value = s_timerSecondsTextValue;
            timerSecondsText.Object.Transform.LocalScale = v3_originalScale * PopScale;
        }
        var scale = timerSecondsText.Object.Transform.LocalScale;
        if (scale != v3_originalScale)
            timerSecondsText.Object.Transform.LocalScale = Vector3.Lerp(scale, v3_originalScale, Math.Min(1f, ShrinkRate * Runtime.Time.Delta));
    }
}
