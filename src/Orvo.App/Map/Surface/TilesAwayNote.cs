using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Map.Surface;

/// <summary>
/// A word on the map while its pictures can't be fetched and none has come yet, so an empty map is not taken
/// for an empty neighbourhood. The map keeps asking by itself; the note goes with the first tile.
/// </summary>
public sealed class TilesAwayNote : Component
{
    public const string Name = "TilesAway";

    /// <summary>Failed fetches in a row before the note is shown: one miss is only a slow answer.</summary>
    const int Misses = 2;

    public MapSurface Surface { get; set; } = null!;

    public SceneObject Note { get; set; } = null!;

    public static SceneObject Build(MapSurface surface)
    {
        var card = Ui("Card").With(Shapes.Raised(Palette.Cream, Sizes.PanelCorner)).At(Anchor.Centre).Sized(460f, 176f);
        card.AddChild(Shapes.Icon("offline", Palette.Ink, 56f).At(Anchor.Top, y: -18f));
        var words = Shapes.Words("Words", "The map can't load just now. It keeps trying.", TextStyles.Body with { Size = 24f, Align = Orvo.Engine.Text.TextAlign.Center })
            .Localized("map_tiles_away");
        card.AddChild(words);
        words.Rect.Stretch(22f, 14f, 22f, 80f);
        card.SetActive(false);
        var holder = Ui(Name, card).Filling();
        holder.Add(new TilesAwayNote { Surface = surface, Note = card });
        return holder;
    }

    protected override void OnFrame()
    {
        var away = Surface.Tiles is { Failures: >= Misses } && Surface.TilesShown == 0;
        if (Note.ActiveSelf != away)
            Note.SetActive(away);
    }
}
