/*
 * Drives the care game from app launch through six rounds, one replayed round and a second visit
 * to a Nibbetkin's room, then checks the device file and the cloud events. SixRounds holds the
 * whole walk and leaves each round to HoardlingsRound and the waits and gestures to
 * HoardlingsPlay; Enter, which CareEventsJourney also calls, goes from boot to the start screen.
 * The order of steps matters: Check counts the record before the replay adds to it, and RoomAgain
 * needs a Nibbetkin saved by the earlier rounds.
 */
using Newtonsoft.Json.Linq;
using Orvo.App.Games.Hoardlings;
using Orvo.App.Games.Hoardlings.Scene;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens.EquipmentSelect;
using Orvo.App.Shell.Screens.TagSelect;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Picker;
using OrvoFramework.OrvoGame;
using S = Orvo.App.Games.Hoardlings.QarvHoardlingsStates;

namespace Orvo.Tests.Journeys.Hoardlings;

/// <summary>
/// The chick-care game as a family plays it: in by the carousel with a slide, a swing and a climber and tags
/// on; the start tray, the intro's pages and the how-to; six rounds, the first with the day's tag scan and the
/// third followed by a fact; the goodnight with the first toy; play again for a round, and home. Then in
/// again, and a Nibbetkin met before is cared for in its room until it levels up.
/// </summary>
public static class HoardlingsJourney
{
    /// <summary>
    /// The same text stands in JourneyAreas.All, so a change here has to be made there too.
    /// </summary>
    public const string Area = "hoardlings";

    /// <summary>
    /// Choose reads the kind from the part of each name before the underscore, so the three cover a
    /// slide, a swing and a climber. The swing lets HoardlingsRound meet a swing card.
    /// </summary>
    public static readonly OrvoEquipmentType[] Chosen = [OrvoEquipmentType.slide_spiral, OrvoEquipmentType.swing_seated, OrvoEquipmentType.climber_rope];

    public static void SixRounds(JourneyRun run)
    {
        using var app = Enter(run, tags: true);
        {
            run.Shot("start");
            run.Fixture.Ui.Tap(OpeningPanels.TrayButton);
            run.StepSeconds(0.5f);
            run.Shot("tray-empty");
            // A second tap on the same button puts the tray away again before Play is tapped.
            run.Fixture.Ui.Tap(OpeningPanels.TrayButton);
            run.Fixture.Ui.Tap(OpeningPanels.PlayButton);
            HoardlingsPlay.WaitFor(run, S.Introduction);
            // Each pass shoots a page and then turns it, so the fifth Next leaves the introduction
            // and brings the how-to awaited below.
            for (var page = 1; page <= 5; page++)
            {
                run.Shot($"intro-{page}");
                if (page == 1)
                    Host.UiDriver.AssertWordsWhole(run.Fixture.Ui.Find(OpeningPanels.IntroSkip).Find("Label")!);
                run.Fixture.Ui.Tap(OpeningPanels.IntroNext);
                run.StepSeconds(0.6f);
            }
            HoardlingsPlay.WaitFor(run, S.HowTo);
            run.StepSeconds(7f);
            run.Shot("howto");
            run.Fixture.Ui.Tap("HowToWatch");
            run.StepSeconds(1.5f);
            for (var page = 1; page <= 5; page++)
            {
                run.Shot($"howto-{page}");
                run.Fixture.Ui.Tap(OpeningPanels.HowToNext);
                run.StepSeconds(1f);
            }
            var scans = 0;
            var played = new List<MiniGameEventTypes>();
            for (var round = 1; round <= 6; round++)
            {
                // Round one alone passes a callback, which Play runs between the care event and
                // the catch. ScanStandIn has to bring the menu back to the game there, or the wait
                // for the catch would time out.
                played.Add(HoardlingsRound.Play(run, round, shots: round == 1, atScan: round == 1 ? () => scans += ScanStandIn(run, app) : null));
                // A fact stands between rounds three and four, and without this tap the next
                // round's wait for get ready would run out.
                if (round == 3)
                {
                    HoardlingsPlay.WaitFor(run, S.OrvletFacts);
                    run.Shot("fact");
                    run.Fixture.Ui.Tap(RoundPanels.FactButton);
                }
            }
            HoardlingsPlay.WaitFor(run, S.GameEnd);
            run.StepSeconds(1.5f);
            run.Shot("goodnight");
            Assert.Equal(1, scans);
            Assert.Equal(MiniGameEventTypes.clap, played[0]);
            // Six distinct types in six rounds means that no care event came up twice in the game.
            Assert.Equal(6, played.Distinct().Count());
            Assert.True(run.Fixture.Ui.Find("ToyUnlocked").ActiveInHierarchy);
            Assert.Equal("6", run.Fixture.Ui.TextOf($"Panel-{S.GameEnd}/Total"));
            // The goodnight has its lullaby; playing again brings the hatchery's tune back.
            var music = HoardlingsPlay.Controller(run).audioServices;
            Assert.Equal(QarvHoardlingsAudioServices.GoodnightMusic, music.currentMusicID);
            // Checked before play again is tapped, because the totals of six hold only while one
            // game has been played.
            Check(app, played);

            run.Fixture.Ui.Tap(RoundPanels.PlayAgainButton);
            run.Step();
            // One frame after the tap is enough for the tune to change, so the switch may not wait
            // for the next round.
            Assert.Equal(QarvHoardlingsAudioServices.TitleMusic, music.currentMusicID);
            // No scan callback is passed: the day's scan is done, and a second one would keep this
            // round from reaching its catch.
            HoardlingsRound.Play(run, 1, shots: false, eventShot: false);
            // Get ready showing again proves that the replayed round has ended before Escape
            // leaves the game.
            HoardlingsPlay.WaitFor(run, S.GetReady);
            run.Fixture.Ui.Press(Key.Escape);
            app.WaitForScreen(OrvoScene.DLCSceneSelect);
            var activity = JObject.Parse(File.ReadAllText(app.DeviceFile));
            Assert.True((int)activity["FitnessPanelScore"]! > 120, "Play again keeps the time counted so far.");
        }
        RoomAgain(run, app);
    }

    /// <summary>The scan step's hand-over: the menu opens the reward box, the family skips it, and the game goes on once.</summary>
    static int ScanStandIn(JourneyRun run, ShellRun app)
    {
        app.WaitForScreen(OrvoScene.ARScan);
        Assert.Equal(ScanScenes.Box, app.Menu.GetInteger(MenuStateCondition.ScanScene));
        var completed = 0;
        // The listener is added once the scan screen is open and before Skip is tapped, so it
        // counts what the skip sets off; a hand-over sent twice would give 2 and fail.
        app.Root.Bindings.Get<TagScanCompletedSignal>().AddListener(() => completed++);
        run.StepSeconds(1f);
        run.Shot("scan");
        run.Fixture.Ui.Tap(Orvo.App.Scanning.ARScan.ARScanView.SkipButton);
        app.WaitForScreen(OrvoScene.Game);
        Assert.Equal(1, completed);
        return 1;
    }

    /// <summary>In again from the carousel: a Nibbetkin met before is there in the tray, and three cares in its room raise its level, saved.</summary>
    static void RoomAgain(JourneyRun run, ShellRun app)
    {
        run.StepSeconds(1.2f);
        PlayTile(run);
        // The limit is in frames: 900 at 60 a second is 15 seconds. The menu goes to the game
        // without the equipment and tags screens that Enter passes through.
        run.Fixture.Ui.WaitUntil(() => app.MenuState == OrvoScene.Game && HoardlingsPlay.IsOpen(run), 900, "the care game");
        HoardlingsPlay.WaitFor(run, S.Start);
        var record = Record(app);
        // The saved number serves both as the index into nibbetkinModels and as the end of the
        // tray button's name.
        var met = record["savedNibbets"]!.Values<int>().First();
        Assert.Equal(1, record["nibbetkinModels"]![met]!["level"]!.Value<int>());
        run.Fixture.Ui.Tap(OpeningPanels.TrayButton);
        run.StepSeconds(0.5f);
        run.Shot("tray");
        run.Fixture.Ui.Tap($"TrayNibbet-{met}");
        HoardlingsPlay.WaitFor(run, S.NibbetRoom);
        run.Shot("room");
        // Three cares bring the level from 1 to 2 and leave no resources, so the tickle tapped
        // after the loop opens the no-hearts panel instead of an event.
        foreach (var type in new[] { MiniGameEventTypes.tickle, MiniGameEventTypes.popBubbles, MiniGameEventTypes.rattle })
        {
            run.Fixture.Ui.Tap(RoomPanel.EventButton(type));
            HoardlingsPlay.WaitFor(run, HoardlingsFlow.EventStates[type]);
            HoardlingsPlay.Finish(run, type);
            HoardlingsPlay.WaitFor(run, S.NibbetRoom);
            var stage = HoardlingsPlay.Controller(run).baseOrvlet!;
            // The stage has to be showing in the room again after each event; the message names
            // its parent to tell where it was left.
            Assert.True(stage.ActiveInHierarchy, $"The stage is under {stage.Transform.Parent?.Object}, shown {stage.ActiveSelf}.");
        }
        run.StepSeconds(2.5f);
        run.Shot("room-level-up");
        run.Fixture.Ui.Tap(RoomPanel.EventButton(MiniGameEventTypes.tickle));
        run.StepSeconds(0.5f);
        run.Shot("room-no-hearts");
        run.Fixture.Ui.Tap(RoomPanel.NoHeartsClose);
        // The record is read from the file again, since the one parsed earlier does not follow
        // later saves.
        var saved = Record(app)["nibbetkinModels"]![met]!;
        Assert.Equal(2, saved["level"]!.Value<int>());
        Assert.Equal(0, saved["resources"]!.Value<int>());
        Assert.True(run.Fixture.Ui.Find("RoomRattle").ActiveInHierarchy);
        run.Fixture.Ui.Tap(RoomPanel.ExitButton);
        HoardlingsPlay.WaitFor(run, S.Start);
    }

    /// <summary>From launch to the care game's start by the carousel: three pieces and the tags question the first time, straight in after.</summary>
    internal static ShellRun Enter(JourneyRun run, bool tags)
    {
        run.Runtime.Screen.RequestOrientation(ScreenOrientation.Portrait);
        var app = new ShellRun(run.Fixture);
        HoardlingsPlay.Devices(run);
        app.Boot();
        // An absent or unknown language name fails to parse, and the app keeps the language it
        // booted with.
        if (Enum.TryParse<LanguageCode>(run.Options.Language, out var language))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(language);
        PickerJourney.ToCarousel(run, app);
        PlayTile(run);
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        run.StepSeconds(0.5f);
        foreach (var piece in Chosen)
            Choose(run, app, piece);
        run.Fixture.Ui.Tap(EquipmentSelectScene.Confirm);
        app.WaitForScreen(OrvoScene.TagSelect);
        run.StepSeconds(0.5f);
        // Yes leads to a scan in the first round, which the caller must then handle through
        // atScan.
        run.Fixture.Ui.Tap(tags ? TagSelectView.Yes : TagSelectView.No);
        // WaitFor reads the state through the game's view, which exists only once the scene is
        // loaded, so the scene is awaited first.
        run.Fixture.Ui.WaitUntil(() => app.MenuState == OrvoScene.Game && HoardlingsPlay.IsOpen(run), 900, "the care game");
        HoardlingsPlay.WaitFor(run, S.Start);
        return app;
    }

    /// <summary>The carousel turned to the care game's tile, the fourth, and played.</summary>
    static void PlayTile(JourneyRun run)
    {
        // Three turns reach the fourth tile only from the first, so the carousel has to stand
        // there when this is called. The pause lets each turn finish before the next key.
        for (var i = 0; i < 3; i++)
        {
            run.Fixture.Ui.Press(Key.Right);
            run.StepSeconds(0.8f);
        }
        run.Fixture.Ui.Press(Key.Enter);
    }

    /// <summary>
    /// Picks one piece and ends on the equipment screen, ready for the next. For slide_spiral it
    /// taps "slide", waits for the extended screen, taps "slide_spiral" and then Done. A name with
    /// no underscore is its own kind, so one tap settles it.
    /// </summary>
    static void Choose(JourneyRun run, ShellRun app, OrvoEquipmentType piece)
    {
        var name = piece.ToString();
        var kind = name.Split('_')[0];
        run.Fixture.Ui.Tap(kind);
        if (kind == name)
            return;
        app.WaitForScreen(OrvoScene.ExtendedEquipmentSelect);
        run.StepSeconds(0.5f);
        run.Fixture.Ui.Tap(name);
        run.Fixture.Ui.Tap(ExtendedEquipmentSelectScene.Done);
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        run.StepSeconds(0.3f);
    }

    /// <summary>
    /// Parses the file anew on each call and finds the game's model by its type name; First throws
    /// if the game has not been saved yet.
    /// </summary>
    static JObject Record(ShellRun app) =>
        (JObject)JObject.Parse(File.ReadAllText(app.DeviceFile))["GameModels"]!.First(r => ((string?)r["$type"])?.Contains(nameof(QarvHoardlingsGameModel)) == true);

    static void Check(ShellRun app, List<MiniGameEventTypes> played)
    {
        // Ten frames pass first, so that work still under way after the goodnight can finish
        // before the file is read.
        app.Run.Step(10);
        var record = Record(app);
        Assert.Equal(6, (int)record["orvletsTotalCount"]!);
        // Each Nibbetkin met brings its colour, and each catch a colour not met yet, once each and never none.
        var colours = record["newSpecialOrvletsUnlocked"]!.Select(o => (int)o["type"]!).ToList();
        var met = record["savedNibbets"]!.Values<int>().ToList();
        Assert.Equal(6, met.Count);
        Assert.Equal(colours.Count, colours.Distinct().Count());
        Assert.DoesNotContain(0, colours);
        // A Nibbetkin's number is one below its colour: number 0 needs colour 1, which leaves
        // colour 0 free to mean none.
        Assert.All(met, n => Assert.Contains(n + 1, colours));
        Assert.InRange(colours.Count, 6, 8);
        // The date is compared with the runtime's clock, which the app runs on, and not with the
        // machine's.
        Assert.Equal(app.Run.Runtime.Clock.LocalNow.Date, ((DateTime)record["lastTaggedMoment"]!).Date);
        Assert.True((bool)record["howToSeen"]!);
        Assert.Equal(1, (int)JObject.Parse(File.ReadAllText(app.DeviceFile))["firstTimeCompleteWtDLC"]!["nibbetkinsPlaytime"]!);
        foreach (var type in new[] { "round_start", "equip_used", "round_end" })
            Assert.All(app.Cloud.Events(type), e => Assert.Equal(QarvHoardlingsGameView.Id, (string?)e["attributes"]!["game"]));
        // Assert.All also passes on an empty list, so these counts are what prove that one event
        // of each type was sent per round.
        Assert.Equal(6, app.Cloud.Events("equip_used").Count);
        Assert.Equal(6, app.Cloud.Events("round_end").Count);
        _ = played;
    }
}
