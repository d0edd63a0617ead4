using Orvo.App.Games.Framework;
using Orvo.Engine.Routines;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Stafetta;

/// <summary>What the race's scene and the other screens call on its view.</summary>
public sealed partial class StafettaGameView
{
    public const float TransitionWaitSeconds = 1.2f;

    /// <summary>The players' profiles are chosen; the game goes on.</summary>
    public void ProfileSelectionWasClosed() => animator.SetTrigger(GameTriggers.Next);

    /// <summary>The double dash's panel is shown: its bubbles begin and the railway starts to rumble.</summary>
    public void DoubleDashStarts()
    {
        DoubleDash.StartInstructions();
        SceneSearch.Find<CameraShake>(Runtime)?.StartShake();
    }

    public IEnumerator<Wait?> WaitAndTransition()
    {
        yield return Wait.Seconds(TransitionWaitSeconds);
        EndTransition();
    }
}
