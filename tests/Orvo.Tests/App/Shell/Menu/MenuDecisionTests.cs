/*
 * Checks which scene operation follows when a menu state is entered, given the states already
 * open. A test fills the scene stack, dispatches ProcessNextMenuStateSignal, and the command bound
 * to it answers with a switch, push, pop or replace signal. The root's listeners turn those
 * signals into text, so the decision is tested without loading a scene.
 */
using Orvo.App.Shell.Context;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using Orvo.Tests.Host;
using Orvo.Tests.Injection;

namespace Orvo.Tests.App.Shell.Menu;

public sealed class MenuDecisionTests
{
    sealed class DecisionRoot : BaseOrvoContext
    {
        public List<string> Operations { get; } = [];

        protected override void BindModels() => Bindings.Singleton<OrvoSceneStack>(crossContext: true);

        protected override void BindServices()
        {
        }

        protected override void BindViews()
        {
        }

        /// <summary>
        /// This binding puts the command under test behind the signal the tests dispatch.
        /// </summary>
        protected override void BindCommands() => Commands.On<ProcessNextMenuStateSignal>().Run<ProcessNextMenuStateCommand>();

        protected override void BindSignals()
        {
            // Each signal has to be bound before its listener is attached below.
            Bindings.Singleton<SwitchSceneMenuStateSignal>();
            Bindings.Singleton<PushMenuStateSignal>();
            Bindings.Singleton<PopMenuStateSignal>();
            Bindings.Singleton<ReplaceMenuStateSignal>();
            Bindings.Get<SwitchSceneMenuStateSignal>().AddListener(s => Operations.Add($"switch {s.SceneName}"));
            Bindings.Get<PushMenuStateSignal>().AddListener(s => Operations.Add($"push {s.SceneName}"));
            Bindings.Get<PopMenuStateSignal>().AddListener(s => Operations.Add($"pop {s.SceneName}"));
            Bindings.Get<ReplaceMenuStateSignal>().AddListener(s => Operations.Add($"replace {s.SceneName}"));
        }
    }

    /// <summary>
    /// Shared instances, so a state can be entered again as the very object already on the stack,
    /// as the pop case does with Main.
    /// </summary>
    static readonly MainMenuState Main = new();
    static readonly SettingsMenuState Settings = new();
    static readonly RatingMenuState Popup = new() { Popup = true };
    static readonly PrivacyBlurbMenuState OtherPopup = new() { Popup = true };
    static readonly ObjectMenuState Overlay = new("HelpOverlay");

    /// <summary>
    /// The open states are listed from the top down, so [Popup, Main] is a popup over Main.
    /// Entering the Main below it pops, another popup replaces the top, and a different full-screen
    /// state switches. An overlay object is treated like a popup, both when entered and when
    /// already open.
    /// </summary>
    public static TheoryData<BaseMenuState[], BaseMenuState, string> Cases => new()
    {
        { [], Main, "switch Main" },
        { [Main], Settings, "switch Settings" },
        { [Main], Popup, "push Rating" },
        { [Main], Overlay, "push HelpOverlay" },
        { [Popup, Main], Main, "pop Main" },
        { [Popup, Main], OtherPopup, "replace PrivacyBlurb" },
        { [Overlay, Main], Popup, "replace Rating" },
        { [Popup, Main], Settings, "switch Settings" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_entered_state_switches_pushes_pops_or_replaces(BaseMenuState[] open, BaseMenuState entered, string operation)
    {
        using var run = new EngineFixture();
        var root = Start(run, open);
        root.Bindings.Get<ProcessNextMenuStateSignal>().Dispatch(entered);
        Assert.Equal([operation], root.Operations);
    }

    [Fact]
    public void Entering_the_full_screen_state_on_top_again_is_an_error_and_changes_nothing()
    {
        using var run = new EngineFixture();
        var root = Start(run, [Main]);
        // Main is already on top with nothing over it, so there is no popup to pop and the command
        // logs an error.
        root.Bindings.Get<ProcessNextMenuStateSignal>().Dispatch(Main);
        Assert.Empty(root.Operations);
        Assert.Contains(run.Runtime.Log.Errors, e => e.Contains("Should not be able to transit to the same state.", StringComparison.Ordinal));
        Assert.Same(Main, root.Bindings.Get<OrvoSceneStack>().Peek());
    }

    static DecisionRoot Start(EngineFixture run, BaseMenuState[] open)
    {
        var view = new TestContextView(() => new DecisionRoot());
        run.Scene.Add(new SceneObject("Root")).Add(view);
        // The context exists as soon as the view joins the scene, so no engine step is needed.
        var root = (DecisionRoot)view.Context!;
        var stack = root.Bindings.Get<OrvoSceneStack>();
        // Pushed in reverse because the last push ends on top: for [Popup, Main], Main goes first
        // and Popup second.
        foreach (var state in open.Reverse())
            stack.Push(state);
        return root;
    }
}
