using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Stafetta;

/// <summary>One bubble of a <see cref="Dialogue"/>, faded in and out through its own group.</summary>
public sealed class DialogueBubble : Component
{
    public CanvasGroup canvasGroup => Object.Require<CanvasGroup>();
}
