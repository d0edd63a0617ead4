/*
 * Builds the rating invitation as one holder that carries the view, the dim slab, the card and the
 * parental gate. The buttons call CloseRateMePanel and AskToRate on the view, and AskToRate goes
 * through the gate built here. Nothing is hidden at this point: the view's Initialize sets the
 * canvas group's alpha to 0, once RateMePanelMediator has handed over its records.
 */
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Screens.ParentalGate.Scene;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.RateMe;

/// <summary>The rate-me panel as the title screen carries it: Qo with five stars, "not now" and "rate", hidden until due.</summary>
public static class RateMePanelLayout
{
    public const string Name = "RateMePanel";

    public static SceneObject Build()
    {
        var view = new RateMePanelView();
        // The view sits on the holder itself, so its search through the children for pictures to
        // read ahead covers the stars and the character too.
        var holder = Ui(Name).Filling().With(new CanvasGroup()).With(view);
        holder.AddChild(Shapes.Slab("Dim", Palette.Ink.WithAlpha(0.45f), 0f, touchable: true).Filling());
        var stars = Ui("Stars").At(Anchor.Top, y: -10f).Sized(400f, 70f)
            .With(new HorizontalLayout { Spacing = 10f, ControlWidth = false, ControlHeight = false, ChildAlignment = new Vector2(0.5f) });
        // These stars are decoration and take no taps. Five at 66 with four gaps of 10 make 370,
        // inside the row's 400.
        for (var i = 0; i < 5; i++)
            stars.AddChild(Shapes.Art($"Star{i}", new Engine.Drawing.Picture("parents/shapes", "star"), new Vector2(66f)));
        var words = Shapes.Words("Words", "Enjoying Wobblekins Outdoors? A rating helps other families find it.", TextStyles.Body with { Align = Engine.Text.TextAlign.Center })
            .Localized("rate_me_words").At(Anchor.Top, y: -90f).Sized(500f, 130f);
        var row = Ui("Buttons").At(Anchor.Bottom).Sized(520f, Sizes.ParentButtonHeight + 16f)
            .With(new HorizontalLayout { Spacing = 20f, ControlWidth = false, ControlHeight = false, ChildAlignment = new Vector2(0.5f) });
        // The widths 230 and 250 with a gap of 20 make 500, which fits the row's 520.
        row.With(
            Buttons.Wide("NotNow", "Not now", Palette.White, view.CloseRateMePanel, width: 230f, height: Sizes.ParentButtonHeight + 16f).Localized("rate_me_not_now"),
            Buttons.Wide("Rate", "Rate it", Palette.Sun, view.AskToRate, "star", 250f, Sizes.ParentButtonHeight + 16f).Localized("rate_me_rate"));
        var panel = Cards.Panel("Panel", "Do you like the app?", 580f, 460f, stars, words, row).At(Anchor.Centre);
        panel.Find("Title")!.Localized("rate_me_title");
        panel.AddChild(Characters.Qo(0.4f).At(Anchor.TopRight, pivot: new Vector2(0.5f, 0f), x: -64f, y: -18f));
        holder.AddChild(panel);
        holder.AddChild(ParentalGateLayout.Build(out var gate));
        // Both must be set before Initialize runs: without the canvas group the panel would not be
        // hidden, and without the gate AskToRate would go straight to the store page.
        view.canvasGroup = holder.Get<CanvasGroup>();
        view.parentalGate = gate;
        return holder;
    }
}
