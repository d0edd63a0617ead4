/*
 * Checks how menu states map onto loaded scenes: popups lie over a screen, full-screen states
 * replace what is there, and overlays are objects switched on inside a scene. Most tests start
 * from OnAgreement, move by a trigger, a state name or a signal, and wait until the screens have
 * settled. They then compare the state stack with the scenes loaded and with which of them takes
 * input, since the three have to agree. The stack lists its top state first.
 */
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Input;
using Orvo.Engine.Scenes;

namespace Orvo.Tests.App.Shell.Root;

public sealed class MenuChainTests
{
    /// <summary>The app booted onto the agreement screen, which a fresh record asks for once its screen exists.</summary>
    static ShellRun OnAgreement()
    {
        var app = new ShellRun(agreed: false);
        TestScreens.AddTo(app);
        app.Boot();
        app.WaitForScreen(OrvoScene.PermissionsAgreement);
        return app;
    }

    static OrvoSceneStack Stack(ShellRun app) => app.Root.Bindings.Get<OrvoSceneStack>();

    static bool Takes(ShellRun app, string scene) => ShellRun.TakesInput(app.Run.Runtime.Scenes.FindActive(scene)!);

    /// <summary>
    /// Steps first, so that the events have time to reach app.Cloud. A pair is the screen and the
    /// one before it.
    /// </summary>
    static List<(string, string)> ScreenViews(ShellRun app)
    {
        app.Run.Step(10);
        return [.. app.Cloud.Events("screen_view").Select(e => ((string)e["screenView"]!["screenName"]!, (string)e["screenView"]!["previousScreenName"]!))];
    }

    [Fact]
    public void A_popup_pushes_over_its_screen_and_popping_it_gives_the_screen_its_input_back()
    {
        using var app = OnAgreement();
        app.Menu.SetTrigger(MenuStateTrigger.Privacy);
        app.WaitForScreen(OrvoScene.PrivacyBlurb);

        Assert.True(app.Run.Runtime.Scenes.IsLoaded(OrvoScene.PermissionsAgreement));
        // The screen below stays loaded under the popup but must not react to taps.
        Assert.False(Takes(app, OrvoScene.PermissionsAgreement));
        Assert.Equal([OrvoScene.PrivacyBlurb, OrvoScene.PermissionsAgreement], Stack(app).States.Select(s => s.SceneName));

        app.Run.Ui.Press(Key.Escape);
        app.WaitForScreen(OrvoScene.PermissionsAgreement);
        app.Run.Step(3);

        Assert.False(app.Run.Runtime.Scenes.IsLoaded(OrvoScene.PrivacyBlurb));
        Assert.Single(Stack(app).States);
        // Coming back counts as a new view of the agreement, with the popup as the screen before
        // it.
        Assert.Contains((OrvoScene.PermissionsAgreement, OrvoScene.PrivacyBlurb), ScreenViews(app));
    }

    [Fact]
    public void A_popup_replaces_a_popup_and_a_full_screen_state_switches_both_away()
    {
        using var app = OnAgreement();
        app.Menu.SetTrigger(MenuStateTrigger.Privacy);
        app.WaitForScreen(OrvoScene.PrivacyBlurb);

        app.Menu.Play(OrvoScene.ExtendedEquipmentSelect);
        app.WaitForScreen(OrvoScene.ExtendedEquipmentSelect);
        app.Run.Step(3);
        Assert.False(app.Run.Runtime.Scenes.IsLoaded(OrvoScene.PrivacyBlurb));
        // The stack is still two deep: the new popup has taken the old one's place and not been
        // laid over it.
        Assert.Equal([OrvoScene.ExtendedEquipmentSelect, OrvoScene.PermissionsAgreement], Stack(app).States.Select(s => s.SceneName));
        // The screen before is the agreement under the popups, not the popup that was replaced.
        Assert.Contains((OrvoScene.ExtendedEquipmentSelect, OrvoScene.PermissionsAgreement), ScreenViews(app));

        app.Menu.Play(OrvoScene.Intro);
        app.WaitForScreen(OrvoScene.Intro);
        // A full-screen state clears the stack, so both the popup and the agreement beneath it are
        // gone.
        Assert.Equal([OrvoScene.Intro], Stack(app).States.Select(s => s.SceneName));
        Assert.All(TestScreens.Names, name => Assert.False(app.Run.Runtime.Scenes.IsLoaded(name)));
    }

    [Fact]
    public void A_state_entered_while_the_screens_move_waits_its_turn()
    {
        using var app = new ShellRun();
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        app.Run.Ui.Tap("Play");
        // Stops in the very step in which the state changes, while the scenes are still being
        // exchanged. WaitForScreen would wait too long to catch this moment.
        while (app.MenuState != OrvoScene.OrvoPresent)
            app.Run.Step();

        app.Menu.Play(OrvoScene.Main);
        app.WaitForScreen(OrvoScene.Main);
        app.Run.Step(3);

        // Both changes have run in turn: only the last state is left, and neither of the earlier
        // scenes stays loaded.
        Assert.Equal([OrvoScene.Main], Stack(app).States.Select(s => s.SceneName));
        Assert.False(app.Run.Runtime.Scenes.IsLoaded(OrvoScene.OrvoPresent));
        Assert.False(app.Run.Runtime.Scenes.IsLoaded(OrvoScene.Intro));
    }

    [Fact]
    public void A_screen_that_fails_to_load_is_logged_and_the_player_is_back_on_a_screen_that_takes_input()
    {
        // The scene's factory throws, so the failure comes while the screen is being loaded, after
        // the menu has accepted the state.
        using var app = new ShellRun(moreScenes: catalog => catalog.Set(OrvoScene.Achievements, () => throw new InvalidOperationException("The badge shelf is broken.")));
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);

        app.Menu.Play(OrvoScene.Achievements);
        app.StepThroughErrors(30);

        Assert.Contains(app.Run.Runtime.Log.Errors, e => e.Contains("The badge shelf is broken."));
        Assert.Contains(app.Run.Runtime.Log.Errors, e => e.Contains("could not be shown"));
        // State, input and stack all have to be back at the title; a stack still holding the
        // broken screen would leave the player stuck.
        Assert.Equal(OrvoScene.Intro, app.MenuState);
        Assert.True(Takes(app, OrvoScene.Intro));
        Assert.Equal([OrvoScene.Intro], Stack(app).States.Select(s => s.SceneName));
    }

    [Fact]
    public void An_overlay_fades_in_over_its_screen_and_fades_out_without_unloading_anything()
    {
        using var app = OnAgreement();
        // The overlay is switched off until its state is entered, so the search has to include
        // inactive objects.
        var overlay = app.Run.Runtime.Scenes.Get(OrvoScene.PermissionsAgreement)!.Root!.FindDeep(TestScreens.Overlay, includeInactive: true)!;
        Assert.False(overlay.ActiveSelf);
        // Kept so that the very same state can be dispatched later to leave the overlay.
        var agreement = Stack(app).Peek();
        var process = app.Root.Bindings.Get<ProcessNextMenuStateSignal>();

        // Names an object inside the current scene, so no scene is loaded for it.
        process.Dispatch(new ObjectMenuState(TestScreens.Overlay));
        app.Run.Step();
        Assert.True(overlay.ActiveSelf);
        // One step in, the overlay is on but nearly transparent; it reaches full strength within
        // the 0.55 seconds that follow.
        Assert.InRange(overlay.Require<Orvo.Engine.UI.CanvasGroup>().Alpha, 0f, 0.2f);
        app.Run.StepSeconds(0.55f);
        Assert.Equal(1f, overlay.Require<Orvo.Engine.UI.CanvasGroup>().Alpha);
        Assert.Same(overlay, Stack(app).GetTopObjectForTopMenuState());

        // Going to the state beneath closes the overlay.
        process.Dispatch(agreement);
        app.Run.StepSeconds(0.3f);
        // Halfway through the fade the object must still be on, or it would vanish at once. It is
        // switched off only when the fade is over.
        Assert.True(overlay.ActiveSelf);
        app.Run.StepSeconds(0.3f);
        Assert.False(overlay.ActiveSelf);
        Assert.True(app.Run.Runtime.Scenes.IsLoaded(OrvoScene.PermissionsAgreement));
        Assert.True(Takes(app, OrvoScene.PermissionsAgreement));
        Assert.Equal([agreement], Stack(app).States);
    }
}
