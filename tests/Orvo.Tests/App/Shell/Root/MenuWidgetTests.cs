/*
 * Checks the small parts the menu's screens share: buttons, localized texts, and the prompt shown
 * after a long absence. OnAgreement gives a booted app with a real screen to hang test objects on,
 * and Button adds a menu button there and records what it sends. The absence tests pause the app,
 * move its clock and resume it, then look at the prompt that sits in a scene of its own. The last
 * test checks that such overlays follow the language too.
 */
using Orvo.App.Kit.Controls;
using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Root;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.Tests.App.Shell.Root;

public sealed class MenuWidgetTests
{
    static ShellRun OnAgreement()
    {
        var app = new ShellRun(agreed: false);
        TestScreens.AddTo(app);
        app.Boot();
        app.WaitForScreen(OrvoScene.PermissionsAgreement);
        return app;
    }

    /// <summary>
    /// The list keeps the order in which the signals arrive, which is what the button tests
    /// compare.
    /// </summary>
    static (OrvoButtonView View, List<string> Heard) Button(ShellRun app, bool ar)
    {
        var item = new SceneObject("MenuButton", ui: true);
        item.Add(new Panel());
        item.Add(new Button());
        // The settings are filled in before the button joins the screen, so the view has them when
        // it starts up.
        var view = item.Add(new OrvoButtonView
        {
            MenuStateTriggerString = MenuStateTrigger.Privacy,
            SFXString = UiSounds.Tap,
            isARButton = ar,
            enableTransition = true,
            transitionSettings = Curtain.Park,
        });
        app.Run.Runtime.Scenes.FindActive(OrvoScene.PermissionsAgreement)!.FindDeep("Screen")!.AddChild(item);
        app.Run.Step();
        var heard = new List<string>();
        // Read only after the button is on the screen and a step has run. The trigger and the
        // sound are heard on this context, the transition on the root.
        var context = view.Context!;
        app.Root.Bindings.Get<TransitionStartSignal>().AddListener(_ => heard.Add("transition"));
        context.Bindings.Get<SetMenuStateTriggerSignal>().AddListener(t => heard.Add("trigger " + t));
        context.Bindings.Get<PlayOrvoSFXSignal>().AddListener(s => heard.Add("sound " + s));
        return (view, heard);
    }

    [Fact]
    public void A_menu_button_starts_its_transition_then_fires_its_trigger_then_clicks()
    {
        using var app = OnAgreement();
        var (view, heard) = Button(app, ar: false);
        // Called directly, so the list holds what the view itself sends and no touch is involved.
        view.ButtonPressed();
        Assert.Equal(["transition", "trigger Privacy", "sound ui_tap"], heard);
    }

    [Fact]
    public void A_camera_scene_button_fires_half_a_second_later_and_makes_no_sound()
    {
        using var app = OnAgreement();
        var (view, heard) = Button(app, ar: true);
        view.ButtonPressed();
        // Just short of half a second only the transition has gone out; the next 0.1 seconds take
        // it past the mark.
        app.Run.StepSeconds(0.45f);
        Assert.Equal(["transition"], heard);
        app.Run.StepSeconds(0.1f);
        // The button has a sound set, yet none is heard.
        Assert.Equal(["transition", "trigger Privacy"], heard);
    }

    [Fact]
    public void A_localized_text_shows_its_key_and_follows_a_new_key()
    {
        using var app = OnAgreement();
        var item = new SceneObject("Words", ui: true);
        item.Add(new Text());
        var view = item.Add(new OrvoLocalizedTextView { Key = "no.such.key" });
        app.Run.Runtime.Scenes.FindActive(OrvoScene.PermissionsAgreement)!.FindDeep("Screen")!.AddChild(item);
        app.Run.Step();
        // A key with no translation is shown as it stands, so the test needs no real text.
        Assert.Equal("no.such.key", item.Require<Text>().Value);
        view.Key = "another.key";
        // No step is run here: setting the key has to change the text at once.
        Assert.Equal("another.key", item.Require<Text>().Value);
    }

    /// <summary>
    /// The limit counts as reached: 3599 seconds is one too few and 3600 is enough. Two hours
    /// without equipment ask nothing, as both conditions must hold.
    /// </summary>
    [Theory]
    [InlineData(3599, true, false)]
    [InlineData(3600, true, true)]
    [InlineData(7200, false, false)]
    public void Coming_back_after_an_hour_with_equipment_chosen_asks_about_the_playground(int secondsAway, bool equipment, bool asked)
    {
        using var app = OnAgreement();
        var session = app.Root.Bindings.Get<OrvoDeviceSession>();
        if (equipment)
            session.SelectedEquipments.Add(new OrvoEquipment());
        var view = app.Run.Runtime.Scenes.FindActive(InactivePrompt.Name)!.Require<OrvoInactiveView>();

        app.Run.Runtime.App.SetPaused(true);
        // The clock moves between pause and resume, so the whole time counts as absence.
        app.Run.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        app.Run.Runtime.App.SetPaused(false);
        app.Run.Step();

        // Looks at both layouts, so a prompt wrongly shown in landscape fails the rows that expect
        // none.
        Assert.Equal(asked, view.mainobjPortrait!.ActiveSelf || view.mainobjLandscape!.ActiveSelf);
        // The flow's screens are portrait, so the prompt comes in its portrait layout.
        Assert.Equal(asked, view.mainobjPortrait!.ActiveSelf);
        if (!asked)
            return;
        // Lets the prompt finish appearing before it is tapped.
        app.Run.StepSeconds(0.6f);
        app.Run.Ui.Tap("No");
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        // Answering No forgets the equipment and leads to choosing it again.
        Assert.Empty(session.SelectedEquipments);
        Assert.False(view.mainobjPortrait.ActiveSelf);
    }

    [Fact]
    public void The_roots_own_overlays_speak_the_chosen_language()
    {
        using var app = OnAgreement();
        app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(LanguageCode.de);
        // Sent after the language is set, so that texts already on screen are told to change.
        app.Root.Bindings.Get<DeviceUpdatedSignal>().Dispatch();
        // Equipment and a full hour away are what it takes to bring up the prompt, whose texts are
        // read below.
        app.Root.Bindings.Get<OrvoDeviceSession>().SelectedEquipments.Add(new OrvoEquipment());
        app.Run.Runtime.App.SetPaused(true);
        app.Run.Clock.Advance(TimeSpan.FromHours(1));
        app.Run.Runtime.App.SetPaused(false);
        var loading = app.Run.Runtime.Scenes.FindActive(Orvo.App.Shell.Loading.LoadingOverlay.Name)!.Require<Orvo.App.Shell.Loading.LoadingView>();
        loading.Show("");
        app.Run.Step(2);

        var prompt = app.Run.Runtime.Scenes.FindActive(InactivePrompt.Name)!;
        // Title and both buttons are compared together, so a single text left in another language
        // fails.
        Assert.Equal(("Derselbe Spielplatz?", "Ja", "Nein"),
            (prompt.FindDeep("Title")!.Require<Text>().Value, prompt.FindDeep("Yes")!.GetInChildren<Text>()!.Value, prompt.FindDeep("No")!.GetInChildren<Text>()!.Value));
        Assert.Equal("Etwas Neues wird ausgepackt…", loading.Overlay.FindDeep("Title")!.Require<Text>().Value);
    }
}
