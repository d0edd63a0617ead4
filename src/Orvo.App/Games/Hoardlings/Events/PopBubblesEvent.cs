/*
 * Counts pops reported through PopBubble and, when the count reaches bubblesToPop, starts a short
 * routine that calls FinishEvent.
 */
using Orvo.Engine.Routines;

namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>Bubbles: each popped bubble makes the Nibbetkin jump; the second finishes a second later.</summary>
public sealed class PopBubblesEvent() : EventGroup(QarvHoardlingsStates.Event_PopBubbles)
{
    public const string Pop = "ui_pop";
    const float FinishWait = 1f;

    int bubblesPopped;

    public int bubblesToPop { get; set; } = 2;

    protected override string Title => "hoardlings_title_bubbles";

    public override void OnEventEnter()
    {
        base.OnEventEnter();
        bubblesPopped = 0;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Pressed)
            CloseTutorial();
    }

    public void PopBubble()
    {
        bubblesPopped++;
        Sound(Pop);
        Nibbet?.SetTrigger(NibbetGraph.Reaction);
        // Equality, not "at least", keeps a further pop during the wait from starting a second
        // routine: with a target of 2, a third pop still sounds and triggers the reaction but
        // finishes nothing.
        if (bubblesPopped == bubblesToPop)
            StartRoutine(FinishSoon());
    }

    IEnumerator<Wait?> FinishSoon()
    {
        yield return Wait.Seconds(FinishWait);
        FinishEvent();
    }
}
