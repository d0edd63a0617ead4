/*
 * Puts shell widgets and a fake link opener into a booted app and watches what the title screen
 * does with them. Signals and button presses go in, and the recorded addresses, the menu state and
 * the active flags are read back. The fake has to be provided before boot, and the widgets are
 * hung under the screen only once it takes input.
 */
using Orvo.App.Shell.Context;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Widgets.Components;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.Tests.App.Shell.Root;

public sealed class ShellPiecesTests
{
    /// <summary>
    /// Stands in for the system's opener but applies the same LinkFilter, so a refused address
    /// returns false and never reaches the list.
    /// </summary>
    sealed class Links : ILinkOpener
    {
        public List<string> Opened { get; } = [];

        public bool Open(string address)
        {
            if (!LinkFilter.IsAllowed(address))
                return false;
            Opened.Add(address);
            return true;
        }
    }

    [Fact]
    public void A_screen_opens_web_links_through_the_system_and_refuses_others()
    {
        using var app = new ShellRun();
        var links = new Links();
        app.Run.Platform.Provide<ILinkOpener>(links);
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        // The signal is bound in the screen's own context, not the root's, so the context is
        // reached through the view on the screen object.
        var intro = app.Run.Runtime.Scenes.FindActive(OrvoScene.Intro)!.FindDeep("Screen")!.Require<Orvo.Injection.View>().Context!;
        intro.Bindings.Get<OpenURLSignal>().Dispatch("https://example.org/help");
        intro.Bindings.Get<OpenURLSignal>().Dispatch("file:///etc/passwd");
        Assert.Equal(["https://example.org/help"], links.Opened);
    }

    [Fact]
    public void The_titles_safety_button_goes_on_once_each_time_it_is_shown_and_the_playdates_follow_english()
    {
        using var app = new ShellRun();
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        var item = new SceneObject("Safety", ui: true);
        item.Add(new Panel());
        var button = item.Add(new Button());
        var fired = 0;
        var menu = app.Menu;
        var playdates = new SceneObject("Playdates", ui: true);
        var privacy = new SceneObject("Privacy", ui: true);
        item.Add(new IntroSafetyNextCall { button = button, animator = menu });
        item.Add(new HidePlaydatesButtonIfNotEnglish { playdatesButton = playdates, privacyButton = privacy });
        app.Root.Bindings.Get<ProcessNextMenuStateSignal>().AddListener(_ => fired++);
        // Attached after the fields and the listener are set; the step then gives the components a
        // frame before the first press.
        app.Run.Runtime.Scenes.FindActive(OrvoScene.Intro)!.FindDeep("Screen")!.With(item, playdates, privacy);
        app.Run.Step();

        button.Press();
        // The second press comes before any frame has passed, and must not send the menu on a
        // second time.
        button.Press();
        app.WaitForScreen(OrvoScene.OrvoPresent);
        Assert.Equal(1, fired);
        Assert.True(playdates.ActiveSelf);
        Assert.False(privacy.ActiveSelf);
    }
}
