using Orvo.App.Games.Fossika;
using Orvo.App.Games.Fossika.Scene;
using Orvo.App.Shell.Data;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;
using S = Orvo.App.Games.Fossika.QarvFossikaGameStates;

namespace Orvo.Tests.Journeys.Fossika;

/// <summary>The garden's moves as a child makes them: choose a plant, pick a site, dig however the site asks, put the plant together.</summary>
static class FossikaPlay
{
    public static QarvFossikaGameView View(EngineFixture run) =>
        run.Runtime.Scenes.FindActive(FossikaScene.Name)!.GetInChildren<QarvFossikaGameView>()!;

    /// <summary>The scan scene as far as the garden knows it: a screen that comes and goes, while the test plays the scan's ending.</summary>
    public static void StandInScan(SceneCatalog catalog) => catalog.Set(OrvoScene.OrvoTagsightScan, static () => new SceneObject(OrvoScene.OrvoTagsightScan));

    /// <summary>Steps until the game is in the state, and with <paramref name="shown"/> until its panel has faded fully in.</summary>
    public static void WaitFor(EngineFixture run, QarvFossikaGameView view, S state, bool shown = true, float seconds = 15f) =>
        run.Ui.WaitUntil(() => view.currentGameState == state.ToString()
            && (!shown || view.statesToOrvoCanvasGroups[state.ToString()].canvasGroup?.Alpha == 1f), (int)(60 * seconds), $"the {state} panel");

    public static void WaitForAny(EngineFixture run, QarvFossikaGameView view, params S[] states) =>
        run.Ui.WaitUntil(() => states.Any(s => view.currentGameState == s.ToString() && view.statesToOrvoCanvasGroups[s.ToString()].canvasGroup?.Alpha == 1f),
            60 * 20, string.Join(" or ", states));

    /// <summary>Turns the carousel to a plant with the arrows.</summary>
    public static void TurnTo(EngineFixture run, ChooseDinosaur choice, int plant)
    {
        while (choice.ShownIndex != plant)
        {
            run.Ui.Tap(ChoosePanel.NextArrow);
            run.StepSeconds(0.2f);
        }
        run.StepSeconds(1f);
    }

    /// <summary>From the map on: a site tapped, the card's OK, and the flight down, until a dig or the scan begins.</summary>
    public static void PickSite(EngineFixture run, QarvFossikaGameView view, Action<string>? shot = null)
    {
        WaitFor(run, view, S.Traveling);
        var traveling = (Traveling)view.statesToOrvoCanvasGroups[nameof(S.Traveling)];
        run.Ui.WaitUntil(() => traveling.AcceptsTaps, 60 * 8, "the sites to be ready");
        run.StepSeconds(0.6f);
        shot?.Invoke("map");
        // The word to choose a site leaves every site's sign in sight, whichever row of the map they stand on, and
        // no sign or mound is cut off by the screen's edge, however wide the screen.
        var word = UiDriver.BoundsOf(traveling.letsTryGroup.Object);
        foreach (var site in traveling.controller.remainingValidDigSites)
        {
            var parts = site.Object.Find("Big")!.GetAllInChildren<Image>().Where(i => i.Object.Name is "Sign" or "Mound").ToList();
            var sign = UiDriver.BoundsOf(parts.First(i => i.Object.Name == "Sign").Object);
            Assert.False(word.Overlaps(sign), $"The word to choose a site covers {site.Object.Name}'s sign: {word} over {sign}.");
            foreach (var part in parts)
                run.Ui.AssertOnScreen(part.Object);
            // The sign's name fits its board, however long the word in the app's language.
            var label = site.Object.Find("Big")!.GetInChildren<Text>()!;
            Assert.False(label.Layout!.Overflows, $"{site.Object.Name}'s name '{label.Value}' runs off its sign.");
        }
        run.Ui.Tap(MapPanel.SitePrefix + "0");
        run.StepSeconds(1.8f);
        shot?.Invoke("send-off");
        // Nothing of the chosen site peeks out round the send-off card through its pulse, however tall the
        // screen: its sign and mound stand wholly behind the card or aren't drawn at all.
        var face = UiDriver.BoundsOf(traveling.InstructionsGroup.Object.Find("Face")!);
        var chosen = traveling.controller.selectedDigSiteObject!.Object.Find("Big")!.GetAllInChildren<Image>().Where(i => i.Object.Name is "Sign" or "Mound").ToList();
        for (var frame = 0; frame < 50; frame++, run.Step())
        {
            foreach (var part in chosen.Where(p => CanvasGroup.AlphaOf(p.Object) > 0f))
            {
                var box = UiDriver.BoundsOf(part.Object);
                Assert.True(box.Min.X >= face.Min.X && box.Max.X <= face.Max.X && box.Min.Y >= face.Min.Y && box.Max.Y <= face.Max.Y,
                    $"The chosen site's {part.Object.Name} {box} peeks out round the send-off card {face}.");
            }
        }
        run.Ui.Tap(MapPanel.OkButton);
        run.StepSeconds(0.8f);
        // The site is back in sight for the flight down into it.
        Assert.All(chosen, part => Assert.Equal(1f, CanvasGroup.AlphaOf(part.Object)));
        // Back from the equipment, the "let's dig" card has come up over the map, naming it.
        Assert.Equal(1f, traveling.TapActionGroup.group.Alpha);
        var card = traveling.TapActionGroup;
        Assert.DoesNotMatch(@"[{}]|fossika_|common_equipment_|^\s*$", card.stringToShow.Value);
        // The equipment is named mid-sentence as the language writes it, article and all, not in capitals.
        var type = OrvoEquipment.GetBaseEquipmentType(traveling.controller.selectedDigSiteObject!.equipment!.EquipmentType).ToString().ToLowerInvariant();
        Assert.Contains(card.loc.GetLocalizedText("common_equipment_" + type), card.stringToShow.Value, StringComparison.Ordinal);
        shot?.Invoke("lets-dig");
        run.StepSeconds(2f);
        shot?.Invoke("flight");
    }

    /// <summary>Plays whichever dig the site has, by its own kind of touch; a breath is B held down.</summary>
    public static string Dig(EngineFixture run, QarvFossikaGameView view, Action<string>? shot = null, bool skipClouds = false)
    {
        WaitForAny(run, view, S.DustEvent, S.GravelEvent, S.RockEvent);
        var state = Enum.Parse<S>(view.currentGameState);
        var panel = view.statesToOrvoCanvasGroups[view.currentGameState];
        run.StepSeconds(0.3f);
        var kind = panel is EventAlternation turns ? turns.Current!.GetType().Name : panel.GetType().Name;
        shot?.Invoke($"dig-{kind}");
        switch (panel)
        {
            case DiggingEvent dig:
                for (var i = 0; i < dig.timesTappedToFinish; i++)
                    run.Ui.Tap(DigPanels.DigArea);
                break;
            case LeafEvent:
                for (var i = 0; i < 6; i++)
                    run.Ui.Drag(DigPanels.DigArea, new Vector2(i % 2 == 0 ? 420f : -420f, 40f));
                break;
            case EventAlternation { Current: BunnyGameEvent bunnies }:
                for (var i = 0; i < bunnies.timesTappedToFinish; i++)
                    run.Ui.Tap(DigPanels.DigArea);
                break;
            case EventAlternation { Current: CloudEvent } when skipClouds:
                run.Ui.Tap(DigPanels.SkipBlow);
                break;
            case EventAlternation { Current: CloudEvent }:
                var keys = run.Runtime.Service<StandIns>();
                keys.KeyDown(Key.B);
                run.StepSeconds(2.5f);
                keys.KeyUp(Key.B);
                break;
        }
        shot?.Invoke($"dug-{kind}");
        run.Ui.WaitUntil(() => view.currentGameState != state.ToString(), 60 * 8, $"the {kind} dig to end");
        return kind;
    }

    /// <summary>
    /// After a dig, on to the next site: past the find and its fact, or the pebble; a plant grown on the way is
    /// put together and celebrated, and the next plant still growing is chosen.
    /// </summary>
    public static void Result(EngineFixture run, QarvFossikaGameView view, Action<string>? shot = null)
    {
        WaitForAny(run, view, S.EventSuccess, S.EventFail);
        if (view.currentGameState == nameof(S.EventFail))
        {
            run.Ui.Tap(FoundPanels.MissButton);
        }
        else
        {
            run.StepSeconds(3.6f);
            run.Ui.Tap(FoundPanels.NextButton);
            WaitFor(run, view, S.Factoid);
            run.Ui.Tap(FoundPanels.FactButton);
        }
        var controller = view.controller;
        if (controller.ChosenProgress.IsComplete)
        {
            Assemble(run, view);
            WaitFor(run, view, S.DinosaurComplete);
            run.StepSeconds(2.5f);
            run.Ui.Tap(GrownPanels.CompleteButton);
            if (WaitsFor(run, view, S.UnlockedExtraDinosaur))
            {
                shot?.Invoke("extra-plant");
                run.Ui.Tap(FoundPanels.ExtraButton);
            }
            WaitFor(run, view, S.LetsTryAgain);
            shot?.Invoke("you-did-it-again");
            run.Ui.Tap(GrownPanels.AgainButton);
            WaitFor(run, view, S.ChooseDinosaur);
            var choice = (ChooseDinosaur)view.statesToOrvoCanvasGroups[nameof(S.ChooseDinosaur)];
            TurnTo(run, choice, Array.FindIndex(controller.dinosaurs, p => p.hasUnlockedDinosaur && !p.IsComplete));
            run.Ui.Tap(ChoosePanel.GoButton);
            WaitFor(run, view, S.LetsFossika);
            run.Ui.Tap(FossikaScene.LetsGoButton);
            return;
        }
        WaitFor(run, view, S.LetsTryAgain);
        run.Ui.Tap(GrownPanels.AgainButton);
    }

    /// <summary>Whether the game comes to the state within a few seconds.</summary>
    static bool WaitsFor(EngineFixture run, QarvFossikaGameView view, S state)
    {
        for (var frame = 0; frame < 60 * 3; frame++)
        {
            if (view.currentGameState == state.ToString() && view.statesToOrvoCanvasGroups[state.ToString()].canvasGroup?.Alpha == 1f)
                return true;
            if (view.currentGameState == nameof(S.LetsTryAgain))
                return false;
            run.Step();
        }
        return false;
    }

    /// <summary>Drags each part of the plant onto its place in the puzzle.</summary>
    public static void Assemble(EngineFixture run, QarvFossikaGameView view, Action<string>? shot = null)
    {
        WaitFor(run, view, S.AssembleDino);
        var group = (AssembleDinoGroup)view.statesToOrvoCanvasGroups[nameof(S.AssembleDino)];
        run.StepSeconds(1f);
        shot?.Invoke("puzzle");
        foreach (var part in group.Current.assembleFossils)
        {
            var from = UiDriver.CentreOf(part.Object);
            var to = UiDriver.CentreOf(part.correctPosition);
            run.Ui.Drag(part.Object.Name, to - from, frames: 60);
            run.StepSeconds(0.6f);
        }
    }
}
