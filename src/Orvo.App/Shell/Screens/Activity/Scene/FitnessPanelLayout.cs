/*
 * Builds the activity panel's object tree and connects it to a FitnessPanelView. Build makes the
 * view first, because the buttons call its toggle methods, then the parts, and last assigns those
 * parts to the view's properties. The tree's root holds the chip, the cover with the card on it,
 * and the parental gate. Device record, saving service and texts are not set here; the panel's
 * mediator supplies them to the view, the gate and the companion link.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Theme;
using Orvo.App.Services.Configuration;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Screens.ParentalGate;
using Orvo.App.Shell.Screens.ParentalGate.Scene;
using Orvo.App.Shell.Widgets.Hints;
using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Shell.Screens.Activity.Scene;

/// <summary>
/// The parents' activity panel as the main screen carries it: a chip at the top left that opens a card with
/// today's ring, the words under it, the breakdown into three rings, and the parents' app behind the shape gate.
/// </summary>
public static class FitnessPanelLayout
{
    public const string Name = "FitnessPanel";
    const float CardWidth = 580f;
    const float CardHeight = 900f;
    const float RingSize = 250f;
    /// <summary>The hint's tail hangs below its bubble: this much room keeps the tail off the button it points at.</summary>
    const float TailRoom = 30f;
    /// <summary>
    /// One picture serves the track, today's ring and the three shares, so they lie exactly over
    /// one another and differ only in colour and fill.
    /// </summary>
    static readonly Picture Ring = new("parents/rings", "ring");

    public static SceneObject Build()
    {
        var view = new FitnessPanelView();
        var holder = Ui(Name).Filling().With(view);
        var chip = Buttons.Round("Activity", "run", Palette.Teal, view.ToggleFitnessPanel, Sizes.SmallRoundButton)
            .At(Anchor.TopLeft, Sizes.EdgeMargin, -Sizes.EdgeMargin);
        holder.AddChild(chip);

        // These words and the sun share the "Quiet" parent made below, and the view switches that
        // parent, so both come and go together.
        var nothing = ParentsWords("Nothing", "activity_panel_nothing", "No active play yet today. Time to go outside!").At(Anchor.Top, y: -60f).Sized(CardWidth - 80f, 200f);
        var sun = Shapes.Art("Sun", new Picture("kit/scenery", "sun"), new Vector2(220f)).At(Anchor.Top, y: -280f);
        var today = Ui("Today").Filling();
        var ringArea = Ui("Rings").At(Anchor.Top, y: 0f).Sized(RingSize, RingSize);
        // The track stays full and faint, to show the whole hour that today's ring is measured
        // against.
        ringArea.AddChild(RingImage("Track", Palette.Ink.WithAlpha(0.1f), 1f));
        var todayRing = RingImage("TodayRing", Palette.Teal, 0f);
        ringArea.AddChild(todayRing);
        // Starts unseen through its alpha rather than by being inactive; the view raises this
        // alpha together with the legend's when the breakdown opens.
        var breakdown = Ui("Breakdown").Filling().With(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        var light = RingImage("Light", Palette.Sky, 0f);
        var medium = RingImage("Medium", Palette.Sun, 0f);
        var vigorous = RingImage("Vigorous", Palette.Coral, 0f);
        // The order matters: light goes in first and lies at the back, since its fill includes the
        // other two shares and would cover them if it came later.
        breakdown.With(light, medium, vigorous);
        ringArea.AddChild(breakdown);
        ringArea.AddChild(Shapes.Icon("run", Palette.Ink, 84f).At(Anchor.Centre));
        var minutes = Line("Minutes", 262f, 92f);
        var achieved = Shapes.Words("Achieved", "", TextStyles.Body with { Align = Engine.Text.TextAlign.Center }).At(Anchor.Top, y: -358f).Sized(CardWidth - 80f, 48f);
        var legend = Ui("Legend").At(Anchor.Top, y: -414f).Sized(CardWidth - 80f, 120f).With(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false }).With(new RightToLeftMirror());
        var lightText = Legend(legend, "LightWords", Palette.Sky, 0);
        var mediumText = Legend(legend, "MediumWords", Palette.Sun, 1);
        var vigorousText = Legend(legend, "VigorousWords", Palette.Coral, 2);
        // Raised by one button height and 16 more, to leave the bottom place to the companion
        // button.
        var split = Buttons.Wide("Split", "Light, moderate, vigorous", Palette.Sun, view.ToggleLMVBreakdown, "chart", 480f, Sizes.ParentButtonHeight)
            .Localized("activity_panel_split").At(Anchor.Bottom, y: Sizes.ParentButtonHeight + 16f);
        var bubble = Bubble();
        // The hint follows the grown-ups' hint switch, as every hint bubble does.
        var hints = Ui("Hints").Filling().With(new HelpBubblesGroupView()).With(bubble.At(Anchor.Top, pivot: new Vector2(0.5f, 0f), y: TailRoom));
        split.AddChild(hints);
        today.With(ringArea, minutes, achieved, legend, split);

        // The gate is built before the companion button, which needs it. The view gets the same
        // gate, and through it the mediator reaches the gate to set its texts.
        var gateHolder = ParentalGateLayout.Build(out var gate);
        var companion = CompanionButton(gate);
        // The companion button belongs to the card and not to either state, so it shows whether or
        // not there was play today.
        var card = Cards.Panel("Card", "Today's play", CardWidth, CardHeight, Ui("Quiet").Filling().With(nothing, sun), today, companion).At(Anchor.Centre, y: -30f).With(new PopIn(sound: UiSounds.Open));
        card.Find("Title")!.Localized("activity_panel_title");
        // Closing uses the same toggle as the chip, which works because this button can be reached
        // only while the panel is open.
        card.AddChild(Buttons.Close(view.ToggleFitnessPanel));
        // The cover joins the dim sheet and the card, so one switch shows or hides both. It takes
        // the name "Card", and the panel inside is renamed to keep the two apart.
        var cover = Ui("Card").Filling().With(Shapes.Slab("Dim", Palette.Ink.WithAlpha(0.45f), 0f, touchable: true).Filling(), card);
        card.Name = "Panel";
        // Must start inactive to match the view's isEnabled, which starts false; otherwise the
        // first tap on the chip would leave the card as it was.
        cover.SetActive(false);
        holder.AddChild(cover);
        // The gate hangs beside the cover and after it, so it doesn't depend on the card being
        // active.
        holder.AddChild(gateHolder);

        // No animator is assigned, so the view opens and closes this object directly.
        view.Card = cover;
        // The order is fixed by the view: index 0 is shown when there is nothing today, index 1
        // when there is.
        view.fitnessPanelStates = [nothing.Parent!, today];
        view.LegendGroup = legend.Get<CanvasGroup>();
        view.activityCircleGraph = todayRing.Get<Image>();
        view.yourChildMinutesText = minutes.Get<Text>();
        view.yourChildHasAchievedText = achieved.Get<Text>();
        view.LMVBreakdownCanvasGroup = breakdown.Get<CanvasGroup>();
        view.activityCircleGraphLight = light.Get<Image>();
        view.activityCircleGraphMedium = medium.Get<Image>();
        view.activityCircleGraphVigorous = vigorous.Get<Image>();
        view.lmvBreakdownTextLight = lightText;
        view.lmvBreakdownTextMedium = mediumText;
        view.lmvBreakdownTextVigorous = vigorousText;
        view.lmvBubble = bubble.Get<NewBubble>();
        view.parentalGate = gate;
        view.freeDownloadText = companion.Find("Label")?.Get<Text>();
        return holder;
    }

    /// <summary>
    /// The radial fill lets FillAmount, from 0 to 1, set how much of the circle is drawn.
    /// </summary>
    static SceneObject RingImage(string name, Colour colour, float fill) =>
        Ui(name).Filling().With(new Image { Picture = Ring, Colour = colour, Type = ImageType.Filled, FillMethod = FillMethod.Radial, FillAmount = fill, PreserveAspect = true, RaycastTarget = false });

    static SceneObject Line(string name, float y, float height) =>
        Shapes.Words(name, "", TextStyles.Title with { Align = Engine.Text.TextAlign.Center }).At(Anchor.Top, y: -y).Sized(CardWidth - 80f, height);

    static SceneObject ParentsWords(string name, string key, string english) =>
        Shapes.Words(name, english, TextStyles.Title with { Align = Engine.Text.TextAlign.Center }).Localized(key);

    static Text Legend(SceneObject legend, string name, Colour colour, int row)
    {
        // Rows are 40 high, so three fill the legend's 120. The 28 dot drops 6 more to sit in the
        // middle of its row: in row 2 the words start at -80 and the dot at -86.
        var dot = Shapes.Slab(name + "Dot", colour, 14f).At(Anchor.TopLeft, 90f, -(row * 40f) - 6f).Sized(28f, 28f);
        var words = Shapes.Words(name, "", TextStyles.Body with { Size = 26f, Wrap = false }).At(Anchor.TopLeft, 134f, -(row * 40f)).Sized(360f, 40f);
        legend.With(dot, words);
        return words.Get<Text>()!;
    }

    static SceneObject Bubble()
    {
        var holder = Ui("Hint").Sized(420f, 90f);
        // The animator on the holder scales the child called "Bubble", so this name must match the
        // one in BubbleMotion.
        var bubble = SpeechBubble.Make("Bubble", "Tap to see how active the play was", 420f, 90f, 0.5f);
        bubble.Find("Words")!.Get<Text>()!.Style = TextStyles.Body with { Size = 26f, Align = Engine.Text.TextAlign.Center };
        bubble.Localized("activity_panel_hint");
        // Begins at the scale the hidden state ends on.
        bubble.Transform.LocalScale = Vector3.Zero;
        holder.AddChild(bubble.Filling());
        holder.Add(new Animator(BubbleMotion.Graph()));
        holder.Add(new NewBubble());
        return holder;
    }

    static SceneObject CompanionButton(ShapesParentalGate gate)
    {
        // The button has no action of its own; the link component added below carries the gate and
        // the address setting.
        var button = Buttons.Wide("Companion", "Get the parents' app", Palette.DeepBlue, null, "download", 480f, Sizes.ParentButtonHeight)
            .Localized("activity_panel_companion").At(Anchor.Bottom);
        var link = new OpenUrlWithParentalGateButton
        {
            parentalGate = gate,
            image = button.Find("Icon-download")?.Get<Image>(),
            downloadSprite = new Picture("kit/icons", "download"),
            playSprite = new Picture("kit/icons", "play"),
            LinkSetting = links => links.CompanionPage,
        };
        button.Add(link);
        return button;
    }
}
