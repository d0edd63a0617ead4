using System.Globalization;

namespace Orvo.App.Games.Hidlo;

/// <summary>The themes: which one is shown and moving, going round them, and unlocking them.</summary>
public sealed partial class QarvHidloGameController
{
    public const string ThemeTriggerPrefix = "Theme";

    /// <summary>Shows the chosen theme alone, sets its motion going (after a freeze too) and plays the wood's music.</summary>
    public void EnableSelectedTheme()
    {
        if (themeSelectedIndex < 0 || themeSelectedIndex >= themeObjects.Count)
        {
            Runtime.Log.Error(nameof(QarvHidloGameController), nameof(EnableSelectedTheme), $"There is no theme {themeSelectedIndex}.");
            return;
        }
        foreach (var theme in themeObjects)
            theme.SetActive(false);
        themeObjects[themeSelectedIndex].SetActive(true);
        if (themesAnimator is not null)
        {
            themesAnimator.Speed = 1f;
            themesAnimator.SetTrigger(ThemeTriggerPrefix + themeSelectedIndex.ToString(CultureInfo.InvariantCulture));
        }
        audioService.PlayBGM(QarvHidloAudioService.Music, MusicVolume);
    }

    public void NextTheme()
    {
        themeSelectedIndex = themeSelectedIndex + 1 >= themeObjects.Count ? 0 : themeSelectedIndex + 1;
        EnableSelectedTheme();
    }

    public void PreviousTheme()
    {
        themeSelectedIndex = themeSelectedIndex - 1 < 0 ? themeObjects.Count - 1 : themeSelectedIndex - 1;
        EnableSelectedTheme();
    }

    /// <summary>Unlocks the first theme still locked and saves; with none locked, nothing changes.</summary>
    public void UnlockNextTheme()
    {
        if (GameModel.themesLocked is not [var first, ..])
            return;
        GameModel.i_BonusUnlocked = first;
        GameModel.themesLocked.RemoveAt(0);
        DataService.Save();
    }

    public void UnlockTheme(int index)
    {
        GameModel.themesLocked?.Remove(index);
        GameModel.i_BonusUnlocked = index;
        DataService.Save();
    }

    public bool IsUnlocked(int index) => GameModel.themesLocked?.Contains(index) != true;
}
