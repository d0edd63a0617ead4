using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Likelings;

/// <summary>
/// Stands a board piece up to face the camera, as a figure stands on a real board, at a height in board units
/// whatever the size of its art; it can rock gently on its round base, as a Wobblekin does.
/// </summary>
public sealed class Billboard(Camera camera, float height, float rockDegrees = 0f, float rockSeconds = 2.4f) : Component
{
    float time;

    protected override void OnFirstFrame()
    {
        if (Object.Get<SpriteRenderer>() is { Picture: { } picture } sprite && Runtime.Pictures is { } pictures && pictures.Exists(picture))
            sprite.PixelsPerUnit = pictures.Box(picture).Size.Y / height;
    }

    protected override void OnLateFrame()
    {
        time += Runtime.Time.Delta;
        var rock = rockDegrees * MathF.Sin(time * MathF.Tau / rockSeconds) * MathF.PI / 180f;
        Transform.Rotation = camera.Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rock);
    }
}
