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
}
