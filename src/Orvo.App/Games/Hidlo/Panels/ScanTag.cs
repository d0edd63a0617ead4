namespace Orvo.App.Games.Hidlo.Panels;

/// <summary>The scan step's panel: the wood and the photo go while the scan view hands the game over.</summary>
public sealed class ScanTag() : QarvHidloCanvasGroup(QarvHidloGameStates.ScanTag)
{
    public const float PhotoFade = 0.2f;

    public QarvHidloGameController controller { get; set; } = null!;

    public Orvo.Engine.Scenes.SceneObject? environmentCanvasObject { get; set; }

    public override void CanvasGroupIsActive()
    {
        environmentCanvasObject?.SetActive(false);
        controller.SetCurrentPicture(false, PhotoFade);
        base.CanvasGroupIsActive();
    }
}
