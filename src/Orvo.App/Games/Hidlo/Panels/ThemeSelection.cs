using System.Globalization;
using Orvo.App.Games.Framework;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hidlo.Panels;

/// <summary>
/// The first screen of a round: the wood, and a button for each theme, locked ones greyed. A locked theme says
/// how it is won; any other is chosen and the game goes on.
/// </summary>
public sealed class ThemeSelection() : QarvHidloCanvasGroup(QarvHidloGameStates.ThemeSelection)
{
    public const string LockedHintPrefix = "hidlo_locked_hint_theme_";
    public const float PhotoFade = 0.2f;

    public QarvHidloGameController controller { get; set; } = null!;

    public SceneObject? environmentCanvasObject { get; set; }

    public List<ThemeSelectionButton> ThemeSelectionButtons { get; set; } = [];

    public SceneObject? LockedPanel { get; set; }

    public Text? lockedWarningText { get; set; }

    public override void CanvasGroupIsActive()
    {
        environmentCanvasObject?.SetActive(true);
        controller.SetCurrentPicture(false, PhotoFade);
        controller.ClearStickers();
        // The last round's frame, frozen on its saved picture, doesn't hang over the choice of the next one.
        foreach (var theme in controller.themeObjects)
            theme.SetActive(false);
        LockedPanel?.SetActive(false);
        var record = controller.GameModel;
        // A record without the list gets an empty one: every theme open. Only the list is made, so the day's
        // scan, stamped just before this screen, is not wiped and asked for again.
        record.themesLocked ??= [];
        for (var i = 0; i < ThemeSelectionButtons.Count; i++)
            ThemeSelectionButtons[i].SetUnlockedStatus(!record.themesLocked.Contains(i));
    }

    public void SelectTheme(int index)
    {
        if (controller.GameModel.themesLocked?.Contains(index) == true)
        {
            LockedPanel?.SetActive(true);
            lockedWarningText?.Value = Texts.GetLocalizedText(LockedHintPrefix + (index + 1).ToString(CultureInfo.InvariantCulture));
            return;
        }
        controller.audioService.PlayBGM(QarvHidloAudioService.Music, QarvHidloGameController.MusicVolume);
        controller.themeSelectedIndex = index;
        gameStateAnimator?.SetTrigger(GameTriggers.Next);
    }

    OrvoLocalizedServiceView Texts => Object.Require<OrvoLocalizedServiceView>();
}
