/*
 * Builds the autumn pack's tile by drawing a TileArt card around a small cast and attaching a view
 * that runs it. Autumn passes the card's colour, place and words to TileArt, and Card then adds
 * the button, the click sound, the play button and three status pills, handing the last four
 * controls to a DLCPackTileView. AutumnCast makes new objects on each call, so the same picture
 * can stand in more than one scene tree.
 */
using Orvo.App.Kit.Cast;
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

/// <summary>The tile of the sample content pack: the park in autumn, with a pill that says whether it is new, here, or has an update.</summary>
public static class PackTileLayout
{
    public const string AutumnPack = "autumn";

    static readonly Picture AutumnTree = new("kit/scenery", "autumn-tree");

    public static SceneObject Autumn() =>
        Card(TileArt.Card("AutumnPack", Palette.Coral, Place.Hatchery, AutumnCast(), ("dlc_autumn_title", "Autumn Park"), ("picker_autumn_line", "Dress the park in autumn colours!")));

    /// <summary>The park in autumn, as the pack's tile and its about overlay show it.</summary>
    public static SceneObject[] AutumnCast() =>
        [
            Tree(-130f, 150f), Tree(120f, 190f),
            Characters.Quodge(0.42f).At(Anchor.Bottom, x: -30f, y: 26f),
            Shapes.Icon("leaf", Palette.Coral, 54f).At(Anchor.Bottom, x: 90f, y: 200f),
            Shapes.Icon("leaf", Palette.Sun, 44f).At(Anchor.Bottom, x: -120f, y: 250f),
        ];

    static SceneObject Card(SceneObject card)
    {
        // Made before the button so that its Press can be hooked to the click, but added to the
        // card only once its controls are set.
        var view = new DLCPackTileView { PackId = AutumnPack };
        card.Add(new Button()).Clicked += view.Press;
        card.Add(new ClickSound(UiSounds.Tap));
        view.PlayButton = Buttons.Round("Open", "gift", Palette.Sun, size: 104f).At(Anchor.Top, x: 118f, y: -268f);
        view.NewBadge = Pill("New", "download", Palette.Sun, "picker_new", "New!");
        view.HaveBadge = Pill("Here", "check", Palette.Grass, "picker_here", "On your device");
        view.UpdateBadge = Pill("Update", "update", Palette.Sky, "picker_update", "Update ready");
        card.With(view.PlayButton, view.NewBadge, view.HaveBadge, view.UpdateBadge);
        card.Add(view);
        return card;
    }

    /// <summary>
    /// Width serves as both sides of a square, and the pivot at the foot keeps trees of different
    /// sizes on one ground line.
    /// </summary>
    static SceneObject Tree(float x, float width) =>
        Shapes.Art("Tree", AutumnTree, new Vector2(width)).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f), x: x, y: 10f);

    static SceneObject Pill(string name, string icon, Colour colour, string key, string words)
    {
        // The pills share this one spot, so two active together would overlap. The corner of 26 is
        // half the height of 52, which rounds the ends fully.
        var pill = Shapes.Slab(name, colour, 26f).At(Anchor.Top, x: -70f, y: -36f).Sized(220f, 52f);
        pill.AddChild(Shapes.Icon(icon, Palette.Ink, 34f).At(Anchor.Left, x: 12f));
        pill.AddChild(Shapes.Words("Words", words, TextStyles.Label with { Size = 26f }).Localized(key).At(Anchor.Left, x: 52f).Sized(156f, 40f));
        pill.SetActive(false);
        return pill;
    }
}
