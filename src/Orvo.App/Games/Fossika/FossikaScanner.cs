using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// The scan panel at a dig site. While a tag is looked for, the garden's world goes from behind it and the map's
/// camera stops painting its ground, so the scan sees nothing but the camera's picture; the softened garden
/// comes back whenever the panel's animation passes on a trigger, and the world and its ground return as the panel goes.
/// </summary>
public sealed class FossikaScanner() : QarvFossikaCanvasGroup(QarvFossikaGameStates.Scanner)
{
    public const float BlurSeconds = 0.5f;

    /// <summary>The softened picture of the garden behind the scan.</summary>
    public CanvasGroup? blurredBG { get; set; }

    public FossikaAnimatorParameterInterface? animatorParameterInterface { get; set; }

    public MapCamera? mainCamera { get; set; }

    /// <summary>The garden's world, hidden while the scan looks.</summary>
    public SceneObject? worldObject { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (animatorParameterInterface is { } parameters)
            parameters.onAnimationParameterReceiver += Soften;
    }

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        blurredBG.FadeAlphaTo(0f, BlurSeconds);
        mainCamera?.ClearsToColour = false;
        worldObject?.SetActive(false);
    }

    void Soften()
    {
        blurredBG.FadeAlphaTo(1f, BlurSeconds);
        mainCamera?.ClearsToColour = true;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        worldObject?.SetActive(true);
        mainCamera?.ClearsToColour = true;
    }
}
