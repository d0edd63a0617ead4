using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Routines;
using OrvoCore;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Fossika;

/// <summary>The map's choice of a site, the card that sends the child off, and the flight down into the site.</summary>
public sealed partial class Traveling
{
    const float CardDelay = 1f, DiveSize = 0.05f;

    public void LetsTryOK(DigSiteObject site)
    {
        if (!waitingOnDigsiteInteraction)
            return;
        waitingOnDigsiteInteraction = false;
        controller.selectedDigSiteObject = site;
        controller.SendEquipmentUsedEvent(site.equipment!.EquipmentType, [.. EquipmentChoicesPresented]);
        foreach (var listed in controller.remainingValidDigSites)
            listed.animator.SetTrigger(DigSiteObject.Despawn);
        site.animator.ResetTrigger(DigSiteObject.Despawn);
        site.animator.SetBool(DigSiteObject.EnabledBool, true);
        var at = site.Object.Rect.AnchoredPosition / MapCamera.UnitPixels;
        currentFocusPosition = new Vector2(at.X, at.Y + SiteRise);
        currentOrthSize = SiteZoom;
        controller.audioService.Play("sfx_map_zoom_in");
        letsTryGroup.group.FadeAlphaTo(0f, messageFadeSpeed);
        letsTryGroup.group.EnableInteraction(false);
        controller.UpdateTrackingForEachPlayer(LMVTrackingType.Moderate);
        StartRoutine(ShowInstructions(site));
    }

    IEnumerator<Wait?> ShowInstructions(DigSiteObject site)
    {
        yield return Wait.Seconds(CardDelay);
        if (instructionPanel.CardFor(site.equipment!.EquipmentType) is { } card)
        {
            card.Object.SetActive(true);
            card.Alpha = 1f;
        }
        instructionPanel.Object.SetActive(true);
        InstructionsGroup.group.EnableInteraction(true);
        InstructionsGroup.group.FadeAlphaTo(1f, messageFadeSpeed, messageFadeSpeed);
        // The card shows the equipment big; the site's own sign and mound would only peek out round it on a
        // screen taller than the card, so they fade with the card's coming and come back as it goes.
        site.shown.FadeAlphaTo(0f, messageFadeSpeed, messageFadeSpeed);
        blurredMapSpriteRenderer.FadeAlphaTo(1f, 0.5f);
        InstructionsGroup.UpdateString();
    }

    /// <summary>"OK" on the card: the child has played on the equipment, and the camera takes them into the site.</summary>
    public void InstructionOk()
    {
        controller.UpdateTrackingForEachPlayer(LMVTrackingType.Light);
        InstructionsGroup.group.EnableInteraction(false);
        controller.selectedDigSiteObject?.shown.FadeAlphaTo(1f, messageFadeSpeed);
        InstructionsGroup.group.FadeAlphaTo(0f, messageFadeSpeed, 0f, () =>
        {
            // The "let's dig" card comes up as the send-off card goes, and stays while the camera flies down.
            TapActionGroup.UpdateString();
            TapActionGroup.group.FadeAlphaTo(1f, messageFadeSpeed);
            TapActionGroup.group.EnableInteraction(true);
            foreach (var card in instructionPanel.EquipmentCanvasGroup)
            {
                card.OrvoEquipmentCanvasGroup.Alpha = 0f;
                card.OrvoEquipmentCanvasGroup.Object.SetActive(false);
            }
            instructionPanel.Object.SetActive(false);
            blurredMapSpriteRenderer.FadeAlphaTo(0f, 0.5f);
        });
        if (controller.selectedDigSiteObject is { } site)
            controller.StartRoutine(Fly(site));
    }

    /// <summary>Runs on the controller, so it goes on once the map's panel has gone.</summary>
    IEnumerator<Wait?> Fly(DigSiteObject site)
    {
        currentOrthSize = orthCamSizeWhenZoomedMed;
        site.animator.SetTrigger(DigSiteObject.Visiting);
        yield return Wait.Seconds(0.5f);
        site.chattorPivot.SetActive(true);
        controller.audioService.Play("sfx_map_pop_in_1");
        yield return Wait.Seconds(2f);
        site.particlesObject.SetActive(true);
        controller.audioService.Play("sfx_map_pop_in_2");
        yield return Wait.Seconds(0.5f);
        currentOrthSize = orthCamSizeWhenZoomedLarge;
        yield return Wait.Seconds(0.5f);
        controller.audioService.Play("sfx_map_zoom_in");
        currentFocusPosition = site.Object.Rect.AnchoredPosition / MapCamera.UnitPixels;
        currentOrthSize = DiveSize;
        yield return Wait.Seconds(0.3f);
        gameStateAnimator?.SetInteger(FossikaGameController.EventType, (int)controller.GetNewEvent());
        gameStateAnimator?.SetTrigger(GameTriggers.Next);
        caveRenderer.Object.SetActive(true);
        caveRenderer.FadeAlphaTo(1f, 0.5f);
        yield return Wait.Seconds(0.5f);
        cam.OrthographicSize = orthCamSizeWhenZoomedSmall;
        cam.Rotation = 0f;
        animatorWorldMap.SetTrigger("Reset");
    }
}
