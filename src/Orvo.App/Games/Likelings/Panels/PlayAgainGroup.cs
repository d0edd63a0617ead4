using Orvo.App.Games.Likelings;

namespace QarvLikelings;

/// <summary>Play again: the finished board counts as a round (which may ask for a rating), and the first whole board ever brings a toy.</summary>
public sealed class PlayAgainGroup : LikelingsPanel
{
    public QarvLikelingsGameController controller { get; set; } = null!;

    protected override void OnEnter()
    {
        controller.RoundCompletedSignal.Dispatch();
        controller.CheckUpdateButtonStatus();
    }
}
