/*
 * Runs the parents' pages inside the whole booted app: sound switches, erasing, language tiles and
 * data requests. Booted writes a device record to disk, starts the app on it and moves to the
 * screen under test. The tests then act through taps or the view and compare three places: what is
 * on screen, what the mixer or session holds, and what was saved or sent to app.Cloud. Level and
 * Saved read the mixer and the record file anew at each call.
 */
using Newtonsoft.Json.Linq;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.Privacy;
using Orvo.App.Shell.Screens.Settings.Scene;
using Orvo.Engine.Audio;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.App.Shell.Root;

namespace Orvo.Tests.App.Shell.Parents;

public sealed class SettingsFlowTests
{
    static ShellRun Booted(string record, string screen = OrvoScene.Intro)
    {
        var app = new ShellRun();
        Directory.CreateDirectory(Path.GetDirectoryName(app.DeviceFile)!);
        // The record has to be on disk before Boot, so that the app starts from these values and
        // not from a fresh record.
        File.WriteAllText(app.DeviceFile, record);
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        if (screen != OrvoScene.Intro)
        {
            app.Menu.Play(screen);
            app.WaitForScreen(screen);
            // Gives the change of screens time to finish before a test taps anything.
            app.Run.StepSeconds(1.5f);
        }
        return app;
    }

    /// <summary>
    /// A parameter the mixer doesn't know gives NaN, which equals neither -80 nor 1, so a misspelt
    /// name fails the test instead of passing as silence.
    /// </summary>
    static float Level(ShellRun app, string name) =>
        app.Run.Runtime.Service<AudioMixer>().TryGetFloat(name, out var level) ? level : float.NaN;

    /// <summary>
    /// Parses the file and not the record in memory, so an assertion on it proves that the change
    /// was written.
    /// </summary>
    static JObject Saved(ShellRun app) => JObject.Parse(File.ReadAllText(app.DeviceFile));

    [Fact]
    public void Music_switched_off_stays_off_from_the_next_start_and_the_switch_says_so()
    {
        using var app = Booted("""{ "permissionAgreementVersion": 1, "isMusicActive": false }""", OrvoScene.Settings);
        // -80 is the level of a channel switched off and 1 of one left on. Only the music is off
        // in the record, so the effects stay at 1.
        Assert.Equal(-80f, Level(app, AudioMixer.MusicVolume));
        Assert.Equal(1f, Level(app, AudioMixer.EffectsVolume));
        Assert.False(app.Run.Ui.Find("MusicSwitch").Require<Toggle>().IsOn);

        // The record says nothing of effects and they start on, so one tap turns them off, saves
        // that and mutes the channel, with no restart in between.
        app.Run.Ui.Tap("SoundsSwitch");
        Assert.False((bool)Saved(app)["isSFXActive"]!);
        Assert.Equal(-80f, Level(app, AudioMixer.EffectsVolume));
    }

    [Fact]
    public void Erasing_keeps_the_language_and_the_rated_playgrounds_and_turns_the_sound_on_again()
    {
        using var app = Booted("""
            { "permissionAgreementVersion": 1, "LanguageOverwrite": 6, "LanguageCodeOverwrite": 0, "HasRatedApp": true,
              "TimesAppHasStarted": 4, "isMusicActive": false, "HowToEnabled": false, "RatedPlaygrounds": [ { "x": 53.2, "y": -7.7 } ] }
            """, OrvoScene.Settings);
        var session = app.Root.Bindings.Get<OrvoDeviceSession>();
        session.SelectedEquipments.Add(new OrvoEquipment());
        app.Run.Ui.Tap("EraseAll");
        // Leaves the confirmation time to come up before its Yes is tapped.
        app.Run.StepSeconds(0.5f);
        app.Run.Ui.Tap("Yes");

        var saved = Saved(app);
        Assert.Equal((6, 0), ((int)saved["LanguageOverwrite"]!, (int)saved["LanguageCodeOverwrite"]!));
        // Compared to three decimals, as the coordinate has been through JSON and a float.
        Assert.Equal(53.2f, (float)saved["RatedPlaygrounds"]![0]!["x"]!, 3);
        Assert.True((bool)saved["HasRatedApp"]!);
        // The agreement version falls from 1 and the start count from 4, both to 0, while the
        // rated flag above survives.
        Assert.Equal((0, 0), ((int)saved["permissionAgreementVersion"]!, (int)saved["TimesAppHasStarted"]!));
        Assert.True((bool)saved["isMusicActive"]! && (bool)saved["HowToEnabled"]!);
        Assert.Equal(1f, Level(app, AudioMixer.MusicVolume));
        // The equipment lives in the session and not in the file, so erasing has to clear it
        // separately.
        Assert.Empty(session.SelectedEquipments);
    }

    [Fact]
    public void The_chosen_language_turned_off_by_hand_stays_chosen_and_is_chosen_once_more()
    {
        using var app = Booted("""{ "permissionAgreementVersion": 1 }""", OrvoScene.Settings);
        var tile = LanguageTiles.NameOf(LanguageCode.it);
        app.Run.Ui.Tap(tile);
        // On a plain toggle this second tap would switch the tile off and leave no language
        // chosen.
        app.Run.Ui.Tap(tile);
        app.Run.Step(10);

        Assert.True(app.Run.Ui.Find(tile).Require<Toggle>().IsOn);
        var changes = app.Cloud.Events("settings").Where(e => (string?)e["settings"]!["name"] == "Language")
            .Select(e => ((string?)e["settings"]!["oldValue"], (string?)e["settings"]!["newValue"]));
        // Both taps are reported: the first from no choice to Italian, the second from Italian to
        // Italian.
        Assert.Equal([("none", "it"), ("it", "it")], changes);
        Assert.Equal("Per i grandi", app.Run.Ui.TextOf("Page/Title"));
    }

    [Fact]
    public void Before_any_language_is_chosen_the_tile_of_the_one_spoken_is_on_and_a_tap_on_it_keeps_it()
    {
        using var app = Booted("""{ "permissionAgreementVersion": 1 }""", OrvoScene.Settings);
        var spoken = app.Root.Bindings.Get<OrvoCore.Localization>().GetLanguage();
        // Exactly the tile of the spoken language is on, and the others are checked to be off.
        Assert.All(LanguageTiles.All, l => Assert.Equal(l.Code == spoken, app.Run.Ui.Find(LanguageTiles.NameOf(l.Code)).Require<Toggle>().IsOn));

        app.Run.Ui.Tap(LanguageTiles.NameOf(spoken));
        app.Run.Step(10);
        Assert.True(app.Run.Ui.Find(LanguageTiles.NameOf(spoken)).Require<Toggle>().IsOn);
        // The record stores a Language while the tiles are named by code, so the tile list
        // translates. Single also fails if no tile, or more than one, has the stored language.
        Assert.Equal(spoken, LanguageTiles.All.Single(l => l.Language == app.Root.Bindings.Get<OrvoDevice>().LanguageOverwrite).Code);
    }

    [Fact]
    public void Every_failed_data_request_ends_in_the_failure_words()
    {
        using var app = Booted("""{ "permissionAgreementVersion": 1 }""", OrvoScene.PrivacyStatement);
        var view = app.Run.Runtime.Scenes.FindActive(OrvoScene.PrivacyStatement)!.GetInChildren<PrivacyStatementView>()!;
        var warned = new List<string>();
        // Joined before the first request, so that no warning is missed. Other levels are left to
        // the log's own error list, read at the end.
        app.Run.Runtime.Log.LineWritten += (level, line) =>
        {
            if (level == Orvo.Engine.LogLevel.Warning)
                warned.Add(line);
        };
        // Failure means that the failure words are up and the waiting sign is gone; a view still
        // waiting doesn't count.
        bool Failed() => view.EmailEntryFail!.ActiveSelf && !view.ResponseWait!.ActiveSelf;

        // An address typed before a request was chosen: probed, then refused.
        view.SendDataRequest("parent@example.com");
        app.StepThroughErrors(30);
        Assert.True(Failed());

        // An empty address, or one that can't be an address, fails at once and asks nothing.
        foreach (var typed in new[] { "", "  ", "jsr7w", "parent@" })
        {
            // The type is chosen anew for each address, so a refusal comes from the address and
            // not from a missing type.
            view.SetForgetDataRequestType();
            view.SendDataRequest(typed);
            // No step runs between sending and this check, so the refusal has to come within the
            // call. The address is passed as the message, to name the one that failed.
            Assert.True(Failed(), typed);
        }
        Assert.Empty(app.Cloud.Requests("/v1/forget"));

        // The service refusing fails too.
        app.Cloud.Answer("/v1/forget", 400, "{}");
        view.SetForgetDataRequestType();
        view.SendDataRequest("parent@example.com");
        app.StepThroughErrors(30);
        Assert.True(Failed());
        Assert.False(view.ForgetMeSuccess!.ActiveSelf);
        // One request in total, so a refused one isn't sent again.
        Assert.Single(app.Cloud.Requests("/v1/forget"));
        // The family's network or the service saying no is worth a warning, not an error.
        Assert.Contains(warned, e => e.Contains("FORGET_DATA request failed. HttpStatusCode: BadRequest"));
        Assert.DoesNotContain(app.Run.Runtime.Log.Errors, e => e.Contains("request failed"));
    }
}
