namespace Orvo.App.Games.Fossika;

/// <summary>
/// One event state played by two events in turn: each entry plays the other one, so all four dig events come
/// up though the game has three kinds.
/// </summary>
public sealed class EventAlternation(QarvFossikaGameStates state) : QarvFossikaCanvasGroup(state)
{
    int turn = -1;

    public IReadOnlyList<FossikaEvent> events { get; set; } = [];

    public FossikaEvent? Current => turn >= 0 ? events[turn] : null;

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        turn = (turn + 1) % events.Count;
        for (var i = 0; i < events.Count; i++)
            events[i].Object.SetActive(i == turn);
        var playing = events[turn];
        playing.gameStateAnimator = gameStateAnimator;
        if (playing.canvasGroup is { } group)
            group.Alpha = 1f;
        playing.CanvasGroupIsActive();
    }

    public override void CanvasGroupIsNotActive()
    {
        base.CanvasGroupIsNotActive();
        Current?.CanvasGroupIsNotActive();
    }
}
