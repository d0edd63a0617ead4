/*
 * Reads the label of the title's play button to see which language the app speaks. One test
 * switches the language on the bound localization after boot, the other writes it into the device
 * record before boot.
 */
using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoCore;

namespace Orvo.Tests.App.Shell.Root;

public sealed class ScreenWordsTests
{
    [Theory]
    [InlineData(LanguageCode.de, "Los geht's!")]
    [InlineData(LanguageCode.he, "בואו נשחק!")]
    [InlineData(LanguageCode.en, "Let's play!")]
    public void The_title_screen_speaks_the_chosen_language(LanguageCode language, string play)
    {
        using var app = new ShellRun();
        app.Boot();
        app.Root.Bindings.Get<Localization>().SetLanguage(language);
        app.WaitForScreen(OrvoScene.Intro);
        var button = app.Run.Runtime.Scenes.FindActive(Orvo.App.Shell.Screens.Intro.IntroView.PlayButton)!;
        Assert.Equal(play, button.GetInChildren<Text>()!.Value);
    }

    [Fact]
    public void The_language_stored_in_the_device_record_is_spoken_from_the_start()
    {
        using var app = new ShellRun();
        // Written before Boot, which makes its own record only when the file is missing. The 0
        // comes out as German, and the agreement version of 1 lets the flow go straight to the
        // title.
        File.WriteAllText(app.DeviceFile, "{ \"LanguageCodeOverwrite\": 0, \"FrameworkVersion\": 2.8, \"permissionAgreementVersion\": 1 }");
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        var button = app.Run.Runtime.Scenes.FindActive(Orvo.App.Shell.Screens.Intro.IntroView.PlayButton)!;
        Assert.Equal("Los geht's!", button.GetInChildren<Text>()!.Value);
        Assert.Equal(LanguageCode.de, app.Root.Bindings.Get<Localization>().GetLanguage());
    }
}
