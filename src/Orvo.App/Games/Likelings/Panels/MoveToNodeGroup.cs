using Orvo.App.Games.Likelings;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Animation;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace QarvLikelings;

/// <summary>
/// The walk: the camera takes in the chosen branch, the go button walks one node, and while the pawn is still
/// home a back button chooses again. At an equipment node a hint bubble says to throw the die.
/// </summary>
public sealed class MoveToNodeGroup : LikelingsPanel
{
    public const string EnabledBool = "Enabled";
    public const float FadeSeconds = 0.3f;

    public QarvLikelingsGameController controller { get; set; } = null!;

    public Animator? letsGoButtonAnimator { get; set; }

    public QarvLikelingsNewBubble? rollDieBubble { get; set; }

    public CanvasGroup backButtonCanvasGroup { get; set; } = null!;

    public Button backgroundButton { get; set; } = null!;

    public Button letsGoButton { get; set; } = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        controller.bubbleDie.hasPushedBubbleDelegate += HasPushedBubble;
    }

    protected override void OnEnter()
    {
        letsGoButtonAnimator?.SetBool(EnabledBool, true);
        if (controller.GetSelectedNode() is { } branch)
        {
            branch.SetHighlightStatus(true);
            controller.MoveCameraToCharacterNode(branch);
        }
        rollDieBubble?.SetActive(false);
        var home = controller.GetNodesTraveled() < 0;
        backButtonCanvasGroup.FadeAlphaTo(home ? 1f : 0f, FadeSeconds);
        backButtonCanvasGroup.EnableInteraction(home);
        backgroundButton.Interactable = true;
        letsGoButton.Interactable = true;
    }

    /// <summary>Go: one node on; the buttons rest until the panel is entered again.</summary>
    public void MovePawnToNextNode()
    {
        controller.MovePawnToNextNode();
        backgroundButton.Interactable = false;
        letsGoButton.Interactable = false;
        HideLetsGoButton();
    }

    public void HideLetsGoButton()
    {
        backButtonCanvasGroup.FadeAlphaTo(0f, FadeSeconds, 0f, () => backButtonCanvasGroup.EnableInteraction(false));
        letsGoButtonAnimator?.SetBool(EnabledBool, false);
    }

    public void BackButtonPressed()
    {
        controller.CancelSelectCharacterNode();
        group.gameStateAnimator?.SetTrigger(GameTriggers.Back);
    }

    public void ShowRollDieBubble() => rollDieBubble?.SetActive(true);

    public void HasPushedBubble() => rollDieBubble?.SetActive(false);
}
