using Orvo.App.Games.Likelings;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace QarvLikelings;

/// <summary>
/// The die in the pawn's bubble. A shake of the phone, a finger held for a second or the space key throws it
/// up towards the camera with a spin; it tumbles back under the board's gravity, and once it lies still the
/// face turned to the camera is the result, shown as a number and handed to the controller. A die that stays
/// cocked on an edge or keeps jittering is nudged, and in the end settled, so a roll always ends.
/// </summary>
public sealed partial class BubbleDie : Component
{
    public const string PushTrigger = "PushBubble";
    public const string EnableTrigger = "Enable";
    public const string PopSound = "BubblePop";
    public const int FramesPerSecond = 120;

    float currentTouchLength;
    bool hasPushedBubbleByTouch;
    bool waitingForRoll;

    public QarvLikelingsGameController? controller { get; set; }

    public Body3D dieBody { get; set; } = null!;

    public Animator? bubbleAnimator { get; set; }

    public DieSide[] dieSides { get; set; } = [];

    public Text? numberText { get; set; }

    public Animator? numberTextAnimator { get; set; }

    /// <summary>The camera the die is seen by, whose side of the die is read.</summary>
    public Camera? viewCamera { get; set; }

    public Action? hasPushedBubbleDelegate { get; set; }

    public float maxForce { get; set; } = 3f;

    public float maxTorque { get; set; } = 3f;

    public float verticalForce { get; set; } = 20f;

    public float touchLengthToTrigger { get; set; } = 1f;

    /// <summary>Where the die lies in its bubble each time the bubble appears.</summary>
    public Vector3 restingPlace { get; set; }

    /// <summary>Whether a throw is in the air.</summary>
    public bool IsRolling => waitingForRoll;

    /// <summary>The last result, 0 before the first.</summary>
    public int lastResult { get; private set; }

    protected override void OnFirstFrame()
    {
        controller?.worldSettings?.SetFrameRate(FramesPerSecond);
        InitShakeDetectionValues();
    }

    protected override void OnActivated()
    {
        if (!waitingForRoll)
            dieBody.Transform.LocalPosition = restingPlace;
    }

    protected override void OnFrame()
    {
        if (Shaken())
            PushBubble();
        var input = Runtime.Input;
        if (!input.KeyboardTaken && input.WasPressed(Orvo.Engine.Input.Key.Space))
            PushBubble();
        HoldToThrow(input.Touches);
        if (waitingForRoll)
            Settle(Runtime.Time.Delta);
    }

    void HoldToThrow(IReadOnlyList<Orvo.Engine.Input.Touch> touches)
    {
        if (touches.Count == 0)
            return;
        var touch = touches[0];
        if (touch.IsDown)
        {
            currentTouchLength += Runtime.Time.Delta;
            if (currentTouchLength >= touchLengthToTrigger && !hasPushedBubbleByTouch)
            {
                currentTouchLength = 0f;
                hasPushedBubbleByTouch = true;
                PushBubble();
            }
        }
        else
        {
            currentTouchLength = 0f;
            hasPushedBubbleByTouch = false;
        }
    }

    /// <summary>Throws the die, whenever asked, also while it still rolls: each throw adds its own kick.</summary>
    public void PushBubble()
    {
        hasPushedBubbleDelegate?.Invoke();
        controller?.audioService.PlaySFX(PopSound, 1f, 1f);
        waitingForRoll = true;
        rollSeconds = 0f;
        nudgedAt = 0f;
        sinceThrow = 0f;
        bubbleAnimator?.SetTrigger(PushTrigger);
        var random = Runtime.Random;
        float Between(float bound) => ((float)random.NextDouble() * 2f - 1f) * bound;
        var (fx, fy) = (Between(maxForce), Between(maxForce));
        var spin = new Vector3(Between(maxTorque), Between(maxTorque), Between(maxTorque));
        lastKick = (new Vector3(fx, fy, -verticalForce), spin);
        sawItMove = false;
        Kick();
    }

    /// <summary>The number of the face turned most towards the camera; of two turned alike, the later marker's.</summary>
    public int GetRollSideNumber()
    {
        var centre = dieBody.Transform.Position;
        var eye = viewCamera?.Transform.Position ?? centre - Vector3.UnitZ;
        var towards = Vector3.Normalize(eye - centre);
        var best = (DieSide?)null;
        var bestFacing = float.MinValue;
        foreach (var side in dieSides)
        {
            var facing = Vector3.Dot(Vector3.Normalize(side.Transform.Position - centre), towards);
            if (facing >= bestFacing)
                (best, bestFacing) = (side, facing);
        }
        return best?.sideNumber ?? 0;
    }

    void Finish()
    {
        var result = GetRollSideNumber();
        lastResult = result;
        numberText?.Value = result.ToString(System.Globalization.CultureInfo.InvariantCulture);
        waitingForRoll = false;
        numberTextAnimator?.SetTrigger(EnableTrigger);
        if (controller is { } game)
        {
            game.lastRollResult = result;
            game.FinishDieRoll();
        }
    }
}
