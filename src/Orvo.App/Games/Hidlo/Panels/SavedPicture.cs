using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.Rewards;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hidlo.Panels;

/// <summary>
/// The end of a round: the finished picture on a print, the round counted, and what the album said: saved,
/// still saving, or not saved (never shown as saved when it wasn't). The first finished picture ever brings a
/// new toy. Play again starts a new round.
/// </summary>
public sealed class SavedPicture() : QarvHidloCanvasGroup(QarvHidloGameStates.SavedPicture)
{
    public const string SavingKey = "hidlo_saving";
    public const string SavedKey = "hidlo_saved";
    public const string NotSavedKey = "hidlo_not_saved";
    public const string DeniedKey = "hidlo_denied";

    public QarvHidloGameController controller { get; set; } = null!;

    public SceneObject? stickers { get; set; }

    /// <summary>The print of the finished picture.</summary>
    public RawImage? print { get; set; }

    public Text? statusText { get; set; }

    /// <summary>Shown with the status: a tick once saved, a cross when not.</summary>
    public SceneObject? savedMark { get; set; }

    public SceneObject? failedMark { get; set; }

    public string shownKey { get; private set; } = "";

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        controller.ClearStickers();
        controller.SetCurrentPicture(false, 0f);
        if (controller.themesAnimator is { } themes)
            themes.Speed = 0f;
        controller.RoundEnded();
        if (controller.ToyUnlock?.Get<FirstTimeToy>() is { } toy)
            toy.Offer(controller.OrvoDevice);
        shownKey = "";
        ShowStatus();
    }

    protected override void OnFrame() => ShowStatus();

    void ShowStatus()
    {
        var album = ScreenshotManager.Instance(this);
        if (print is not null && album.LastPicture is { } picture && print.Pixels != picture)
            print.Pixels = picture;
        var key = album.Saving ? SavingKey : album.LastStatus switch
        {
            ScreenshotManager.SaveStatus.SAVED => SavedKey,
            ScreenshotManager.SaveStatus.DENIED => DeniedKey,
            _ => NotSavedKey,
        };
        if (key == shownKey)
            return;
        shownKey = key;
        statusText?.Value = Object.Require<OrvoLocalizedServiceView>().GetLocalizedText(key);
        savedMark?.SetActive(key == SavedKey);
        failedMark?.SetActive(key is NotSavedKey or DeniedKey);
    }

    public void PlayAgain()
    {
        stickers?.SetActive(false);
        gameStateAnimator?.SetTrigger(GameTriggers.Next);
    }

    public void ExitGame()
    {
    }
}
