using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.DLCSceneSelect.Scene;

/// <summary>
/// The card a tile is drawn on: a raised card in the game's colour, a rounded window onto the game's place
/// with the cast at play in it, and the game's name and line below.
/// </summary>
public static class TileArt
{
    public const float Width = 400f;
    public const float Height = 560f;
    const float WindowHeight = 340f;
    const float Inset = 18f;
    const float WindowCorner = Sizes.CardCorner - 12f;

    /// <summary>The place is laid out on a portrait screen and shown at this scale through the window.</summary>
    const float PlaceScale = 0.62f;
    static readonly Vector2 PortraitScreen = new(640f, 1136f);

    public static SceneObject Card(string name, Colour colour, Place place, IEnumerable<SceneObject> cast, (string Key, string Text) title, (string Key, string Text) line)
    {
        var card = Ui(name).Sized(Width, Height).With(new Panel { Colour = Colour.Clear, Corner = Sizes.CardCorner });
        var (windowWidth, top) = (Width - (2f * Inset) - 12f, -Inset - 6f);
        // Everything but the cast stands still, so it is painted once and shown from a texture.
        var art = Ui("Art").Filling().With(new CachedLayer());
        art.AddChild(Shapes.Slab("Shadow", Palette.Shadow, Sizes.CardCorner).Filling());
        art.Children.Last().Rect.Stretch(6, -12, -6, 12);
        art.AddChild(Shapes.Raised(colour, Sizes.CardCorner, shine: false));
        art.AddChild(Shapes.Slab("Paper", Palette.Cream, Sizes.CardCorner - 8f).Filling(Inset));
        art.Children.Last().Rect.Stretch(Inset, Inset + Sizes.RimDepth, Inset, Inset);
        art.AddChild(Scenery(place, windowWidth, WindowHeight).At(Anchor.Top, y: top));
        art.AddChild(Shapes.Words("Name", title.Text, TextStyles.Title with { Align = Orvo.Engine.Text.TextAlign.Center }).Localized(title.Key)
            .At(Anchor.Bottom, y: 118f).Sized(Width - 60f, 56f));
        art.AddChild(Shapes.Words("Line", line.Text, TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center, Size = 26f }).Localized(line.Key)
            .At(Anchor.Bottom, y: 36f).Sized(Width - 64f, 80f));
        card.AddChild(art);
        card.AddChild(Cast(cast, windowWidth, WindowHeight).At(Anchor.Top, y: top));
        return card;
    }

    /// <summary>A rounded window onto a place, with the cast standing in it.</summary>
    public static SceneObject Window(Place place, IEnumerable<SceneObject> cast, float width, float height) =>
        Ui("Window", Scenery(place, width, height), Cast(cast, width, height)).Sized(width, height);

    /// <summary>The place seen through the window: still, so painted once and shown from a texture.</summary>
    static SceneObject Scenery(Place place, float width, float height)
    {
        var view = Ui("View").Sized(width, height).With(new Mask { Corner = WindowCorner }).With(new CachedLayer());
        var scenery = Ui("Scenery").At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f), y: -40f).Sized(PortraitScreen).Scaled(PlaceScale);
        scenery.AddChild(Backdrop.Of(place, portrait: true));
        view.AddChild(scenery);
        return view;
    }

    /// <summary>The cast at play, over the place and clipped to the same window.</summary>
    static SceneObject Cast(IEnumerable<SceneObject> cast, float width, float height)
    {
        var window = Ui("Cast").Sized(width, height).With(new Mask { Corner = WindowCorner });
        foreach (var member in cast)
            window.AddChild(member);
        return window;
    }
}
