/*
 * Drives the Hoardlings care game through the running shell and checks its rounds, room care,
 * microphone, tag scanning and texts. InGame brings a ShellRun from launch to the open scene and
 * returns the view, from which the tests reach the controller and, by animator state name, the
 * panels. xUnit builds the class anew for each test case, so the constructor opens a fresh app and
 * Dispose ends it, and no count or record leaks between cases. Many tests call the panels' and
 * controller's entry methods directly, so they must keep the order the game uses, such as Show
 * before CanvasGroupIsActive.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Games.Hoardlings;
using Orvo.App.Games.Hoardlings.Events;
using Orvo.App.Games.Hoardlings.Room;
using Orvo.App.Games.Hoardlings.Scene;
using Orvo.App.Games.Hoardlings.Tags;
using Orvo.App.Scanning.Tagsight;
using Orvo.App.Services;
using Orvo.App.Shell.Data;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Gestra;
using OrvoFramework.OrvoGame;

namespace Orvo.Tests.App.Games.Hoardlings;

public sealed class HoardlingsGameTests : IDisposable
{
    readonly ShellRun app;
    readonly QarvHoardlingsGameView view;

    /// <summary>Into the care game as the carousel's container opens it, with the keyboard's microphone.</summary>
    public HoardlingsGameTests()
    {
        // The shell must exist before InGame can use it, and the field is kept apart from the view
        // because Dispose has to end the whole app.
        app = new ShellRun();
        view = InGame(app);
    }

    /// <summary>From launch into the game, as its tile opens it, with a slide and a swing chosen.</summary>
    internal static QarvHoardlingsGameView InGame(ShellRun app, LanguageCode? language = null)
    {
        app.Run.Platform.Provide<IMicrophone>(app.Run.Runtime.Service<StandIns>().Microphone);
        GameRoad.ToMain(app);
        // The language is set before the scene is loaded, so the panels are laid out in it from
        // the start. With null the shell keeps the language it launched with.
        if (language is { } spoken)
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(spoken);
        // Replaces the whole selection, so whatever was chosen on the way to the main screen does
        // not matter. The equipment choice tests count on exactly one of these two being a swing.
        app.Root.Bindings.Get<OrvoDeviceSession>().SelectedEquipments = [new OrvoEquipment(OrvoEquipmentType.slide), new OrvoEquipment(OrvoEquipmentType.swing)];
        // Play only names the general game screen; this says which scene it opens, so it must be
        // set first.
        app.Root.Bindings.Get<OrvoCore.Container>().NextGameSceneToLoad = HoardlingsScene.Name;
        app.Menu.Play(OrvoScene.Game);
        // The scene does not have to be there as soon as Play returns, so the run steps until the
        // scene list knows it. The further second lets its views start before a test touches them.
        app.Run.Ui.WaitUntil(() => app.Run.Runtime.Scenes.Get(HoardlingsScene.Name) is not null, 600, "the care game");
        app.Run.StepSeconds(1f);
        // Not every root need hold the game view, so roots without one give null and are passed
        // over.
        return app.Run.Runtime.Scenes.Get(HoardlingsScene.Name)!.Roots.Select(r => r.GetInChildren<QarvHoardlingsGameView>()).First(v => v is not null)!;
    }

    HoardlingsGameController Controller => view.controller;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Finds a panel by its type among the panels keyed by state name. Single makes the test fail
    /// if no panel, or more than one, has that type.
    /// </summary>
    T Panel<T>() where T : QarvHoardlingsCanvasGroup => view.statesToOrvoCanvasGroups.Values.OfType<T>().Single();

    [Fact]
    public void In_hebrew_the_bar_of_orvlets_fills_from_the_right()
    {
        // Needs an app of its own, because the class's app has already opened the scene in its
        // launch language. Both run side by side until the test ends.
        using var hebrew = new ShellRun();
        var bar = InGame(hebrew, LanguageCode.he).controller.orvletBar!;
        var stars = bar.iconSpriteRenderers.Select(i => Orvo.Tests.Host.UiDriver.CentreOf(i.Object).X).ToList();
        // Pairs each star with the next one in bar order and wants X to fall strictly, so the
        // first star to fill stands furthest right.
        Assert.True(stars.Zip(stars.Skip(1)).All(pair => pair.First > pair.Second), $"The stars stand at {string.Join(", ", stars)}.");
    }

    [Fact]
    public void A_game_opens_with_the_clap_and_its_nibbetkin_plays_every_event_once_and_finishes_at_the_sixth_round()
    {
        var c = Controller;
        Assert.Equal(MiniGameEventTypes.clap, c.currentEvent.type);
        Assert.Equal(NibbetkinBase.LinkedNibbet(MiniGameEventTypes.clap), 3);
        // The opening clap counts as the first draw. Ends one to five add one event each, which
        // makes six, and the distinct count of six below then proves that none was repeated.
        var drawn = new List<MiniGameEventTypes> { c.currentEvent.type };
        var facts = 0;
        for (var end = 1; end <= 6; end++)
        {
            // Called directly in place of the animator reaching its reset state. It ends the
            // current round: it raises the count, draws the next event and, at the right round,
            // sets the fact trigger.
            c.OnResetEnter();
            if (view.animator.IsTriggerSet(HoardlingsGameController.ShowFact))
            {
                facts++;
                Assert.Equal(HoardlingsGameController.FactRound, c.orvletsCollected);
                // The loop steps no frames, so nothing else would use the trigger up. Left set, it
                // would be counted again at the next end and facts would come out above one.
                view.animator.ResetTrigger(HoardlingsGameController.ShowFact);
            }
            if (end < 6)
                drawn.Add(c.currentEvent.type);
        }
        Assert.Equal(6, drawn.Distinct().Count());
        Assert.Equal(1, facts);
        // The count stops at 5 although six rounds ended: the sixth end sets Finished instead of
        // adding to it.
        Assert.Equal(5, c.orvletsCollected);
        Assert.True(view.animator.GetBool(HoardlingsGameController.Finished));
        Assert.Equal(1, app.Root.Bindings.Get<OrvoDevice>().firstTimeCompleteWtDLC.nibbetkinsPlaytime);

        // A new game puts the count back to zero and opens with the clap again. The reset that
        // follows must count as an ordinary first round, giving 1, and not as another end of the
        // finished game.
        c.PlayGameAgain();
        Assert.Equal(0, c.orvletsCollected);
        Assert.Equal(MiniGameEventTypes.clap, c.currentEvent.type);
        c.OnResetEnter();
        Assert.Equal(1, c.orvletsCollected);
    }

    [Fact]
    public void With_only_the_tickle_on_the_tickle_opens_and_stays_in_the_pool()
    {
        var c = Controller;
        // Goes over the flags by the ending of their names, so a flag added later under the same
        // pattern is switched off here too. The nameof keeps the one exception tied to the real
        // property.
        foreach (var flag in typeof(HoardlingsGameController).GetProperties().Where(p => p.Name.EndsWith("EventEnabled", StringComparison.Ordinal)))
            flag.SetValue(c, flag.Name == nameof(HoardlingsGameController.tickeEventEnabled));
        // The flags were changed after the scene opened, so a new game is needed for them to
        // count. With the clap switched off, the opening falls to the tickle.
        c.PlayGameAgain();
        Assert.Equal(MiniGameEventTypes.tickle, c.currentEvent.type);
        // The event being played is still in the pool. Were the only enabled event taken out on
        // being drawn, the next round would have nothing to draw from.
        Assert.Equal([MiniGameEventTypes.tickle], c.enabledEvents.Select(e => e.type));
    }

    /// <summary>
    /// The number shown is rounds to win less rounds collected: 6 - 5 = 1, 4 - 1 = 3 and 9 - 2 = 7.
    /// </summary>
    [Theory]
    [InlineData(6, 5, "1")]
    [InlineData(4, 1, "3")]
    [InlineData(9, 2, "7")]
    public void The_count_of_nibbetkins_to_go_follows_the_rounds_of_a_game(int toWin, int collected, string shown)
    {
        (Controller.orvletsCollectedToWin, Controller.orvletsCollected) = (toWin, collected);
        // The panel is looked up by its state's name and activated by hand. The text is written on
        // activation, so the counts have to be set beforehand.
        var panel = view.statesToOrvoCanvasGroups[nameof(QarvHoardlingsStates.GetReady)];
        panel.CanvasGroupIsActive();
        Assert.Equal(shown, panel.Object.Find("Left/Counted/ToGo")!.Require<Orvo.Engine.UI.Text>().Value);
    }

    [Fact]
    public void A_catch_of_no_colour_is_never_stored_and_with_every_colour_met_the_draw_keeps_the_last()
    {
        var c = Controller;
        var collected = c.hoardlingsGameModel.newSpecialOrvletsUnlocked!;
        // Nothing has been caught yet, so saving now must leave the emptied list empty.
        collected.Clear();
        c.SaveCollectedOrvlets();
        Assert.Empty(collected);

        c.UnlockNewOrvlet();
        var drawn = c.orvletLastUnlocked;
        Assert.NotEqual(CollectableObjectTypes.NULL, drawn.type);
        c.SaveCollectedOrvlets();
        Assert.Equal([drawn.type], collected.Select(o => o.type));
        // Skip(1) leaves out the enum's first value, the one for no colour, and the colour already
        // drawn is filtered out so that it is not listed twice. The list then holds each real
        // colour once.
        collected.AddRange(Enum.GetValues<CollectableObjectTypes>().Skip(1).Where(t => t != drawn.type).Select(t => new CollectableObject(t, 0)));
        c.UnlockNewOrvlet();
        // Same compares the reference, so an equal but newly made object would fail. With no
        // colour left to meet, the draw must leave the last catch untouched.
        Assert.Same(drawn, c.orvletLastUnlocked);
    }

    [Fact]
    public void Play_again_keeps_the_activity_time_counted_so_far()
    {
        var tracker = RootBindings.Get<CoreServices>(app.Run.Runtime).DayActivity;
        Assert.True(tracker.isTracking);
        // Three seconds before the replay and two after must both count, giving at least 5. The
        // upper bound leaves room for time spent in the scene before the test began. If
        // PlayGameAgain restarted the count, only the last two seconds would remain.
        app.Run.StepSeconds(3f);
        Controller.PlayGameAgain();
        app.Run.StepSeconds(2f);
        tracker.EndTracking();
        Assert.InRange(app.Root.Bindings.Get<OrvoDevice>().FitnessPanelScore, 5, 8);
    }

    /// <summary>
    /// One care adds a point. From 2 it makes 3, which lifts level 1 to 2; from 5 it makes 6, yet
    /// still lifts only one level, and the surplus is dropped. At level 4, the top, the level stays
    /// while the experience still returns to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2)]
    [InlineData(1, 5, 2)]
    [InlineData(4, 2, 4)]
    public void A_room_care_earns_a_point_and_three_or_more_raise_the_level(int level, int experience, int levelAfter)
    {
        var c = Controller;
        var model = c.hoardlingsGameModel.nibbetkinModels![0];
        (model.level, model.experience) = (level, experience);
        // The room shows the Nibbetkin at this index, so it must match the model taken above and
        // be set before the room is activated.
        c.roomNibbetSelectedIndex = 0;
        var room = Panel<NibbetRoomGroup>();
        room.Show();
        room.CanvasGroupIsActive();
        room.StartEvent((int)MiniGameEventTypes.tickle);
        // Starting the event costs one heart at once, 3 down to 2, before the care is finished.
        Assert.Equal(2, model.resources);
        // The second activation stands for coming back from the event, which is when the point is
        // earned. The wait gives the level rise time to finish before the model is read.
        room.CanvasGroupIsActive();
        app.Run.StepSeconds(2.5f);
        Assert.Equal((levelAfter, 0), (model.level, model.experience));
    }

    [Fact]
    public void Three_room_cares_use_the_hearts_up_and_a_fourth_asks_to_play_a_round_first()
    {
        Controller.roomNibbetSelectedIndex = 2;
        var room = Panel<NibbetRoomGroup>();
        room.CanvasGroupIsActive();
        for (var i = 0; i < 3; i++)
            room.StartEvent((int)MiniGameEventTypes.rattle);
        // The third care takes the last heart but is still allowed. Only a care asked for at zero
        // raises the notice, and it leaves the hearts at 0 instead of going below.
        Assert.False(room.notEnoughResourcesAnimator!.GetBool(NibbetRoomGroup.EnabledFlag));
        room.StartEvent((int)MiniGameEventTypes.rattle);
        Assert.True(room.notEnoughResourcesAnimator!.GetBool(NibbetRoomGroup.EnabledFlag));
        Assert.Equal(0, Controller.hoardlingsGameModel.nibbetkinModels![2].resources);
        // Ending a round refills the hearts to 3, also for a Nibbetkin whose room is the one
        // selected.
        Controller.OnResetEnter();
        Assert.Equal(3, Controller.hoardlingsGameModel.nibbetkinModels![2].resources);
    }

    [Fact]
    public void The_microphone_listens_while_the_blow_panel_is_entered_and_stops_as_it_is_left()
    {
        var microphone = app.Run.Runtime.Service<StandIns>().Microphone;
        var blow = Panel<BlowLeavesEvent>();
        // Show comes before the activation and Hide after the deactivation, the order of a real
        // visit. Time is stepped after both so that the microphone's state can follow.
        blow.Show();
        blow.CanvasGroupIsActive();
        app.Run.StepSeconds(0.2f);
        Assert.True(microphone.IsRecording);
        blow.CanvasGroupIsNotActive();
        blow.Hide();
        app.Run.Step();
        Assert.False(microphone.IsRecording);
    }

    /// <summary>
    /// Straight up is the middle, 0.5. The figures fit a sweep of 110 degrees to either side of it:
    /// a finger straight left is at -90, and (110 - 90) / 220 = 0.0909. The lower corners, at 135
    /// degrees, lie beyond the sweep and are held to 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0.5f)]
    [InlineData(-1f, 0f, 0.0909f)]
    [InlineData(-1f, -1f, 0f)]
    [InlineData(1f, -1f, 1f)]
    public void The_whirrlets_throttle_follows_the_fingers_angle_about_the_dial(float x, float y, float throttle) =>
        Assert.Equal(throttle, Panel<RevWhirraEvent>().Throttle(new Vector2(x, y)), 3);

    [Fact]
    public void The_titles_name_the_nibbetkin_in_every_event_and_the_move_title_has_no_doubled_word()
    {
        var words = Controller.LocalizationService;
        Assert.Equal("MOVE THE WHIRRLET FOR {0}!", words.GetText("hoardlings_title_move"));
        // The Nibbetkin's name is put in at {0}, so a title without it would silently leave the
        // name out.
        foreach (var panel in view.statesToOrvoCanvasGroups.Values.OfType<EventGroup>())
            Assert.Contains("{0}", words.GetText(TitleKey(panel)));
    }

    /// <summary>
    /// Title is not public, so it is read by reflection, which still honours a panel's own
    /// override. Renaming the property breaks this at run time and not at compile time.
    /// </summary>
    static string TitleKey(EventGroup panel) =>
        (string)typeof(EventGroup).GetProperty("Title", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(panel)!;

    [Fact]
    public void An_armed_tag_handler_answers_only_the_tag_asked_for_once()
    {
        var session = app.Root.Bindings.Get<OrvoDeviceSession>();
        // The wanted tag is set before the handlers are armed by the signal below; the handlers
        // compare what they see with it.
        session.TagToScan = OrvoTagType.green;
        var context = app.Run.Runtime.Service<ContextRegistry>().Live.OfType<QarvHoardlingsGameContext>().Single();
        var completed = 0;
        var signal = app.Root.Bindings.Get<TagScanCompletedSignal>();
        signal.AddListener(() => completed++);
        context.Bindings.Get<ToggleTagSignal>().Dispatch(true);
        // Reports a tag as newly found straight to that colour's handler, going from no pose to
        // tracked, so no camera picture is needed.
        void See(string colour) => view.canvas.Find($"Panel-Scanner/InGameTags/{colour}")!.Require<HoardlingsOrvoTagEventHandlerView>()
            .OnTrackableStateChanged(TrackableStatus.NoPose, TrackableStatus.Tracked);

        See("blue");
        Assert.False(session.TagScanned);
        // The same tag is seen twice in a row. The first sighting uses up the arming, so completed
        // stays at 1 even after two more frames.
        See("green");
        See("green");
        app.Run.Step(2);
        Assert.True(session.TagScanned);
        Assert.Equal(1, completed);
    }
}
