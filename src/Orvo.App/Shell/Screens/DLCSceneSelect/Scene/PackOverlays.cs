/*
 * Builds the four pack overlays as scene objects, each with its view already filled in. Each
 * public method makes the view, creates the controls it needs, lays them out on a panel and passes
 * both to Overlay, which adds the dimming, canvas and view. Buttons leave an overlay in two ways:
 * those wrapped by Menu carry a menu trigger themselves, while the others are exposed for code
 * that must do something first. Face draws the card, and Panel adds a fixed title to it.
 */
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.Text;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.DLCSceneSelect.Scene;

/// <summary>The overlays the flow shows over the carousel for one pack: about it, an update, its download and its arrival.</summary>
public static class PackOverlays
{
    const float Width = 580f;
    const float Height = 760f;
    /// <summary>
    /// Shared by the running texts of the overlays; a TextStyle is changed through with, which
    /// makes a copy.
    /// </summary>
    static readonly TextStyle Centred = TextStyles.Body with { Align = TextAlign.Center };

    public static SceneObject AboutOverlay()
    {
        var view = new DLCAboutView();
        // The entry is 580 - 80 = 500 wide, the full width of the content frame, which Face insets
        // by 40 on each side.
        var entry = Ui("AutumnHowTo",
            TileArt.Window(Kit.Scenery.Place.Hatchery, PackTileLayout.AutumnCast(), Width - 100f, 320f).At(Anchor.Top),
            Shapes.Words("Words", "Orange trees, piles of leaves and pumpkins: the park gets ready for autumn.", Centred)
                .Localized("dlc_autumn_about").At(Anchor.Bottom, y: 0f).Sized(Width - 100f, 130f)).At(Anchor.Top, y: -70f).Sized(Width - 80f, 470f);
        // The id ties this picture and line to the autumn pack. Another pack needs an entry of its
        // own in this list.
        view.dlcHowToEntries = [entry.Add(new DLCSmallHowToPlayEntry { dlcStringID = PackTileLayout.AutumnPack })];
        // Get carries no menu trigger, unlike See, and is handed to the view instead. The two are
        // placed on the same spot below.
        view.DownloadButton = Buttons.Wide("Get", "Get it!", Palette.GoDeep, icon: "download", width: 320f).Localized("dlc_get");
        view.SeeButton = Menu(Buttons.Wide("See", "Go and see", Palette.GoDeep, icon: "eye", width: 320f).Localized("dlc_see"), MenuStateTrigger.Yes);
        var panel = Panel("Panel", "", "", entry, view.DownloadButton.At(Anchor.Bottom, y: 0f), view.SeeButton.At(Anchor.Bottom, y: 0f));
        // The header's words are set through the view, so Panel is given an empty title and adds
        // none of its own.
        var header = Shapes.Words("Header", "", TextStyles.Title).At(Anchor.Top, y: -28f).Sized(Width - 120f, 60f);
        view.textHeader = header.Require<Text>();
        panel.AddChild(header);
        return Overlay(PackOverlay.About, view, panel);
    }

    public static SceneObject UpdateOverlay()
    {
        var view = new DLCUpdateView();
        // Yes has no trigger here because DLCUpdateMediator listens to its click and sends the
        // download signal before Next; a trigger on the button would be a second one.
        var yes = Buttons.Wide("Yes", "Yes, please", Palette.GoDeep, icon: "update", width: 260f).Localized("dlc_update_yes");
        view.buttonYes = yes.Require<Button>();
        var no = Menu(Buttons.Wide("No", "Later", Palette.White, width: 200f).Localized("dlc_update_no"), MenuStateTrigger.Back);
        var panel = Panel("Panel", "Something new!", "dlc_update_title",
            Shapes.Icon("update", Palette.Sky, 160f).At(Anchor.Top, y: -60f),
            Characters.Qo(0.45f).At(Anchor.Top, pivot: new Vector2(0.5f, 0f), x: 150f, y: -230f),
            Shapes.Words("Words", "A fresher version of this pack is ready. Shall we fetch it?", Centred).Localized("dlc_update_desc").At(Anchor.Centre, y: -30f).Sized(Width - 100f, 160f),
            no.At(Anchor.Bottom, x: -125f), yes.At(Anchor.Bottom, x: 110f));
        return Overlay(PackOverlay.Update, view, panel);
    }

    public static SceneObject DownloadOverlay()
    {
        // Title and description start empty and have no text keys, as their words are set through
        // the view.
        var view = new DLCDownloadView();
        var title = Shapes.Words("Title", "", TextStyles.Title with { Align = TextAlign.Center }).At(Anchor.Top, y: -28f).Sized(Width - 120f, 60f);
        var desc = Shapes.Words("Desc", "", Centred).At(Anchor.Centre, y: -40f).Sized(Width - 100f, 130f);
        var bar = Progress.Bar("Bar", 0f, Palette.Teal, Width - 140f, 44f).At(Anchor.Centre, y: -150f);
        var stop = Buttons.Wide("Stop", "Stop", Palette.White, icon: "close", width: 220f).Localized("dlc_stop").At(Anchor.Bottom, x: -130f, y: 40f);
        // The cancel view looks for a Button on its own object, so it must be added to the stop
        // button itself and not to a parent.
        stop.Add(new DLCSceneSelectCancelButtonView());
        var retry = Buttons.Wide("Retry", "Try again", Palette.GoDeep, icon: "replay", width: 240f).Localized("dlc_retry").At(Anchor.Bottom, x: 120f, y: 40f);
        view.Title = title.Require<Text>();
        view.Desc = desc.Require<Text>();
        view.progressBarImage = bar.Require<ProgressFill>();
        view.ProgressBarObject = bar;
        view.RetryButton = retry;
        // Face is used directly because the title is one of the view's own texts, which leaves
        // Panel's fixed title with no use here.
        var panel = Face("Panel",
            title,
            Characters.Quodge(0.5f).At(Anchor.Top, pivot: new Vector2(0.5f, 0f), x: -40f, y: -330f),
            Shapes.Icon("download", Palette.Teal, 90f).At(Anchor.Top, x: 120f, y: -130f),
            desc, bar, stop, retry);
        return Overlay(PackOverlay.Download, view, panel);
    }

    public static SceneObject CompleteOverlay()
    {
        var view = new DLCCompleteView();
        // Building the overlay must not set the confetti off, so it waits for a later burst
        // through the view.
        var confetti = Confetti.Make(burstNow: false);
        view.Confetti = confetti;
        var panel = Panel("Panel", "It's here!", "dlc_complete_title",
            Characters.GorrelBixel(0.5f).At(Anchor.Top, pivot: new Vector2(0.5f, 0f), x: -90f, y: -290f),
            Shapes.Art("Tree", new Picture("kit/scenery", "autumn-tree"), new Vector2(170f)).At(Anchor.Top, x: 120f, y: -20f),
            Shapes.Words("Words", "The park is dressed for autumn. Shall we go and see?", Centred).Localized("dlc_complete_desc").At(Anchor.Centre, y: -60f).Sized(Width - 100f, 140f),
            Menu(Buttons.Wide("See", "Go and see", Palette.GoDeep, icon: "eye", width: 320f).Localized("dlc_see"), MenuStateTrigger.Yes).At(Anchor.Bottom));
        return Overlay(PackOverlay.Complete, view, panel, confetti);
    }

    /// <summary>
    /// The view must have its properties set before it is passed in. Extra items are added after
    /// the panel, so they lie over it, as the confetti does.
    /// </summary>
    static SceneObject Overlay(string name, BaseObjectMenuStateView view, SceneObject panel, params SceneObject[] more)
    {
        // The dim fills the screen and is touchable, so touches beside the card land on it and not
        // on the carousel.
        var overlay = Ui(name, Shapes.Slab("Dim", Palette.Ink.WithAlpha(0.45f), 0f, touchable: true).Filling()).Filling();
        overlay.AddChild(panel.At(Anchor.Centre).With(new PopIn(sound: UiSounds.Open)));
        // The download overlay gets no close button. Its stop button cancels the download before
        // going back, whereas a plain Back would leave without cancelling.
        if (view is not DLCDownloadView)
            panel.AddChild(Menu(Buttons.Close(), MenuStateTrigger.Back));
        foreach (var item in more)
            overlay.AddChild(item);
        // Its own canvas takes touches while the screen's, beneath it, is held still.
        overlay.Add(new Canvas());
        // PackOverlayView looks for this group when it enters and sets its alpha to 1.
        overlay.Add(new CanvasGroup());
        overlay.Add(view);
        return overlay;
    }

    /// <summary>A cream panel with a title along its top; its content is placed in the panel's own frame.</summary>
    static SceneObject Panel(string name, string title, string titleKey, params SceneObject[] content)
    {
        // The title is added to the panel and not to the content, so it stays outside the frame
        // that is mirrored for right-to-left languages.
        var panel = Face(name, content);
        if (title.Length > 0)
            panel.AddChild(Shapes.Words("Title", title, TextStyles.Title with { Align = TextAlign.Center }).Localized(titleKey).At(Anchor.Top, y: -28f).Sized(Width - 120f, 60f));
        return panel;
    }

    static SceneObject Face(string name, params SceneObject[] content)
    {
        // The panel itself is clear and serves to catch touches on the card; what is seen are the
        // two slabs.
        var panel = Ui(name).Sized(Width, Height).With(new Engine.UI.Panel { Colour = Colour.Clear, Corner = Sizes.PanelCorner, RaycastTarget = true });
        panel.AddChild(Shapes.Slab("Shadow", Palette.Shadow, Sizes.PanelCorner).Filling());
        // The offsets come in opposite pairs, so the shadow keeps the panel's size and is only
        // moved. It must happen before the face is added, while the shadow is still the last
        // child.
        panel.Children.Last().Rect.Stretch(4, -10, -4, 10);
        panel.AddChild(Shapes.Slab("Face", Palette.Cream, Sizes.PanelCorner).Filling());
        // In a right-to-left language the buttons swap sides, so going on stays where the reader ends.
        var body = Ui("Content", content).With(new RightToLeftMirror());
        panel.AddChild(body);
        // With 40 off each side, the content gets 500 by 680 of the panel's 580 by 760, and its
        // anchors count from that smaller frame.
        body.Rect.Stretch(40f, 40f, 40f, 40f);
        return panel;
    }

    /// <summary>
    /// Returns the button it was given, so a call can stand inside a content list or be placed at
    /// once with At.
    /// </summary>
    static SceneObject Menu(SceneObject button, string trigger) => button.With(new OrvoButtonView { MenuStateTriggerString = trigger });
}
