/*
 * Gives the trigger names as plain strings, the form that OrvoAnimator.SetTrigger and ResetTrigger
 * take, so callers and the menu graph agree on the exact text. A changed value must change in the
 * graph as well, or the two no longer name the same trigger. Because the values are const, an
 * assembly that uses them holds its own copy and needs a rebuild to see a change.
 */
namespace Orvo.App.Shell.Menu;

/// <summary>The triggers of the screen flow, shared with the menu graph. Each constant's value is its name.</summary>
public static class MenuStateTrigger
{
    public const string None = "None";
    public const string Next = "Next";
    public const string Back = "Back";
    public const string Scan = "Scan";
    public const string Rating = "Rating";
    public const string Details = "Details";
    public const string Privacy = "Privacy";
    public const string Reset = "Reset";
    public const string Yes = "Yes";
    public const string No = "No";
    public const string Map = "Map";
    public const string Skip = "Skip";
    public const string Settings = "Settings";
    public const string Achievements = "Achievements";
    public const string LanguageOverwrite = "LanguageOverwrite";
    public const string ProfileSelection = "ProfileSelection";
    public const string ContactUs = "ContactUs";
    public const string Welcome = "Welcome";
    public const string ShowGameUpdate = "ShowGameUpdate";
    public const string Ads = "Ads";
    public const string KLMap = "KLMap";
    public const string HowTo = "HowTo";
    public const string Audio = "Audio";
    public const string ProfileSelectionPortrait = "ProfileSelectionPortrait";
    public const string ProfileSelectionSplit = "ProfileSelectionSplit";
}
