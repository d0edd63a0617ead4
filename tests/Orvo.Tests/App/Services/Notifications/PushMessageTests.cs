/*
 * Runs the whole shell up to the agreement screen with a push service that the test controls.
 * Dispatching the tracking signal in that screen's context connects the listeners; from then on a
 * token becomes the device id in the saved file, and a message opens the link under its "url" key.
 * The connection lasts only as long as the agreement's context.
 */
using Newtonsoft.Json.Linq;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.Privacy;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Parents;

namespace Orvo.Tests.App.Services.Notifications;

public sealed class PushMessageTests
{
    sealed class Push : IPushMessaging
    {
        public event Action<string>? TokenReceived;

        public event Action<IReadOnlyDictionary<string, string>>? MessageReceived;

        /// <summary>
        /// With no listener nothing is raised, so the test can send a token before the connection
        /// exists.
        /// </summary>
        public void Token(string token) => TokenReceived?.Invoke(token);

        public void Message(params (string Key, string Value)[] data) => MessageReceived?.Invoke(data.ToDictionary(d => d.Key, d => d.Value));
    }

    [Fact]
    public void Once_connected_on_the_agreement_a_token_becomes_the_saved_device_id_and_a_message_opens_only_the_page_it_names()
    {
        using var app = new ShellRun(agreed: false);
        var push = new Push();
        var links = new ParentsSteps.Links();
        app.Run.Platform.Provide<IPushMessaging>(push).Provide<ILinkOpener>(links);
        app.Boot();
        app.WaitForScreen(OrvoScene.PermissionsAgreement);
        var agreement = app.Run.Runtime.Scenes.FindActive(OrvoScene.PermissionsAgreement)!.GetInChildren<ContextView>()!.Context!;

        // Nothing listens before the connection is asked for.
        push.Token("before");
        Assert.NotEqual("before", app.Root.Bindings.Get<OrvoDevice>().Id);

        agreement.Bindings.Get<SetupTrackingServicesSignal>().Dispatch();
        push.Token("token-1");
        // A message without a url must open nothing, so only the next one appears in the opened
        // links.
        push.Message(("title", "no page"));
        push.Message(("url", "https://example.org/play"));

        // Read from the file, not from the bound device, to show that the id was saved.
        Assert.Equal("token-1", (string?)JObject.Parse(File.ReadAllText(app.DeviceFile))["Id"]);
        Assert.Equal(["https://example.org/play"], links.Opened);

        // Once the agreement has gone, its context hears nothing more.
        app.Run.Ui.Tap("Agree");
        app.WaitForScreen(OrvoScene.Intro);
        push.Message(("url", "https://example.org/later"));
        Assert.Single(links.Opened);
    }
}
