/*
 * Steps through the DialogueBubble components found beneath its object, showing one at a time.
 * Activation collects and hides the bubbles and shows the first; NextBubble and PrevBubble then
 * move the index and leave the fading to ShowBubble. An index equal to the bubble count means the
 * dialogue is over and sets the Next trigger.
 */
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// A few speech bubbles told one after another, stepped on and back by the panel's buttons; passing the last
/// one moves the game on. Presses while a bubble fades are ignored, so a double tap never skips one.
/// </summary>
public sealed class Dialogue(StafettaCanvasGroup panel) : Component
{
    public const float DefaultDelay = 0.3f;

    public StafettaCanvasGroup stafettaCanvasGroup => panel;
    public List<DialogueBubble> dialogueBubblesList { get; private set; } = [];
    /// <summary>
    /// The bubble shown last, not the one before it in order: after a step back it is the later
    /// one.
    /// </summary>
    public DialogueBubble? previousBubble { get; private set; }
    public int i_totalBubbles { get; private set; }
    /// <summary>
    /// It is -1 until the first activation, then runs from 0 up to and including i_totalBubbles.
    /// </summary>
    public int i_index { get; private set; } = -1;
    public bool b_onTransition { get; private set; }
    public float f_delay { get; set; } = DefaultDelay;

    protected override void OnActivated()
    {
        b_onTransition = false;
        i_index = -1;
        // Cleared so that the first ShowBubble has nothing to fade out.
        previousBubble = null;
        dialogueBubblesList = [.. Object.GetAllInChildren<DialogueBubble>()];
        i_totalBubbles = dialogueBubblesList.Count;
        foreach (var bubble in dialogueBubblesList)
        {
            bubble.canvasGroup.Alpha = 0f;
            bubble.canvasGroup.EnableInteraction(false);
        }
        i_index = 0;
        ShowBubble();
    }

    public void NextBubble()
    {
        if (b_onTransition)
            return;
        if (i_index < i_totalBubbles)
            i_index++;
        else
            return;
        ShowBubble();
    }

    public void PrevBubble()
    {
        if (b_onTransition || i_index <= 0)
            return;
        i_index--;
        ShowBubble();
    }

    void ShowBubble()
    {
        if (previousBubble is { } previous)
        {
            previous.canvasGroup.FadeAlphaTo(0f, f_delay, 0f);
            previous.canvasGroup.EnableInteraction(false);
            b_onTransition = true;
        }
        // With three bubbles, a press on the last makes the index 3 and ends here. The fade-out
        // above has set b_onTransition and no callback clears it, so further presses do nothing
        // until the next activation. With no bubbles at all, activation itself comes here and
        // moves on at once.
        if (i_index >= dialogueBubblesList.Count)
        {
            panel.gameStateAnimator?.SetTrigger(GameTriggers.Next);
            return;
        }
        var bubble = dialogueBubblesList[i_index];
        b_onTransition = true;
        // Only this callback and OnActivated unlock the buttons.
        bubble.canvasGroup.FadeAlphaTo(1f, f_delay, f_delay * 0.5f, () => b_onTransition = false);
        bubble.canvasGroup.EnableInteraction(true);
        previousBubble = bubble;
    }
}
