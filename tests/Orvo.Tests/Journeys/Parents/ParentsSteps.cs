using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens;
using Orvo.App.Shell.Screens.ParentalGate;
using Orvo.Engine.Platform;
using Orvo.Tests.App.Shell.Root;

namespace Orvo.Tests.Journeys.Parents;

/// <summary>What the parents' journeys share: the walk from the title to the main screen, the gate's answer, and a link opener that remembers.</summary>
static class ParentsSteps
{
    /// <summary>Long enough for the curtain to lift off a new screen.</summary>
    public const float CurtainLifts = 1.5f;

    public static void Settle(JourneyRun run) => run.StepSeconds(CurtainLifts);

    public static void Speak(ShellRun app, JourneyRun run)
    {
        if (Enum.TryParse<LanguageCode>(run.Options.Language, out var language))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(language);
    }

    /// <summary>From the title through the two present cards to the main screen, as a child taps.</summary>
    public static void TitleToMain(ShellRun app, JourneyRun run)
    {
        app.WaitForScreen(OrvoScene.Intro);
        run.Fixture.Ui.Tap("Play");
        app.WaitForScreen(OrvoScene.QarvPresentMenuState, 15f);
        run.Fixture.Ui.Tap("Skip");
        app.WaitForScreen(OrvoScene.Main);
        Settle(run);
    }

    /// <summary>Taps the shape the open gate asks for.</summary>
    public static void AnswerGate(JourneyRun run, bool right = true)
    {
        var gate = run.Fixture.Ui.Find("ParentalGate").Require<ShapesParentalGate>();
        var shape = right ? gate.correctShapeType : (ParentalGateShape)(((int)gate.correctShapeType + 1) % 3);
        run.Fixture.Ui.Tap($"ParentalGate/Panel/Content/Shapes/Shape-{shape}");
    }

    /// <summary>A stand-in for the game a rating follows: a plain landscape screen.</summary>
    public static void AddGameStandIn(ShellRun app)
    {
        app.Run.Runtime.Service<Orvo.App.Shell.Context.ContextTable>().Add<TestScreenContext>();
        app.Run.Runtime.Scenes.Catalog.Set(OrvoScene.Game, () => ScreenObject.Make<TestScreenContext>(OrvoScene.Game, new TestScreenView(),
            Orvo.App.Kit.Scenery.Backdrop.Of(Orvo.App.Kit.Scenery.Place.PuppetStage), Buttons.Wide("GameButton", "Game", Palette.Sun)));
    }

    /// <summary>Opens nothing, and remembers every address it was asked to open.</summary>
    public sealed class Links : ILinkOpener
    {
        public List<string> Opened { get; } = [];

        public bool Open(string address)
        {
            Opened.Add(address);
            return true;
        }
    }
}
