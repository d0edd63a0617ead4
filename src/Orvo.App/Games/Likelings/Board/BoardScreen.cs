using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Likelings;

/// <summary>
/// The board's two cameras paint the screen under the game's panels: the board's clears it with the sky, and
/// the die's paints the die over it while the bubble shows. The die's camera rides on the board camera's and
/// matches its field of view, so the die lies where the board shows its bubble.
/// </summary>
public sealed class BoardScreen(Camera board, Camera die, SceneObject bubble) : Component
{
    protected override void OnLateFrame()
    {
        die.FieldOfView = board.FieldOfView;
        var rolling = bubble.ActiveInHierarchy;
        if (die.Object.ActiveSelf != rolling)
            die.Object.SetActive(rolling);
    }
}
