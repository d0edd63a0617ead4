using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.MenuWidgets;

/// <summary>Makes a piece's words follow the texts table: its first text shows the key's words in the current language.</summary>
public static class LocalizedWords
{
    public static SceneObject Localized(this SceneObject piece, string key)
    {
        var words = piece.GetInChildren<Text>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{piece.Name}' has no text to show {key} in.");
        words.Object.Add(new OrvoLocalizedTextView { Key = key });
        return piece;
    }
}
