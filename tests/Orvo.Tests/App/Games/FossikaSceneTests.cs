using Newtonsoft.Json.Linq;
using Orvo.App.Games.Fossika;
using Orvo.App.Games.Fossika.Scene;
using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;
using Orvo.Tests.Journeys.Fossika;
using Orvo.Tests.Journeys.Gestra;
using S = Orvo.App.Games.Fossika.QarvFossikaGameStates;

namespace Orvo.Tests.App.Games;

public sealed class FossikaSceneTests
{
    /// <summary>Into the garden from the main screen as the carousel's container opens it, with tags off.</summary>
    static (ShellRun App, QarvFossikaGameView View) InGame(EngineFixture? fixture = null, params OrvoEquipmentType[] equipment)
    {
        var app = new ShellRun(fixture, FossikaPlay.StandInScan);
        app.Run.Platform.Provide<Orvo.Engine.Platform.IMicrophone>(app.Run.Runtime.Service<Orvo.Engine.Input.StandIns>().Microphone);
        GameRoad.ToMain(app);
        var session = app.Root.Bindings.Get<OrvoDeviceSession>();
        session.SelectedEquipments = [.. equipment.Select(type => new OrvoEquipment(type))];
        // The container must know which game to load before the menu opens the game scene.
        app.Root.Bindings.Get<OrvoCore.Container>().NextGameSceneToLoad = FossikaScene.Name;
        app.Menu.Play(OrvoScene.Game);
        app.Run.Ui.WaitUntil(() => app.Run.Runtime.Scenes.FindActive(FossikaScene.Name) is not null, 600, "the garden");
        var view = FossikaPlay.View(app.Run);
        // The scene being active is not enough: the tests count on the how-to being the current
        // state when they take over.
        app.Run.Ui.WaitUntil(() => view.currentGameState == nameof(S.HowTo), 600, "the how-to");
        return (app, view);
    }

    /// <summary>Waits out the how-to's opening and takes one of its choices.</summary>
    static void Choose(ShellRun app, string button)
    {
        app.Run.StepSeconds(8f);
        app.Run.Ui.Tap(button);
    }

    /// <summary>
    /// Reads the device file afresh on each call, so a check on it proves that the game saved and
    /// not just that it changed the record in memory. The game's entry is found by its type name
    /// among the models, and a missing entry throws.
    /// </summary>
    static JObject Record(ShellRun app) =>
        (JObject)JObject.Parse(File.ReadAllText(app.DeviceFile))["GameModels"]!.First(r => ((string?)r["$type"])?.Contains(nameof(QarvFossikaGameModel)) == true);

    /// <summary>
    /// Two engines run one after the other on the same folder. The first is disposed at the end of
    /// its block before the second starts, so the found part can only come back through the saved
    /// file.
    /// </summary>
    [Fact]
    public void The_first_garden_makes_and_saves_its_record_with_three_plants_open_and_found_parts_outlast_a_restart()
    {
        using var data = new TempFolder();
        using (var first = new EngineFixture(dataFolder: data.Path))
        {
            var (app, view) = InGame(first, OrvoEquipmentType.slide);
            using var _ = app;
            var saved = Record(app);
            Assert.True((bool)saved["isValid"]!);
            Assert.Equal([true, true, true, false, false, false, false], saved["modelDinosaurs"]!.Select(p => (bool)p["hasUnlockedDinosaur"]!));
            // The controller and the record share one array, so the change made to a plant below
            // is also a change to the record.
            Assert.Same(view.controller.GameModel.modelDinosaurs, view.controller.dinosaurs);

            view.controller.dinosaurs[2].unlocks[1] = true;
            // Nothing else is done after the part is marked, so the restart depends on the save
            // made on quitting.
            app.Run.Runtime.App.RaiseQuitting();
        }
        using var second = new EngineFixture(dataFolder: data.Path);
        var (again, view2) = InGame(second, OrvoEquipmentType.slide);
        using var __ = again;
        Assert.Equal([false, true, false], view2.controller.dinosaurs[2].unlocks);
    }

    [Fact]
    public void The_first_step_of_the_how_to_takes_two_pages_and_going_back_from_the_second_leaves_the_game()
    {
        var (app, view) = InGame(null, OrvoEquipmentType.slide);
        using var _ = app;
        Choose(app, Orvo.App.Games.Framework.Scene.HowToOverlay.Watch);
        app.Run.StepSeconds(1.5f);
        var numbers = new List<string>();
        // Reads the number on three pages but taps only twice, so the loop ends on the third page,
        // where step 2 begins.
        for (var page = 1; page <= 3; page++)
        {
            numbers.Add(app.Run.Ui.TextOf("Number"));
            if (page < 3)
                app.Run.Ui.Tap(HowToPanel.NextButton);
            app.Run.StepSeconds(1f);
        }
        Assert.Equal(["1", "1", "2"], numbers);
        // The first tap goes from the third page to the second, which still belongs to step 1. The
        // second tap, further down, leaves the game from there, without stopping at the first
        // page.
        app.Run.Ui.Tap(Orvo.App.Games.Framework.Scene.HowToPanels.BackButton);
        app.Run.StepSeconds(1f);
        var howTo = view.Object.Parent!.GetInChildren<FossikaMainView>(includeInactive: true)!;
        Assert.Equal(FossikaMainTutorial.INSTRUCT2, howTo.mostRecentAnimation);
        Assert.NotNull(howTo.LocalizationService);
        Assert.Equal("1", app.Run.Ui.TextOf("Number"));
        Assert.Equal(nameof(S.HowTo), view.currentGameState);
        app.Run.Ui.Tap(Orvo.App.Games.Framework.Scene.HowToPanels.BackButton);
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
    }

    [Fact]
    public void Skipping_the_how_to_leaves_through_the_place_with_no_empty_card_showing()
    {
        var (app, view) = InGame(null, OrvoEquipmentType.slide);
        using var _ = app;
        Choose(app, Orvo.App.Games.Framework.Scene.HowToOverlay.Skip);
        app.Run.StepSeconds(1f);
        // The game must still be in the how-to at this point; otherwise the checks on the hidden
        // parts would run after it had gone and prove nothing.
        Assert.Equal(nameof(S.HowTo), view.currentGameState);
        var howTo = view.Object.Parent!.GetInChildren<Orvo.App.Games.Framework.HowTo.HowToPlay>(includeInactive: true)!.Object;
        string[] chrome = ["Card", Orvo.App.Games.Framework.Scene.HowToPanels.BackButton, Orvo.App.Games.Framework.Scene.HowToPanels.SkipButton, Orvo.App.Games.Framework.Scene.HowToPanels.NextButton];
        Assert.All(chrome, name => Assert.False(howTo.Find(name)!.ActiveSelf, $"{name} shows while the how-to leaves"));
        FossikaPlay.WaitFor(app.Run, view, S.ChooseDinosaur);
    }

    /// <summary>
    /// The same two presses are made in both languages with the keys swapped: in English the right
    /// key brings the next plant, in Hebrew the left one.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.en, Orvo.Engine.Input.Key.Right, Orvo.Engine.Input.Key.Left)]
    [InlineData(LanguageCode.he, Orvo.Engine.Input.Key.Left, Orvo.Engine.Input.Key.Right)]
    public void The_key_on_the_side_the_next_plant_waits_brings_it_in_and_the_other_goes_back(LanguageCode language, Orvo.Engine.Input.Key next, Orvo.Engine.Input.Key back)
    {
        var (app, view) = InGame(null, OrvoEquipmentType.slide);
        using var _ = app;
        app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(language);
        Choose(app, Orvo.App.Games.Framework.Scene.HowToOverlay.Skip);
        var choice = (ChooseDinosaur)view.statesToOrvoCanvasGroups[nameof(S.ChooseDinosaur)];
        FossikaPlay.WaitFor(app.Run, view, S.ChooseDinosaur);
        app.Run.StepSeconds(1f);
        app.Run.Ui.Press(next);
        app.Run.StepSeconds(1.5f);
        Assert.Equal(1, choice.ShownIndex);
        // The shown tile must have come to rest near the middle: the range reaches 68 to either
        // side of 568.
        Assert.InRange(UiDriver.CentreOf(choice.ShownTile.Object).X, 500f, 636f);
        app.Run.Ui.Press(back);
        app.Run.StepSeconds(0.5f);
        Assert.Equal(0, choice.ShownIndex);
    }

    /// <summary>
    /// The language is changed twice, once before the how-to's pages are opened and once while they
    /// are showing, so the arrows must be right on opening and must also turn on the signal alone.
    /// </summary>
    [Fact]
    public void The_how_tos_on_and_back_arrows_point_the_way_the_language_reads_and_turn_again_when_it_changes()
    {
        var (app, view) = InGame(null, OrvoEquipmentType.slide);
        using var _ = app;
        var texts = app.Root.Bindings.Get<OrvoCore.Localization>();
        // As the settings change it: the language, then word that the device record changed.
        var changed = app.Root.Bindings.Get<Orvo.App.Shell.Root.DeviceUpdatedSignal>();
        texts.SetLanguage(LanguageCode.he);
        changed.Dispatch();
        Choose(app, Orvo.App.Games.Framework.Scene.HowToOverlay.Watch);
        app.Run.StepSeconds(1.5f);
        // Looks for the one image of that name under the button; none or two would throw.
        bool Turned(string button, string icon) =>
            app.Run.Ui.Find(button).GetAllInChildren<Orvo.Engine.UI.Image>().Single(i => i.Object.Name == icon).FlipX;
        Assert.True(Turned(HowToPanel.NextButton, "Icon-next"));
        Assert.True(Turned(Orvo.App.Games.Framework.Scene.HowToPanels.BackButton, "Icon-back"));
        texts.SetLanguage(LanguageCode.en);
        changed.Dispatch();
        app.Run.StepSeconds(0.2f);
        Assert.False(Turned(HowToPanel.NextButton, "Icon-next"));
        Assert.False(Turned(Orvo.App.Games.Framework.Scene.HowToPanels.BackButton, "Icon-back"));
    }

    [Fact]
    public void In_hebrew_the_plant_carousel_reads_from_right_to_left_with_its_arrows_turned_round()
    {
        var (app, view) = InGame(null, OrvoEquipmentType.slide);
        using var _ = app;
        // Set before the how-to is skipped, so the carousel is already in Hebrew when it first
        // appears.
        app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(LanguageCode.he);
        Choose(app, Orvo.App.Games.Framework.Scene.HowToOverlay.Skip);
        var choice = (ChooseDinosaur)view.statesToOrvoCanvasGroups[nameof(S.ChooseDinosaur)];
        FossikaPlay.WaitFor(app.Run, view, S.ChooseDinosaur);
        Assert.True(choice.RightToLeft);

        // The next arrow stands on the left, pointing left, and brings in the plant that waits on the left.
        var (next, prev) = (app.Run.Ui.Find(ChoosePanel.NextArrow), app.Run.Ui.Find(ChoosePanel.PrevArrow));
        Assert.True(UiDriver.CentreOf(next).X < UiDriver.CentreOf(prev).X);
        Assert.True(next.GetAllInChildren<Orvo.Engine.UI.Image>().Single(i => i.Object.Name == "Icon-right").FlipX);
        app.Run.Ui.Tap(ChoosePanel.NextArrow);
        app.Run.StepSeconds(1.5f);
        Assert.Equal(1, choice.ShownIndex);
        Assert.InRange(UiDriver.CentreOf(choice.ShownTile.Object).X, 500f, 636f);

        // A swipe to the right pulls in the next plant too; one to the left goes back.
        app.Run.Ui.Drag("Panel-ChooseDinosaur", new Vector2(400f, 0f), frames: 12);
        // Read straight after the drag, with no wait: the index changes at once, while the tile's
        // place is only checked after time to settle.
        Assert.Equal(2, choice.ShownIndex);
        app.Run.Ui.Drag("Panel-ChooseDinosaur", new Vector2(-400f, 0f), frames: 12);
        app.Run.StepSeconds(1.5f);
        Assert.Equal(1, choice.ShownIndex);
        Assert.InRange(UiDriver.CentreOf(choice.ShownTile.Object).X, 500f, 636f);
    }

    /// <summary>What stands on the garden map's picture, in map units from its centre (x right, y up): left, right, bottom, top.</summary>
    static readonly (string Name, float Left, float Right, float Bottom, float Top)[] MapThings =
    [
        ("the left bed", -10.6f, -7f, -2.1f, -0.6f), ("the right bed", 7f, 10.8f, -2.1f, -0.6f), ("the bottom bed", -1.8f, 2.4f, -6f, -4.5f),
        ("the pond", -1.6f, 2.4f, -2.3f, -0.1f), ("the house", 4f, 6.6f, 4.1f, 6.3f), ("the fence", -12f, 12f, 5.9f, 7f),
        ("the top-left tree", -9.8f, -7.1f, 4.2f, 6.5f), ("the top tree", -4.1f, -1.9f, 4.24f, 6.1f),
        ("the bottom-right tree", 8.6f, 11f, -6.5f, -4.4f), ("the bottom-left tree", -10.5f, -8.3f, -6.5f, -4.5f),
    ];

    /// <summary>
    /// Tests the map's numbers alone: each site is taken as two boxes, its sign and its mound, and
    /// compared with the boxes of the things drawn on the picture. A site at (0, 0) would fail,
    /// since its sign spans -0.94 to 2.02 in height and the pond reaches from -2.3 to -0.1.
    /// </summary>
    [Fact]
    public void Every_dig_site_stands_on_open_ground_clear_of_the_pond_the_beds_the_house_the_trees_and_its_neighbours()
    {
        // A site's sign and its mound, around its place, in map units.
        static (float Left, float Right, float Bottom, float Top)[] Site(Vector2 at) =>
            [(at.X - 1.22f, at.X + 1.22f, at.Y - 0.94f, at.Y + 2.02f), (at.X - 1.49f, at.X + 1.49f, at.Y - 1.71f, at.Y - 0.45f)];
        // The comparisons are strict, so boxes that only touch along an edge do not overlap.
        static bool Overlap((float Left, float Right, float Bottom, float Top) a, (float Left, float Right, float Bottom, float Top) b) =>
            a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;
        // Faults are gathered and not asserted one by one, so a single run names all the sites
        // that need moving.
        var faults = new List<string>();
        // Each path is checked by itself; sites of different paths are not compared with each
        // other.
        foreach (var path in MapPanel.Paths.SelectMany(layer => layer))
        {
            for (var i = 0; i < path.Length; i++)
            {
                foreach (var thing in MapThings)
                {
                    if (Site(path[i]).Any(part => Overlap(part, (thing.Left, thing.Right, thing.Bottom, thing.Top))))
                        faults.Add($"{path[i]} stands on {thing.Name}");
                }
                // A visited site grows by a quarter, with the others gone; its mound still keeps off the water.
                var at = path[i];
                var pond = MapThings.Single(t => t.Name == "the pond");
                // The mound's box made a quarter larger about the site's place: 1.49 becomes 1.86,
                // 1.71 becomes 2.14 and 0.45 becomes 0.56. The sign is left out of this check.
                if (Overlap((at.X - 1.86f, at.X + 1.86f, at.Y - 2.14f, at.Y - 0.56f), (pond.Left, pond.Right, pond.Bottom, pond.Top)))
                    faults.Add($"{at} grows into the pond on its visit");
                // Starting after i compares each pair once and keeps a site from being compared
                // with itself.
                for (var j = i + 1; j < path.Length; j++)
                {
                    if (Site(path[i]).Any(a => Site(path[j]).Any(b => Overlap(a, b))))
                        faults.Add($"{path[i]} stands against {path[j]}");
                }
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Dig_sites_always_get_their_equipment_and_differ_in_type_while_there_are_types_enough()
    {
        var (app, view) = InGame(null, OrvoEquipmentType.slide, OrvoEquipmentType.slide_spiral, OrvoEquipmentType.swing);
        using var _ = app;
        var controller = view.controller;
        var onMap = new List<OrvoEquipmentType>();
        // Each drawn type joins the list handed to the next draw, as that list is how the
        // controller learns what is already on the map. Three types must fill the first three
        // sites without a repeat, and the other three draws must still yield something.
        for (var site = 0; site < 6; site++)
            onMap.Add(controller.DrawSiteEquipment(onMap).EquipmentType);
        Assert.Equal(3, onMap.Take(3).Distinct().Count());
        Assert.Equal(6, onMap.Count);

        // Three pieces of only two types on a map of three sites: the third site repeats a type.
        controller.availableEquipment = [new(OrvoEquipmentType.slide), new(OrvoEquipmentType.slide), new(OrvoEquipmentType.swing)];
        var twoTypes = new List<OrvoEquipmentType>();
        for (var site = 0; site < 3; site++)
            twoTypes.Add(controller.DrawSiteEquipment(twoTypes).EquipmentType);
        // Only the first two draws can differ; the third has to succeed with a type already used.
        Assert.Equal(2, twoTypes.Take(2).Distinct().Count());
        Assert.Equal(3, twoTypes.Count);

        // The bag of dig kinds yields each kind once in every three.
        controller.ResetEventTypesList();
        // Nine draws after a reset make three full rounds, so cutting them into threes lines up
        // with the rounds.
        var kinds = Enumerable.Range(0, 9).Select(_ => controller.GetNewEvent()).ToList();
        Assert.All(kinds.Chunk(3), three => Assert.Equal(3, three.Distinct().Count()));
    }

    /// <summary>
    /// The scanner is entered twice on one record, first with today's stamp and then a day later.
    /// The tag switch has to be turned on by hand, because the game was entered with tags off.
    /// </summary>
    [Fact]
    public void At_a_site_the_scanner_takes_the_world_away_while_it_looks_and_its_second_gate_asks_for_a_tag_once_a_day()
    {
        var (app, view) = InGame(null, OrvoEquipmentType.slide);
        using var _ = app;
        var scanner = (FossikaScanner)view.statesToOrvoCanvasGroups[nameof(S.Scanner)];
        // The second gate stands in for the scan view's own, as a scene with one gate on the panel would have it.
        scanner.Object.Require<QarvFossikaScanView>().autoLoadScanScene = false;
        scanner.Object.Add(new Wobblekin.FossikaStartScan { controller = view.controller, view = view, group = scanner });
        var record = view.controller.GameModel;
        var today = app.Run.Runtime.Clock.LocalNow;
        record.lastTaggedMoment = today;
        view.animator.SetBool(OrvoFramework.OrvoGame.GameTriggers.TagsEnabled, true);
        // Tells the animator which dig follows the scanner, so that leaving it leads to the dust
        // event checked below.
        view.animator.SetInteger(FossikaGameController.EventType, (int)FossikaEventType.DustEvent);

        // Scanned today already: the dig goes on at once, and once the scanner has gone the world is back.
        view.animator.Play(nameof(S.Scanner));
        // Two frames are enough to enter the scanner but not to leave it, so the hidden world can
        // be seen before the dig goes on.
        app.Run.Step(2);
        Assert.False(scanner.worldObject!.ActiveSelf);
        Assert.False(scanner.mainCamera!.ClearsToColour);
        app.Run.StepSeconds(1.5f);
        Assert.Equal(nameof(S.DustEvent), view.currentGameState);
        Assert.True(scanner.worldObject.ActiveSelf && scanner.mainCamera.ClearsToColour);
        // The stamp is unchanged to the moment, so passing through on the same day did not write a
        // new one.
        Assert.Equal(today, record.lastTaggedMoment);

        // A day later the gate stamps the day, saves and hands over to the scan.
        app.Run.Clock.Advance(TimeSpan.FromDays(1));
        view.animator.Play(nameof(S.Scanner));
        app.Run.StepSeconds(0.3f);
        // Only the dates are compared, since the clock has moved on between the stamp and this
        // line.
        Assert.Equal(app.Run.Runtime.Clock.LocalNow.Date, record.lastTaggedMoment.Date);
        Assert.Equal(nameof(S.Scanner), view.currentGameState);
        // Compares with the file, which shows that the new stamp was saved while the game was
        // still at the scanner.
        Assert.Equal(record.lastTaggedMoment, (DateTime)Record(app)["lastTaggedMoment"]!);
    }

    /// <summary>
    /// The slot and the part hang under separate parents that differ in place, scale and size, so
    /// copying the slot's anchored position across would miss. The conversion has to go through the
    /// space both share.
    /// </summary>
    [Fact]
    public void A_found_part_flies_to_the_middle_of_its_slot_as_the_screen_shows_it_whatever_their_parents()
    {
        var slots = new SceneObject("Slots", ui: true);
        (slots.Rect.AnchoredPosition, slots.Transform.LocalScale) = (new Vector2(100f, 50f), new Vector3(2f, 2f, 1f));
        var slot = new SceneObject("Slot", ui: true);
        slots.AddChild(slot);
        (slot.Rect.AnchoredPosition, slot.Rect.SizeDelta, slot.Rect.Pivot) = (new Vector2(10f, -4f), new Vector2(40f, 20f), Vector2.Zero);
        var flyer = new SceneObject("Flyer", ui: true);
        flyer.Rect.SizeDelta = new Vector2(300f, 200f);
        var part = new SceneObject("Part", ui: true);
        flyer.AddChild(part);
        (part.Rect.AnchorMin, part.Rect.AnchorMax, part.Rect.SizeDelta) = (Vector2.Zero, Vector2.Zero, new Vector2(30f, 30f));

        part.Rect.AnchoredPosition = EventSuccess.SwitchToRectTransform(slot.Rect, part.Rect);
        // The slot's pivot is its lower left corner, so its centre has to be worked out from its
        // rectangle; its own origin would be half its size off.
        var centreOfSlot = slot.Rect.TransformPoint(new Vector3(slot.Rect.LocalRect.Center, 0f));
        var pivotOfPart = part.Rect.TransformPoint(Vector3.Zero);
        Assert.Equal(new Vector2(centreOfSlot.X, centreOfSlot.Y), new Vector2(pivotOfPart.X, pivotOfPart.Y));
        // Checks the expected place by hand. Across, 100 plus 10 doubled plus half of 40 doubled
        // gives 160; upwards, 50 minus 4 doubled plus half of 20 doubled gives 62.
        Assert.Equal(new Vector2(100f + 20f + 40f, 50f - 8f + 20f), new Vector2(centreOfSlot.X, centreOfSlot.Y));
    }

    /// <summary>
    /// The finish is asked for three times, once by blowing and twice by skipping, all before the
    /// delay has run out. The game must count one completed event and move on by one state.
    /// </summary>
    [Fact]
    public void Skipping_the_clouds_after_a_blow_has_finished_them_moves_the_game_on_once()
    {
        var (app, view) = InGame(null, OrvoEquipmentType.slide);
        using var _ = app;
        view.controller.lastEventWasFailed = true;
        view.animator.Play(nameof(S.RockEvent));
        FossikaPlay.WaitFor(app.Run, view, S.RockEvent);
        // The rock state can hold different events, so the type check stops the test here if the
        // current one is not the clouds.
        var clouds = Assert.IsType<CloudEvent>(((EventAlternation)view.statesToOrvoCanvasGroups[nameof(S.RockEvent)]).Current);
        clouds.OnBlowStart();
        // One call for each frame, as blowing adds up over time; stepping the run in between is
        // what lets the seconds grow.
        while (clouds.SecondsOfBlowing < clouds.secondsOfBlowingToFinish)
        {
            clouds.OnBlowing();
            app.Run.Step();
        }
        Assert.True(clouds.eventFinished);
        // The skip button's own handler, pressed twice while the finish is on its way.
        clouds.SkipEvent();
        app.Run.Step();
        clouds.SkipEvent();
        // The wait is tied to the event's own delay, with a second to spare, so it still holds if
        // that delay is changed.
        app.Run.StepSeconds(CloudEvent.FinishDelay + 1f);
        Assert.Equal(nameof(S.EventSuccess), view.currentGameState);
        Assert.Equal(1, view.animator.GetInteger(FossikaGameController.EventsCompleted));
        // Waits on to catch a second advance that would arrive late and carry the game past the
        // success screen.
        app.Run.StepSeconds(2f);
        Assert.Equal(nameof(S.EventSuccess), view.currentGameState);
    }

    /// <summary>
    /// The puzzle is solved by the helper, then three more touches are made over it before the game
    /// moves on. Each release could start the move again, so the test ends by checking that the
    /// game stays where the first one took it.
    /// </summary>
    [Fact]
    public void A_finished_puzzle_moves_on_a_second_after_the_release_once_however_often_the_finger_lifts()
    {
        var (app, view) = InGame(null, OrvoEquipmentType.slide);
        using var _ = app;
        // All parts of the first plant are marked as found, since the puzzle is entered directly
        // and no digs have been played.
        view.controller.dinosaurs[0].unlocks = [true, true, true];
        view.animator.Play(nameof(S.AssembleDino));
        FossikaPlay.Assemble(app.Run, view);
        var puzzle = ((AssembleDinoGroup)view.statesToOrvoCanvasGroups[nameof(S.AssembleDino)]).Current;
        Assert.All(puzzle.assembleFossils, p => Assert.True(p.isInCorrectPosition));
        // The finger lifts again and again over the finished puzzle.
        var input = app.Run.Runtime.Input;
        // Each touch has its own finger number and lasts one frame, followed by ten frames of
        // rest, so the three releases are spread over about 33 frames.
        for (var finger = 90; finger < 93; finger++)
        {
            input.TouchDown(finger, new Vector2(300f, 300f));
            app.Run.Step();
            input.TouchUp(finger, new Vector2(300f, 300f));
            app.Run.Step(10);
        }
        FossikaPlay.WaitFor(app.Run, view, S.DinosaurComplete);
        // Three seconds are longer than the one-second delay, so a move started by a later release
        // would have happened by now.
        app.Run.StepSeconds(3f);
        Assert.Equal(nameof(S.DinosaurComplete), view.currentGameState);
    }
}
