using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Widgets.Carousel;
using Orvo.App.Shell.Widgets.Carousel.Scene;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.DLCSceneSelect.Scene;

/// <summary>
/// The "DLCSceneSelect" scene: the park with the ring of game tiles turning in it, the big play button under
/// it, the way home and the equipment button, and the pack overlays above.
/// </summary>
public static class DLCSceneSelectScene
{
    public const string CarouselName = "Games";
    static readonly Vector2 RingSize = new(620f, 640f);
    const float RingRadius = 250f;

    public static SceneObject Build()
    {
        var view = new DLCSceneSelectView();
        var inOrder = GameTiles.All.Select(GameTileLayout.Make).Append(PackTileLayout.Autumn()).ToArray();
        // The ring puts each next panel on the left of the one before, so the tiles go round it backwards:
        // the first faces the child, and the arrow to the right brings the second.
        SceneObject[] tiles = [inOrder[0], .. inOrder.Skip(1).Reverse()];
        var ring = CarouselLayout.Make(CarouselName, RingSize, RingSize.X > 0 ? RingRadius : 0f, ScreenOrientation.Portrait, tiles).At(Anchor.Centre, y: 30f);
        view.Carousel = ring.Require<Carousel>();
        // The tile in front stands out; its neighbours peek in smaller at the sides.
        view.Carousel.ScalingCurve = Engine.Maths.AnimationCurve.Smooth(new Vector2(0f, 0.3f), new Vector2(0.8f, 0.6f), new Vector2(1f, 1f));
        view.DLCNusury = ring.GetInChildren<DLCNusurySelectButtonView>(includeInactive: true);
        view.defaultGameButton = Buttons.Wide("PlayFront", "Play!", Palette.Go, icon: "play", width: 320f, sound: UiSounds.Go).Localized("picker_play")
            .At(Anchor.Bottom, y: 48f).With(new Pulse()).With(new CanvasGroup());
        view.defaultGameTransitionSettings = Transitions.Curtain.Park;
        SceneObject[] overlays = [PackOverlays.AboutOverlay(), PackOverlays.UpdateOverlay(), PackOverlays.DownloadOverlay(), PackOverlays.CompleteOverlay()];
        view.Overlays.AddRange(overlays);
        var screen = ScreenObject.Make<DLCSceneSelectContext>(OrvoScene.DLCSceneSelect, view,
            [
                Backdrop.Of(Place.Park, portrait: true),
                Title(),
                ring,
                view.defaultGameButton,
                Buttons.Home().With(new OrvoButtonView { MenuStateTriggerString = MenuStateTrigger.Back }),
                EquipmentButton(view),
                .. overlays,
            ]);
        return screen;
    }

    /// <summary>The question along the top, on a cream pill between the way home and the equipment button.</summary>
    static SceneObject Title()
    {
        var pill = Ui("Prompt").At(Anchor.Top, y: -36f).Sized(380f, 96f).With(new PopIn(sound: UiSounds.BubbleIn));
        pill.AddChild(Shapes.Slab("Shadow", Palette.Shadow, 48f).Filling());
        pill.Children.Last().Rect.Stretch(0, -8, 0, 8);
        pill.AddChild(Shapes.Slab("Face", Palette.Cream, 48f).Filling());
        pill.AddChild(Shapes.Words("Words", "What shall we play?", TextStyles.Title with { Align = Orvo.Engine.Text.TextAlign.Center }).Localized("picker_title").Filling(16f));
        return pill;
    }

    /// <summary>The round equipment button at the top right, with the count of chosen pieces on a badge at its shoulder.</summary>
    static SceneObject EquipmentButton(DLCSceneSelectView view)
    {
        var button = Buttons.Round("Equipment", "slide", Palette.Cream, size: Sizes.SmallRoundButton)
            .At(Anchor.TopRight, -Sizes.EdgeMargin, -Sizes.EdgeMargin)
            .With(new OrvoButtonView { MenuStateTriggerString = MenuStateTrigger.ProfileSelection });
        var holder = Shapes.Slab("CountHolder", Palette.Coral, 26f).At(Anchor.TopRight, pivot: new Vector2(0.5f), x: -6f, y: -6f).Sized(52f, 52f);
        var count = Shapes.Words("Count", "0", TextStyles.Count with { Colour = Palette.White }).Filling();
        var badge = Ui("Badge", count).Filling();
        view.equipmentSelectCountBadge = badge.Add(new EquipmentSelectCountBadge { text = count.Require<Text>() });
        holder.AddChild(badge);
        button.AddChild(holder);
        return button;
    }
}
