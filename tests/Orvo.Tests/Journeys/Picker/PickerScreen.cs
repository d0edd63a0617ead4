using Newtonsoft.Json.Linq;
using Orvo.App.Kit.Controls;
using Orvo.App.Kit.Theme;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.App.Shell.Root;

namespace Orvo.Tests.Journeys.Picker;

/// <summary>What the carousel's journeys share: the stand-in game, waiting for an overlay, and the checks of what was saved and sent.</summary>
static class PickerScreen
{
    public const string Ring = "Games";
    public const string Bundle = "autumn_1.0.0.motra3d";

    /// <summary>A plain screen for the mime game, which is built elsewhere, so its tile has something to play.</summary>
    public static void AddStandIns(ShellRun app)
    {
        app.Run.Runtime.Service<Orvo.App.Shell.Context.ContextTable>().Add<TestScreenContext>();
        app.Run.Runtime.Scenes.Catalog
            .Set("Gestra", () => ScreenObject.Make<TestScreenContext>("Game", new TestScreenView(), Buttons.Wide("GameButton", "Game", Palette.Sun)));
    }

    /// <summary>Steps until the overlay is the state shown and its card has popped in.</summary>
    public static void WaitForOverlay(this ShellRun app, string overlay, float seconds = 10f)
    {
        for (var frames = (int)(seconds * 60); frames > 0; frames--)
        {
            if (app.MenuState == overlay && app.Run.Runtime.Scenes.FindActive(overlay) is { } shown
                && shown.GetAllInChildren<Orvo.App.Kit.Controls.PopIn>().All(p => p.Done))
                return;
            app.Run.Step();
        }
        Assert.Fail($"{overlay} wasn't shown within {seconds} s; the flow is in {app.MenuState}.");
    }

    public static string BundlePath(ShellRun app) => Path.Combine(app.Run.Platform.Files.DataFolder, "Android", Bundle);

    /// <summary>The main screen wears the pack: its sky in the pack's colour, its trees the pack's pictures.</summary>
    public static void CheckDressed(ShellRun app)
    {
        var main = app.Run.Runtime.Scenes.FindActive(OrvoScene.Main)!;
        Assert.Equal(Orvo.Engine.Drawing.Colour.Hex("#FFD9A3"), main.FindDeep("Sky")!.Require<Panel>().Colour);
        Assert.Contains(main.GetAllInChildren<Image>(), image => image.Picture?.Path.StartsWith("packs/autumn/", StringComparison.Ordinal) == true);
        Assert.True(File.Exists(BundlePath(app)));
        Assert.Empty(Directory.GetFiles(app.Run.Platform.Files.DataFolder, "*.part", SearchOption.AllDirectories));
    }

    /// <summary>The pack came from the storage with the manifest and catalogue before it, and the tile went on to the equipment choice.</summary>
    public static void CheckRoad(ShellRun app)
    {
        var asked = app.Cloud.Requests("/storage/").Select(r => r.Path).ToList();
        Assert.Contains(asked, p => p.EndsWith("/Android/manifest_1.0.0.txt", StringComparison.Ordinal));
        Assert.Contains(asked, p => p.EndsWith("/Android/settings_dlc_1.0.0.txt", StringComparison.Ordinal));
        Assert.Single(asked, p => p.EndsWith("/Android/" + Bundle, StringComparison.Ordinal));
        Assert.True(app.Root.Bindings.Get<OrvoDeviceSession>().skippedEquipmentSelect);
        var counted = JArray.Parse(File.ReadAllText(Path.Combine(app.Run.Platform.Files.DataFolder, "OrvoCore", "AssetBundles", "DownloadedAssetBundles.json")));
        Assert.Equal(7, counted.Count);
        app.Run.Step(10);
        var views = app.Cloud.Events("screen_view").Select(e => ((string)e["screenView"]!["screenName"]!, (string)e["screenView"]!["previousScreenName"]!)).ToList();
        Assert.Contains((OrvoScene.DLCSceneSelect, OrvoScene.Main), views);
        Assert.Contains((OrvoScene.EquipmentSelect, OrvoScene.DLCSceneSelect), views);
    }
}
