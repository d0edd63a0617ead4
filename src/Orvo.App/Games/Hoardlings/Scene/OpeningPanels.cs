/*
 * Builds the four panels that lead up to a round: the start screen with its tray, the intro's
 * pages, the how-to and the get-ready countdown. A builder makes the group for its state first,
 * since buttons and components refer to it, then the pieces, and then adds the components that
 * drive them to the finished content. Taps go to the group or view, or set a trigger on the game's
 * state animator. Animation graphs switch the tray and the intro's pages and time the countdown,
 * reaching the code through clip events.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Games.Framework.HowTo;
using Orvo.App.Games.Framework.Panels;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Games.Hoardlings.Screens;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Layout;
using Orvo.App.Kit.Scenery;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;
using static Orvo.Engine.Animation.Animations;
using Page = Orvo.App.Games.Hoardlings.Screens.HoardlingsMainView.MainViewAnimation;

namespace Orvo.App.Games.Hoardlings.Scene;

/// <summary>The screens before the rounds: the hatchery's start with its tray, the intro's pages, the how-to and get ready.</summary>
public static class OpeningPanels
{
    /// <summary>
    /// The names the buttons' objects carry in the scene, so code that looks a button up by name
    /// can share them.
    /// </summary>
    public const string PlayButton = "Play", TrayButton = "Tray", IntroNext = "IntroNext", IntroBack = "IntroBack", IntroSkip = "IntroSkip";
    public const string HowToNext = "HowToNext";
    /// <summary>
    /// Seconds between two counts. GetReady derives its clip length, its events and its wait from
    /// this one value, so they keep step when it changes.
    /// </summary>
    const float CountdownStep = 0.8f;

    /// <summary>
    /// The tray is one card with a slot per Nibbetkin. Both the corner button and the dimmed
    /// background call SwitchTray, and the panel shows or hides the card through the animator it is
    /// given at the end.
    /// </summary>
    public static SceneObject Start(HoardlingsGameController controller, NibbetkinBase stage, QarvHoardlingsExitButton exit)
    {
        // Made before the slots because their click handlers call into it.
        var panel = new StartGroup { controller = controller, nibbetkinBase = stage, entryDelay = 0f };
        var buttons = new List<Button>();
        var marks = new List<SceneObject>();
        var tray = Ui("TrayCard", Shapes.Slab("Face", Palette.Cream, Sizes.PanelCorner).Filling()).At(Anchor.Bottom, y: 150f).Sized(920f, 150f);
        for (var i = 0; i < QarvHoardlingsGameModel.Nibbetkins; i++)
        {
            // A for loop has one variable for all its passes, so a handler that captured i would
            // choose the final count; this copy keeps the slot's own number.
            var index = i;
            // Slots stand 110 apart starting at 70, so slot 2 sits at 70 + 220 = 290. The tray is
            // 920 wide, which bounds how many fit.
            var slot = Buttons.Round($"TrayNibbet-{i}", "help", Palette.White, () => panel.ChooseNibbet(index), 100f)
                .At(Anchor.Left, x: 70f + (i * 110f));
            slot.AddChild(Characters.Nibbetkin(i, 0.32f).At(Anchor.Centre, y: -4f));
            // The corner of 48 is half the side of 96, which turns the slab into a disc. It is
            // added after the figure so that it covers it.
            var mark = Shapes.Slab("Locked", Palette.Cream, 48f).At(Anchor.Centre).Sized(96f, 96f).With(Shapes.Icon("help", Palette.Ink.WithAlpha(0.45f), 56f).At(Anchor.Centre));
            slot.AddChild(mark);
            // Buttons and marks are gathered in the same pass, so index i means Nibbetkin i in
            // both arrays the panel receives.
            buttons.Add(slot.Require<Button>());
            marks.Add(mark);
            tray.AddChild(slot);
        }
        // Hides the card from the outset, in agreement with the graph's Closed state, rather than
        // waiting for the animator to apply it.
        tray.SetActive(false);
        // The clips switch the card on or off instead of fading it. "TrayCard" is a path below the
        // object that holds the animator, so the tray has to be a child of the content and keep
        // that name.
        var trayGraph = Graph("Closed").Bool(StartGroup.TrayOpen)
            .State("Closed", Clip(0.1f, name: "Closed").Show("TrayCard", false))
            .State("Open", Clip(0.1f, name: "Open").Show("TrayCard", true))
            .From("Closed").When(StartGroup.TrayOpen).To("Open").From("Open").Unless(StartGroup.TrayOpen).To("Closed");
        // A filling layer that dims the screen and takes taps beside the tray. In the content it
        // comes after the figures but before the tray and the corner buttons, so those stay in
        // front of it and can be pressed.
        var background = Ui("TrayBackground").Filling().With(new Image { Colour = Palette.Ink.WithAlpha(0.25f) });
        background.Add(new Button()).Clicked += panel.SwitchTray;
        // The play button reads gameStateAnimator when pressed, not here, and a press while it is
        // null does nothing.
        var content = Parts.Panel(panel,
            Parts.Hatchery(),
            // Beside the hatchery, clear of the tray's button in the corner.
            Characters.Qo(0.62f).At(Anchor.BottomLeft, x: 262f, y: 46f),
            Characters.Nibbetkin(0, 0.7f).At(Anchor.Bottom, x: 40f, y: 60f),
            Characters.Nibbetkin(3, 0.6f).At(Anchor.Bottom, x: 200f, y: 60f),
            SpeechBubble.Make("Title", "Chick Care", 560f, 116f).Localized("hoardlings_title").At(Anchor.Top, y: -32f),
            background,
            tray,
            Buttons.Round(TrayButton, "heart", Palette.Berry, panel.SwitchTray).At(Anchor.BottomLeft, Sizes.EdgeMargin, Sizes.EdgeMargin),
            Parts.Go(PlayButton, () => panel.gameStateAnimator?.SetTrigger(OrvoFramework.OrvoGame.GameTriggers.Next)),
            Parts.Home(exit));
        // Has to be added before the next statement, which asks the content for its Animator.
        content.Add(new Animator(trayGraph));
        (panel.nibbetRoomTrayAnimator, panel.BGButton, panel.trayButtons, panel.questionMarks) = (content.Require<Animator>(), background, [.. buttons], [.. marks]);
        content.Add(new EndTransitionOnOrvoCanvasGroupEnter(panel));
        return content;
    }

    /// <summary>
    /// The view and the page graph work as a pair: buttons call the view, and the graph reports
    /// back to it when a page's state begins. States are named after the enum's values, so both
    /// sides speak of the same pages.
    /// </summary>
    public static SceneObject Introduction(HoardlingsGameController controller)
    {
        var panel = new QarvHoardlingsCanvasGroup(QarvHoardlingsStates.Introduction);
        var loc = new OrvoLocalizedServiceView();
        var view = new HoardlingsMainView { loc = loc, gameView = controller.view };
        var number = Shapes.Words("Number", "1", TextStyles.Title);
        var words = Shapes.Words("Words", "", TextStyles.Body with { Align = Orvo.Engine.Text.TextAlign.Center });
        (view.Number, view.bubbleText) = (number.Require<Text>(), words.Require<Text>());
        var card = Ui("Card",
            Shapes.Slab("Face", Palette.Cream, Sizes.PanelCorner).Filling(),
            Shapes.Slab("NumberDisc", Palette.Sun, 36f).At(Anchor.TopLeft, 30f, -24f).Sized(72f, 72f).With(number.Filling()),
            words.At(Anchor.Centre, x: 40f).Sized(560f, 220f)).At(Anchor.Centre, x: 120f, y: -10f).Sized(700f, 300f);
        // Starts on the first page and moves on the same Next and Back triggers the game's states
        // use.
        var pages = Graph(Page.AC_MainView_Entry.ToString()).Trigger(OrvoFramework.OrvoGame.GameTriggers.Next).Trigger(OrvoFramework.OrvoGame.GameTriggers.Back);
        // The reading order, from which the transitions below are made; a new page goes in here at
        // its place.
        Page[] order = [Page.AC_MainView_Entry, Page.AC_MainView_Instruct2, Page.AC_MainView_Instruct3, Page.AC_MainView_Instruct4, Page.AC_MainView_Instruct5];
        // The event at time 0 tells the view which page has begun. Exit needs a state too, but is
        // appended here instead of joining the order, as it is no page to step to. A foreach
        // variable is new on each pass, so a handler keeps its own page.
        foreach (var page in order.Append(Page.AC_MainView_Exit))
            pages = pages.State(page.ToString(), Clip(0.4f, name: page.ToString()).Event(0f, page.ToString(), _ => view.OnAnimationStarted(page)));
        // Links neighbours both ways. Five pages give four passes: the first ties Entry to
        // Instruct2 with Next and Instruct2 to Entry with Back. The last page gets no Next
        // transition in this graph.
        for (var i = 0; i + 1 < order.Length; i++)
            pages = pages.From(order[i].ToString()).On(OrvoFramework.OrvoGame.GameTriggers.Next).To(order[i + 1].ToString())
                .From(order[i + 1].ToString()).On(OrvoFramework.OrvoGame.GameTriggers.Back).To(order[i].ToString());
        // Back on the first page plays Exit for its 0.4 seconds, then returns to Entry, which
        // leaves the graph on page one again.
        pages = pages.From(Page.AC_MainView_Entry.ToString()).On(OrvoFramework.OrvoGame.GameTriggers.Back).To(Page.AC_MainView_Exit.ToString())
            .From(Page.AC_MainView_Exit.ToString()).AtEnd().To(Page.AC_MainView_Entry.ToString());
        var content = Parts.Panel(panel,
            Parts.Hatchery(),
            Characters.Qo(0.75f).At(Anchor.BottomLeft, x: 150f, y: 40f),
            card,
            Buttons.Back(view.OnPrevButtonClicked).Named(IntroBack),
            Buttons.Wide(IntroSkip, "Skip", Palette.White, view.Skip, "skip", 220f, Sizes.ParentButtonHeight, widest: 360f).Localized("hoardlings_skip")
                .At(Anchor.TopRight, -Sizes.EdgeMargin, -Sizes.EdgeMargin),
            Parts.Go(IntroNext, view.OnNextButtonClicked));
        content.Add(loc);
        content.Add(view);
        content.Add(new Animator(pages));
        return content;
    }

    public static SceneObject HowTo(HoardlingsGameController controller)
    {
        var howTo = new HoardlingsHowToPlay { controller = controller, localizedStepStringKeys = HoardlingsHowToPlay.StepKeys };
        var panel = new HoardlingsHowToGroup { howTo = howTo };
        var content = Parts.Panel(panel);
        // Page counts from 1, hence the range's start. There is one scene per step key, so a sixth
        // key would show the door scene a second time.
        var pages = Enumerable.Range(1, HoardlingsHowToPlay.StepKeys.Count).Select(HowToActs.Page).ToList();
        (howTo.bubbleNumberText, howTo.instructionText) =
            HowToPanels.Fill(content, howTo, Place.Hatchery, Characters.Qo(0.8f), pages, (panel.Previous, panel.Next, howTo.Skip));
        return content;
    }

    /// <summary>Get ready: how many Nibbetkins are still to come, and a countdown of three.</summary>
    public static SceneObject GetReady(HoardlingsGameController controller)
    {
        var panel = new QarvHoardlingsCanvasGroup(QarvHoardlingsStates.GetReady);
        var count = Shapes.Words("Count", "3", TextStyles.Title with { Size = 120f, Align = Orvo.Engine.Text.TextAlign.Center });
        // The 6 is a starting text; CheckForNibbetsToGo is handed this Text below, along with the
        // badge around it.
        var togo = Shapes.Words("ToGo", "6", TextStyles.Title with { Align = Orvo.Engine.Text.TextAlign.Center });
        var togoWords = Shapes.Words("Words", "to go", TextStyles.Label).Localized("hoardlings_to_go");
        // The number and its words sit together beside the Nibbetkin, however wide each is in the app's language.
        var counted = Ui("Counted", togo.Sized(0f, 70f), togoWords.Sized(0f, 50f)).At(Anchor.Left, pivot: new Vector2(0f, 0.5f), x: 110f).Sized(210f, 70f)
            .With(new HorizontalLayout { Spacing = 12f, ControlWidth = true, ControlHeight = false, ChildAlignment = new Vector2(0f, 0.5f) });
        var left = Ui("Left", Shapes.Slab("Face", Palette.Cream, 45f).Filling(), Characters.Nibbetkin(2, 0.4f).At(Anchor.Left, x: 60f, y: -8f), counted)
            .At(Anchor.Right, x: -96f, y: 20f).Sized(340f, 90f);
        var content = Parts.Panel(panel,
            Parts.Hatchery(),
            // Where it stood on the start screen.
            Characters.Qo(0.62f).At(Anchor.BottomLeft, x: 262f, y: 46f),
            Parts.Title("Ready", "Get ready!").Localized("hoardlings_get_ready"),
            Shapes.Slab("Disc", Palette.Sun, 110f).At(Anchor.Centre).Sized(220f, 220f).With(count.Filling()),
            left);
        var view = controller.view;
        // Four steps make 3.2 seconds: three counts and one more step for the last of them to be
        // seen.
        var clip = Clip(CountdownStep * 4f, name: "Count");
        // Events fall at 0.8, 1.6 and 2.4 seconds. They send the countdown command through the
        // view, which DecreaseCountdownOnAnimationEvent below shares, together with the text to
        // count in.
        for (var i = 1; i <= 3; i++)
            clip = clip.Event(CountdownStep * i, DecreaseCountdownOnAnimationEvent.EventName, _ => view.sendAnimationEventCommand(DecreaseCountdownOnAnimationEvent.EventName));
        content.Add(new Animator(Graph("Count").State("Count", clip)));
        content.Add(new CheckForNibbetsToGo { group = panel, controller = controller, ObjectActive = left, number = togo.Require<Text>() });
        content.Add(new DecreaseCountdownOnAnimationEvent { view = view, group = panel, countdownText = count.Require<Text>(), controller = controller });
        // The wait repeats the clip's four steps; a change to one without the other would cut the
        // countdown short or leave a pause after it.
        content.Add(new NextWhenEntered(panel, CountdownStep * 4f));
        content.Add(new OrvoCore.StartTrackingRoundDurationOnOrvoCanvasGroupEnter(panel, 1));
        return content;
    }
}
