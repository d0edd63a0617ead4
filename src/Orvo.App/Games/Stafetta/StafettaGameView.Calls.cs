using Orvo.Engine.Routines;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Stafetta;

/// <summary>What the race's scene and the other screens call on its view.</summary>
public sealed partial class StafettaGameView
{
    public const float TransitionWaitSeconds = 1.2f;

    /// <summary>The players' profiles are chosen; the game goes on.</summary>
    public void ProfileSelectionWasClosed() => animator.SetTrigger(GameTriggers.Next);

    public IEnumerator<Wait?> WaitAndTransition()
    {
        yield return Wait.Seconds(TransitionWaitSeconds);
        EndTransition();
    }
}
