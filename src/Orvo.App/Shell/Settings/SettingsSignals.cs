using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Shell.Settings;

/// <summary>Turns the hint bubbles on or off.</summary>
public sealed class EnableHelpBubblesSignal : Signal<bool>;

/// <summary>Turns the games' how-to pages on or off.</summary>
public sealed class EnableHowToSignal : Signal<bool>;

/// <summary>Turns the reminders on or off.</summary>
public sealed class EnableNotificationsSignal : Signal<bool>;

/// <summary>Turns tag scanning on or off for this visit.</summary>
public sealed class EnableTagSignal : Signal<bool>;

/// <summary>Every game is to show its how-to pages again.</summary>
public sealed class ResetHowToSignal : Signal;

/// <summary>The grown-up chose the app's language.</summary>
public sealed class SetLanguageOverwriteSignal : Signal<OrvoLanguage, LanguageCode>;

/// <summary>A player's profile is let go; nothing sends it yet.</summary>
public sealed class DeselectProfileSignal : Signal<string>;

/// <summary>Whether the profile choice may be skipped; nothing sends it yet.</summary>
public sealed class EnableSkipProfileSelectionSignal : Signal<bool>;
