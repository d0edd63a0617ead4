using Orvo.App.Shell.Widgets.Hints;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Likelings;

/// <summary>
/// The board game's hint bubble (the "throw the die" bubble over the pawn), by its own name: the app's one
/// hint bubble does the showing, the sounds and the waiting.
/// </summary>
public sealed class QarvLikelingsNewBubble : Component
{
    NewBubble Bubble => Object.Require<NewBubble>();

    public bool isEnabled
    {
        get => Bubble.IsEnabled;
        set => Bubble.IsEnabled = value;
    }

    public bool muteBubble
    {
        get => Bubble.MuteBubble;
        set => Bubble.MuteBubble = value;
    }

    public bool IsShown => Bubble.BubbleActivated;

    public void SetActive(bool value) => Bubble.SetActive(value);
}
