using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Likelings;

/// <summary>
/// Shows the board on the game's canvas, under the panels: each camera paints into a texture the size of the
/// screen, made again when the screen changes, and a picture of it fills the canvas. The die's camera rides
/// on the board camera's and matches its field of view, so the die lies where the board shows its bubble.
/// </summary>
public sealed class BoardScreen(Camera board, RenderTextureImage boardPicture, Camera die, RenderTextureImage diePicture, SceneObject bubble) : Component
{
    protected override void OnLateFrame()
    {
        die.FieldOfView = board.FieldOfView;
        // The die's camera paints only while the bubble shows, and its picture goes with it.
        var rolling = bubble.ActiveInHierarchy;
        if (die.Object.ActiveSelf != rolling)
        {
            die.Object.SetActive(rolling);
            diePicture.Object.SetActive(rolling);
        }
        var size = Runtime.Screen.Size;
        var (width, height) = ((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        if (width <= 0 || height <= 0 || board.Target is { } current && current.Width == width && current.Height == height)
            return;
        board.Target = boardPicture.Texture = new RenderTexture(width, height);
        die.Target = diePicture.Texture = new RenderTexture(width, height);
    }
}
