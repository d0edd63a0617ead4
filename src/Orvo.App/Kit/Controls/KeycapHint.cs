using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoCore;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Kit.Controls;

/// <summary>
/// A small key drawn as a keycap, with what it stands for beside it (hold B to blow), shown only on devices
/// with no touch screen.
/// </summary>
public static class KeycapHint
{
    const float Cap = 64f;

    /// <summary>The keys people call by a name, whose caps say that name in the app's language.</summary>
    static readonly Dictionary<string, string> NamedKeys = new(StringComparer.Ordinal)
    {
        ["Space"] = "kit_key_space",
        ["Tab"] = "kit_key_tab",
        ["Down"] = "kit_key_down",
        ["Left"] = "kit_key_left",
        ["Right"] = "kit_key_right",
    };

    /// <summary>The text key a named key's cap shows, or null for a key whose cap is its letter.</summary>
    public static string? NameKey(string key) => NamedKeys.GetValueOrDefault(key);

    public static SceneObject Make(string name, string key, string? icon = null, string? meaning = null)
    {
        var textKey = NameKey(key);
        // A guess from the letters until the words are shaped: a name is in lower-case letters, narrower than
        // a cap's capitals. Once shaped, the cap fits the word it shows, in whichever language that is.
        var capWidth = Math.Max(Cap, 26f + (key.Length * (textKey is null ? 20f : 16f)));
        var width = capWidth + (icon is null ? 0f : Cap) + (meaning is null ? 0f : 200f) + 24f;
        var hint = Shapes.Slab(name, Palette.Cream.WithAlpha(0.9f), 20f).Sized(width, Cap + 24f);
        var cap = Ui("Cap").At(Anchor.Left, 12f).Sized(capWidth, Cap);
        cap.AddChild(Shapes.Raised(Palette.White, 14f, shine: false));
        cap.Children.Last().Find("Rim")!.Require<Panel>().Colour = Palette.Ink.WithAlpha(0.35f);
        var words = Shapes.Words("Key", key, TextStyles.Keycap).Filling();
        cap.AddChild(textKey is null ? words : words.Localized(textKey));
        cap.Children.Last().Rect.Stretch(4f, Sizes.RimDepth, 4f, 0f);
        hint.AddChild(cap);
        var x = 12f + capWidth + 8f;
        if (icon is not null)
        {
            hint.AddChild(Shapes.Icon(icon, Palette.Ink, Cap * 0.75f).At(Anchor.Left, x + 4f));
            x += Cap;
        }
        if (meaning is not null)
            hint.AddChild(Shapes.Words("Meaning", meaning, TextStyles.Body with { Size = 26f }).At(Anchor.Left, x).Sized(200f, Cap));
        hint.Add<HiddenOnTouchScreens>();
        hint.Add(new FitsItsWord(cap.Rect, words.Require<Text>()));
        // In Hebrew the cap leads from the right, so the meaning's words stand beside the icon, not across a gap.
        hint.Add(new Shell.MenuWidgets.RightToLeftMirror());
        return hint;
    }

    /// <summary>The cap's width for a word of this shaped width: a finger's breadth at least, with room either side.</summary>
    internal static float CapWidth(float wordWidth) => Math.Max(Cap, wordWidth + 30f);

    /// <summary>
    /// Widens or narrows the cap to the word it shows whenever that word changes (a change of language), moving
    /// the icon and the meaning beside it and keeping the hint's pivot where it was placed.
    /// </summary>
    sealed class FitsItsWord(RectTransform cap, Text word) : Component
    {
        string? fitted;

        protected override void OnLateFrame()
        {
            if (ReferenceEquals(word.Value, fitted) || Runtime.Text is null)
                return;
            fitted = word.Value;
            var change = CapWidth(word.PreferredSize.X) - cap.SizeDelta.X;
            if (MathF.Abs(change) < 0.5f)
                return;
            cap.SizeDelta += new Vector2(change, 0f);
            // What stands beside the cap moves away from the side the cap leads from: the left, or the right when mirrored.
            var away = cap.Pivot.X > 0.5f ? -change : change;
            foreach (var beside in Object.Children)
                if (beside != cap.Object)
                    beside.Rect.AnchoredPosition += new Vector2(away, 0f);
            Object.Rect.SizeDelta += new Vector2(change, 0f);
        }
    }
}
