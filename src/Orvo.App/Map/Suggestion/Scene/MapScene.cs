/*
 * Builds the suggestion screen's object tree and ties it to MapContext. Build makes a map view for
 * each phone, each in its own frame at the same place, and a view that doesn't match the platform
 * destroys its object when created. The address and distance texts start empty, and their Text
 * components are handed to MapView so that MapMediator can fill them when the screen is shown.
 */
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Screens;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace OrvoFramework.OrvoGame;

/// <summary>The "Map" scene: today's playground suggestion, with a small map of the way there, its address and its distance.</summary>
public static class MapScene
{
    const float Width = 580f, MapHeight = 430f, CardHeight = 180f, Border = 14f;

    public static SceneObject Build()
    {
        var view = new MapView();
        var (androidFrame, androidArea) = Frame();
        var android = new AndroidMapView { MapRect = androidArea };
        var (iosFrame, iosArea) = Frame();
        var ios = new IOSMapView { MapRect = iosArea };
        var address = Shapes.Words("Address", "", TextStyles.Title with { Size = 34f });
        var distance = Shapes.Words("Distance", "", TextStyles.Body with { Colour = Palette.GoDeep, Wrap = false });
        // The card hangs 24 below the map frame's lower edge: -200 - 430 - 24 = -654.
        var card = Ui("Card").At(Anchor.Top, y: -200f - MapHeight - 24f).Sized(Width, CardHeight)
            .With(Shapes.Raised(Palette.Cream, Sizes.CardCorner, shine: false), Shapes.Art("Pin", Orvo.App.Map.Surface.MapPins.OwnPin, new Vector2(70f, 96f)).At(Anchor.Left, x: 28f), address,
                Shapes.Icon("run", Palette.GoDeep, 36f).At(Anchor.BottomLeft, 120f, 30f), distance)
            // Read from the right, the pin leads the card and the runner stands just before the distance.
            .With(new RightToLeftMirror());
        address.Rect.Stretch(120f, 70f, 28f, 22f);
        // The distance starts at 166, ten past the runner icon (120 + 36), and its last inset is
        // 180 - 72 = 108.
        distance.Rect.Stretch(166f, 22f, 28f, CardHeight - 72f);
        view.Address = address.Get<Text>()!;
        view.Distance = distance.Get<Text>()!;
        return ScreenObject.Make<MapContext>(OrvoScene.Map, view,
            Backdrop.Of(Place.Park, portrait: true),
            SpeechBubble.Make("Title", "A playground near you!", 440f, 104f, 0.2f).Localized("map_suggest_title").At(Anchor.TopRight, -28f, -34f),
            Ui("AndroidMap", androidFrame).Filling().With(android),
            Ui("IOSMap", iosFrame).Filling().With(ios),
            card,
            Characters.Quodge(0.55f).At(Anchor.Bottom, pivot: new Vector2(0.5f, 0f), x: -120f, y: 40f),
            Buttons.Back(view.Press(MapView.BackButton)),
            Buttons.Next(view.Press(MapView.NextButton)));
    }

    /// <summary>
    /// Each phone's view needs a frame of its own, because the view that destroys its object takes
    /// its frame with it.
    /// </summary>
    static (SceneObject Frame, SceneObject Area) Frame()
    {
        var (frame, area) = Orvo.App.Map.Surface.MapWidgetScene.Framed(Border);
        frame.At(Anchor.Top, y: -200f).Sized(Width, MapHeight);
        return (frame, area);
    }
}
