/*
 * Covers how signals run commands: a context maps a signal to one or more commands, a dispatch
 * makes and runs them, and each command writes a line to an injected Journal. The order of the
 * lines is the evidence, so the tests compare whole lists. Commands that a test must reach later
 * also put themselves in the journal's Made list. HoldCommand keeps itself retained until the test
 * calls Finish, which is how a sequence is stopped halfway and then let go on.
 */
using Orvo.Injection;
using Orvo.Tests.Host;

namespace Orvo.Tests.Injection;

public sealed class CommandTests
{
    [Fact]
    public void Every_dispatch_gets_a_fresh_command_with_the_payload_injected_by_type()
    {
        using var run = new EngineFixture();
        var journal = new Journal();
        var context = TestContext.Start(run, c =>
        {
            c.Bindings.Value(journal);
            c.Commands.On<PairSignal>().Run<NoteCommand>();
        });
        var signal = context.Bindings.Get<PairSignal>();

        // Both payload values are strings, so type alone can't tell them apart: "Next" must land
        // in First and "Back" in Second for the line to read "Next/Back".
        signal.Dispatch("Next", "Back");
        signal.Dispatch("Scan", "Home");

        Assert.Equal(["Next/Back", "Scan/Home"], journal.Lines);
        // Made keeps both commands alive, so two distinct entries mean two instances; a reused
        // command would leave one.
        Assert.Equal(2, journal.Made.Distinct().Count());
    }

    [Fact]
    public void A_sequence_waits_for_a_retained_command_and_goes_on_after_its_release_or_an_error()
    {
        using var run = new EngineFixture();
        var journal = new Journal();
        var context = TestContext.Start(run, c =>
        {
            c.Bindings.Value(journal);
            c.Commands.On<Signal>().Sequenced().Run<WriteA>().Run<HoldCommand>().Run<FailCommand>().Run<WriteB>();
            // The same holding command without Sequenced: here WriteB runs at once although
            // HoldCommand is still retained.
            c.Commands.On<Signal<int>>().Run<HoldCommand>().Run<WriteB>();
        });

        context.Bindings.Get<Signal>().Dispatch();
        Assert.Equal(["A", "hold"], journal.Lines);
        context.Bindings.Get<Signal<int>>().Dispatch(0);
        Assert.Equal(["A", "hold", "hold", "B"], journal.Lines);

        var held = journal.Made.OfType<HoldCommand>().ToList();
        // Index 0 is the sequenced command, since its signal was dispatched first. The second
        // Finish must change nothing: "fail" and the last "B" appear once, not twice.
        held[0].Finish();
        held[0].Finish();
        Assert.Equal(["A", "hold", "hold", "B", "fail", "B"], journal.Lines);
        // The failure neither escapes from Finish nor stops WriteB; it ends up as one entry in the
        // run's log.
        var error = Assert.Single(run.Runtime.Log.Errors);
        Assert.Contains("FailCommand", error);
    }

    [Fact]
    public void A_sequence_of_a_removed_context_goes_no_further_when_its_held_command_is_released()
    {
        using var run = new EngineFixture();
        var journal = new Journal();
        var context = TestContext.Start(run, c =>
        {
            c.Bindings.Value(journal);
            c.Commands.On<Signal>().Sequenced().Run<HoldCommand>().Run<WriteB>();
        });
        // Taken before the context goes, so the test can still dispatch on the same instance
        // afterwards.
        var signal = context.Bindings.Get<Signal>();
        signal.Dispatch();

        // Destroying the view's object removes the context. Neither the late release nor a second
        // dispatch may then add a line, which leaves the first "hold" alone.
        run.Runtime.Lifecycle.DestroyNow(context.View.Object);
        journal.Made.OfType<HoldCommand>().Single().Finish();
        signal.Dispatch();

        Assert.Equal(["hold"], journal.Lines);
    }

    [Fact]
    public void A_signal_bound_nowhere_becomes_a_singleton_of_its_context_and_a_bound_one_is_used_as_bound()
    {
        using var run = new EngineFixture();
        var journal = new Journal();
        var shared = new PairSignal();
        var root = TestContext.Start(run, c =>
        {
            c.Bindings.Value(journal, crossContext: true);
            c.Bindings.Value(shared, crossContext: true);
        });
        var later = new Signal<int>();
        var scene = TestContext.Start(run, c =>
        {
            c.Commands.On<PairSignal>().Run<NoteCommand>();
            c.Commands.On<Signal>().Run<WriteA>();
            c.Commands.On<Signal<int>>().Run<WriteB>();
            // Bound after its commands, in a later step: the commands still attach to this instance.
            c.Bindings.Value(later);
        });

        // Each dispatch reaches its command by another route: the root's shared instance, a signal
        // the scene made for itself, and a value bound after its command.
        shared.Dispatch("x", "y");
        scene.Bindings.Get<Signal>().Dispatch();
        later.Dispatch(1);

        Assert.Equal(["x/y", "A", "B"], journal.Lines);
        Assert.False(root.Bindings.Has<Signal>());
        Assert.Same(shared, scene.Bindings.Get<PairSignal>());
    }

    sealed class PairSignal : Signal<string, string>;

    sealed class NoteCommand : Command
    {
        [Inject]
        public string First = "";

        [Inject]
        public string Second = "";

        [Inject]
        public Journal Journal = null!;

        public override void Execute()
        {
            Journal.Add($"{First}/{Second}");
            Journal.Made.Add(this);
        }
    }

    sealed class HoldCommand : Command
    {
        [Inject]
        public Journal Journal = null!;

        /// <summary>
        /// Lets a test release the command from outside, at a moment it picks.
        /// </summary>
        public void Finish() => Release();

        public override void Execute()
        {
            Journal.Add("hold");
            Journal.Made.Add(this);
            // Retaining inside Execute is what makes the sequence wait after this method returns.
            Retain();
        }
    }

    sealed class WriteA : Command
    {
        [Inject]
        public Journal Journal = null!;

        public override void Execute() => Journal.Add("A");
    }

    sealed class WriteB : Command
    {
        [Inject]
        public Journal Journal = null!;

        public override void Execute() => Journal.Add("B");
    }

    sealed class FailCommand : Command
    {
        [Inject]
        public Journal Journal = null!;

        public override void Execute()
        {
            // Noted before the throw, so the journal proves that the command ran and did not
            // merely get skipped.
            Journal.Add("fail");
            throw new InvalidOperationException("failed on purpose");
        }
    }
}
