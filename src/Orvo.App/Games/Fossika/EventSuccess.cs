using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Drawing;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// A part found: it glows big in the middle, then floats down into its slot among the plant's parts, where the
/// empty slots wait in shadow. The flying part and the slots share one parent, so a slot's place is the part's.
/// </summary>
public sealed class EventSuccess() : QarvFossikaCanvasGroup(QarvFossikaGameStates.EventSuccess)
{
    public const float boxWidth3 = 602f, boxWidth5 = 873f;
    public const float StartScale = 3f, FlySeconds = 2f;
    public static readonly Colour missingObjectColor = new(0.35f, 0.35f, 0.35f, 0.68f);

    Vector2 originalActiveBonePosition;
    bool remembered;

    public FossikaGameController controller { get; set; } = null!;

    public Button nextButton { get; set; } = null!;

    public CanvasGroup glowparticle { get; set; } = null!;

    public Image activeBone { get; set; } = null!;

    public IReadOnlyList<Image> disabledBoneParts { get; set; } = [];

    public SceneObject boxImage { get; set; } = null!;

    protected override void OnActivated()
    {
        if (!remembered)
            (originalActiveBonePosition, remembered) = (activeBone.Object.Rect.AnchoredPosition, true);
        activeBone.Object.Rect.AnchoredPosition = originalActiveBonePosition;
    }

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        foreach (var slot in disabledBoneParts)
            slot.Object.SetActive(false);
        controller.audioService.PlaySFXWhileFadingActiveBGM("sfx_small_reveal", 0f);
        activeBone.Object.Rect.AnchoredPosition = originalActiveBonePosition;
        var parts = controller.ChosenPlant.boneSprites;
        for (var i = 0; i < Math.Min(parts.Count, disabledBoneParts.Count); i++)
        {
            disabledBoneParts[i].Object.SetActive(true);
            disabledBoneParts[i].Picture = parts[i];
        }
        activeBone.Picture = parts[controller.lastChosenBoneIndex];
        controller.audioService.Play("sfx_zeffzeff_wateringcan");
        ColourSlots(landed: false);
        boxImage.Rect.SizeDelta = new Vector2(parts.Count == 3 ? boxWidth3 : boxWidth5, boxImage.Rect.SizeDelta.Y);
        StartRoutine(Place());
    }

    void ColourSlots(bool landed)
    {
        var found = controller.ChosenProgress.unlocks;
        for (var i = 0; i < Math.Min(found.Count, disabledBoneParts.Count); i++)
            disabledBoneParts[i].Colour = found[i] ? Colour.White : missingObjectColor;
        if (!landed && controller.lastChosenBoneIndex < disabledBoneParts.Count)
            disabledBoneParts[controller.lastChosenBoneIndex].Colour = missingObjectColor;
    }

    IEnumerator<Wait?> Place()
    {
        nextButton.Interactable = false;
        var part = activeBone.Object.Rect;
        part.AnchoredPosition = originalActiveBonePosition;
        part.LocalScale = new Vector3(StartScale, StartScale, 1f);
        // The part shows big once the panel has faded in, so the child sees it before it flies.
        yield return Wait.Seconds(entryDelay + entryFadeDuration);
        glowparticle.FadeAlphaTo(1f, 0.3f);
        yield return Wait.Seconds(1f);
        nextButton.Interactable = true;
        yield return Wait.Seconds(0.5f);
        glowparticle.FadeAlphaTo(0f, 0.3f);
        var slot = disabledBoneParts[Math.Min(controller.lastChosenBoneIndex, disabledBoneParts.Count - 1)].Object.Rect;
        var target = SwitchToRectTransform(slot, part);
        for (var f = 0f; f < FlySeconds; f += Runtime.Time.Delta)
        {
            var t = f / FlySeconds;
            part.AnchoredPosition = Vector2.Lerp(part.AnchoredPosition, target, t);
            var scale = part.LocalScale.X + ((1f - part.LocalScale.X) * t);
            part.LocalScale = new Vector3(scale, scale, 1f);
            yield return Wait.Frame;
        }
        part.AnchoredPosition = target;
        part.LocalScale = Vector3.One;
        ColourSlots(landed: true);
    }

    /// <summary>
    /// Where <paramref name="to"/> would have to be anchored for its pivot to sit on the middle of
    /// <paramref name="from"/> as the screen shows it, whatever their parents and anchors.
    /// </summary>
    public static Vector2 SwitchToRectTransform(RectTransform from, RectTransform to)
    {
        var centre = from.TransformPoint(new Vector3(from.LocalRect.Center, 0f));
        var inParent = to.Parent?.InverseTransformPoint(centre) ?? centre;
        var now = to.LocalPosition;
        return to.AnchoredPosition + new Vector2(inParent.X - now.X, inParent.Y - now.Y);
    }

    /// <summary>Bound to the placing animation: the button waits until the part is shown.</summary>
    public void DisableButton() => nextButton.Interactable = false;
}
