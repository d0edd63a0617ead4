using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Map.Surface;

/// <summary>How a map is laid out: the clipped surface, its pins, a word while its pictures can't come, the search field on top, the popup and the credit below.</summary>
public static class MapWidgetScene
{
    public const float Corner = 28f;

    /// <summary>The name of a map's object on its screen.</summary>
    public const string ObjectName = "MapSurface";
    const float PillHeight = 40f;
    static readonly Orvo.Engine.Text.TextStyle Small = TextStyles.Body with { Size = 24f, Wrap = false };

    public static SceneObject Build(bool full)
    {
        var item = Ui(ObjectName).Filling().With(new Mask { Corner = Corner });
        var surface = item.Add(new MapSurface { Corner = Corner });
        var pins = Ui("Pins").Filling();
        var pinLayer = pins.Add(new MapPins { Surface = surface });
        item.AddChild(pins);
        item.AddChild(TilesAwayNote.Build(surface));
        MapSearchPanel? search = null;
        MapPopupCard? popup = null;
        if (full)
        {
            var searchItem = MapSearchPanel.Build();
            item.AddChild(searchItem);
            search = searchItem.Require<MapSearchPanel>();
            var popupItem = MapPopupCard.Build();
            item.AddChild(popupItem);
            popup = popupItem.Require<MapPopupCard>();
        }
        var widget = item.Add(new MapWidget());
        widget.Surface = surface;
        widget.Pins = pinLayer;
        widget.Search = search;
        widget.Popup = popup;
        return item;
    }

    /// <summary>A wooden frame with the area for a map in it; the screen places the frame.</summary>
    public static (SceneObject Frame, SceneObject Area) Framed(float border = 14f)
    {
        var frame = Ui("Frame").With(Shapes.Raised(Palette.Wood, Sizes.PanelCorner));
        var area = Ui("MapRect").With(Shapes.Slab("Ground", Palette.Cream, Corner).Filling());
        frame.AddChild(area);
        area.Rect.Stretch(border, border + Sizes.RimDepth, border, border);
        return (frame, area);
    }

    /// <summary>Along the bottom: the credit for the tiles, or for the sample town the note that it is made up.</summary>
    public static void Credit(SceneObject map, bool sample, string attribution)
    {
        var pill = Ui("Credit").With(new Panel { Colour = Palette.Cream.WithAlpha(0.92f), Corner = PillHeight / 2f, RaycastTarget = false });
        var words = Shapes.Words("Words", sample ? "A sample town, made up for play" : attribution, Small with { Align = Orvo.Engine.Text.TextAlign.Center });
        pill.AddChild(words);
        words.Rect.Stretch(PillHeight / 2f, 0f, PillHeight / 2f, 0f);
        if (sample)
            pill.Localized("map_sample_town");
        map.AddChild(pill);
        pill.Rect.Stretch(12f, 12f, 12f, 0f);
        pill.Rect.AnchorMax = new Vector2(1f, 0f);
        pill.Rect.SizeDelta = new Vector2(-24f, PillHeight);
        pill.Rect.Pivot = new Vector2(0.5f, 0f);
        pill.Rect.AnchoredPosition = new Vector2(0f, 12f);
        pill.SetActive(sample || attribution.Length > 0);
        if (map.Find("Popup") is { } popup)
            popup.Transform.SetAsLastSibling();
    }
}
