/*
 * Plays the garden game inside the whole app, from the picker's carousel to the plant grown and
 * home again, and checks the live controller, the events sent and the saved device file. Both
 * journeys boot a ShellRun, turn to the garden's tile and go in through EnterGarden, then repeat a
 * round of picking a site, digging and clearing the result until a plant is complete. The game
 * moves by named states, and each helper expects the state the one before it left, so their order
 * can't be changed freely. The moves themselves are in FossikaPlay; here they are put in order,
 * pictured and checked.
 */
using Newtonsoft.Json.Linq;
using Orvo.App.Games.Fossika;
using Orvo.App.Games.Fossika.Scene;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.EquipmentSelect;
using Orvo.App.Shell.Screens.TagSelect;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Picker;
using OrvoFramework.OrvoGame;
using S = Orvo.App.Games.Fossika.QarvFossikaGameStates;

namespace Orvo.Tests.Journeys.Fossika;

/// <summary>
/// A child grows a plant from nothing: in by the carousel's garden tile with a spiral slide, a tyre swing and a rope climber and
/// tags on; the how-to page by page; the plant choice turned round; the map, a site, the send-off and the
/// flight; the daily scan skipped; digs of every kind until all three parts are found, each with its fact; the
/// puzzle, the ripple and the grown plant with the first toy; then home. The next day a real scan brings an
/// extra plant.
/// </summary>
public static class FossikaJourney
{
    public const string Area = "fossika";

    /// <summary>
    /// EnterGarden picks each of these, and Check expects three different pieces in every
    /// equip_used event, so a change in their number must be made there too.
    /// </summary>
    static readonly OrvoEquipmentType[] Chosen = [OrvoEquipmentType.slide_spiral, OrvoEquipmentType.swing_tire, OrvoEquipmentType.climber_rope];

    /// <summary>
    /// Two days in one app run. The second rests on what the first leaves behind: plant 0 grown, no
    /// scan counted and the same equipment still chosen.
    /// </summary>
    public static void GrowOne(JourneyRun run)
    {
        run.Runtime.Screen.RequestOrientation(ScreenOrientation.Portrait);
        // The scan scene is replaced by an empty one, so the journey must send the scan's ending
        // itself, with the completed signal and then the menu's Next trigger.
        using var app = new ShellRun(run.Fixture, FossikaPlay.StandInScan);
        // The desktop's microphone: holding B blows into it.
        run.Fixture.Platform.Provide<IMicrophone>(run.Runtime.Service<StandIns>().Microphone);
        app.Boot();
        // A missing or unknown language name fails to parse and leaves the app's own language. The
        // match is case-sensitive.
        if (Enum.TryParse<LanguageCode>(run.Options.Language, out var language))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(language);
        PickerJourney.ToCarousel(run, app);
        // Tags are on, so the first site asks for a scan; SkipTheScan waits for that screen and
        // would time out without it.
        EnterGarden(run, app, tags: true);
        var view = FossikaPlay.View(run.Fixture);
        run.StepSeconds(0.8f);
        run.Shot("title");
        WatchHowTo(run, view);

        // Panels are looked up by the state's name as a string, and the cast gives the members of
        // this one.
        var choice = (ChooseDinosaur)view.statesToOrvoCanvasGroups[nameof(S.ChooseDinosaur)];
        FossikaPlay.WaitFor(run.Fixture, view, S.ChooseDinosaur);
        run.Shot("choose");
        // A locked plant can't be chosen: the fourth is still waiting for a scan or two grown plants.
        FossikaPlay.TurnTo(run.Fixture, choice, 3);
        run.Shot("choose-locked");
        run.Fixture.Ui.Tap(ChoosePanel.GoButton);
        run.StepSeconds(0.5f);
        // The half second gives a wrong move time to show; the state must still be the choice.
        Assert.Equal(nameof(S.ChooseDinosaur), view.currentGameState);
        // A swipe turns one plant however far it goes, pulling in the next from the side it waits on (the left
        // in Hebrew); round the ring back to the first.
        run.Fixture.Ui.Drag("Panel-ChooseDinosaur", new Vector2(choice.RightToLeft ? 400f : -400f, 0f), frames: 12);
        // Plants count from zero, so one turn on from the locked plant at 3 is 4. A swipe that
        // carried two plants along would fail here.
        Assert.Equal(4, choice.ShownIndex);
        FossikaPlay.TurnTo(run.Fixture, choice, 0);
        run.Fixture.Ui.Tap(ChoosePanel.GoButton);

        FossikaPlay.WaitFor(run.Fixture, view, S.LetsFossika);
        run.Shot("lets-go");
        run.Fixture.Ui.Tap(FossikaScene.LetsGoButton);
        FossikaPlay.WaitFor(run.Fixture, view, S.Instructions);
        run.Shot("to-map");

        var controller = view.controller;
        // Keeps the type names of the first day's digs. They are joined with the second day's at
        // the end, as the clouds may turn up on either.
        var kinds = new HashSet<string>();
        var taken = new HashSet<string>();
        // Add returns false for a name already in the set, so a kind of dig that comes again isn't
        // pictured twice.
        void Once(string shot)
        {
            if (taken.Add(shot))
                run.Shot(shot);
        }

        var visit = 0;
        // A pebble uses up a visit without adding a part, so the number of rounds isn't fixed;
        // only the finished plant ends the loop.
        while (!controller.dinosaurs[0].IsComplete)
        {
            FossikaPlay.PickSite(run.Fixture, view, visit == 0 ? run.Shot : null);
            // Must come before Dig: the scan screen stands between the first flight and its dig,
            // and Dig waits for a digging state.
            if (visit == 0)
                SkipTheScan(run, app, view);
            kinds.Add(FossikaPlay.Dig(run.Fixture, view, Once));
            Result(run, view, first: visit == 0);
            visit++;
            // The count has already gone up here, so eleven visits pass and a twelfth fails. This
            // stops a plant that never completes from looping for ever.
            Assert.True(visit < 12, "The plant grows within a few digs.");
        }
        // Result taps nothing more once the plant is complete, so the game goes on to the puzzle,
        // which is put together here to have it pictured.
        FossikaPlay.Assemble(run.Fixture, view, run.Shot);
        FossikaPlay.WaitFor(run.Fixture, view, S.DinosaurComplete);
        // While the grown plant's screen comes in over the puzzle, the soil still covers the map beneath both.
        var grown = (DinosaurComplete)view.statesToOrvoCanvasGroups[nameof(S.DinosaurComplete)];
        // Goes a frame at a time because the soil must hold at full alpha through the whole fade,
        // which a check at its end wouldn't show. The limit of 120 frames turns a stuck fade into
        // a failure.
        for (var frame = 0; grown.canvasGroup!.Alpha < 1f; frame++)
        {
            Assert.True(grown.caveRenderer!.Alpha >= 1f, $"The map shows through as the grown plant comes in (soil at {grown.caveRenderer.Alpha:0.00}).");
            Assert.True(frame < 120, "The grown plant's screen comes in.");
            run.Fixture.Step(1);
        }
        run.StepSeconds(0.4f);
        run.Shot("ripple");
        run.StepSeconds(2f);
        run.Shot("grown");
        run.Fixture.Ui.Tap(GrownPanels.CompleteButton);
        FossikaPlay.WaitFor(run.Fixture, view, S.LetsTryAgain);
        run.StepSeconds(2f);
        run.Shot("you-did-it");
        Assert.True(run.Fixture.Ui.Find("ToyUnlocked").ActiveInHierarchy);
        run.Fixture.Ui.Tap(GrownPanels.AgainButton);
        FossikaPlay.WaitFor(run.Fixture, view, S.ChooseDinosaur);
        run.StepSeconds(1f);
        run.Shot("choose-grown");
        run.Fixture.Ui.Tap("Home");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        // Has to run before the clock moves on: it expects no scan to have been counted, and the
        // second day's scan raises that count to 1.
        Check(app, kinds);

        // The next day, with the same equipment: the scan at the first site finds its tag, and a new plant comes.
        run.Fixture.Clock.Advance(TimeSpan.FromDays(1));
        run.StepSeconds(1.2f);
        TurnToGarden(run, app);
        // This time Enter leads straight into the game, with no equipment or tag screens, so
        // EnterGarden, which waits for both, can't be used.
        run.Fixture.Ui.Press(Key.Enter);
        app.Run.Ui.WaitUntil(() => app.MenuState == OrvoScene.Game && run.Runtime.Scenes.FindActive(FossikaScene.Name) is not null, 600, "the garden");
        // Fetched again, because going home left the first garden scene and the old view belongs
        // to it.
        view = FossikaPlay.View(run.Fixture);
        run.Fixture.Ui.WaitUntil(() => view.currentGameState == nameof(S.HowTo), 600, "the how-to");
        run.StepSeconds(8f);
        run.Fixture.Ui.Tap(Orvo.App.Games.Framework.Scene.HowToOverlay.Skip);
        FossikaPlay.WaitFor(run.Fixture, view, S.ChooseDinosaur);
        // The grown plant is still grown after the restart; choosing it asks first, and "no" keeps it.
        Assert.True(view.controller.dinosaurs[0].IsComplete);
        run.Fixture.Ui.Tap(ChoosePanel.GoButton);
        run.StepSeconds(0.8f);
        run.Shot("grow-again");
        run.Fixture.Ui.Tap("No");
        run.StepSeconds(0.5f);
        Assert.True(view.controller.dinosaurs[0].IsComplete);
        Assert.Equal(nameof(S.ChooseDinosaur), view.currentGameState);
        var again = (ChooseDinosaur)view.statesToOrvoCanvasGroups[nameof(S.ChooseDinosaur)];
        FossikaPlay.TurnTo(run.Fixture, again, 1);
        run.Fixture.Ui.Tap(ChoosePanel.GoButton);
        FossikaPlay.WaitFor(run.Fixture, view, S.LetsFossika);
        run.Fixture.Ui.Tap(FossikaScene.LetsGoButton);
        FossikaPlay.PickSite(run.Fixture, view);
        app.WaitForScreen(OrvoScene.OrvoTagsightScan);
        // This flag is the difference from SkipTheScan, which sends the same signal without it. It
        // is set first so that whatever answers the signal already finds it true.
        app.Root.Bindings.Get<OrvoDeviceSession>().TagScanned = true;
        app.Root.Bindings.Get<TagScanCompletedSignal>().Dispatch();
        app.Menu.SetTrigger(Orvo.App.Shell.Menu.MenuStateTrigger.Next);
        FossikaPlay.WaitFor(run.Fixture, view, S.ScanOK);
        run.StepSeconds(1f);
        run.Shot("scan-reward");
        // One scan counts once, and the plant it opens is the one at index 3, which could not be
        // chosen the day before.
        Assert.Equal(1, view.controller.unlockedDinosaurs);
        Assert.True(view.controller.dinosaurs[3].hasUnlockedDinosaur);
        run.Fixture.Ui.Tap(FoundPanels.ScanRewardButton);
        // The third kind of dig takes turns: after the clouds come the bunnies.
        var dug = new List<string> { FossikaPlay.Dig(run.Fixture, view, Once, skipClouds: true) };
        // The last dig has left its result on screen, so each round clears that, picks the next
        // site and digs again. Up to eight more digs are allowed after the first.
        for (var more = 0; !dug.Contains(nameof(BunnyGameEvent)); more++)
        {
            Assert.True(more < 8, "The bunnies come by the second dig of the third kind.");
            FossikaPlay.Result(run.Fixture, view, Once);
            FossikaPlay.PickSite(run.Fixture, view);
            dug.Add(FossikaPlay.Dig(run.Fixture, view, Once, skipClouds: true));
        }
        Assert.Contains(nameof(CloudEvent), kinds.Concat(dug));
        // Leaves with the last dig's result still uncleared; the scan's plant must be in the saved
        // record all the same.
        run.Fixture.Ui.Press(Key.Escape);
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        var record = Record(app);
        Assert.Equal(1, (int)record["unlockedDinosaurs"]!);
        Assert.True((bool)record["modelDinosaurs"]![3]!["hasUnlockedDinosaur"]!);
    }

    /// <summary>
    /// A garden with one plant grown and a second two parts along: growing the second unlocks a new plant, which
    /// is there to choose next time, tags off.
    /// </summary>
    public static void ExtraPlant(JourneyRun run)
    {
        using var app = new ShellRun(run.Fixture, FossikaPlay.StandInScan);
        app.Boot();
        if (Enum.TryParse<LanguageCode>(run.Options.Language, out var language))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(language);
        // With the how-to off, the garden opens on the plant choice. Reset comes before the parts
        // are set, so it can't undo them.
        var garden = new QarvFossikaGameModel { howToEnabled = false };
        garden.Reset();
        garden.modelDinosaurs![0].unlocks = [true, true, true];
        // Only the middle part is missing, so the first dig that isn't a pebble completes this
        // plant.
        garden.modelDinosaurs[1].unlocks = [true, false, true];
        // Added before the garden is entered, so that the game starts from this progress and not
        // from an empty garden.
        app.Root.Bindings.Get<OrvoDevice>().GameModels.Add(garden);
        PickerJourney.ToCarousel(run, app);
        EnterGarden(run, app, tags: false);
        var view = FossikaPlay.View(run.Fixture);
        FossikaPlay.WaitFor(run.Fixture, view, S.ChooseDinosaur);
        var choice = (ChooseDinosaur)view.statesToOrvoCanvasGroups[nameof(S.ChooseDinosaur)];
        FossikaPlay.TurnTo(run.Fixture, choice, 1);
        run.Shot("choose-two-found");
        run.Fixture.Ui.Tap(ChoosePanel.GoButton);
        FossikaPlay.WaitFor(run.Fixture, view, S.LetsFossika);
        run.Shot("lets-go-two-found");
        run.Fixture.Ui.Tap(FossikaScene.LetsGoButton);
        var taken = new HashSet<string>();
        void Once(string shot)
        {
            if (taken.Add(shot))
                run.Shot(shot);
        }
        // Uses FossikaPlay's Result, not the one below: when the plant completes, that one also
        // does the puzzle, passes the celebration and chooses the next plant, which is why the
        // game is back at the map afterwards.
        while (!view.controller.dinosaurs[1].IsComplete)
        {
            FossikaPlay.PickSite(run.Fixture, view);
            FossikaPlay.Dig(run.Fixture, view, skipClouds: true);
            FossikaPlay.Result(run.Fixture, view, Once);
        }
        // FossikaPlay reports this shot only when the extra plant's panel appears, so the set of
        // names also proves that the panel was shown.
        Assert.Contains("extra-plant", taken);
        Assert.True(view.controller.dinosaurs[3].hasUnlockedDinosaur);
        Assert.Equal(3, view.controller.lastExtraDinosaurUnlockedIndex);
        FossikaPlay.WaitFor(run.Fixture, view, S.Traveling);
        run.Fixture.Ui.Tap("Home");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        app.Run.Step(10);
        var record = Record(app);
        Assert.True((bool)record["modelDinosaurs"]![3]!["hasUnlockedDinosaur"]!);
        // Growing the second plant opens one new plant and no more: index 3 is open and index 4
        // still locked.
        Assert.False((bool)record["modelDinosaurs"]![4]!["hasUnlockedDinosaur"]!);
        // Stays at 0 although a plant was opened: in these journeys the number goes up for a scan,
        // not for plants grown.
        Assert.Equal(0, (int)record["unlockedDinosaurs"]!);
    }

    const string ContainerTile = "Fossika";

    /// <summary>
    /// Needs the carousel's ring to be active, so call it only while the picker is on screen.
    /// </summary>
    static string Front(ShellRun app) =>
        app.Run.Runtime.Scenes.FindActive(PickerScreen.Ring)!.Require<Orvo.App.Shell.Widgets.Carousel.Carousel>().Front!.Object.Name;

    static void EnterGarden(JourneyRun run, ShellRun app, bool tags)
    {
        TurnToGarden(run, app);
        run.Shot("tile");
        run.Fixture.Ui.Press(Key.Enter);
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        run.StepSeconds(0.5f);
        foreach (var piece in Chosen)
            Gestra.GameRoad.Choose(app, piece);
        run.Fixture.Ui.Tap(EquipmentSelectScene.Confirm);
        app.WaitForScreen(OrvoScene.TagSelect);
        run.StepSeconds(0.5f);
        run.Fixture.Ui.Tap(tags ? TagSelectView.Yes : TagSelectView.No);
        // Waits for the menu state and the scene together, because FossikaPlay.View looks inside
        // the active scene without a null check.
        run.Fixture.Ui.WaitUntil(() => app.MenuState == OrvoScene.Game && run.Runtime.Scenes.FindActive(FossikaScene.Name) is not null, 900, "the garden");
    }

    /// <summary>
    /// Presses nothing if the garden is already in front. Otherwise it turns one tile at a time,
    /// with 0.8 seconds for the ring to move before the front is read again. After ten turns it
    /// simply returns, and a later wait in the caller is what fails.
    /// </summary>
    static void TurnToGarden(JourneyRun run, ShellRun app)
    {
        for (var turns = 0; turns < 10 && Front(app) != ContainerTile; turns++)
        {
            run.Fixture.Ui.Press(Key.Right);
            run.StepSeconds(0.8f);
        }
    }

    static void WatchHowTo(JourneyRun run, QarvFossikaGameView view)
    {
        run.Fixture.Ui.WaitUntil(() => view.currentGameState == nameof(S.HowTo), 600, "the how-to");
        run.StepSeconds(8f);
        run.Shot("howto");
        run.Fixture.Ui.Tap("HowToWatch");
        run.StepSeconds(1.5f);
        // The number of pages comes from StepKeys, so a page added there is pictured and passed
        // without a change here. Next on the last page leaves the how-to, and the caller then
        // waits for the plant choice.
        for (var page = 1; page <= FossikaHowToPlay.StepKeys.Count; page++)
        {
            run.Shot($"howto-page-{page}");
            run.Fixture.Ui.Tap(HowToPanel.NextButton);
            run.StepSeconds(1f);
        }
    }

    /// <summary>The first site asks for the day's tag; the child skips it, so no extra plant comes.</summary>
    static void SkipTheScan(JourneyRun run, ShellRun app, QarvFossikaGameView view)
    {
        app.WaitForScreen(OrvoScene.OrvoTagsightScan);
        Assert.Equal(Orvo.App.Shell.Menu.ScanScenes.Tagsight, app.Menu.GetInteger(Orvo.App.Shell.Menu.MenuStateCondition.ScanScene));
        // The day is already marked as tagged while the scan screen is still up, before any ending
        // is sent, so skipping uses up the day's scan as well.
        Assert.Equal(run.Runtime.Clock.LocalNow.Date, view.controller.GameModel.lastTaggedMoment.Date);
        // TagScanned is left alone, so the scan ends without a tag and the count checked below
        // stays at 0.
        app.Root.Bindings.Get<TagScanCompletedSignal>().Dispatch();
        app.Menu.SetTrigger(Orvo.App.Shell.Menu.MenuStateTrigger.Next);
        run.Fixture.Ui.WaitUntil(() => app.MenuState == OrvoScene.Game, 600, "the way back to the garden");
        Assert.Equal(0, view.controller.unlockedDinosaurs);
    }

    /// <summary>What the dig turned up: a part, with its fact, or a pebble.</summary>
    static void Result(JourneyRun run, QarvFossikaGameView view, bool first)
    {
        FossikaPlay.WaitForAny(run.Fixture, view, S.EventSuccess, S.EventFail);
        if (view.currentGameState == nameof(S.EventFail))
        {
            run.Shot("pebble");
            run.Fixture.Ui.Tap(FoundPanels.MissButton);
        }
        else
        {
            // On the first visit a picture is taken 1.2 seconds in and Next is tapped at 1.2 + 2.4
            // = 3.6; later visits wait 3.6 + 2.4 = 6 seconds. Those later pictures are named by
            // the part's index, so one part's doesn't replace another's.
            run.StepSeconds(first ? 1.2f : 3.6f);
            if (first)
                run.Shot("found");
            run.StepSeconds(2.4f);
            run.Shot(first ? "found-landed" : $"found-{view.controller.lastChosenBoneIndex}");
            run.Fixture.Ui.Tap(FoundPanels.NextButton);
            FossikaPlay.WaitFor(run.Fixture, view, S.Factoid);
            run.Shot($"fact-{view.controller.lastChosenBoneIndex}");
            run.Fixture.Ui.Tap(FoundPanels.FactButton);
        }
        // A complete plant goes to the puzzle and not to the try-again card, so waiting for that
        // card would time out. The caller carries on from there.
        if (!view.controller.dinosaurs[view.controller.dinosaurChosenIndex].IsComplete)
        {
            FossikaPlay.WaitFor(run.Fixture, view, S.LetsTryAgain);
            if (first)
                run.Shot("next-site");
            run.Fixture.Ui.Tap(GrownPanels.AgainButton);
        }
    }

    /// <summary>
    /// Reads the file afresh on each call, so it shows what is saved at that moment. The entry is
    /// found by the class name within "$type", which holds more than the bare name, and First
    /// throws if the garden was never saved.
    /// </summary>
    static JObject Record(ShellRun app) =>
        (JObject)JObject.Parse(File.ReadAllText(app.DeviceFile))["GameModels"]!.First(r => ((string?)r["$type"])?.Contains(nameof(QarvFossikaGameModel)) == true);

    static void Check(ShellRun app, HashSet<string> kinds)
    {
        app.Run.Step(10);
        foreach (var type in new[] { "equip_used", "round_end", "activity" })
        {
            var sent = app.Cloud.Events(type);
            // Assert.All passes on an empty list, so this is what makes sure each type of event
            // was sent at all.
            Assert.NotEmpty(sent);
            Assert.All(sent, e => Assert.Equal(QarvFossikaGameView.Id, (string?)e["attributes"]!["game"]));
        }
        var presented = app.Cloud.Events("equip_used").Select(e => e["equipUsed"]!["presented"]!.AsArray().Select(p => (string)p!).ToList()).ToList();
        // Counts different pieces, so one listed twice within an event does no harm, but a missing
        // piece fails.
        Assert.All(presented, shown => Assert.Equal(3, shown.Distinct().Count()));
        var record = Record(app);
        // Passes only if the key is absent: a key saved with a JSON null would come back as a
        // token, not as null.
        Assert.Null(record["Id"]);
        Assert.True((bool)record["isValid"]!);
        Assert.All(record["modelDinosaurs"]![0]!["unlocks"]!, found => Assert.True((bool)found!));
        // The first day's scan was skipped, so nothing was counted, even though a plant has been
        // grown.
        Assert.Equal(0, (int)record["unlockedDinosaurs"]!);
        Assert.Equal(1, (int)JObject.Parse(File.ReadAllText(app.DeviceFile))["firstTimeCompleteWtDLC"]!["bloomwell"]!);
    }
}
