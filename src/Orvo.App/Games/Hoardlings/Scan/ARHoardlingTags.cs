/*
 * Carries the orvlet seen before the camera into the collection box. Free takes the active figure
 * from AROrvlet, shrinks it at the camera target, then grows it to full size at the box's centre.
 * OrvletToFree holds that figure until ResetOrvlet hides it under this object for the next round.
 * The other public methods are single steps passed on to the box's animator and doors, the
 * scanner's fade and the sound.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Scan;

/// <summary>
/// The collection box before the camera, stepped by its animation: it comes in, opens, and the orvlet before the
/// camera shrinks to the camera's target, then grows again into the box; it can be put back for the next round.
/// </summary>
public sealed class ARHoardlingTags : Component
{
    const float Step = 1f, Small = 0.05f, CanvasFade = 0.5f;

    SceneObject? OrvletToFree;
    AudioServices? audio;

    public SceneObject? ARCameraTarget { get; set; }

    public Animator? ARHoardboxAnimator { get; set; }

    public SceneObject? ARHoardboxCenter { get; set; }

    public CanvasGroup? scannerCG { get; set; }

    public ARCameraSpecialOrvlets? AROrvlet { get; set; }

    public HoardlingsGameController controller { get; set; } = null!;

    public CollectionBoxOpen? ARHoardboxOpen { get; set; }

    public SceneObject? Freed => OrvletToFree;

    public void MoveHoardbox() => ARHoardboxAnimator?.SetTrigger("Enter");

    public void ExitHoardbox() => ARHoardboxAnimator?.SetTrigger("Exit");

    public void OpenDoors() => ARHoardboxOpen?.OpenDoorsNoSort();

    public void SetBoxSortOrder(int sortOrder) => ARHoardboxOpen?.SetSortingOrder(sortOrder);

    public void FadeOutScannerCG() => scannerCG.FadeAlphaTo(0f, CanvasFade);

    /// <summary>
    /// The audio service is searched for on first use and then kept; while none is found, each call
    /// searches again.
    /// </summary>
    public void PlaySFX(string name) => (audio ??= SceneSearch.Find<AudioServices>(Runtime))?.PlaySFX(name, 1f, 1f);

    public void FreeOrvlet() => StartRoutine(Free());

    public void ResetOrvlet()
    {
        // Nothing has been freed since the last reset, so a repeated call neither moves a figure
        // nor triggers the box's animator.
        if (OrvletToFree is null)
            return;
        ARHoardboxAnimator?.SetTrigger("Reset");
        OrvletToFree.Transform.SetParent(Object.Transform);
        OrvletToFree.SetActive(false);
        OrvletToFree = null;
    }

    IEnumerator<Wait?> Free()
    {
        // Takes the first figure active in the scene. Without one, or without either destination,
        // the routine ends and leaves OrvletToFree as it was.
        if (AROrvlet is null || Array.Find(AROrvlet.orvlets, o => o.ActiveInHierarchy) is not { } figure || ARCameraTarget is null || ARHoardboxCenter is null)
            yield break;
        OrvletToFree = figure;
        // Keep holds the figure where it is seen while its parent changes; Settle can then glide
        // it from there to the new parent's middle.
        Keep(figure, ARCameraTarget.Transform);
        figure.SetActive(true);
        yield return Wait.Run(Settle(figure, new Vector3(Small)));
        yield return Wait.Seconds(Step);
        Keep(figure, ARHoardboxCenter.Transform);
        yield return Wait.Run(Settle(figure, Vector3.One));
    }

    /// <summary>Over a second, brings an object to its parent's middle, unturned, at a scale.</summary>
    IEnumerator<Wait?> Settle(SceneObject item, Vector3 scale)
    {
        var t = item.Transform;
        // The start is read once, so every frame blends from the same values: half a second in, a
        // figure shrinking from 1 to 0.05 stands at 0.525.
        var (position, rotation, size) = (t.LocalPosition, t.LocalRotation, t.LocalScale);
        for (var time = 0f; time < Step; time += Runtime.Time.Delta)
        {
            var f = time / Step;
            t.LocalPosition = Vector3.Lerp(position, Vector3.Zero, f);
            t.LocalRotation = Quaternion.Slerp(rotation, Quaternion.Identity, f);
            t.LocalScale = Vector3.Lerp(size, scale, f);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Changes the parent without a visible jump by writing back the world position and rotation
    /// read beforehand. Scale is not written back; Settle works on the local one.
    /// </summary>
    static void Keep(SceneObject item, Transform parent)
    {
        var (position, rotation) = (item.Transform.Position, item.Transform.Rotation);
        item.Transform.SetParent(parent);
        item.Transform.Position = position;
        item.Transform.Rotation = rotation;
    }
}
