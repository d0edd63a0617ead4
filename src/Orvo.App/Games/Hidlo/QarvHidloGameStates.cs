namespace Orvo.App.Games.Hidlo;

/// <summary>The states of hide-and-seek's animator, and so the names of its panels.</summary>
public enum QarvHidloGameStates
{
    ThemeSelection = 0,
    ModeSelection = 1,
    EquipmentSelection = 2,
    HidingTimer = 3,
    TakePicture = 4,
    ReviewPicture = 5,
    CustomizePicture = 6,
    SavedPicture = 7,
    ScanTag = 8,
    UnlockTheme = 9,
    HowTo = 10,
    SkipScan = 11,
    Panorama = 12,
    NULL = 13,
    ProfileSelection = 14,
}
