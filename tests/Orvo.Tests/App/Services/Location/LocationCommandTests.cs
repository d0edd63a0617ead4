/*
 * Drives three commands through a small context: one signal runs the position lookup and then the
 * session-end check, and another, carrying an int, runs the rating check. Each test builds a Setup
 * on a fresh engine fixture, changes the session or device that the commands share, dispatches,
 * and reads the outcome from the recorded menu signals and that same state. The lookup takes its
 * sensor from the platform, so tests that dispatch the first signal provide one beforehand.
 */
using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Platform;
using Orvo.Injection;
using Orvo.Tests.Host;
using Orvo.Tests.Injection;
using OrvoFramework.OrvoGame;
using OrvoFramework.OrvoNetwork;

namespace Orvo.Tests.App.Services.Location;

public sealed class LocationCommandTests
{
    /// <summary>About 1 m of latitude, in degrees.</summary>
    const float Metre = 1f / 111_195f;
    static readonly Vector2 Playground = new(53.2734f, -7.7783f);

    sealed class Setup
    {
        public Setup(EngineFixture run)
        {
            Session = new OrvoDeviceSession(run.Clock);
            Data = new JSONDataService(run.Platform.Files, run.Clock, run.Runtime.Log, "Android");
            Device = Data.LoadDeviceModel();
            Context = TestContext.Start(run, c =>
            {
                c.Bindings.Value(Session);
                c.Bindings.Value(Device);
                c.Bindings.Value<IDataService>(Data);
                c.Bindings.Singleton<SetMenuStateTriggerSignal>();
                c.Bindings.Singleton<SetMenuStateConditionSignal>();
                // Sequenced makes the session-end check wait until the lookup has ended, so a
                // hanging sensor delays the prompt but must not lose it.
                c.Commands.On<Signal>().Sequenced().Run<CalculateLocationInfoCommand>().Run<CheckForSessionEndCommand>();
                c.Commands.On<Signal<int>>().Run<CheckToShowRatingCommand>();
            });
            Context.Bindings.Get<SetMenuStateTriggerSignal>().AddListener(Triggers.Add);
            Context.Bindings.Get<SetMenuStateConditionSignal>().AddListener((name, value) => Conditions.Add((name, value)));
        }

        public OrvoDeviceSession Session { get; }

        public JSONDataService Data { get; }

        public OrvoDevice Device { get; }

        public TestContext Context { get; }

        public List<string> Triggers { get; } = [];

        public List<(string, bool)> Conditions { get; } = [];

        public void Round(Vector2 at)
        {
            Session.Location = at;
            Context.Bindings.Get<Signal<int>>().Dispatch(0);
        }
    }

    [Fact]
    public void The_rating_prompt_comes_once_a_playground_and_never_within_200_m_of_one_rated()
    {
        using var run = new EngineFixture();
        var setup = new Setup(run);
        setup.Device.RatedPlaygrounds.Add(Playground);
        setup.Round(Playground);
        // A float near 53 moves in steps of about 0.4 m, so 199 m is still inside the 200 m limit
        // after rounding.
        setup.Round(Playground + new Vector2(199 * Metre, 0));
        Assert.Empty(setup.Triggers);

        // At 250 m the prompt comes and this place joins the rated ones. The next round, 10 m
        // further on, is 260 m from the playground but only 10 m from here, so it stays quiet.
        var away = Playground + new Vector2(250 * Metre, 0);
        setup.Round(away);
        setup.Round(away + new Vector2(10 * Metre, 0));
        Assert.Equal(["Rating"], setup.Triggers);
        Assert.Equal([Playground, away], setup.Device.RatedPlaygrounds);
        // Loading the model anew shows that the new place was saved and not only kept in memory.
        Assert.Equal(2, setup.Data.LoadDeviceModel().RatedPlaygrounds.Count);

        setup.Round(Vector2.Zero);
        Assert.Single(setup.Triggers);
    }

    /// <summary>
    /// The limit is inclusive: 60.0 minutes shows the prompt and 59.9 does not. 6000 minutes
    /// without equipment shows nothing, nor does a session never played, where minutesAgo is not
    /// used.
    /// </summary>
    [Theory]
    [InlineData(true, 60.0, true, true)]
    [InlineData(true, 59.9, true, false)]
    [InlineData(true, 6000.0, false, false)]
    [InlineData(false, 0.0, true, false)]
    public void The_inactivity_prompt_needs_an_hour_since_play_and_chosen_equipment_even_with_no_position(
        bool played, double minutesAgo, bool equipment, bool shown)
    {
        using var run = new EngineFixture();
        run.Platform.Provide<ILocationSensor>(new SettingsLocation(new LocationSettings { Enabled = false }, run.Clock));
        var setup = new Setup(run);
        if (played)
            setup.Session.LastPlayedTime = run.Clock.UtcNow.AddMinutes(-minutesAgo);
        if (equipment)
            setup.Session.SelectedEquipments.Add(setup.Device.TotalEquipments[0]);
        setup.Context.Bindings.Get<Signal>().Dispatch();
        Assert.Equal(shown ? [("ShowInactive", true)] : [], setup.Conditions);
        Assert.False(setup.Session.LocationEnabled);
    }

    [Fact]
    public void The_position_comes_from_the_settings_and_a_service_that_never_starts_times_out_after_20_s()
    {
        using var run = new EngineFixture();
        run.Platform.Provide<ILocationSensor>(new SettingsLocation(new LocationSettings(), run.Clock));
        var setup = new Setup(run);
        setup.Context.Bindings.Get<Signal>().Dispatch();
        Assert.Equal(new Vector2(53.2734f, -7.7783f), setup.Session.Location);

        var stuck = new StuckLocation();
        run.Platform.Provide<ILocationSensor>(stuck);
        setup.Session.Location = Vector2.Zero;
        // Two hours since play and chosen equipment already meet the prompt's conditions, so the
        // moment it appears marks when the lookup gave up.
        setup.Session.LastPlayedTime = run.Clock.UtcNow.AddHours(-2);
        setup.Session.SelectedEquipments.Add(setup.Device.TotalEquipments[0]);
        setup.Context.Bindings.Get<Signal>().Dispatch();
        run.StepSeconds(19.5f);
        Assert.Empty(setup.Conditions);
        run.StepSeconds(1f);
        Assert.Equal([("ShowInactive", true)], setup.Conditions);
        Assert.Equal(Vector2.Zero, setup.Session.Location);
    }

    /// <summary>
    /// Stays in the starting state and never has a reading, so only the lookup's own time limit can
    /// end the wait.
    /// </summary>
    sealed class StuckLocation : ILocationSensor
    {
        public bool IsEnabledByUser => true;

        public LocationStatus Status => LocationStatus.Initializing;

        public LocationReading? LastReading => null;

        public void Start()
        {
        }
    }
}
