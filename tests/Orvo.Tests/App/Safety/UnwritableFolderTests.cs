using Orvo.App.Shell.Data;
using Orvo.Engine;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;
using Orvo.Tests.Journeys.Gestra;

namespace Orvo.Tests.App.Safety;

/// <summary>
/// A data folder that can't be written: the app plays on with its records in memory, says in the log which
/// file it couldn't keep, and never claims a save it didn't make. These are warnings, not errors: the
/// program is doing what it should on a computer that won't keep its files, and a family can still play.
/// </summary>
public sealed class UnwritableFolderTests
{
    [Fact]
    public void With_a_file_where_the_data_folder_should_be_the_app_plays_on_from_memory()
    {
        using var folder = new TempFolder();
        var data = folder["data"];
        File.WriteAllText(data, "a file where the folder should be");
        using var fixture = new EngineFixture(dataFolder: data);
        using var app = new ShellRun(fixture, agreed: false);
        var warnings = new List<string>();
        fixture.Runtime.Log.LineWritten += (level, line) => { if (level == LogLevel.Warning) warnings.Add(line); };

        app.Boot();
        app.WaitForScreen(OrvoScene.PermissionsAgreement);
        fixture.Ui.Tap("Agree");
        app.WaitForScreen(OrvoScene.Intro);
        fixture.Ui.Tap(Orvo.App.Shell.Screens.Intro.IntroView.PlayButton);
        app.WaitForScreen(OrvoScene.QarvPresentMenuState, 20f);
        fixture.Ui.Tap("Skip");
        app.WaitForScreen(OrvoScene.Main);
        GameRoad.Enter(app, tags: false, OrvoEquipmentType.slide_spiral, OrvoEquipmentType.swing_tire, OrvoEquipmentType.climber_rope);
        app.WaitForScreen(OrvoScene.Game, 20f);

        // The agreement and the equipment live on in memory, and nothing pretends it reached the disk.
        var device = app.Root.Bindings.Get<OrvoDevice>();
        Assert.Equal(OrvoGameConstants.PERMISSION_AGREEMENT_VERSION, device.permissionAgreementVersion);
        Assert.Equal("a file where the folder should be", File.ReadAllText(data));
        Assert.Contains(warnings, line => line.Contains("device.txt could not be written, so the change is kept in memory only", StringComparison.Ordinal));
        Assert.DoesNotContain(warnings, line => line.Contains("device.txt", StringComparison.Ordinal) && line.Contains("saved", StringComparison.OrdinalIgnoreCase));
    }
}
