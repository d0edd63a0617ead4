/*
 * Runs the choice of branch each time its panel is entered. Entry marks the open nodes and
 * subscribes Selected to their taps; the first tap hands the node to the controller, ends the
 * listening and triggers Next on the game's animator.
 */
using Orvo.App.Games.Likelings;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace QarvLikelings;

/// <summary>The branch choice: every branch not yet done glows and can be tapped; a tap chooses it and the walk begins.</summary>
public sealed class ChooseDirectionGroup : LikelingsPanel
{
    public const string BeginKey = "lk_where_begin";
    public const string NextKey = "lk_where_next";

    public QarvLikelingsGameController controller { get; set; } = null!;

    public CharacterNode[] characterNodes { get; set; } = [];

    public Text? whereShouldWeBeginText { get; set; }

    protected override void OnEnter()
    {
        controller.TrackLightActivity(false, QarvLikelingsGameController.FirstPlayer);
        // Round 1 is timed from here only while no branch is complete.
        if (characterNodes.All(node => !node.isComplete))
            controller.StartTrackingRoundDuration(1);
        foreach (var node in characterNodes)
        {
            node.SetGlowStatus(!node.isComplete);
            node.SetHighlightStatus(!node.isComplete);
            // Removing first keeps one subscription per node when the panel is entered again
            // without a choice; removing an absent handler does nothing.
            node.onMouseDownSubscribers -= Selected;
            if (!node.isComplete)
                node.onMouseDownSubscribers += Selected;
        }
        whereShouldWeBeginText?.Value = controller.LocalizationService.GetText(characterNodes.Any(n => n.isComplete) ? NextKey : BeginKey).ToUpperInvariant();
    }

    void Selected(CharacterNode chosen)
    {
        controller.SelectCharacterNode(chosen);
        foreach (var node in characterNodes)
        {
            // All nodes stop glowing and listening, so a second tap cannot choose again; only the
            // chosen one stays highlighted.
            node.SetGlowStatus(false);
            node.SetHighlightStatus(node == chosen);
            node.onMouseDownSubscribers -= Selected;
        }
        group.gameStateAnimator?.SetTrigger(GameTriggers.Next);
    }
}
