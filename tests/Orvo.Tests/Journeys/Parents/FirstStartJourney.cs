/*
 * Walks one first start from the agreement screen to a failed data request, driving the app by
 * taps and checking screens, saved state and what reached the local service. Play runs Activity,
 * Settings and Requests in that order on one app, and each begins on the screen where the one
 * before it ended. Saved reads the device file back, so many checks are on what was written to
 * disk and not on what the app holds in memory. Links stands in for the platform's link opener and
 * keeps the addresses for Requests to check.
 */
using Newtonsoft.Json.Linq;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.Privacy;
using Orvo.App.Shell.Screens.Settings.Scene;
using Orvo.Engine.Audio;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.App.Shell.Root;
using static Orvo.Tests.Journeys.Parents.ParentsSteps;

namespace Orvo.Tests.Journeys.Parents;

/// <summary>
/// A grown-up's first start: the agreement and its short notice, the title, today's activity on the main
/// screen, every switch and language of the settings, both resets, and the two data requests against the
/// local service, one of which gets no answer.
/// </summary>
public static class FirstStartJourney
{
    public static void Play(JourneyRun run)
    {
        run.Runtime.Screen.RequestOrientation(ScreenOrientation.Portrait);
        // The recording opener is provided before the app is built and booted, and the same object
        // is handed on to Requests, which reads the address from it.
        var links = new Links();
        run.Runtime.Platform.Provide<ILinkOpener>(links);
        using var app = new ShellRun(run.Fixture, agreed: false);
        app.Boot();
        Speak(app, run);
        var ui = run.Fixture.Ui;

        app.WaitForScreen(OrvoScene.PermissionsAgreement);
        Settle(run);
        run.Shot("agreement");
        ui.Tap("ReadPrivacy");
        app.WaitForScreen(OrvoScene.PrivacyBlurb);
        run.StepSeconds(0.5f);
        run.Shot("privacy-notice");
        ui.Tap("Close");
        app.WaitForScreen(OrvoScene.PermissionsAgreement);
        // The view is fetched while its screen is up, because its Asked list is read again after
        // the app has moved on to the main screen.
        var agreement = ui.Find(OrvoScene.PermissionsAgreement).GetInChildren<PermissionsAgreementView>()!;
        ui.Tap("Agree");
        // The permissions are asked one after another, a tenth of a second apart, and only then does it go on.
        run.StepSeconds(0.25f);
        // A quarter of a second covers the requests at 0, 0.1 and 0.2 seconds, so just the first
        // three have been asked and the agreement is still the current screen.
        Assert.Equal(PermissionsAgreementView.Requests.Take(3).Select(r => r.Name), agreement.Asked);
        Assert.Equal(OrvoScene.PermissionsAgreement, app.MenuState);
        TitleToMain(app, run);
        // TitleToMain has waited for the title, which comes only after the last request, so the
        // whole list must be there by now, in order.
        Assert.Equal(PermissionsAgreementView.Requests.Select(r => r.Name), agreement.Asked);
        Assert.Equal(OrvoGameConstants.PERMISSION_AGREEMENT_VERSION, (int)Saved(app)["permissionAgreementVersion"]!);

        Activity(app, run);
        Settings(app, run);
        Requests(app, run, links);
    }

    static void Activity(ShellRun app, JourneyRun run)
    {
        // What the activity tracker keeps for today: 45 minutes, most of it light play.
        var device = app.Root.Bindings.Get<OrvoDevice>();
        // The scores are in seconds and the three parts add up to the total: 1500 + 900 + 300 =
        // 2700. They are set before the panel opens, together with today's date.
        device.FitnessPanelDate = run.Runtime.Platform.Clock.LocalNow;
        (device.FitnessPanelScore, device.FitnessPanelScoreLight, device.FitnessPanelScoreMedium, device.FitnessPanelScoreVigorous) = (2700, 1500, 900, 300);
        run.Fixture.Ui.Tap("Activity");
        run.StepSeconds(0.5f);
        // 2700 / 60 gives the 45 minutes, and 75.0 is 45 as a percentage of 60.
        Assert.Contains("45", run.Fixture.Ui.TextOf("Minutes"));
        Assert.Contains("75.0", run.Fixture.Ui.TextOf("Achieved"));
        run.Shot("activity");
        run.Fixture.Ui.Tap("Split");
        run.StepSeconds(2.2f);
        run.Shot("activity-split");
        Assert.True((bool)Saved(app)["HasSeenActivityPanelBubble"]!);
        run.Fixture.Ui.Tap("FitnessPanel/Card/Panel/Close");
        run.Fixture.Ui.Tap("Settings");
        app.WaitForScreen(OrvoScene.Settings);
        Settle(run);
    }

    static void Settings(ShellRun app, JourneyRun run)
    {
        var ui = run.Fixture.Ui;
        run.Shot("settings");
        foreach (var name in new[] { "HelpBubblesSwitch", "HowToSwitch", "RemindersSwitch", "MusicSwitch", "SoundsSwitch" })
            ui.Tap(name);
        // Saved returns a snapshot, so the file has to be read again after later taps, as is done
        // after the erasure.
        var saved = Saved(app);
        Assert.All(new[] { "HelpBubblesEnabled", "HowToEnabled", "NotificationsEnabled", "isMusicActive", "isSFXActive" }, key => Assert.False((bool)saved[key]!, key));
        Assert.True(run.Runtime.Service<AudioMixer>().TryGetFloat(AudioMixer.MusicVolume, out var music) && music < -60f);
        // Reminders are left off on purpose: the erasure below is proved by NotificationsEnabled
        // staying false after "No" and turning true after "Yes".
        foreach (var name in new[] { "MusicSwitch", "SoundsSwitch", "HelpBubblesSwitch" })
            ui.Tap(name);

        // Read before any language tile is tapped, so that the title can be compared once the
        // run's own language has been chosen again.
        var title = ui.TextOf("Page/Title");
        ui.Tap(LanguageTiles.NameOf(LanguageCode.de));
        Assert.Equal("Für Erwachsene", ui.TextOf("Page/Title"));
        run.Shot("settings-german");
        ui.Tap(LanguageTiles.NameOf(LanguageCode.he));
        Assert.Equal("למבוגרים", ui.TextOf("Page/Title"));
        run.Shot("settings-hebrew");
        Assert.Equal((int)LanguageCode.he, (int)Saved(app)["LanguageCodeOverwrite"]!);
        if (Enum.TryParse<LanguageCode>(run.Options.Language, out var own))
            ui.Tap(LanguageTiles.NameOf(own));
        Assert.Equal(title, ui.TextOf("Page/Title"));

        ui.Tap("EraseAll");
        run.StepSeconds(0.5f);
        run.Shot("erase-ask");
        ui.Tap("No");
        // Still off, so refusing has erased nothing.
        Assert.False((bool)Saved(app)["NotificationsEnabled"]!);
        ui.Tap("EraseAll");
        run.StepSeconds(0.5f);
        ui.Tap("Yes");
        saved = Saved(app);
        Assert.True((bool)saved["NotificationsEnabled"]!, saved.ToString());
        // The erasure takes back the agreement too: the version saved at the start of the journey
        // is 0 again.
        Assert.Equal(0, (int)saved["permissionAgreementVersion"]!);
        ui.Tap("ResetHowTo");
        run.StepSeconds(0.5f);
        ui.Tap("Yes");
        app.Run.Step(10);
        Assert.Contains(app.Cloud.Events("settings"), e => (string?)e["settings"]?["name"] == "Device Data Reset");

        ui.Tap("Privacy");
        app.WaitForScreen(OrvoScene.PrivacyStatement);
        Settle(run);
        run.Shot("privacy-statement");
    }

    static void Requests(ShellRun app, JourneyRun run, Links links)
    {
        var ui = run.Fixture.Ui;
        ui.Tap("WriteToUs");
        run.StepSeconds(PopsIn);
        AnswerGate(run);
        // The gate is answered first, and then exactly one address must have been opened, a mail
        // one.
        Assert.StartsWith("mailto:", Assert.Single(links.Opened));

        ui.Tap("GetCopy");
        run.StepSeconds(PopsIn);
        // The spaces around the address are deliberate: the request's body must carry it without
        // them.
        ui.Type("EmailField", "  parent@example.com ");
        ui.Tap("Send");
        ui.WaitUntil(() => app.Run.Runtime.Scenes.FindActive("UserDataSuccess") is not null, 300, "the copy to be granted");
        run.StepSeconds(PopsIn);
        run.Shot("copy-asked");
        var asked = Assert.Single(app.Cloud.Requests("/v1/data-access"));
        Assert.Equal("parent@example.com", (string?)JObject.Parse(asked.Body)["email"]);
        ui.Tap("UserDataSuccess/Dialog/Panel/Content/Buttons/OK");

        ui.Tap("EraseData");
        run.StepSeconds(PopsIn);
        ui.Type("EmailField", "parent@example.com");
        ui.Tap("Send");
        ui.WaitUntil(() => app.Run.Runtime.Scenes.FindActive("ForgetMeSuccess") is not null, 300, "the erasure");
        run.StepSeconds(PopsIn);
        // The id comes from the body of the earlier copy request, and the server must hold no
        // events under it once the erasure has succeeded.
        var userId = (string?)JObject.Parse(asked.Body)["nimbrel_anon"];
        Assert.Empty(app.Cloud.Server.Events.Read(userId));
        ui.Tap("ForgetMeSuccess/Dialog/Panel/Content/Buttons/OK");

        // The way back leads to the settings, and the statement opens again from there.
        ui.Tap("Home");
        app.WaitForScreen(OrvoScene.Settings);
        Settle(run);
        ui.Tap("Privacy");
        app.WaitForScreen(OrvoScene.PrivacyStatement);
        Settle(run);

        // A request that gets no answer ends in the failure words, not an endless wait.
        app.Cloud.Hang("/v1/forget");
        ui.Tap("EraseData");
        run.StepSeconds(PopsIn);
        ui.Type("EmailField", "parent@example.com");
        // With the service hanging, the app has to give up by itself, so the wait below allows 600
        // where the answered requests had 300.
        ui.Tap("Send");
        // The line is the family's, not a fault of the app: the failure is told, and nothing is logged as an error.
        ui.WaitUntil(() => app.Run.Runtime.Scenes.FindActive("EmailEntryFail") is not null, 600, "the failure words");
        // The waiting dialog must have gone as well, not merely be covered by the failure words.
        Assert.Null(app.Run.Runtime.Scenes.FindActive("ResponseWait"));
        app.Cloud.Recover();
        run.StepSeconds(PopsIn);
        run.Shot("request-failed");
    }

    /// <summary>Long enough for a dialog to pop in whole.</summary>
    const float PopsIn = 0.5f;

    /// <summary>
    /// Parses the file afresh at each call, and throws if the app has not written it yet.
    /// </summary>
    static JObject Saved(ShellRun app) => JObject.Parse(File.ReadAllText(app.DeviceFile));
}
