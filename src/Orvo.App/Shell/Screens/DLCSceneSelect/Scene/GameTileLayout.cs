/*
 * Builds one carousel tile as a tree of scene objects and fills in the view that drives it. Make
 * creates the view first, hangs the buttons and foot panels on the card while storing each in the
 * view's matching property, and attaches the view at the end. The panel helpers share Foot for
 * their frame and hand back two things: the object to hang on the card and the component the view
 * talks to. The foot panels start hidden, and the ribbon is left to its own component.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoCore;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.DLCSceneSelect.Scene;

/// <summary>
/// A game's tile: its card, the play and download buttons on its picture, the small panels of a load or a
/// download over its foot, and the ribbon for a game still to come.
/// </summary>
public static class GameTileLayout
{
    const float BadgeSize = 104f;
    const float PanelHeight = 150f;

    /// <summary>
    /// The index is the tile's position in GameTiles.All, counted from 0, and not its place in the
    /// ring, which is put in another order.
    /// </summary>
    public static SceneObject Make(GameTile tile, int index)
    {
        // The nursery needs its own view for the floor-placing check and its own trigger. It
        // derives from the common view, so the rest of the method treats both alike.
        var view = tile.GameId == ContainerModel.Nursery ? new DLCNusurySelectButtonView() : new ContainerSelectPanelView();
        view.game_id = tile.GameId;
        view.game_id_index = index;
        view.transitionSettings = Curtain.Park;
        var card = TileArt.Card(tile.GameId, tile.Colour, tile.Place, tile.Cast(), (tile.NameKey, tile.Name), (tile.LineKey, tile.Line));
        // The whole card is a button, so a tap beside the round buttons reaches the view too.
        card.Add(new Button()).Clicked += view.Tapped;
        card.Add(new ClickSound(UiSounds.Tap));

        // Play and Download share one spot because they are alternatives; the nursery's view, for
        // example, clears both and then shows one.
        view.PlayButton = Buttons.Round("Play", "play", Palette.GoDeep, size: BadgeSize, sound: UiSounds.Go).At(Anchor.Top, x: 118f, y: -268f);
        view.DownloadButton = Buttons.Round("Download", "download", Palette.Teal, size: BadgeSize).At(Anchor.Top, x: 118f, y: -268f);
        view.UpdateBadge = Shapes.Icon("update", Palette.Coral, 56f).At(Anchor.TopRight, x: -30f, y: -30f);
        // One unit square, clear and no raycast target, so a touch can't hit it. It gives the view
        // a button that carries the Skip trigger.
        var skip = Ui("Skip").Sized(1f, 1f).With(new Panel { Colour = Colour.Clear, RaycastTarget = false });
        skip.Add(new Button());
        view.nextButton = skip.Add(new OrvoButtonView { MenuStateTriggerString = MenuStateTrigger.Skip });
        card.With(view.PlayButton, view.DownloadButton, view.UpdateBadge, skip);

        var load = ProgressPanel<LoadContainerPanel>("Loading", "picker_loading", "Getting ready…", out var loadPanel);
        view.loadContainerPanel = loadPanel;
        var download = ProgressPanel<DownloadContainerPanel>("Downloading", "picker_downloading", "Fetching…", out var downloadPanel);
        // Only the download panel gets a stop button; the otherwise equal loading panel has none.
        var stop = Buttons.Round("Stop", "close", Palette.Cream, size: Sizes.ParentTarget, sound: UiSounds.Close).At(Anchor.Right, x: -16f);
        download.AddChild(stop);
        downloadPanel.cancelDownloadButton = stop.Require<Button>();
        view.downloadContainerPanel = downloadPanel;
        view.cancelContainerPanel = CancelPanel(out var cancel);
        view.errorContainerPanel = ErrorPanel(out var error);
        view.completeContainerPanel = CompletePanel(out var complete);
        card.With(load, download, cancel, error, complete, Ribbon(view));
        // The view joins the card last, when the properties set above are filled, so it is never
        // on the card with those still null.
        card.Add(view);
        return card;
    }

    /// <summary>
    /// The common frame of the foot panels, 40 narrower than the card, which leaves 20 at each
    /// side.
    /// </summary>
    static SceneObject Foot(string name)
    {
        var foot = Ui(name).At(Anchor.Bottom, y: 24f).Sized(TileArt.Width - 40f, PanelHeight);
        foot.AddChild(Shapes.Slab("Face", Palette.Cream, Sizes.CardCorner - 8f, touchable: true).Filling());
        return foot;
    }

    /// <summary>
    /// The type parameter picks the component, so loading and downloading share a layout while the
    /// view can tell them apart.
    /// </summary>
    static SceneObject ProgressPanel<T>(string name, string key, string words, out T panel) where T : ContainerProgressPanel, new()
    {
        var foot = Foot(name);
        foot.AddChild(Shapes.Words("Words", words, TextStyles.Label).Localized(key).At(Anchor.Top, y: -18f).Sized(TileArt.Width - 80f, 48f));
        // The bar sits 24 left of centre, which leaves room on the right for the download panel's
        // stop button.
        var bar = Progress.Bar("Bar", 0f, Palette.Teal, 260f, 36f).At(Anchor.Bottom, x: -24f, y: 30f);
        foot.AddChild(bar);
        panel = foot.Add(new T { progressBarImage = bar.Require<ProgressFill>() });
        foot.SetActive(false);
        return foot;
    }

    /// <summary>
    /// The object comes back through the out parameter for the card to hold, and the component is
    /// returned for the view.
    /// </summary>
    static CancelContainerPanel CancelPanel(out SceneObject foot)
    {
        foot = Foot("Cancel");
        foot.AddChild(Shapes.Words("Words", "Stop fetching?", TextStyles.Label).Localized("picker_stop_question").At(Anchor.Top, y: -16f).Sized(TileArt.Width - 80f, 48f));
        // The centres are 168 apart and each button is 150 wide, so 18 is left between No and Yes.
        var no = Buttons.Wide("No", "No", Palette.White, width: 150f, height: Sizes.ParentButtonHeight).Localized("picker_no").At(Anchor.Bottom, x: -84f, y: 16f);
        var yes = Buttons.Wide("Yes", "Yes", Palette.Coral, width: 150f, height: Sizes.ParentButtonHeight).Localized("picker_yes").At(Anchor.Bottom, x: 84f, y: 16f);
        foot.With(no, yes);
        var panel = foot.Add(new CancelContainerPanel { yesButton = yes.Require<Button>(), noButton = no.Require<Button>() });
        foot.SetActive(false);
        return panel;
    }

    static ErrorContainerPanel ErrorPanel(out SceneObject foot)
    {
        foot = Foot("Error");
        // The words start empty and have no text key, since the description is set through
        // errorDescriptionText. They are narrower and moved left to clear the close button.
        var words = Shapes.Words("Words", "", TextStyles.Body with { Size = 24f, Align = Orvo.Engine.Text.TextAlign.Center }).At(Anchor.Centre, x: -30f).Sized(TileArt.Width - 140f, PanelHeight - 20f);
        var close = Buttons.Round("Close", "close", Palette.Coral, size: Sizes.ParentTarget, sound: UiSounds.Close).At(Anchor.Right, x: -16f);
        foot.With(words, close);
        var panel = foot.Add(new ErrorContainerPanel { errorDescriptionText = words.Require<Text>(), closeButton = close.Require<Button>() });
        foot.SetActive(false);
        return panel;
    }

    static CompleteContainerPanel CompletePanel(out SceneObject foot)
    {
        foot = Foot("Complete");
        foot.AddChild(Shapes.Words("Words", "Ready to play!", TextStyles.Label).Localized("picker_ready").At(Anchor.Left, x: 24f).Sized(200f, 48f));
        // This is a second play button, separate from the view's PlayButton on the picture.
        var play = Buttons.Round("PlayNow", "play", Palette.GoDeep, size: Sizes.ChildTarget, sound: UiSounds.Go).At(Anchor.Right, x: -16f);
        foot.AddChild(play);
        var panel = foot.Add(new CompleteContainerPanel { playButton = play.Require<Button>() });
        foot.SetActive(false);
        return panel;
    }

    static SceneObject Ribbon(ContainerSelectPanelView view)
    {
        var holder = Ui("ComingSoon").Filling();
        var ribbon = Ui("Ribbon").At(Anchor.Top, y: -150f).Sized(TileArt.Width + 10f, 70f);
        // The rotation takes radians: 8 degrees is about 0.14.
        ribbon.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 8f * MathF.PI / 180f);
        ribbon.AddChild(Shapes.Slab("Shade", Palette.Shade(Palette.Coral), 10f).Filling());
        // Last() is the shade only until the band is added, so this line must stay between the
        // two.
        ribbon.Children.Last().Rect.Stretch(0, -6, 0, 6);
        ribbon.AddChild(Shapes.Slab("Band", Palette.Coral, 10f).Filling());
        ribbon.AddChild(Shapes.Words("Words", "Coming soon!", TextStyles.LightLabel).Localized("picker_coming_soon").At(Anchor.Centre, y: 4f).Sized(TileArt.Width - 60f, 50f));
        holder.AddChild(ribbon);
        // The component sits on the holder and not on the ribbon, so switching the ribbon off does
        // not switch off the component as well.
        holder.Add(new ComingSoonRibbon { view = view, ribbon = ribbon });
        return holder;
    }
}
