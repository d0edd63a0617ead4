/*
 * Holds the privacy texts and turns them into rows for both the short notice and the full
 * statement. List walks Rows in order and places what Row builds at multiples of RowHeight, so the
 * table alone decides what is shown and in which order. The notice also works out its card height
 * from Rows.Count and RowHeight, so a change to either reaches both screens.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Screens.Parents;
using Orvo.Engine.Scenes;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.Privacy.Scene;

/// <summary>
/// What the app keeps and where it goes, in plain words: one row for each kind of data, with an icon, as the
/// short notice and the statement both show it.
/// </summary>
public static class PrivacyWords
{
    /// <summary>
    /// Fixed for every row whatever its text, so a longer translation gets no extra room.
    /// </summary>
    public const float RowHeight = 136f;
    const float Badge = 60f;

    /// <summary>
    /// Key serves twice, as the localisation key of the words and as part of the row object's name,
    /// so it should stay unique.
    /// </summary>
    public static readonly IReadOnlyList<(string Icon, string Key, string English)> Rows =
    [
        ("chart", "privacy_usage", "How the app is used: the screens opened, the games played and for how long, how active the child was, the equipment chosen and the answers to the playground survey."),
        ("phone", "privacy_device", "A random number made for this device, with its model, system and language. No name, no e-mail address, no contacts."),
        ("pin", "privacy_place", "While location is on, where you are: it finds the country, the weather and playgrounds nearby."),
        ("camera", "privacy_camera", "The camera and microphone work on this device only, to find the tags and hear a child blow. No picture or sound is sent, and hide-and-seek photos stay here."),
        ("link", ServiceWhere.LocalKey, "All of this stays on this computer: the app's own services run here, and nothing is sent anywhere else."),
        ("shield", "privacy_rights", "You can have a copy of this data, or have it erased, at any time: Settings, then Privacy."),
    ];

    /// <summary>The rows one under another, in a holder as tall as they are.</summary>
    public static SceneObject List(float width)
    {
        var list = Ui("PrivacyRows").Sized(width, Rows.Count * RowHeight);
        // Row i starts at i * 136: the fifth, at index 4, covers 544 to 680, and the sixth ends at
        // 816, the holder's full height.
        for (var i = 0; i < Rows.Count; i++)
            list.AddChild(Row(Rows[i].Icon, Rows[i].Key, Rows[i].English).AcrossAt(i * RowHeight, RowHeight));
        return list;
    }

    static SceneObject Row(string icon, string key, string english)
    {
        var row = Ui($"Row-{key}");
        // A corner radius of half the side, 30 of 60, makes the square a circle.
        var badge = Shapes.Slab("Badge", Palette.Pale(Palette.Teal, 0.55f), Badge / 2f).At(Anchor.TopLeft, 0f, -8f).Sized(Badge, Badge);
        badge.AddChild(Shapes.Icon(icon, Palette.Ink, Badge * 0.6f).At(Anchor.Centre));
        row.AddChild(badge);
        var words = Shapes.Words("Words", english, TextStyles.Body with { Size = 26f }).Localized(key);
        // Added after Localized, so that the text view whose key ServiceWhere may switch to the
        // service wording is already there. Without one, ServiceWhere changes nothing.
        if (key == ServiceWhere.LocalKey)
            words.Add(new ServiceWhere());
        row.AddChild(words);
        // Starts the words at 76, which is the badge's 60 and a gap of 16.
        words.Rect.Stretch(Badge + 16f, 6f, 0f, 4f);
        row.Add(new RightToLeftMirror());
        return row;
    }
}
