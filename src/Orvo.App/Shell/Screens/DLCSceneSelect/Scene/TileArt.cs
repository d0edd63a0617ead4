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

    /// <summary>The place is laid out on a portrait screen and shown at this scale through the window.</summary>
    const float PlaceScale = 0.62f;
    static readonly Vector2 PortraitScreen = new(640f, 1136f);

    public static SceneObject Card(string name, Colour colour, Place place, IEnumerable<SceneObject> cast, (string Key, string Text) title, (string Key, string Text) line)
    {
        var card = Ui(name).Sized(Width, Height).With(new Panel { Colour = Colour.Clear, Corner = Sizes.CardCorner });
        card.AddChild(Shapes.Slab("Shadow", Palette.Shadow, Sizes.CardCorner).Filling());
        card.Children.Last().Rect.Stretch(6, -12, -6, 12);
        card.AddChild(Shapes.Raised(colour, Sizes.CardCorner, shine: false));
        card.AddChild(Shapes.Slab("Paper", Palette.Cream, Sizes.CardCorner - 8f).Filling(Inset));
        card.Children.Last().Rect.Stretch(Inset, Inset + Sizes.RimDepth, Inset, Inset);
        card.AddChild(Window(place, cast, Width - (2f * Inset) - 12f, WindowHeight).At(Anchor.Top, y: -Inset - 6f));
        card.AddChild(Shapes.Words("Name", title.Text, TextStyles.Title with { Align = Orvo.Engine.Text.TextAlign.Center }).Localized(title.Key)
            .At(Anchor.Bottom, y: 118f).Sized(Width - 60f, 56f));
        card.AddChild(Shapes.Words("Line", line.Text, TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center, Size = 26f }).Localized(line.Key)
            .At(Anchor.Bottom, y: 36f).Sized(Width - 64f, 80f));
        return card;
    }

    /// <summary>A rounded window onto a place, with the cast standing in it.</summary>
    public static SceneObject Window(Place place, IEnumerable<SceneObject> cast, float width, float height)
    {
        var window = Ui("Window").Sized(width, height).With(new Mask { Corner = Sizes.CardCorner - 12f });
        var scenery = Ui("Scenery").At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f), y: -40f).Sized(PortraitScreen).Scaled(PlaceScale);
        scenery.AddChild(Backdrop.Of(place, portrait: true));
        window.AddChild(scenery);
        foreach (var member in cast)
            window.AddChild(member);
        return window;
    }
}
