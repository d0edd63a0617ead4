/*
 * Presents the find when its panel is entered: it plays the success sound, marks the walk as
 * homeward, then shows the one object whose type matches the selected node, with its own sound and
 * a sentence naming both.
 */
using Orvo.App.Games.Likelings;
using Orvo.Engine.UI;

namespace QarvLikelings;

/// <summary>The end of a branch: the Wobblekin's favourite thing is found, with a cheer, and from now on the pawn walks home.</summary>
public sealed class FindLikelingGroup : LikelingsPanel
{
    public const string SuccessSound = "Success_B";
    public const string DescriptionKey = "lk_found";

    public QarvLikelingsGameController controller { get; set; } = null!;

    public List<FindObjectGroup> findObjects { get; set; } = [];

    public Text? descriptionText { get; set; }

    protected override void OnEnter()
    {
        controller.audioService.PlaySFXWhileFadingActiveBGM(SuccessSound, 0f);
        // Set before the early return below, so the pawn turns back even when no object matches.
        controller.isMovingBack = true;
        foreach (var thing in findObjects)
            thing.Object.SetActive(false);
        // With no node selected the compared type is null, which matches nothing.
        if (findObjects.FirstOrDefault(f => f.type == controller.GetSelectedNode()?.type) is not { } found)
            return;
        found.Object.SetActive(true);
        controller.audioService.PlaySFX(found.soundEffectName, 1f, 1f);
        var texts = controller.LocalizationService;
        // Upper-casing leaves {0} and {1} intact; the names are upper-cased separately as they go
        // in.
        descriptionText?.Value = texts.GetText(DescriptionKey).ToUpperInvariant()
            .Replace("{0}", texts.GetText(found.wobblekinName).ToUpperInvariant(), StringComparison.Ordinal)
            .Replace("{1}", texts.GetText(found.objectName).ToUpperInvariant(), StringComparison.Ordinal);
    }
}
