namespace Orvo.App.Shell.Data;

/// <summary>The app's languages. <c>NONE</c> follows the system language. Stored as numbers.</summary>
public enum OrvoLanguage
{
    NONE = 0,
    English = 1,
    FrenchCA = 2,
    FrenchFR = 3,
    SpanishLA = 4,
    Italian = 5,
    German = 6,
    Gaelic = 7,
    Hebrew = 8,
}
