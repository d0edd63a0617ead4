/*
 * Covers the way from the boot scene to the start scene, and what the device record does on that
 * way. Tests of the record write it to the run's data folder first, boot, and then read the menu's
 * conditions or the shared record from the root's bindings. Tests of the boot scene load it
 * themselves instead of calling Boot, because Boot steps three frames and they need to look at the
 * scene before those pass.
 */
using Orvo.App.Shell.Boot;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Root;
using Orvo.App.Shell.Screens.Start;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Root;

public sealed class StartUpTests
{
    /// <summary>
    /// Saves a default record with the given changes through the app's own data service, so the
    /// file has the form the app reads. Must run before Boot, which otherwise writes a record of
    /// its own.
    /// </summary>
    static void WriteDevice(ShellRun app, Action<OrvoDevice> change)
    {
        var device = new OrvoDevice();
        change(device);
        var data = new JSONDataService(app.Run.Platform.Files, app.Run.Clock, app.Run.Runtime.Log, "Android");
        Assert.True(data.WriteToDisk(device, app.DeviceFile));
        // Backdated after the write, which would set a fresh time. A year above 2020 later on
        // means the app has saved the record again.
        File.SetLastWriteTimeUtc(app.DeviceFile, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));
    }

    [Theory]
    [InlineData(2.7f, true)]
    [InlineData(2.8f, false)]
    [InlineData(3.1f, false)]
    public void An_older_record_is_brought_up_to_date_and_saved_and_a_current_one_is_left_alone(float version, bool saved)
    {
        using var app = new ShellRun();
        WriteDevice(app, d => d.FrameworkVersion = version);
        app.Boot();

        Assert.Equal(saved, File.GetLastWriteTimeUtc(app.DeviceFile).Year > 2020);
        // A record at 2.7 is raised to the app's version, while one at 3.1 stays at 3.1 and isn't
        // lowered.
        Assert.Equal(Math.Max(version, OrvoGameConstants.FRAMEWORK_VERSION), app.Root.Bindings.Get<OrvoDevice>().FrameworkVersion, 3);
    }

    [Fact]
    public void The_conditions_follow_the_record_and_every_scene_receives_the_record_read_from_the_file()
    {
        using var app = new ShellRun();
        // Version 2.8 counts as current, so the upgrade leaves this record alone and the flags
        // reach the menu as written.
        WriteDevice(app, d => { d.ShowDLCWelcome = false; d.HowToEnabled = false; d.FrameworkVersion = 2.8f; });
        app.Boot();

        Assert.False(app.Menu.GetBool(MenuStateCondition.ShowDLCWelcome));
        Assert.False(app.Menu.GetBool(MenuStateCondition.HowToEnabled));
        Assert.True(app.Menu.GetBool(MenuStateCondition.ShowOrvoPresent));
        Assert.False(app.Menu.GetBool(MenuStateCondition.ShowInactive));
        var shared = app.Root.Bindings.Get<OrvoDevice>();
        Assert.False(shared.ShowDLCWelcome);
        var start = app.Run.Runtime.Scenes.FindActive(OrvoScene.Start)!.GetInChildren<StartMediator>()!;
        // Compared by reference: the mediator must hold the very object the root binds, since a
        // copy would miss later changes to the record.
        Assert.Same(shared, start.Device);
        Assert.Same(shared, app.Root.Bindings.Get<OrvoDevice>());
    }

    [Fact]
    public void Loading_start_again_keeps_the_one_root()
    {
        using var app = new ShellRun();
        app.Boot();
        var root = app.Root;
        var starts = 0;
        // Added after the first boot, so the count shows only starts caused by loading the scene
        // again.
        root.Bindings.Get<Orvo.App.Shell.Context.StartSignal>().AddListener(() => starts++);

        app.Run.Runtime.Scenes.Load(OrvoScene.Start, LoadMode.Additive);
        app.Run.Step(3);

        Assert.Same(root, app.Root);
        Assert.Equal(0, starts);
        // Destroyed roots are left out of the count, and the check after it makes sure no second
        // root sits in an ordinary scene, where it would go when that scene unloads.
        Assert.Single(app.Run.Runtime.Scenes.Kept!.Roots, r => r.Name == OrvoRootObject.Name && !r.IsDestroyed);
        Assert.DoesNotContain(app.Run.Runtime.Scenes.Loaded, s => s.Roots.Any(r => r.FindDeep(OrvoRootObject.Name) is not null));
    }

    [Fact]
    public void Minimising_and_restoring_dispatch_the_pause_and_resume_signals()
    {
        using var app = new ShellRun();
        app.Boot();
        var heard = new List<string>();
        app.Root.Bindings.Get<ApplicationPausedSignal>().AddListener(() => heard.Add("paused"));
        app.Root.Bindings.Get<ApplicationUnPausedSignal>().AddListener(() => heard.Add("resumed"));

        app.Run.Runtime.App.SetPaused(true);
        app.Run.Runtime.App.SetPaused(false);

        Assert.Equal(["paused", "resumed"], heard);
    }

    [Fact]
    public void The_boot_scene_hides_its_loading_canvas_off_android_and_gives_way_to_start()
    {
        using var app = new ShellRun(settings: s => s with { Platform = Orvo.App.Services.Configuration.PhonePlatform.IOS });
        app.Run.Runtime.Scenes.LoadNow(Orvo.App.AppEntry.FirstScene);
        // Fetched before the frames run, because the boot scene has unloaded by the time of the
        // checks and an active lookup would no longer find it.
        var canvas = app.Run.Runtime.Scenes.FindActive("LoadStartCanvas")!;
        app.Run.Step(3);

        Assert.False(canvas.ActiveSelf);
        Assert.False(app.Run.Runtime.Scenes.IsLoaded(BootScene.Name));
        Assert.True(app.Run.Runtime.Scenes.IsLoaded(OrvoScene.Start));
    }

    [Fact]
    public void On_android_the_boot_picture_is_read_off_the_frame_and_start_loads_once_it_shows()
    {
        using var app = new ShellRun();
        // Completed by hand below, which lets the test hold the picture half read for as many
        // frames as it likes.
        var reading = new TaskCompletionSource();
        // Replaced before the boot scene loads, so that the read it asks for is the one held back.
        app.Run.Runtime.Pictures = new PicturesReadSlowly(reading.Task);
        app.Run.Runtime.Scenes.LoadNow(Orvo.App.AppEntry.FirstScene);
        var standing = app.Run.Runtime.Scenes.FindActive("LoadStartCanvas")!.Require<StandingPicture>();

        // Frames go on while the picture is read; stepped straight, so that the host doesn't wait for the read.
        for (var frame = 0; frame < 5; frame++)
            app.Run.Runtime.Step(EngineFixture.FrameSeconds);
        Assert.False(standing.Ready);
        Assert.False(app.Run.Runtime.Scenes.IsLoaded(OrvoScene.Start));

        // With the read finished, the fixture's own Step can be used again without waiting on it.
        reading.SetResult();
        app.Run.Step(3);
        Assert.True(standing.Ready);
        Assert.True(app.Run.Runtime.Scenes.IsLoaded(OrvoScene.Start));
        Assert.False(app.Run.Runtime.Scenes.IsLoaded(BootScene.Name));
    }

    /// <summary>Pictures whose files take as long to read as the test says.</summary>
    sealed class PicturesReadSlowly(Task reading) : IPictureSizes
    {
        public Bounds2 Box(Picture picture) => new(0, 0, 100, 200);

        public bool Exists(Picture picture) => true;

        /// <summary>
        /// The same task goes to every caller, so one completion releases all reads at once.
        /// </summary>
        public Task ReadAhead(Picture picture) => reading;
    }
}
