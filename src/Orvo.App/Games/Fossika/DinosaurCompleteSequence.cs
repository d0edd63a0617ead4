using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>The grown plant's moment: a drumroll of sound, then the ripple, and the plant stands in its bed.</summary>
public sealed class DinosaurCompleteSequence : Component
{
    public const float RevealDelay = 1.5f;

    public Bloomwell.RippleEffect? rippleEffect { get; set; }

    public FossikaGameController controller { get; set; } = null!;

    public Action? OnRippleDone { get; set; }

    public Button button { get; set; } = null!;

    /// <summary>Started on the completion's entry: the big reveal over the ducked music, then after a breath the ripple.</summary>
    public void Play()
    {
        button.Interactable = false;
        StartSFX();
        StartRoutine(RippleLater());
    }

    IEnumerator<Wait?> RippleLater()
    {
        yield return Wait.Seconds(RevealDelay);
        EmitRipple();
    }

    public void EmitRipple()
    {
        controller.audioService.Play("sfx_small_reveal");
        controller.audioService.Play("sfx_zeffzeff_flower");
        rippleEffect?.Emit();
        button.Interactable = true;
        OnRippleDone?.Invoke();
    }

    public void StartSFX() => controller.audioService.PlaySFXWhileFadingActiveBGM("sfx_big_reveal", 0f);
}
