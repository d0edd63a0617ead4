using System.Globalization;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.Intro;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;
using OrvoFramework.Map;

namespace Orvo.Tests.App.Shell.Screens;

public sealed class IntroStartTests
{
    static string Source(EngineFixture run, string name) => Path.Combine(run.Platform.Files.StreamingFolder, TagDatabaseCopy.Folder, name);

    /// <summary>
    /// Writes a text holding the file's own name, so a copy can be matched to its source. The
    /// folder is created first because WriteAllText does not create it.
    /// </summary>
    static void Ship(EngineFixture run, params string[] names)
    {
        foreach (var name in names)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Source(run, name))!);
            File.WriteAllText(Source(run, name), "database " + name);
        }
    }

    /// <summary>
    /// The copy is a routine that advances with the frames, so it is started and then waited for;
    /// on return its files are written or given up.
    /// </summary>
    static void CopyOnce(EngineFixture run)
    {
        var copy = run.Runtime.Routines.Start(TagDatabaseCopy.Run(run.Runtime));
        run.Ui.WaitUntil(() => !copy.IsRunning, 30, "the copy to end");
    }

    [Fact]
    public void The_tag_database_is_copied_once_and_a_file_that_cant_be_read_is_not_written_but_tried_again_next_run()
    {
        using var run = new EngineFixture();
        var lines = new List<string>();
        run.Runtime.Log.LineWritten += (_, line) => lines.Add(line);
        // Only the first file is shipped, which makes reading the second one fail.
        Ship(run, TagDatabaseCopy.Files[0]);

        CopyOnce(run);
        var first = TagDatabaseCopy.Target(run.Platform.Files, TagDatabaseCopy.Files[0]);
        var second = TagDatabaseCopy.Target(run.Platform.Files, TagDatabaseCopy.Files[1]);
        Assert.Equal("database " + TagDatabaseCopy.Files[0], File.ReadAllText(first));
        Assert.False(File.Exists(second));

        // The copy now differs from its source, so copying over it would show. The next run has to
        // leave it alone and still fetch the second file, which has since been shipped.
        File.WriteAllText(first, "kept");
        Ship(run, TagDatabaseCopy.Files);
        CopyOnce(run);
        Assert.Equal("kept", File.ReadAllText(first));
        Assert.Equal("database " + TagDatabaseCopy.Files[1], File.ReadAllText(second));

        // Lines from the first two runs are dropped, so the count covers only the third, where
        // both files are already there and each is still reported.
        lines.Clear();
        CopyOnce(run);
        Assert.Equal(2, lines.Count(l => l.Contains("File successfully saved or already exists at: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_title_asks_for_the_weather_and_copies_the_shipped_database()
    {
        using var run = new EngineFixture();
        using var app = new ShellRun(run);
        // Provided before Boot, so that the position is available by the time the title asks for
        // the weather.
        run.Platform.Provide<Orvo.Engine.Platform.ILocationSensor>(new OrvoFramework.OrvoNetwork.SettingsLocation(new Orvo.App.Services.Configuration.LocationSettings(), run.Clock));
        Ship(run, TagDatabaseCopy.Files);
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        // Half a second of frames in which both the copy and the request can happen.
        app.Run.StepSeconds(0.5f);
        Assert.All(TagDatabaseCopy.Files, name => Assert.True(File.Exists(TagDatabaseCopy.Target(run.Platform.Files, name))));
        Assert.Single(app.Cloud.Requests("/data/2.5/weather"));
    }

    [Fact]
    public void The_playground_lookup_asks_by_position_with_points_and_keeps_the_nearest_one()
    {
        // German writes decimals with a comma, which would spoil the query if the address were
        // formatted by the current culture. The old culture is put back in the finally block so
        // that it cannot leak into other tests.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            using var app = new ShellRun();
            app.Boot();
            var session = app.Root.Bindings.Get<OrvoDeviceSession>();
            session.Location = new System.Numerics.Vector2(53.273456f, -7.778312f);
            var lookup = (MapBackendService)app.Root.Bindings.Get<IMapBackendService>();
            // Without bounds the session's location is used, cut to five decimals (53.273456
            // becomes 53.27346), and only Orvo playgrounds are asked for.
            Assert.EndsWith("/v3/find-closest?limit=1&latitude=53.27346&longitude=-7.77831&isOrvo=True", lookup.Address(null, 1), StringComparison.Ordinal);
            // With bounds the first corner is the position and the second, 9 and 9, does not
            // appear. The address ends after the longitude, so the Orvo filter is not added.
            Assert.EndsWith("?limit=5&latitude=1.5&longitude=2.25", lookup.Address(new MapBounds { lat1 = 1.5, long1 = 2.25, lat2 = 9, long2 = 9 }, 5), StringComparison.Ordinal);

            // The second entry has nothing but an id, and it still has to arrive in the list.
            app.Cloud.Answer("/v3/find-closest", 200, """{"Playgrounds":[{"id":"p7","name":"Green","isOrvo":true},{"id":"p8"}]}""");
            MapPlaygroundList? heard = null;
            lookup.GetNearestOrvoPlayground(null, 1, (_, list) => heard = list);
            app.Run.Step(5);
            Assert.Equal("p7", session.NearestPlayground.id);
            Assert.Equal(2, heard!.Playgrounds.Count);
            // The session holds an object of its own, so later changes to the list's first entry
            // do not reach the session.
            Assert.NotSame(session.NearestPlayground, heard.Playgrounds[0]);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
