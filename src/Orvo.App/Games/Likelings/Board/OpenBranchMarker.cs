using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using QarvLikelings;

namespace Orvo.App.Games.Likelings;

/// <summary>A Wobblekin's tap target on the branch choice: it points and takes taps only while the branch is still to be walked.</summary>
public sealed class OpenBranchMarker(CharacterNode node, Button button, SceneObject hand) : Component
{
    protected override void OnFrame()
    {
        button.Interactable = !node.isComplete;
        if (hand.ActiveSelf == node.isComplete)
            hand.SetActive(!node.isComplete);
    }
}
