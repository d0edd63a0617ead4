/*
 * Checks the background behind the screens. A dispatched screen name is looked up in the view's
 * list of entries, and the match decides which layer is active and which picture it shows. Both
 * tests go through the signal the screens use.
 */
using Orvo.App.Shell.Backgrounds;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Root;
using Orvo.Engine.Drawing;

namespace Orvo.Tests.App.Shell.Root;

public sealed class BackgroundTests
{
    [Fact]
    public void Each_screen_gets_its_background_an_unknown_one_the_first_and_a_bad_entry_changes_nothing()
    {
        using var app = new ShellRun();
        app.Boot();
        var view = app.Run.Runtime.Scenes.FindActive(BackgroundRoot.Name)!.Require<BackgroundRootView>();
        var signal = app.Root.Bindings.Get<SetOrvoBackgroundCanvas>();
        // Counts the active layers as well, so a layer left on behind the right one fails the
        // test.
        bool Showing(int layer) => view.imageType[layer].ActiveSelf && view.imageType.Count(l => l.ActiveSelf) == 1;

        signal.Dispatch(OrvoScene.OrvoPresent);
        Assert.True(Showing(BackgroundRoot.Card));
        signal.Dispatch("NoSuchScreen");
        // No entry has this name, so the first one is used, which is the park.
        Assert.True(Showing(BackgroundRoot.Park));

        var picture = new Picture("kit/places", "park");
        view.canvasBackgrounds.Insert(0, new OrvoCanvasBackground("Pictured", picture, BackgroundRoot.Card));
        view.canvasBackgrounds.Add(new OrvoCanvasBackground("Broken", null, 7));
        signal.Dispatch("Pictured");
        Assert.Same(picture, view.BackgroundImage!.Picture);
        // This entry has no picture and names layer 7, so the card and the picture from the
        // dispatch before stay up.
        signal.Dispatch("Broken");
        Assert.True(Showing(BackgroundRoot.Card));
        Assert.Same(picture, view.BackgroundImage.Picture);
    }

    [Fact]
    public void The_cast_asks_for_the_title_background_as_it_is_shown()
    {
        using var app = new ShellRun();
        var asked = new List<string>();
        app.Boot();
        // Listening starts before the title is reached, so the list holds the names asked for from
        // there to the cast's screen.
        app.Root.Bindings.Get<SetOrvoBackgroundCanvas>().AddListener(asked.Add);
        app.WaitForScreen(OrvoScene.Intro);
        app.Run.Ui.Tap(Orvo.App.Shell.Screens.Intro.IntroView.PlayButton);
        app.WaitForScreen(OrvoScene.QarvPresentMenuState);
        Assert.Contains(OrvoScene.Intro, asked);
    }
}
