using Orvo.App.Games.Framework.Rewards;
using Orvo.App.Kit.Cast;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Gestra;

/// <summary>
/// The complete screen, after twelve rounds: the visit counts a finished round (which may ask for a rating),
/// the cast cheers to a fanfare, and the first time ever a new toy comes out of its box.
/// </summary>
public sealed class QarvMBCompleteScreen : Component
{
    public const string Reveal = "sfx_ip_reveal";
    public const string Hurray = "mixdown_hurray";
    const float RevealVolume = 0.7f;
    const float HurrayDelay = 1f;

    public GestrasGameController controller { get; set; } = null!;

    protected override void OnCreated() => Object.Require<QarvMBCanvasGroup>().onCanvasGroupEnterSuscribers += OnEnter;

    void OnEnter()
    {
        controller.RoundCompletedSignal.Dispatch();
        controller.gestraAudioService.PlaySFX(Reveal, 1f, RevealVolume);
        if (controller.ToyUnlocked?.Get<FirstTimeToy>() is { } toy)
            toy.Offer(controller.OrvoDevice);
        foreach (var member in Object.GetAllInChildren<Character>())
            member.Cheer();
        StartRoutine(HurrayLater());
    }

    IEnumerator<Wait?> HurrayLater()
    {
        yield return Wait.Seconds(HurrayDelay);
        controller.gestraAudioService.PlaySFX(Hurray, 1f, 1f);
    }
}
