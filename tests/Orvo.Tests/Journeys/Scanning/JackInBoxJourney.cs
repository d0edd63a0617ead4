using Orvo.App.Games.Gestra;
using Orvo.App.Scanning.JackInBox;
using Orvo.App.Shell.Data;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Gestra;
using OrvoFramework.OrvoGame;

namespace Orvo.Tests.Journeys.Scanning;

/// <summary>
/// The mime game's daily tag: with tags on, the game opens the jack-in-the-box over itself; the camera (the drawn
/// playground) finds a tag, the toy stands on it, a tap sets it dancing, and the game goes on, once.
/// </summary>
public static class JackInBoxJourney
{
    public const float IntroSeconds = 4.5f;

    public static void PlayedThrough(JourneyRun run)
    {
        using var camera = new DrawnCamera();
        using var app = Open(run.Fixture, camera, run.Options.Language);
        var completed = Count(app);
        run.StepSeconds(0.5f);
        run.Shot("intro");
        run.StepSeconds(IntroSeconds);
        app.Run.Ui.WaitUntil(() => View(app).StandsOn is not null, 300, "the toy on a tag");
        run.StepSeconds(1.5f);
        run.Shot("toy-on-tag");
        Assert.True(app.Run.Ui.Find(ARJackInBoxView.Toy).ActiveInHierarchy);

        app.Run.Ui.Tap(ARJackInBoxView.TapArea);
        run.StepSeconds(1f);
        Assert.True(View(app).IsDancing);
        run.Shot("dancing");
        // The dance plays to its end: Skip is not offered meanwhile.
        Assert.False(app.Run.Ui.Find(ARJackInBoxView.SkipButton).Require<Orvo.Engine.UI.CanvasGroup>().BlocksRaycasts);
        run.StepSeconds(ARJackInBoxView.END_GAME_WAIT);
        app.WaitForScreen(OrvoScene.Game);
        run.StepSeconds(1f);
        Assert.Equal(1, completed());
        Assert.Equal(-1, camera.Current);
        Assert.Equal(nameof(QarvMBStates.Game), GameState(app));
        Assert.Contains(app.Cloud.Events("ar_moment"), e => (string?)e["arMoment"]!["name"] == ARJackInBoxMediator.MomentName);
        var saved = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(app.DeviceFile));
        Assert.Contains(saved["GameModels"]!, r => r["lastTaggedMoment"] is { } moment && ((DateTime)moment).Date == app.Run.Runtime.Clock.LocalNow.Date);
    }

    /// <summary>From launch into the mime game with tags on, on a day not yet scanned, until the scan scene shows.</summary>
    internal static ShellRun Open(Host.EngineFixture fixture, ICamera? camera, string? language = null)
    {
        if (camera is not null)
            fixture.Platform.Provide(camera);
        var app = new ShellRun(fixture);
        GameRoad.ToMain(app);
        if (Enum.TryParse<LanguageCode>(language, out var code))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(code);
        app.Root.Bindings.Get<OrvoDevice>().GameModels.Add(new QarvMBGameModel { howToEnabled = false });
        GameRoad.Enter(app, tags: true, OrvoEquipmentType.slide_single, OrvoEquipmentType.swing_seated, OrvoEquipmentType.climber_rope);
        app.WaitForScreen(OrvoScene.ARJackInBox);
        return app;
    }

    /// <summary>A picture of the scan with the phone held upright for a moment, as a popup lays out either way, then turned back.</summary>
    internal static void Upright(JourneyRun run, string shot)
    {
        var screen = run.Runtime.Screen;
        var was = screen.Orientation;
        SkipFits(run);
        screen.RequestOrientation(ScreenOrientation.Portrait);
        run.StepSeconds(0.3f);
        run.Shot(shot);
        // Lifted over Skip on the narrow screen, the hint for walking about keeps the screen's margin all round.
        run.Fixture.Ui.AssertOnScreen(run.Fixture.Ui.Find("WalkHint"), Orvo.App.Kit.Theme.Sizes.EdgeMargin);
        SkipFits(run);
        screen.RequestOrientation(was);
        run.StepSeconds(0.3f);
    }

    /// <summary>
    /// Skip says its word, in whichever language, at the size every button's words have, within the screen's margin
    /// and clear of the hint for walking about; side by side in one row, the two stand as a pair on a screen of any
    /// width, not across a wide gap.
    /// </summary>
    internal static void SkipFits(JourneyRun run)
    {
        var skip = run.Fixture.Ui.Find("Skip");
        Host.UiDriver.AssertWordsWhole(skip.Find("Label")!);
        run.Fixture.Ui.AssertOnScreen(skip, Orvo.App.Kit.Theme.Sizes.EdgeMargin);
        if (run.Runtime.Scenes.FindActive("WalkHint") is not { } walk)
            return;
        var (hint, button) = (Host.UiDriver.BoundsOf(walk), Host.UiDriver.BoundsOf(skip));
        Assert.False(hint.Overlaps(button), "Skip covers the hint for walking about.");
        if (hint.Max.Y > button.Min.Y && hint.Min.Y < button.Max.Y)
        {
            var scale = skip.GetInParents<Orvo.Engine.UI.Canvas>()?.Scale ?? 1f;
            Assert.InRange((button.Min.X - hint.Max.X) / scale, 0f, 120f);
        }
    }

    internal static Func<int> Count(ShellRun app)
    {
        var count = 0;
        app.Root.Bindings.Get<TagScanCompletedSignal>().AddListener(() => count++);
        return () => count;
    }

    internal static ARJackInBoxView View(ShellRun app) =>
        app.Run.Runtime.Scenes.FindActive(OrvoScene.ARJackInBox)!.GetInChildren<ARJackInBoxView>()!;

    internal static string? GameState(ShellRun app) =>
        app.Run.Runtime.Scenes.FindActive(OrvoScene.Game)!.GetInChildren<QarvMBGameView>()!.currentGameState;
}
