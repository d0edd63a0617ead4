/*
 * Supplies the text names that the screen flow is wired with. MenuGraph uses names from here both
 * to declare its states and to mark the two ends of each transition, so the two uses can't drift
 * apart in spelling. BaseMenuState also takes None as the starting value of its music and sound
 * names.
 */
namespace Orvo.App.Shell.Data;

/// <summary>The names of the screen flow's scenes and menu states.</summary>
public static class OrvoScene
{
    /// <summary>No scene; the same text is the sound name that plays nothing.</summary>
    public const string None = "None";
    public const string ARScan = "ARScan";
    public const string Achievements = "Achievements";
    public const string OrvoAds = "OrvoAds";
    public const string OrvoPresent = "OrvoPresent";
    public const string ContactUs = "ContactUs";
    public const string DLCSceneSelect = "DLCSceneSelect";
    public const string DLCWelcome = "DLCWelcome";
    public const string EquipmentSelect = "EquipmentSelect";
    public const string ExtendedEquipmentSelect = "ExtendedEquipmentSelect";
    public const string Game = "Game";
    public const string Inactive = "Inactive";
    public const string Intro = "Intro";
    public const string Main = "Main";
    public const string Map = "Map";
    public const string PrivacyStatement = "PrivacyStatement";
    public const string ProfileSelection = "ProfileSelection";
    public const string Rating = "Rating";
    public const string Settings = "Settings";
    public const string Start = "Start";
    public const string TagSelect = "TagSelect";
    public const string TagScan = "TagScan";
    public const string ARJackInBox = "ARJackInBox";
    public const string ARRoom = "ARRoom";
    /// <summary>
    /// Here the constant's name and its text differ: the state is called "QarvPresent", so that is
    /// the text to look for in logs or when matching by string.
    /// </summary>
    public const string QarvPresentMenuState = "QarvPresent";
    /// <summary>
    /// A map of its own, reached from Main and left back to it, whereas Map stands between
    /// TagSelect and Game.
    /// </summary>
    public const string KLMap = "KLMap";
    public const string AgeVerification = "AgeVerification";
    public const string PermissionsAgreement = "PermissionsAgreement";
    public const string PrivacyBlurb = "PrivacyBlurb";
    public const string OrvoTagsightScan = "OrvoTagsightScan";
}
