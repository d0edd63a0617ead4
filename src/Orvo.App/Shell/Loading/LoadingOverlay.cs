/*
 * Builds the object tree of the loading overlay in code and hands its moving parts to a
 * LoadingView. Build makes two sibling panels, one for loading and one for problems, each a
 * full-screen dim slab under a card from the shared Card helper. It only assembles them:
 * LoadingMediator later decides which panel is active, through the view's methods.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Loading;

/// <summary>The root's loading overlay: a dimmed screen with a card and a turning ring, and the note shown when a pack can't be opened.</summary>
public static class LoadingOverlay
{
    public const string Name = "Loading";

    /// <summary>Above the screens and the curtain: what is loading is shown whatever covers the screen.</summary>
    public const int SortOrder = 1100;

    const float CardWidth = 480f;
    const float CardHeight = 320f;
    const float RingSize = 120f;
    /// <summary>
    /// A fixed part of the ring, not a measure of progress.
    /// </summary>
    const float RingShare = 0.3f;

    public static SceneObject Build()
    {
        var canvas = new SceneObject(Name, ui: true);
        canvas.Add(new Canvas { SortOrder = SortOrder });
        var view = new LoadingView();
        // LoadingCircleRotate turns the ring 200 degrees a second, so one full turn takes 1.8
        // seconds however far the load has come.
        var ring = Progress.RingOf("Spinner", RingShare, Palette.Teal, RingSize).With(new LoadingCircleRotate());
        // Starts empty; LoadingView.Show writes the pack's title or file name into it at each
        // start.
        var what = Shapes.Words("What", "", TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center });
        view.Text = what.Require<Text>();
        // The dim slab comes before the card so that the card lies over it. The texts are
        // CardWidth - 60 = 420 wide, which leaves 60 of the card's width free.
        view.Overlay = Ui("Overlay",
            Shapes.Slab("Dim", Palette.Ink.WithAlpha(0.35f), 0f, touchable: true).Filling(),
            Card("Card",
                Shapes.Words("Title", "Unpacking something new…", TextStyles.Title with { Align = Orvo.Engine.Text.TextAlign.Center })
                    .Localized("content_loading_title").At(Anchor.Top, y: -28f).Sized(CardWidth - 60f, 56f),
                ring.At(Anchor.Centre, y: -6f),
                what.At(Anchor.Bottom, y: 24f).Sized(CardWidth - 60f, 48f))).Filling();
        // Kept in a variable because it is needed twice: its Button goes to the view, where
        // LoadingMediator listens for clicks, and the object itself is placed in the card below.
        var close = Buttons.Wide("Close", "OK", Palette.GoDeep, icon: "check", width: 220f, height: Sizes.ParentButtonHeight);
        view.Close = close.Require<Button>();
        view.Problem = Ui("Problem",
            Shapes.Slab("Dim", Palette.Ink.WithAlpha(0.35f), 0f, touchable: true).Filling(),
            Card("Card",
                Shapes.Icon("warning", Palette.Coral, 72f).At(Anchor.Top, y: -28f),
                Shapes.Words("Words", "This surprise couldn't be unpacked, so here is the usual park.", TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center })
                    .Localized("content_loading_problem").At(Anchor.Centre, y: 10f).Sized(CardWidth - 60f, 110f),
                close.Localized("content_ok").At(Anchor.Bottom, y: 24f))).Filling();
        canvas.AddChild(view.Overlay);
        canvas.AddChild(view.Problem);
        // Added last, when Overlay, Problem, Text and Close are all set, since LoadingMediator
        // uses the panels and the button as soon as it registers.
        canvas.Add(view);
        return canvas;
    }

    /// <summary>
    /// Gives both panels the same frame, back to front: shadow, face, then the content in the order
    /// passed.
    /// </summary>
    static SceneObject Card(string name, params SceneObject[] content)
    {
        var card = Ui(name).Sized(CardWidth, CardHeight).At(Anchor.Centre).With(new PopIn());
        card.AddChild(Shapes.Slab("Shadow", Palette.Shadow, Sizes.PanelCorner).Filling());
        // Last() must still be the shadow here. Once the face is added, this line would move the
        // face instead.
        card.Children.Last().Rect.Stretch(4, -10, -4, 10);
        card.AddChild(Shapes.Slab("Face", Palette.Cream, Sizes.PanelCorner).Filling());
        foreach (var item in content)
            card.AddChild(item);
        return card;
    }
}
