using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Equipment;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.EquipmentSelect;

/// <summary>
/// The picture tiles of the equipment screens: a card with the equipment's picture and name, which gets a green
/// ring and a tick when chosen. A base kind's tile also carries a badge counting its chosen variants.
/// </summary>
public static class EquipmentTiles
{
    public const float Size = 180f;
    /// <summary>The card's white face, which fades while its tile is off.</summary>
    const string Face = "Raised";

    const float CaptionHeight = 40f, TwoLinesHeight = 58f, CaptionBottom = Sizes.RimDepth + 6f, TickSize = 48f, BadgeSize = 56f, Ring = 6f;

    static readonly TextStyle OneLine = TextStyles.Label with { Size = 26f };
    /// <summary>Two lines, a little smaller where one long word (a compound) needs it.</summary>
    static readonly TextStyle TwoLines = OneLine with { Wrap = true, MinSize = 18f };

    /// <summary>A name on one line at the smallest size allowed, to tell whether one line will do.</summary>
    static readonly TextStyle Smallest = OneLine with { Size = OneLine.MinSize, ShrinkToFit = false };

    /// <summary>The text key of an equipment's name.</summary>
    public static string NameKey(OrvoEquipmentType type) => "equipment_" + type;

    /// <summary>A base kind's tile on the main screen, held to open its variants.</summary>
    public static SceneObject BaseKind(OrvoEquipmentType type, bool hasVariants)
    {
        var (tile, card, ring, tick) = Card(type, Size);
        var toggle = tile.Add(new LongPressedToggle { bgImage = card.Find(Face)!.Add(new CanvasGroup()) });
        var badge = Badge(out var count);
        tile.AddChild(badge);
        tile.Add(new EquipmentSelectLongPressToggleView
        {
            OrvoEquipmentType = type,
            hasExtendedEquipment = hasVariants,
            Counter = badge,
            CounterText = count,
        });
        toggle.ToggleStatusChangedSignal.AddListener(on => Show(on, ring, tick));
        toggle.ToggleValueChangedSignal.AddListener(on => tile.Runtime.Service<UiSounds>().Play(on ? UiSounds.ToggleOn : UiSounds.ToggleOff));
        Show(false, ring, tick);
        tile.Add(new ClickSound(UiSounds.Tap));
        return tile;
    }

    /// <summary>A variant's tile on the variants screen: a plain toggle.</summary>
    public static SceneObject Variant(OrvoEquipmentType type, float size = Size)
    {
        var (tile, _, ring, tick) = Card(type, size);
        var toggle = tile.Add(new Toggle { TargetGraphic = tile.Get<Panel>() });
        tile.Add(new ShownWhileOn(toggle, ring, tick));
        tile.Add(new EquipmentSelectToggleView { OrvoEquipmentType = type });
        toggle.Changed += on => tile.Runtime.Service<UiSounds>().Play(on ? UiSounds.ToggleOn : UiSounds.ToggleOff);
        return tile;
    }

    static (SceneObject Tile, SceneObject Card, SceneObject Ring, SceneObject Tick) Card(OrvoEquipmentType type, float size)
    {
        var tile = Ui(type.ToString()).With(new Panel { Colour = Colour.Clear, Corner = Sizes.CardCorner }).Sized(size, size);
        var ring = Shapes.Slab("Ring", Palette.Go, Sizes.CardCorner + Ring).Filling(-Ring);
        // The card stands still, faded as a whole while its tile is off: painted once and shown from a texture.
        var card = Ui("Card").Filling().With(new CachedLayer());
        card.AddChild(Shapes.Raised(Palette.White, Sizes.CardCorner, shine: false));
        var picture = Shapes.Art("Picture", EquipmentArt.Picture(type), new Vector2(size * 0.66f)).At(Anchor.Top, y: -14f);
        card.AddChild(picture);
        var caption = Shapes.Words("Caption", type.ToString(), OneLine).Localized(NameKey(type));
        card.AddChild(caption.At(Anchor.Bottom, y: CaptionBottom).Sized(size - 12f, CaptionHeight));
        card.Add(new RoomForTheName(caption.Require<Text>(), picture.Rect, size));
        var tick = Shapes.Slab("Tick", Palette.GoDeep, TickSize / 2f).At(Anchor.TopRight, 8f, 8f).Sized(TickSize, TickSize);
        tick.AddChild(Shapes.Icon("check", Palette.Cream, TickSize * 0.64f).At(Anchor.Centre));
        tile.With(ring, card, tick);
        return (tile, card, ring, tick);
    }

    /// <summary>The count of chosen variants, in a coral disc on the tile's top left corner.</summary>
    static SceneObject Badge(out Text count)
    {
        var badge = Shapes.Slab("Count", Palette.Coral, BadgeSize / 2f).At(Anchor.TopLeft, pivot: new Vector2(0.5f), x: 14f, y: -14f).Sized(BadgeSize, BadgeSize);
        var words = Shapes.Words("Number", "0", TextStyles.Count with { Colour = Palette.White });
        badge.AddChild(words.Filling());
        count = words.Require<Text>();
        badge.SetActive(false);
        return badge;
    }

    static void Show(bool on, SceneObject ring, SceneObject tick)
    {
        ring.SetActive(on);
        tick.SetActive(on);
    }

    /// <summary>
    /// Gives a name too long for one line (in the app's language) a second line, and its picture the less
    /// room, so the words never run past the card's edges nor over the picture.
    /// </summary>
    sealed class RoomForTheName(Text caption, RectTransform picture, float size) : Component
    {
        string? fitted;

        protected override void OnLateFrame()
        {
            if (ReferenceEquals(caption.Value, fitted) || Runtime.Text is not { } shaper)
                return;
            fitted = caption.Value;
            var twoLines = shaper.Layout(caption.Value, Smallest, new Vector2(float.PositiveInfinity)).Size.X > caption.Rect.Size.X;
            caption.Style = twoLines ? TwoLines : OneLine;
            caption.Rect.SizeDelta = new Vector2(caption.Rect.SizeDelta.X, twoLines ? TwoLinesHeight : CaptionHeight);
            var top = twoLines ? 10f : 14f;
            var side = twoLines ? size - top - CaptionBottom - TwoLinesHeight : size * 0.66f;
            picture.AnchoredPosition = new Vector2(0f, -top);
            picture.SizeDelta = new Vector2(side, side);
        }
    }
}
