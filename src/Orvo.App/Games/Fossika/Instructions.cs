/*
 * Entering this state plays the cheer, switches the map object on, fades the cave over it to
 * nothing in one second and plays one randomly picked robot clip.
 */
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>Before the map: Zeff-Zeff cheers, the map comes up out of the soil and the robot chatters.</summary>
public sealed class Instructions() : QarvFossikaCanvasGroup(QarvFossikaGameStates.Instructions)
{
    public const int RobotVoices = 8;
    const float RobotVolume = 0.8f;

    public FossikaGameController controller { get; set; } = null!;

    public SceneObject mapSpriteRenderer { get; set; } = null!;

    public CanvasGroup caveRenderer { get; set; } = null!;

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        controller.audioService.Play("sfx_zeffzeff_again");
        mapSpriteRenderer.SetActive(true);
        caveRenderer.FadeAlphaTo(0f, 1f);
        // The upper bound of Next is exclusive, hence the + 1: the draw is 1 to 8 and the
        // two-digit format gives chatt01 to chatt08.
        var voice = Runtime.Random.Next(1, RobotVoices + 1);
        controller.audioService.PlaySFX($"chatt{voice:00}", 1f, RobotVolume);
    }
}
