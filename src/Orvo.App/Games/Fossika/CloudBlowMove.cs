using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Fossika;

/// <summary>A cloud that the breath pushes from where it starts toward its place off the site.</summary>
public sealed class CloudBlowMove : Component
{
    Vector2 startPos;
    bool started;

    public Vector2 targetPos { get; set; }

    protected override void OnActivated()
    {
        if (!started)
            (startPos, started) = (Object.Rect.AnchoredPosition, true);
        Object.Rect.AnchoredPosition = startPos;
    }

    public void MoveCloudByProgress(float progress) => Object.Rect.AnchoredPosition = Vector2.Lerp(startPos, targetPos, Math.Clamp(progress, 0f, 1f));
}
