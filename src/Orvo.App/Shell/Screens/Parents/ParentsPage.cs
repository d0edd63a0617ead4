using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.Parents;

/// <summary>
/// The pieces the grown-ups' pages are made of: a tall cream page over the park, rows that pair an icon and a
/// line of words with a control, and the wide buttons a grown-up taps. Words come from the texts table by key.
/// </summary>
public static class ParentsPage
{
    public const float RowHeight = 76f;
    const float IconSize = 52f;
    const float IconBadge = 64f;

    /// <summary>A page with its title, leaving the top of the screen for the way back and a character.</summary>
    public static SceneObject Page(string titleKey, string title, float top, float width, float height, params SceneObject[] content)
    {
        var page = Cards.Panel("Page", title, width, height, content).At(Anchor.Top, y: -top);
        page.Find("Title")!.Localized(titleKey);
        return page;
    }

    /// <summary>Words from the texts table, in the body style unless another is given.</summary>
    public static SceneObject Words(string name, string key, string english, TextStyle? style = null) =>
        Shapes.Words(name, english, style ?? TextStyles.Body).Localized(key);

    /// <summary>A row at a height below the top of its parent: an icon on a round badge, a line of words, and the control at the end.</summary>
    public static SceneObject Row(string name, float y, string icon, string key, string english, SceneObject control, float controlWidth = 130f)
    {
        var row = Ui(name).At(Anchor.Top, y: -y);
        row.Rect.AnchorMin = new Vector2(0f, 1f);
        row.Rect.AnchorMax = new Vector2(1f, 1f);
        row.Rect.SizeDelta = new Vector2(0f, RowHeight);
        var badge = Shapes.Slab("Badge", Palette.Pale(Palette.Sky, 0.6f), IconBadge / 2f).At(Anchor.Left).Sized(IconBadge, IconBadge);
        badge.AddChild(Shapes.Icon(icon, Palette.Ink, IconSize * 0.8f).At(Anchor.Centre));
        row.AddChild(badge);
        var words = Words("Words", key, english);
        row.AddChild(words);
        words.Rect.Stretch(IconBadge + 18f, 0f, controlWidth + 12f, 0f);
        row.AddChild(control.At(Anchor.Right));
        row.Add(new RightToLeftMirror());
        return row;
    }

    /// <summary>A grown-up's button with words from the table, sized for a page.</summary>
    public static SceneObject Button(string name, string key, string english, Engine.Drawing.Colour colour, Action? onClick, string icon, float width = 520f) =>
        Buttons.Wide(name, english, colour, onClick, icon, width, Sizes.ParentButtonHeight).Localized(key);

    /// <summary>The width of a dialog that fits a tall screen as well as a wide one.</summary>
    public const float DialogWidth = 580f;

    /// <summary>A yes-or-no question in the app's dialog, narrow enough for a tall screen.</summary>
    public static SceneObject Ask(string name, string title, string message, Action onYes, Action onNo) =>
        Dialogs.Make(name, title, message,
        [
            Buttons.Wide("No", "No", Palette.White, onNo, width: 230f, height: Sizes.ParentButtonHeight + 16f),
            Buttons.Wide("Yes", "Yes", Palette.GoDeep, onYes, "check", 230f, Sizes.ParentButtonHeight + 16f),
        ], width: DialogWidth);

    /// <summary>Pins a piece across the top of its parent at a depth, its own height kept.</summary>
    public static SceneObject AcrossAt(this SceneObject item, float y, float height)
    {
        item.At(Anchor.Top, y: -y);
        item.Rect.AnchorMin = new Vector2(0f, 1f);
        item.Rect.AnchorMax = new Vector2(1f, 1f);
        item.Rect.SizeDelta = new Vector2(0f, height);
        return item;
    }
}
