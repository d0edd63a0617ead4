using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// One plant's puzzle: when the finger lifts with every part in its place, the game goes on a second later,
/// once however often the finger lifts again.
/// </summary>
public sealed class AssembleDinosaur : Component
{
    public const float DoneDelay = 1f;

    bool done;

    public IReadOnlyList<AssembleFossil> assembleFossils { get; set; } = [];

    public QarvFossikaCanvasGroup QarvFossikaCanvasGroup { get; set; } = null!;

    public bool IsDone => done;

    protected override void OnCreated() => QarvFossikaCanvasGroup.onCanvasGroupEnterSuscribers += ResetPuzzle;

    public void ResetPuzzle()
    {
        done = false;
        foreach (var part in assembleFossils)
            part.ResetPart();
    }

    protected override void OnFrame()
    {
        if (done || !Runtime.Input.Touches.Any(t => t.Phase == Orvo.Engine.Input.TouchPhase.Ended))
            return;
        if (assembleFossils.All(p => p.isInCorrectPosition))
        {
            done = true;
            StartRoutine(GoOn());
        }
    }

    IEnumerator<Wait?> GoOn()
    {
        yield return Wait.Seconds(DoneDelay);
        QarvFossikaCanvasGroup.gameStateAnimator?.SetTrigger(GameTriggers.Next);
    }
}
