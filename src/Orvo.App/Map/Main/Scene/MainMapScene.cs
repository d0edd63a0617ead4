using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Screens;
using Orvo.Engine.Scenes;
using static Orvo.App.Kit.Layout.Placing;

namespace OrvoFramework.Map;

/// <summary>
/// The "KLMap" scene: the full playground map in a wooden frame over the park, with the way home, and the
/// grown-ups' gate in front of the ride app.
/// </summary>
public static class MainMapScene
{
    const float FrameTop = 176f, FrameSide = 16f, FrameBottom = 20f, Border = 14f;

    public static SceneObject Build()
    {
        var view = new MainMapView();
        var popup = LocationPopup(view);
        var (androidFrame, androidArea) = Frame();
        var android = new MainAndroidMapView { MapRect = androidArea, EnableLocationPopup = popup };
        var (iosFrame, iosArea) = Frame();
        var ios = new MainIOSMapView { MapRect = iosArea, EnableLocationPopup = popup };
        view.KLAndroidMapView = android;
        view.KLIOSMapView = ios;
        return ScreenObject.Make<MainMapContext>(OrvoScene.KLMap, view,
            Backdrop.Of(Place.Park, portrait: true),
            SpeechBubble.Make("Title", "Let's find a playground!", 440f, 104f, 0.2f).Localized("map_title").At(Anchor.TopRight, -FrameSide, -34f),
            Ui("AndroidMap", androidFrame).Filling().With(android),
            Ui("IOSMap", iosFrame).Filling().With(ios),
            Buttons.Home(view.Press(MainMapView.HomeButton)),
            popup,
            // In front of everything, unclipped by the map: the gate the pin card's ride button opens.
            Orvo.App.Shell.Screens.ParentalGate.Scene.ParentalGateLayout.Build(out _));
    }

    static (SceneObject Frame, SceneObject Area) Frame()
    {
        var (frame, area) = Orvo.App.Map.Surface.MapWidgetScene.Framed(Border);
        frame.Rect.Stretch(FrameSide, FrameBottom, FrameSide, FrameTop);
        return (frame, area);
    }

    /// <summary>The popup that asks for the position: try again, or go home.</summary>
    static SceneObject LocationPopup(MainMapView view)
    {
        var popup = Dialogs.Make("EnableLocationPopup", "Where are we?", "Switch on location, so that the map can show the playgrounds near you.",
        [
            Buttons.Wide("Home", "Home", Palette.White, view.Press(MainMapView.HomeButton), "home", 240f, Sizes.ParentButtonHeight + 16f).Localized("map_home"),
            Buttons.Wide("Retry", "Try again", Palette.GoDeep, view.RetryShowMap, "locate", 260f, Sizes.ParentButtonHeight + 16f).Localized("map_retry"),
        ], width: 600f, height: 460f);
        popup.Find("Panel/Title")!.Localized("map_location_title");
        popup.Find("Panel/Content/Message")!.Localized("map_location");
        popup.SetActive(false);
        return popup;
    }
}
