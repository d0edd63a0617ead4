namespace Orvo.App.Games.Hoardlings.Screens;

/// <summary>
/// The how-to panel: the shared overlay, then the numbered pages, with the grown-up and child acting each.
/// On from the last page and back from the first both end the how-to and start the game.
/// </summary>
public sealed class HoardlingsHowToGroup() : QarvHoardlingsCanvasGroup(QarvHoardlingsStates.HowTo)
{
    public HoardlingsHowToPlay howTo { get; set; } = null!;

    public int numberOfInstructions { get; set; } = 5;

    public int currentNumber => Math.Max(howTo.mostRecentAnimation, 1);

    public void Next() => howTo.Next();

    public void Previous()
    {
        if (currentNumber < 2)
            howTo.Skip();
        else
            howTo.Prev();
    }
}
