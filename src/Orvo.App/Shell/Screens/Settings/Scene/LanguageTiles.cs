/*
 * Builds the language picker from the All table: Grid places one tile per entry, and Tile layers
 * the ring, face, name and tick over a clear panel. Each tile carries a Toggle and a
 * SetLanguageToggleView, whose mediator stores the choice and keeps the toggle in step with the
 * record. The tiles share no toggle group here; the mediators turn them on and off when the device
 * record is updated.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.Settings.Scene;

/// <summary>The eight languages as tiles, each named in its own language, ringed and ticked while chosen.</summary>
public static class LanguageTiles
{
    public const float Width = 122f;
    public const float Height = 72f;
    const float Gap = 10f;
    const int Columns = 4;
    const float Corner = 20f;

    /// <summary>
    /// Language and Code in a row must mean the same language: the mediator compares Language with
    /// the stored choice, but Code with the spoken language while none is stored. Order here is
    /// order on screen.
    /// </summary>
    public static readonly IReadOnlyList<(OrvoLanguage Language, LanguageCode Code, string Name)> All =
    [
        (OrvoLanguage.English, LanguageCode.en, "English"),
        (OrvoLanguage.FrenchFR, LanguageCode.fr, "Français\nFrance"),
        (OrvoLanguage.FrenchCA, LanguageCode.fr_ca, "Français\nCanada"),
        (OrvoLanguage.SpanishLA, LanguageCode.es_la, "Español"),
        (OrvoLanguage.Italian, LanguageCode.it, "Italiano"),
        (OrvoLanguage.German, LanguageCode.de, "Deutsch"),
        (OrvoLanguage.Gaelic, LanguageCode.ga, "Gaeilge"),
        (OrvoLanguage.Hebrew, LanguageCode.he, "עברית"),
    ];

    public static string NameOf(LanguageCode code) => $"Language-{code}";

    /// <summary>The grid of tiles, two rows of four.</summary>
    public static SceneObject Grid()
    {
        // The size comes to 518 by 154 and allows for two rows only, so a ninth language would
        // fall below it.
        var grid = Ui("Languages").Sized((Columns * Width) + ((Columns - 1) * Gap), (2 * Height) + Gap);
        for (var i = 0; i < All.Count; i++)
        {
            var (language, code, name) = All[i];
            // Integer division gives the row: index 5 is column 1, row 1, so x is 132 and y is
            // -82.
            grid.AddChild(Tile(language, code, name).At(Anchor.TopLeft, (i % Columns) * (Width + Gap), -(i / Columns) * (Height + Gap)));
        }
        return grid;
    }

    static SceneObject Tile(OrvoLanguage language, LanguageCode code, string name)
    {
        var item = Ui(NameOf(code)).With(new Engine.UI.Panel { Colour = Colour.Clear, Corner = Corner }).Sized(Width, Height);
        var ring = Shapes.Slab("Ring", Palette.GoDeep, Corner + 4f).Filling(-5f);
        item.AddChild(ring);
        item.AddChild(Shapes.Raised(Palette.White, Corner, shine: false));
        var words = Shapes.Words("Name", name, TextStyles.Label with { Size = 26f, Wrap = true, Align = Engine.Text.TextAlign.Center });
        item.AddChild(words);
        words.Rect.Stretch(8f, Sizes.RimDepth + 4f, 8f, 4f);
        var tick = Shapes.Slab("Tick", Palette.GoDeep, 14f).At(Anchor.TopRight, 8f, 8f).Sized(28f, 28f);
        tick.AddChild(Shapes.Icon("check", Palette.Cream, 20f).At(Anchor.Centre));
        item.AddChild(tick);
        var toggle = item.Add(new Toggle { TargetGraphic = item.Get<Engine.UI.Panel>() });
        // Needs the toggle made just above, as well as the ring and tick it shows.
        item.Add(new ShownWhileOn(toggle, ring, tick));
        item.Add(new ClickSound(UiSounds.Tap));
        item.Add(new SetLanguageToggleView { Toggle = toggle, Language = language, LanguageCode = code });
        return item;
    }
}
