using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Likelings;

/// <summary>Keeps a control over a point of the board, wherever the camera has moved: the tap target of a Wobblekin, the hint over the pawn.</summary>
public sealed class BoardMarker(Camera camera, SceneObject target, Vector3 lift) : Component
{
    protected override void OnLateFrame()
    {
        var canvas = Object.GetInParents<Canvas>();
        var scale = canvas?.Scale is > 0f and var s ? s : 1f;
        var at = camera.WorldToScreen(target.Transform.Position + lift);
        Object.Rect.AnchoredPosition = at.Z > camera.Near ? new Vector2(at.X, at.Y) / scale : new Vector2(-10000f);
    }
}
