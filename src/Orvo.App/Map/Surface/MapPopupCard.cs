using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Screens.ParentalGate;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Map.Surface;

/// <summary>
/// The card a tapped pin opens at the bottom of the full map: the playground's name and address and, when a
/// ride can be had, the button that opens the ride app on the trip. The ride app leads out of the app, so the
/// button opens the grown-ups' gate first. Asked again while open, it takes the new words.
/// </summary>
public sealed class MapPopupCard : Component
{
    const float Height = 250f, Inset = 16f;

    string link = "";

    public Text Title { get; private set; } = null!;

    public Text Description { get; private set; } = null!;

    public SceneObject Ride { get; private set; } = null!;

    /// <summary>The shape puzzle the ride app waits behind: the one on the map's screen unless set. Without one the button opens nothing.</summary>
    public ShapesParentalGate? Gate { get; set; }

    public static SceneObject Build()
    {
        var card = Ui("Popup").At(Anchor.Bottom, y: Inset + 52f);
        card.Rect.AnchorMin = Vector2.Zero;
        card.Rect.AnchorMax = new Vector2(1f, 0f);
        card.Rect.SizeDelta = new Vector2(-2 * Inset, Height);
        var shadow = Shapes.Slab("Shadow", Palette.Shadow, Sizes.CardCorner).Filling();
        shadow.Rect.Stretch(3f, -8f, -3f, 8f);
        var face = Shapes.Slab("Face", Palette.Cream, Sizes.CardCorner, touchable: true).Filling();
        var title = Shapes.Words("Title", "", TextStyles.Title with { Size = 36f, Wrap = false });
        var address = Shapes.Words("Address", "", TextStyles.Body with { Size = 26f });
        card.With(shadow, face, Shapes.Art("Pin", MapPins.OwnPin, new Vector2(60f, 82f)).At(Anchor.TopLeft, 24f, -22f), title, address);
        title.Rect.Stretch(100f, Height - 80f, 108f, 24f);
        address.Rect.Stretch(100f, 120f, 32f, 80f);
        var popup = card.Add(new MapPopupCard());
        var ride = Buttons.Wide("Ride", "Ride there", Palette.Sun, popup.OpenRide, "car", 300f, Sizes.ParentButtonHeight + 16f).Localized("map_ride")
            .At(Anchor.BottomRight, -24f, 24f);
        var close = Buttons.Close(popup.Close).At(Anchor.TopRight, -16f, -16f);
        card.With(ride, close).With(new RightToLeftMirror());
        card.Add(new PopIn(0.3f, sound: UiSounds.Open));
        popup.Title = title.Get<Text>()!;
        popup.Description = address.Get<Text>()!;
        popup.Ride = ride;
        card.SetActive(false);
        return card;
    }

    public string Link => link;

    public void Show(string title, string description, string buttonUrl)
    {
        Title.Value = title;
        Description.Value = description;
        link = buttonUrl;
        Ride.SetActive(buttonUrl.Length > 0);
        Object.SetActive(true);
    }

    public void Close() => Object.SetActive(false);

    void OpenRide()
    {
        Gate ??= Object.Scene?.Roots.SelectMany(r => r.GetAllInChildren<ShapesParentalGate>(includeInactive: true)).FirstOrDefault();
        if (link.Length == 0 || Gate is not { } gate)
            return;
        // The answer may come after the map was made again (the phone put away and back): the card is gone by
        // then, so the link and the opener are taken now.
        var ride = link;
        var opener = Runtime.Platform.Find<ILinkOpener>();
        gate.Guard(() => opener?.Open(ride));
    }
}
