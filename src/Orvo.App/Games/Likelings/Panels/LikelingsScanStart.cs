using Orvo.App.Games.Framework.Scan;
using Orvo.App.Games.Likelings;
using OrvoFramework.OrvoGame;

namespace QarvLikelings;

/// <summary>The daily tag scan as a plain panel behaviour: due, it opens the scan; not due, the music carries on and the game goes on.</summary>
public sealed class LikelingsScanStart : LikelingsPanel
{
    public QarvLikelingsGameController controller { get; set; } = null!;

    public QarvLikelingsGameView view { get; set; } = null!;

    protected override void OnEnter()
    {
        var tagsEnabled = view.animator.GetBool(GameTriggers.TagsEnabled);
        if (!DailyScanGate.TryOpen(Runtime, controller.GameModel, tagsEnabled, controller.DataService, controller.audioService, controller.StateMachine, yearVariant: true))
            ScanningDone();
    }

    public void ScanningDone()
    {
        controller.audioService.PauseBGM(false);
        view.animator.SetTrigger(GameTriggers.Next);
    }
}
