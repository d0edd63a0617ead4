/*
 * Shows experience as the width of an image: SetExperience sets the target scale, and OnFrame
 * covers part of the remaining gap each frame.
 */
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Room;

/// <summary>The room's experience bar: its fill glides toward the experience reached.</summary>
public sealed class NibbetRoomLevelBar : Component
{
    const float Glide = 2f;

    public SceneObject scaledImage { get; set; } = null!;

    public Vector3 destinationScale { get; private set; } = new(0f, 1f, 1f);

    public void SetExperience(int currentExperience, int nextExperience, bool skipLerp)
    {
        // The cast keeps the fraction: 2 of 3 gives about 0.67, where integer division would give
        // 0.
        destinationScale = new Vector3((float)currentExperience / nextExperience, 1f, 1f);
        if (skipLerp)
            scaledImage.Transform.LocalScale = destinationScale;
    }

    protected override void OnFrame() =>
        scaledImage.Transform.LocalScale = Vector3.Lerp(scaledImage.Transform.LocalScale, destinationScale, Math.Clamp(Glide * Runtime.Time.Delta, 0f, 1f));
}
