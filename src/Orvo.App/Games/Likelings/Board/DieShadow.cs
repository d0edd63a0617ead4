using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Likelings;

/// <summary>The die's soft shadow on the board, under it wherever it tumbles, fainter and wider as it rises.</summary>
public sealed class DieShadow(SceneObject die, SpriteRenderer shadow, float boardDepth) : Component
{
    const float FadeHeight = 3f, Darkest = 0.45f, Spread = 0.35f;

    protected override void OnLateFrame()
    {
        var at = die.Transform.Position;
        var height = MathF.Max(0f, boardDepth - at.Z);
        var fade = Math.Clamp(1f - (height / FadeHeight), 0f, 1f);
        Transform.Position = new Vector3(at.X, at.Y, boardDepth - 0.01f);
        Transform.LocalScale = new Vector3(1f + (Spread * height));
        shadow.Colour = shadow.Colour with { A = Darkest * fade };
    }
}
